/*
 * Lays out the question with its two buttons, whose handlers are static: both play the button
 * sound, then Yes ends the game through QuiboConstant and No has GameManager close the panel.
 */
namespace Simmerix.Game.Presentation;

/// <summary>Asks whether to end the game.</summary>
public sealed class QuitMenu : Popup
{
    public QuitMenu() : base(720, 420, () => StringConstant.Exit)
    {
        Yes = new TextButton(() => StringConstant.Yes, Tone.Red, OnYesPressed);
        No = new TextButton(() => StringConstant.No, Tone.Green, OnNoPressed);
        // The row centres its two buttons at -125 and 125.
        Window.With(
            Kit.Well(630, 204).At(0, -30),
            Kit.Icon("ui/logo/mascot-sad", 170).At(-206, -36),
            Kit.Heading(() => StringConstant.Do_you_want_to_quit_the_game, 390, 170).At(96, -30),
            Kit.Row(250, Yes, No).At(0, 124),
            new QuiboGameAdManager().At(0, 274));
    }

    public static QuitMenu? instance { get; private set; }

    public TextButton Yes { get; }
    public TextButton No { get; }

    public static void OnYesPressed()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        QuiboConstant.CloseGame();
    }

    public static void OnNoPressed()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        // Without a GameManager the popup stays as it is.
        GameManager.Instance?.CloseQuitPanel();
    }

    /// <summary>
    /// The static instance is null until this runs, and a menu created later replaces it.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
