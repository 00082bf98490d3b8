namespace Simmerix.Game.Play;

/// <summary>Owns the windows over a level, and keeps the screen state and the time scale in step with what they show.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The opening or closing under way.</summary>
    private Routine? transition;

    public UIManager()
    {
        AllPanel = [LevelComplete, Result, soCloseMenu, RateUs, LeaveLevel, RecipeBook, Shop];
        Add(new Canvas(Layers.Popups)).With(
            HudCanvasBlackLayer, LevelComplete, Result, soCloseMenu, SocloseUpgradeHelp, LeaveLevel, RecipeBook,
            RateUs, WinnerSet, QuitOffer, FoodUpgrade, EnergyPopUp, Hud, Shop);
        this.With(PaperEffectObject, new IngameGameHudEffect(Hud.Coins.Icon, Hud.Gems.Icon, Hud.Supplies.Icon));
    }

    /// <summary>Shared by the windows that follow one another; those that open over another bring their own.</summary>
    public Backdrop HudCanvasBlackLayer { get; } = new Backdrop().Inactive();

    public IReadOnlyList<Popup> AllPanel { get; }
    public LevelCompleteScreen LevelComplete { get; } = new();
    public ResultScreen Result { get; } = new();
    public SoCloseMenu soCloseMenu { get; } = new();
    public SoCloseupgradeHelpScreen SocloseUpgradeHelp { get; } = new();
    public RateUs RateUs { get; } = new();
    public LeaveGameScreen LeaveLevel { get; } = new();
    public RecBookManager RecipeBook { get; } = new();
    public IngameShopManager Shop { get; } = new();
    public FoodUpgradeManager FoodUpgrade { get; } = new();
    public EnergyScreen EnergyPopUp { get; } = new();
    public WinnerSet WinnerSet { get; } = new();
    public QuitWinnerSet QuitOffer { get; } = new();
    public PaperEffect PaperEffectObject { get; } = new();

    /// <summary>The balances over the upgrade and supplies windows.</summary>
    public IngameHudLayout Hud { get; } = new IngameHudLayout().Inactive();

    public bool ShopPopOpen => Shop.Active;
    public bool WinnerSetPopOpen => WinnerSet.Active;
    public bool QuitWinnerSetPopOpen => QuitOffer.Active;
    public bool SocloseUpgradeHelpPopOpen => SocloseUpgradeHelp.Active;

    /// <summary>The player has chosen to leave the level, and no button can take that back.</summary>
    public bool IsLeaving { get; private set; }

    public void OnGameStart() => HideAllPanels();

    public EnergyScreen GetEnergyScreen() => EnergyPopUp;

    /// <summary>Does what the top window's own close button would, or pauses.</summary>
    public void OnBackPressed()
    {
        if (ShopPopOpen)
            CloseShopPanel();
        else if (QuitWinnerSetPopOpen)
            CloseWinnerAndConfirmationSet();
        else if (WinnerSetPopOpen)
            OpenQuitWinnerSet();
        else if (SocloseUpgradeHelpPopOpen)
            SocloseUpgradeHelp.TouchToContinue();
        else
            BackAction()?.Invoke();
    }

    public void CheckGameFocus()
    {
        // The shop holds the level itself, and a video watched there pauses the application: a pause menu under the shop
        // would stop the time in which the shop's rewards fly.
        if (!ShopPopOpen)
            HudMenu.Instance.InitPausePanel();
    }

    /// <summary>Shuts the curtain after a delay, and then loads the next scene.</summary>
    public void Leave(float delay, Action load)
    {
        IsLeaving = true;
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            SoundManager.Instance.StopAllMachineSounds();
            Constant.CurrentState = Constant.MAP_SCREEN;
            GameLoader.instance.ShowMap();
            yield return Wait.Seconds(GameData.OpeningTime);
            load();
        }
    }

    public static void LoadMap()
    {
        Constant.FromIngame = true;
        Scenes.Load(Scenes.Map);
    }

    private Action? BackAction() => Constant.CurrentState switch
    {
        Constant.GAMEPLAY => CheckGameFocus,
        Constant.PAUSE_SCREEN => PlayAnimationManager.instance.PlayButtonPressed,
        Constant.RESULT_SCREEN => Result.OnClosePressed,
        Constant.SO_CLOSE_SCREEN => soCloseMenu.OnClosePressed,
        Constant.RATE_US_SCREEN => RateUs.OnClosePressed,
        Constant.LEAVE_LEVEL_POPUP_SCREEN => PlayAnimationManager.instance.LeaveLevelNoPressed,
        Constant.RECBOOK_SCREEN => RecipeBook.CloseRecipeBook,
        Constant.INGAME_ENERGY_SCREEN => CloseGetEnergyPanel,
        Constant.INGAME_UPGRADE_SCREEN => CloseFoodUpgradePanel,
        _ => null,
    };

    // Each transition ends the one before, or an opening would stop time or dim the kitchen after its window has gone.
    private void Begin(IEnumerable<Wait> steps)
    {
        transition?.Stop();
        transition = Run(steps);
    }

    private void HideAllPanels()
    {
        foreach (var panel in AllPanel)
            panel.Active = false;
    }

    private void ShowOnly(Popup panel)
    {
        HideAllPanels();
        panel.Active = true;
    }

    private static IEnumerable<Wait> Closing(Popup window) => window.Closing(GameData.RemoveScaleDown);
}
