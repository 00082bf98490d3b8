/*
 * Opens and closes the windows that can lie over the result. Supplies and upgrades set a screen
 * state of their own, run their closing through Begin and return to the state before it. The
 * rating prompt also sets a state but always goes back to RESULT_SCREEN. The winner set and its
 * quit offer leave the state alone, which is why OnBackPressed looks at whether they are active.
 */
namespace Simmerix.Game.Play;

// The windows that open over the result: supplies, upgrades, the rating prompt and the winner set.
public sealed partial class UIManager
{
    private const float UpgradeGrowSeconds = 0.3f;

    /// <summary>
    /// Without a living map tutorial this is false and nothing is refused.
    /// </summary>
    private static bool TutorialRefuses => MapHelpGenerator.Instance is { IsAlive: true } help
        && help.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_NONE);

    public void OpenGetEnergyPanel()
    {
        if (TutorialRefuses || GameData.Instance.IsEnergyFull || EnergyPopUp.Active)
            return;
        Click.Play();
        Constant.CurrentState = Constant.INGAME_ENERGY_SCREEN;
        EnergyPopUp.Open();
        EnergyPopUp.Reset();
        Hud.Active = true;
    }

    public void CloseGetEnergyPanel()
    {
        if (TutorialRefuses || !EnergyPopUp.Active)
            return;
        Click.Play();
        Begin(CloseToPreviousState(EnergyPopUp));
    }

    public void OpenFoodUpgradePanel()
    {
        Click.Play();
        Begin(OpenFoodUpgrade(Constant.CurrentSelectedUpgradeSreen[LevelDesigner.Instance.AreaIndex]));
    }

    public void CloseFoodUpgradePanel()
    {
        if (!FoodUpgrade.Active)
            return;
        Click.Play();
        Begin(CloseToPreviousState(FoodUpgrade));
        // Runs as the closing starts, not once the window has gone.
        Result.checkRecommendation();
    }

    public IEnumerable<Wait> CheckRateUs(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // Asked after the wait, so the answer is the one that holds when the prompt would open.
        // The caller has to run the returned steps; calling the method alone does nothing.
        if (!GameData.Instance.isRateUsAvailable())
            yield break;
        Constant.CurrentState = Constant.RATE_US_SCREEN;
        RateUs.Open();
    }

    /// <summary>
    /// The state changes at the call, because this is not an iterator; the closing happens only
    /// when the returned steps are run.
    /// </summary>
    public IEnumerable<Wait> CloseRateUs()
    {
        Constant.CurrentState = Constant.RESULT_SCREEN;
        return Closing(RateUs);
    }

    public IEnumerable<Wait> GotoRateUsScreen()
    {
        // The prompt finishes closing before RateUsPressed is called.
        yield return Run(CloseRateUs());
        QuiboConstant.RateUsPressed();
    }

    public IEnumerable<Wait> CheckWinnerSet(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var level = LevelDesigner.Instance;
        if (!QuiboConstant.IsWinnerSetPurchased(level.AreaIndex, level.LevelIndex, level.SubLevelIndex))
            WinnerSet.Open();
    }

    public void OpenQuitWinnerSet() => QuitOffer.Open();

    public void CloseWinnerSet() => Run(Closing(WinnerSet));

    public void CloseQuitWinnerSet() => Run(Closing(QuitOffer));

    /// <summary>
    /// Both closings use Run so that they can overlap. With Begin the second would stop the first
    /// and leave the quit offer on the screen.
    /// </summary>
    public void CloseWinnerAndConfirmationSet()
    {
        CloseQuitWinnerSet();
        CloseWinnerSet();
    }

    private IEnumerable<Wait> OpenFoodUpgrade(UpGradeScreenId ScreenId)
    {
        Constant.CurrentState = Constant.INGAME_UPGRADE_SCREEN;
        FoodUpgrade.Active = FoodUpgrade.Backdrop.Active = true;
        // The window is active for a frame before it is filled, and filled for another before it
        // grows.
        yield return Wait.Frame;
        Hud.Active = true;
        FoodUpgrade.Reset();
        FoodUpgrade.SetUpgradeScreen(ScreenId);
        yield return Wait.Frame;
        FoodUpgrade.Grow(UpgradeGrowSeconds);
    }

    private IEnumerable<Wait> CloseToPreviousState(Popup window)
    {
        foreach (var wait in Closing(window))
            yield return wait;
        Hud.Active = false;
        Constant.CurrentState = Constant.PrevousState;
        // This can only switch the backdrop on. Back at the result it has to be lit; for any other
        // state it stays as it was.
        HudCanvasBlackLayer.Active |= Constant.CurrentState == Constant.RESULT_SCREEN;
    }
}
