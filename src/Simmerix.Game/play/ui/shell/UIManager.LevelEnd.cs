/*
 * Takes a level from its last moment to the next scene. OnSoCloseOpen leads to the offer, by way
 * of the upgrade help if that is still due. OnGameOver plays the chef, the verdict and the result
 * in turn, and OnResultClosePressed shuts the curtain and loads the level or the map. Openings and
 * closings go through Begin, where a new one stops the last, while the game-over sequence goes
 * through Run and stands apart.
 */
namespace Simmerix.Game.Play;

// The end of a level: the near-miss offer, the verdict, the result and the way out.
public sealed partial class UIManager
{
    private const float ResultScale = 1.1f;
    private const float WinJingleSeconds = 1.3f;
    private const float LossJingleSeconds = 2;
    private const float Beat = 0.1f;
    /// <summary>
    /// Inclusive: index 4 can still show the help, index 5 goes straight to the offer.
    /// </summary>
    private const int LastAreaWithSoCloseHelp = 4;

    /// <summary>A player who has only just reached the second level retries by way of the map.</summary>
    public static bool RetryGoesToMap =>
        GameData.Instance.GetUnlockedAreaCardCount() == 1 && GameData.Instance.GetUnlockedLevel(0) == 2;

    public void OnGameOver(bool isWin)
    {
        SoundManager.Instance.StopAllMachineSounds();
        Constant.CurrentState = Constant.RESULT_SCREEN;
        // Begin would stop a near-miss window that is still closing and leave it, and its
        // backdrop, on the screen.
        Run(OpenResultScreen(isWin));
    }

    public void OnSoCloseOpen()
    {
        Constant.CurrentState = Constant.SO_CLOSE_SCREEN;
        var skipHelp = GameData.Instance.SocloseHelpShown || LevelDesigner.Instance.AreaIndex > LastAreaWithSoCloseHelp;
        Begin(skipHelp ? OpenSoCloseScreen() : OpenSocloseUpgradeHelp());
    }

    public void OnSoCloseClose() => Begin(CloseWithBackdrop(soCloseMenu));

    /// <summary>
    /// One transition for both halves. The offer's steps do not start until the help's closing has
    /// run out, because an iterator does nothing before it is read.
    /// </summary>
    public void CloseSocloseUpgradeHelp() => Begin(Closing(SocloseUpgradeHelp).Concat(OpenSoCloseScreen()));

    public void OnResultClosePressed()
    {
        if (IsLeaving)
            return;
        Begin(CloseWithBackdrop(Result));
        // Closing passes the same flag to the window. When it is set, the curtain waits for
        // ShrinkSeconds; otherwise it starts at once.
        Leave(GameData.RemoveScaleDown ? Popup.ShrinkSeconds : 0, () =>
        {
            // A retry reloads the area directly, unless RetryGoesToMap holds; then it goes to the
            // map like an ordinary close.
            if (Constant.OnResultRetryPressed && !RetryGoesToMap)
                LoadAssetBundle.Instance.LoadGamePLay(LevelDesigner.Instance.AreaIndex);
            else
                LoadMap();
        });
    }

    private IEnumerable<Wait> OpenResultScreen(bool isWin)
    {
        foreach (var wait in ChefReacts(isWin))
            yield return wait;

        ShowOnly(LevelComplete);
        // Each broken rule gets its own full RuleNotice.Seconds. If both were broken, the notices
        // follow one another and the verdict grows after the second.
        if (LevelOutcome.BrokeNoBurn)
        {
            Run(LevelComplete.SetDontBurnAnim());
            yield return Wait.Seconds(RuleNotice.Seconds);
        }
        if (LevelOutcome.BrokeNoWaste)
        {
            Run(LevelComplete.SetDontWasteAnim());
            yield return Wait.Seconds(RuleNotice.Seconds);
        }

        HudCanvasBlackLayer.Active = true;
        if (isWin)
            PaperEffectObject.PlayEffect();
        LevelComplete.Grow();
        yield return Wait.Seconds(Popup.GrowSeconds);
        SoundManager.Instance.PlaySound(isWin ? SoundId.WIN_SOUND : SoundId.LOOSE_SOUND);
        // From the start of the jingle the result opens after 1.3 + 0.1 + 0.1 = 1.5 seconds on a
        // win, and after 2.2 on a loss.
        yield return Wait.Seconds(isWin ? WinJingleSeconds : LossJingleSeconds);
        Popup.PlayPopupSound();
        yield return Wait.Seconds(Beat);

        LevelComplete.Active = false;
        HudMenu.Instance.HideDetails();
        yield return Wait.Seconds(Beat);
        Result.Active = true;
        Result.Grow(scale: ResultScale);
    }

    private static IEnumerable<Wait> ChefReacts(bool isWin)
    {
        var chef = Chef.Instance;
        if (isWin)
        {
            chef.SetWinAnim(true);
            // The win flag is held for a single frame and then cleared. The wait for the clip's
            // full length comes afterwards.
            yield return Wait.Frame;
            chef.SetWinAnim(false);
        }
        else
        {
            chef.SetLooseAnim();
        }
        yield return Wait.Seconds(chef.chefAnimator.ClipLength(isWin ? "happy" : "sad"));
    }

    private IEnumerable<Wait> OpenSoCloseScreen()
    {
        ShowOnly(soCloseMenu);
        soCloseMenu.ResetHud();
        soCloseMenu.Grow();
        yield return Wait.Seconds(SettleSeconds);
        HudCanvasBlackLayer.Active = true;
    }

    /// <summary>
    /// Not an iterator, so the panels are hidden during the call itself, before Begin stops the
    /// previous transition. Only the steps from Opening run later.
    /// </summary>
    private IEnumerable<Wait> OpenSocloseUpgradeHelp()
    {
        HideAllPanels();
        return SocloseUpgradeHelp.Opening();
    }

    private IEnumerable<Wait> CloseWithBackdrop(Popup window)
    {
        foreach (var wait in Closing(window))
            yield return wait;
        HudCanvasBlackLayer.Active = false;
    }
}
