namespace Simmerix.Game.Design;

// Lets a request's delay run out while the map is calm, then activates the reward panel, whose popup does the rest.
public sealed partial class GameRewardDesigner
{
    /// <summary>A popup is requested; the popup clears this as it opens.</summary>
    public static bool createPopUp { get; set; }

    public static bool PopUpOpened { get; set; }

    /// <summary>Seconds still to wait before the panel may open.</summary>
    public static float waitTime { get; set; }

    public static bool IsCreatePopUpAllowed() => Constant.currentState is not (
        Constant.LOGO_STATE or Constant.START_SCREEN or Constant.GAMEPLAY or Constant.OBJECTIVE_SCREEN
        or Constant.PAUSE_SCREEN or Constant.RESULT_SCREEN or Constant.SO_CLOSE_SCREEN or Constant.RATE_US_SCREEN
        or Constant.LEAVE_LEVEL_POPUP_SCREEN or Constant.RECBOOK_SCREEN);

    protected override void OnQuit() => GameRewardScreen.GrantUnclaimed(Pending);

    protected override void OnFrame()
    {
        if (!createPopUp || PopUpOpened || SpinRewardDesigner.PopUpOpened || !IsCreatePopUpAllowed())
            return;
        var map = GameManager.Instance;
        if (map is { DecorativePanelOpen: true } or { DecorativeListPanelOpen: true })
            return;

        if (waitTime > 0)
        {
            waitTime -= Stage.Time.Delta;
            return;
        }
        waitTime = 0;

        // A tutorial that is merely due must not hold the popup back: that tutorial itself waits for the popup to pass.
        if (map?.GameRewardPanel is { IsAlive: true, Active: false } panel && MapHelpGenerator.Instance?.IsShowingHelp != true)
            panel.Active = true;
    }
}
