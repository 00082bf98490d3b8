/*
 * Lets the slots share one ring by cooking them in turn. OnEmpty turns a slot away while another
 * cooks, which ends its routine, and OnCooked later wakes the first idle slot.
 */
namespace Simmerix.Game.Machines;

/// <summary>A machine that cooks in one slot at a time, under one ring, until all are full.</summary>
public abstract class PotMachine(RECEIPE_ID dish, Lesson lesson) : SlotMachine(dish, lesson)
{
    private const float ReadyPunch = 0.3f;

    protected override SoundId CookingSound => SoundId.STOVE_AND_SAUCE_COOKING_SOUND;

    protected override CircularProgressBar? RingOf(MachineSlot slot) => Ring();

    protected override void OnEmpty(MachineSlot slot)
    {
        // Finish sets the machine to IDLE before OnCooked, so the slot woken there passes this
        // check.
        if (MachineState != MACHINE_STATE.START_COOKING)
            base.OnEmpty(slot);
    }

    protected override void OnCooked(MachineSlot slot)
    {
        PlayDishReadyAnimation(slot);
        if (FirstSlot(MACHINE_STATE.IDLE) is { } next)
            Refill(next);
    }

    private static void PlayDishReadyAnimation(MachineSlot slot)
    {
        DishReadySound();
        slot.Figure.Animator.Trigger("DishReady");
        slot.Figure.Punch(ReadyPunch);
    }
}
