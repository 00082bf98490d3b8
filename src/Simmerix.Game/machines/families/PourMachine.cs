namespace Simmerix.Game.Machines;

/// <summary>A machine whose slots all fill at the same time, each under a ring of its own.</summary>
public abstract class PourMachine(RECEIPE_ID dish, Lesson lesson) : SlotMachine(dish, lesson)
{
    protected override SoundId CookingSound => SoundId.TEA_FEELING_SOUND;

    protected override CircularProgressBar? RingOf(MachineSlot slot) => Ring(Array.IndexOf(Slots, slot));

    protected override void OnCooked(MachineSlot slot) => slot.Figure.Punch(MachineEffects.PunchAmount);

    // No tutorial waits for a drink.
    protected override void AdvanceLesson()
    {
    }
}
