/*
 * Turns the two answers of the leave popup into one call on BonusUIManager, which closes the popup
 * and either resumes the play or heads for the map.
 */
namespace Simmerix.Game.Daily;

/// <summary>Asks whether the player really wants to give the play up.</summary>
public sealed class BonusLeaveGameScreen : Popup
{
    public BonusLeaveGameScreen() : base(760, 420, () => StringConstant.Quit)
    {
        Cancel = new TextButton(() => StringConstant.No, Tone.Orange, LeaveLevelNoPressed, 250);
        Ok = new TextButton(() => StringConstant.Yes, Tone.Green, LeaveLevelYesPressed, 250);
        Window.With(
            Kit.Well(660, 190).At(0, -38), new Sprite("ui/level/door").At(-226, -38), Message,
            Kit.Row(290, Cancel, Ok).At(0, 118));
    }

    public Label Message { get; } = Kit.Heading(() => "", 430, 160).At(92, -40);
    public TextButton Cancel { get; }
    public TextButton Ok { get; }

    public static void LeaveLevelYesPressed() => Answer(leave: true);

    public static void LeaveLevelNoPressed() => Answer(leave: false);

    protected override void OnEnable() => Message.Text =
        $"You will lose your {(BonusLevelDeseigner.Instance.Ispremium ? "Golden" : "Daily")} serve. "
        + "Are you sure you want to close?";

    private static void Answer(bool leave)
    {
        // A No sets the state back to GAMEPLAY, so the state test stops a second press on the
        // closing popup. A Yes leaves the state alone for another 0.1 s, and in that gap IsLeaving
        // turns presses away.
        if (Constant.CurrentState != Constant.LEAVE_LEVEL_POPUP_SCREEN || BonusUIManager.Instance.IsLeaving)
            return;
        Click.Play();
        BonusUIManager.Instance.OncloseLeaveLevelScreen(leave);
    }
}
