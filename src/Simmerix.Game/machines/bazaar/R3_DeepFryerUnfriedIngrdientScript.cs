/*
 * Holds a portion between the raw feed and the fryers. The feed calls StartCooking, which keeps
 * the portion's type in RecipeType while the timer runs on the line's unfried recipe. Once READY,
 * a visit passes that type to a free fryer and leaves the assembler IDLE.
 */
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>The assembler: shapes a portion and keeps it until a visit sends it to the first free deep fryer.</summary>
public sealed class R3_DeepFryerUnfriedIngrdientScript() : Cooker(FryerLine.Lessons(speed: 2))
{
    /// <summary>Even instant cooking takes this long, which leaves time to add the second piece.</summary>
    private const float MaxDelayCounter = 1.5f;

    /// <summary>The tutorials of double portions ask for the second piece before this step.</summary>
    private const int StepWithBothPieces = 2;

    private readonly Lesson doubleLesson =
        new(1, HELP_R3_DOUBLE_SAMOSA, HELP_R3_DOUBLE_SAMOSA_SAUCE, HELP_R3_DOUBLE_WADA, HELP_R3_DOUBLE_WADA_PAV);

    private float DelayCounter;

    public override IEnumerable<Offer> Offers => (FryerLine.At(MachineId)?.PortionOf(RecipeType), MachineState) switch
    {
        ({ } portion, MACHINE_STATE.START_COOKING) => [Offer(OfferKind.Wait, portion.Recipe)],
        ({ } portion, MACHINE_STATE.READY) when GetAvailableMAchine() is not null =>
            [Offer(OfferKind.Advance, portion.Recipe) with { FeedsStove = true }],
        _ => [],
    };

    public Stove? GetAvailableMAchine() => Stove.FirstFree(Kitchen, MACHINE_IDS.R3_DEEP_FRYER);

    public override bool StartCooking(MACHINE_STATE machineState, MACHINE_RECEIPE_TYPE recipeType)
    {
        if (machineState == MACHINE_STATE.IDLE || FryerLine.At(MachineId) is not { } line || line.PortionOf(recipeType) is null)
            return false;

        // A second piece comes through here too, so it replaces the type and restarts both the
        // delay and the cooking.
        RecipeType = recipeType;
        DelayCounter = MaxDelayCounter;
        BeginCooking(line.Unfried);
        return true;
    }

    protected override float CountDown(float seconds)
    {
        if (!DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled(POWERUP_ID.INSTANT_COOK))
            return base.CountDown(seconds);

        // The cooking time stands still until the delay runs out, then drops to 0 at once: with
        // frames of 0.5 s, 1.5 falls to 1, 0.5 and 0, and the third frame finishes.
        DelayCounter -= Stage.Time.Delta;
        return DelayCounter > 0 ? seconds : 0;
    }

    protected override void AdvanceLesson()
    {
        // In a double portion's tutorial, steps 0 and 1 are not advanced from here.
        if (!doubleLesson.IsShowing || HelpGenerator.Instance.StepCount >= StepWithBothPieces)
            base.AdvanceLesson();
    }

    protected override void OnCooked()
    {
        CookingSound.StopPlaying();
        base.OnCooked();
    }

    protected override bool Work(Chef chef)
    {
        if (MachineState != MACHINE_STATE.READY || GetAvailableMAchine() is not { } fryer)
            return false;

        // The type is copied first because the fryer needs it after the assembler has been
        // cleared.
        var portion = RecipeType;
        RecipeType = MACHINE_RECEIPE_TYPE.NONE;
        SetState(MACHINE_STATE.IDLE);
        return fryer.StartCooking(MACHINE_STATE.START_COOKING, portion);
    }
}
