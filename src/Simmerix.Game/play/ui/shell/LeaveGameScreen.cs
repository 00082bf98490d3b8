/*
 * Lays out the question with its two buttons and decides nothing itself: PlayAnimationManager
 * checks the answer and has UIManager close the window.
 */
namespace Simmerix.Game.Play;

/// <summary>Asks whether the player really wants to give the level up.</summary>
public sealed class LeaveGameScreen : Popup
{
    public LeaveGameScreen() : base(720, 420, () => StringConstant.QuitLevel)
    {
        // Menu is looked up at the press, so this screen can be built before the HUD's pause panel
        // exists.
        Cancel = new TextButton(() => StringConstant.Cancel, Tone.Orange, () => Menu.LeaveLevelNoPressed(), 250);
        Ok = new TextButton(() => StringConstant.Ok, Tone.Green, () => Menu.LeaveLevelYesPressed(), 250);
        Window.With(
            Kit.Well(620, 190).At(0, -38),
            new Sprite("ui/level/door").At(-206, -38),
            Kit.Heading(() => StringConstant.Leave_Game_Msg, 390, 160).At(92, -40),
            Kit.Row(290, Cancel, Ok).At(0, 118));
    }

    public TextButton Cancel { get; }
    public TextButton Ok { get; }

    private static PlayAnimationManager Menu => PlayAnimationManager.instance;
}
