/*
 * Pauses the level and lets the player resume, retry or leave. PauseButtonPressed shows the menu
 * and sets PAUSE_SCREEN, and StopTime halts the level once the opening has played. Play, Home,
 * Replay and both leave-level answers pass through Accepts, which starts time again before
 * anything closes, since closing runs on the level's time. The handlers then set the next screen
 * state themselves or leave that to UIManager.
 */
namespace Simmerix.Game.Play;

/// <summary>The pause menu. It also answers the leave-level question and the recipe book's button.</summary>
public sealed class PlayAnimationManager : Popup
{
    /// <summary>How long the menu takes to open, and to close.</summary>
    public const float ClipSeconds = 0.25f;

    /// <summary>
    /// Comes to 0.45 seconds, so the menu has shrunk away before the curtain starts to shut.
    /// </summary>
    private const float ReplayDelay = ClipSeconds + 0.2f;

    /// <summary>
    /// The pending call of StopTime. Accepts stops it, or a press during the opening would be
    /// followed by time stopping with no menu to start it again.
    /// </summary>
    private Routine? pausing;
    /// <summary>
    /// True only from StopTime until the next accepted press.
    /// </summary>
    private bool AllowPlaybuttonPress;

    public PlayAnimationManager() : base(600, 430, () => StringConstant.Paused, Tone.Teal)
    {
        HomeButton = new IconButton(Icons.Home, Tone.Red, HomeButtonPressed, 104, round: true).At(-176, -40);
        PlayButton = new IconButton(Icons.Play, Tone.Green, PlayButtonPressed, 148, round: true).At(0, -52);
        ReplayButton = new IconButton(Icons.Replay, Tone.Orange, ReplayButtonPressed, 104, round: true).At(176, -40);
        SoundButton = new IconButton(Icons.Sound, Tone.Blue, SoundButtonPressed).At(-54, 126);
        MusicButton = new IconButton(Icons.Music, Tone.Blue, MusicButtonPressed).At(54, 126);
        Window.With(
            Kit.Well(510, 216).At(0, -30), HomeButton, PlayButton, ReplayButton, SoundButton, MusicButton,
            Kit.Text(() => StringConstant.Quit, 140).At(-176, 42),
            Kit.Text(() => StringConstant.Continue, 190).At(0, 46),
            Kit.Text(() => StringConstant.Retry, 140).At(176, 42),
            Kit.Text(() => StringConstant.Sound, 140).Aligned(TextAlign.Right).At(-106, 122),
            Kit.Text(() => StringConstant.Music, 140).Aligned(TextAlign.Left).At(106, 122));
    }

    public static PlayAnimationManager instance => HudMenu.Instance.PauseListPanel;

    public IconButton PlayButton { get; }
    public IconButton ReplayButton { get; }
    public IconButton HomeButton { get; }
    public IconButton SoundButton { get; }
    public IconButton MusicButton { get; }

    /// <summary>From the press on pause until the menu has closed again.</summary>
    public bool PausebuttonPress => Active;

    public void PauseButtonPressed()
    {
        // Only running play can be paused. This also keeps a second press from starting the
        // opening again while the menu is still shown.
        if (HelpGenerator.Instance.IsShowingHelp || PausebuttonPress || Constant.CurrentState != Constant.GAMEPLAY)
            return;
        Active = Backdrop.Active = true;
        Constant.CurrentState = Constant.PAUSE_SCREEN;
        Click.Play();
        HudMenu.Instance.HideButtons();
        ShowSwitches();
        // Unscaled, because StopTime comes due just as this tween ends and would otherwise hold it
        // short of full size.
        Window.ScaleTo(1, ClipSeconds).Eased(Ease.OutBack).Unscaled();
        pausing = After(ClipSeconds, StopTime);
    }

    public void PlayButtonPressed()
    {
        // The flag has to be tested first, since Accepts clears it and starts time. A Play press
        // while the menu is still opening is thus dropped with no effect.
        if (!AllowPlaybuttonPress || !Accepts(Constant.PAUSE_SCREEN))
            return;
        Constant.CurrentState = Constant.GAMEPLAY;
        DisbleObject();
    }

    /// <summary>
    /// Does not use DisbleObject, which would bring the HUD buttons back. The state stays
    /// PAUSE_SCREEN until the curtain, so it is IsLeaving, set by Leave, that makes Accepts refuse
    /// further presses.
    /// </summary>
    public void ReplayButtonPressed()
    {
        if (!Accepts(Constant.PAUSE_SCREEN))
            return;
        Shrink(ClipSeconds).Then(() => Backdrop.Active = false);
        UIManager.Instance.Leave(ReplayDelay, () =>
        {
            Constant.OnPauseReplayPressed = true;
            UIManager.LoadMap();
        });
    }

    /// <summary>
    /// Two timings overlap here: the menu takes 0.25 seconds to close, and the leave-level question
    /// stops time after 0.3. If ClipSeconds grew past SettleSeconds, the closing would be caught by
    /// the stop and the menu would stay active.
    /// </summary>
    public void HomeButtonPressed()
    {
        if (!Accepts(Constant.PAUSE_SCREEN))
            return;
        Backdrop.Active = false;
        DisbleObject();
        UIManager.Instance.OnPauseHomePressed();
    }

    public void LeaveLevelYesPressed()
    {
        if (Accepts(Constant.LEAVE_LEVEL_POPUP_SCREEN))
            UIManager.Instance.OncloseLeaveLevelScreen(true);
    }

    /// <summary>
    /// The state is set here because OncloseLeaveLevelScreen only closes the window. Accepts has
    /// already started time again.
    /// </summary>
    public void LeaveLevelNoPressed()
    {
        if (!Accepts(Constant.LEAVE_LEVEL_POPUP_SCREEN))
            return;
        UIManager.Instance.OncloseLeaveLevelScreen(false);
        Constant.CurrentState = Constant.GAMEPLAY;
    }

    public void SoundButtonPressed() => Switch(SoundManager.Instance.SwitchSound);

    public void MusicButtonPressed() => Switch(SoundManager.Instance.SwitchMusic);

    public void RecipeBookPressed()
    {
        if (HelpGenerator.Instance.IsInRecipeBookPress() || Constant.CurrentState != Constant.GAMEPLAY)
            return;
        Click.Play();
        SoundManager.Instance.StopAllMachineSounds();
        UIManager.Instance.OpenRecipeBook();
    }

    /// <summary>If the press belongs to the screen that shows, starts time again, also against a pause still opening.</summary>
    private bool Accepts(int state)
    {
        // A refused press changes nothing. Without a UIManager, Existing is null and the level
        // counts as not being left.
        if (Constant.CurrentState != state || UIManager.Existing?.IsLeaving == true)
            return false;
        pausing?.Stop();
        AllowPlaybuttonPress = false;
        Stage.Time.Scale = 1;
        Click.Play();
        return true;
    }

    private void StopTime()
    {
        SoundManager.Instance.StopAllMachineSounds();
        Stage.Time.Scale = 0;
        AllowPlaybuttonPress = true;
    }

    private void DisbleObject()
    {
        Shrink(ClipSeconds);
        // Hides the menu and its backdrop only after the shrinking. Until then PausebuttonPress
        // stays true, so the level cannot be paused again during the closing.
        After(ClipSeconds, () =>
        {
            Active = Backdrop.Active = false;
            HudMenu.Instance.ShowButtons();
        });
    }

    // A switch closes the menu too, but on the level's time: while paused that waits for Play, Home or Replay.
    private void Switch(Action toggle)
    {
        Click.Play();
        toggle();
        ShowSwitches();
        DisbleObject();
    }

    /// <summary>
    /// Runs at each opening as well as after a switch, so the icons follow SoundManager and not the
    /// last press here.
    /// </summary>
    private void ShowSwitches()
    {
        SoundButton.Icon.Show(SoundManager.Instance.SoundOn ? Icons.Sound : Icons.SoundOff);
        MusicButton.Icon.Show(SoundManager.Instance.MusicOn ? Icons.Music : Icons.MusicOff);
    }
}
