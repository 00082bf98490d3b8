using static Simmerix.Game.Help.ROOM_HELP_POSTION_ID;

namespace Simmerix.Game.Help;

/// <summary>Presents the first room's tutorial and filters the presses of every room.</summary>
public sealed class RoomHelpGenerator() : HelpPresenter<ROOM_HELP_ID, ROOM_HELP_POSTION_ID, ROOM_HELP_STEPS>(
    new RoomHelpDeiseigner(), ROOM_HELP_ID.NONE)
{
    private const ROOM_DECOR_ID Chair = ROOM_DECOR_ID.R1_Chair;
    private const ROOM_DECOR_ID Pot = ROOM_DECOR_ID.R1_Decor_Plant;

    /// <summary>Long enough for a tapped marker to open its panel.</summary>
    private const float ClickPause = 0.8f;

    private bool CLICK_ENABLE = true;

    public static RoomHelpGenerator? Instance => Stage.Find<RoomHelpGenerator>();

    public static bool Refuses(ROOM_HELP_POSTION_ID position = HELP_POS_NONE) => Instance?.IsInValidPress(position) == true;

    /// <summary>For a press whose position depends on its piece.</summary>
    public static bool Refuses(Decoration piece, ROOM_HELP_POSTION_ID ifChair, ROOM_HELP_POSTION_ID ifPot) =>
        Refuses(piece.decorId switch { Chair => ifChair, Pot => ifPot, _ => HELP_POS_NONE });

    /// <summary>True if the press is to be ignored. The one that a step asks for ends that step.</summary>
    public bool IsInValidPress(ROOM_HELP_POSTION_ID PosId)
    {
        if (DecorHudManager.Instance.DecorEndAnimGameObject.Active || !CLICK_ENABLE)
            return true;
        if (!IsShowingHelp)
            return false;
        if (!IsAt(PosId))
            return true;
        // This step ends when the payment has landed.
        if (PosId == HELP_POS_CHAIR_UNLOCK)
            return false;

        CLICK_ENABLE = PosId is not (HELP_POS_CHAIR_ICON or HELP_POS_POT_ICON);
        IsWalking = !CLICK_ENABLE || PosId == HELP_POS_CHAIR_TICK;
        IncrementStep();
        if (!CLICK_ENABLE)
            After(ClickPause, ResetWalking);
        return false;
    }

    public override void ResetWalking() => (IsWalking, CLICK_ENABLE) = (false, true);

    protected override bool Present(ROOM_HELP_STEPS step)
    {
        var (room, chooser) = (DecorManager.Instance, VariationUnlockManager.Instance.Panel);
        switch (step.Step_Id)
        {
            case HELP_POS_CHAIR_ICON:
                View.Spotlight(room[Chair].decorInput, step.HandId);
                View.Say(DecorConstants.ChairFtueMsg);
                break;
            case HELP_POS_CHAIR_UNLOCK or HELP_POS_POT_UNLOCK:
                View.PointAt(DecorUnlockUiManager.Instance.Panel.Buy, step.HandId);
                break;
            case HELP_POS_CHAIR_VARIATION_INFO:
                View.PointAt(chooser.variations.First(tile => tile.SuitsTutorial), step.HandId);
                View.Say(DecorConstants.VariationFtueMsg);
                break;
            case HELP_POS_CHAIR_TICK:
                View.PointAt(chooser.ActionButton, step.HandId);
                break;
            case HELP_POS_POT_ICON:
                View.Spotlight(room[Pot].decorInput, step.HandId);
                break;
        }

        return true;
    }
}
