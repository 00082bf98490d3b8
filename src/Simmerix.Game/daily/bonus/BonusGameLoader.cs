namespace Simmerix.Game.Daily;

/// <summary>Starts each play of the bonus level, and holds the curtains at either end of it.</summary>
public sealed class BonusGameLoader(TrayHandler Tray, Loading loadingGamePanel, Loading loadingMapPanel) : Node
{
    public static BonusGameLoader instance { get; private set; } = null!;
    public static bool IsGamePlayIntroductionOver { get; set; }
    public static bool IsTrashIntroductionOver { get; set; }
    public static bool BonusGameplayStarted { get; private set; }
    public static bool BonusGameplayOver { get; set; }

    private static BonusLevelDeseigner Level => BonusLevelDeseigner.Instance;

    public static bool IsRecipeClickAllowed() => BonusGameplayStarted && !BonusGameplayOver;

    /// <summary>Lets the customers come and the clock run.</summary>
    public static void BeginPlay()
    {
        BonusCustomerManager.instance.startSpwaning = BonusGameplayStarted = true;
        Constant.CurrentState = Constant.GAMEPLAY;
    }

    public static void ShowObjective() => HudMenu.Instance.AvoidObjetiveScreen(Level.Ispremium);

    public void loadGame()
    {
        BonusGameplayStarted = BonusGameplayOver = false;
        loadingMapPanel.Active = false;
        loadingGamePanel.OpenGame();
        Level.loadRecipes();
        BonusCustomerManager.instance.loadCustomers();
        HudMenu.Instance.ResetBonusHud();
        BonusUIManager.Instance.OnGameStart();
        Run(ShowlLevel());
        Constant.OnPauseReplayPressed = false;
        After(GameData.ClosingTime, ShowObjective);
    }

    /// <summary>Shuts the curtain.</summary>
    public void ShowMap()
    {
        loadingMapPanel.OpenGame();
        Stage.Content.SceneAhead(typeof(MapScene));
    }

    /// <summary>Plays again in the same scene.</summary>
    public void Restart()
    {
        // From here on the old result takes no press and no back key, either of which could throw the bought play away.
        Constant.CurrentState = Constant.OBJECTIVE_SCREEN;
        BonusUIManager.Instance.HudCanvasBlackLayer.Active = false;
        Tray.DeleteAll();
        Run(RestartGamePlay());
    }

    protected override void OnStart()
    {
        instance = this;
        IsGamePlayIntroductionOver = Stage.Settings.GetBool(nameof(IsGamePlayIntroductionOver), IsGamePlayIntroductionOver);
        IsTrashIntroductionOver = Stage.Settings.GetBool(nameof(IsTrashIntroductionOver), IsTrashIntroductionOver);
        Level.Ispremium = QuiboConstant.IS_GOLDEN_SERVE;
        loadGame();
    }

    private IEnumerable<Wait> ShowlLevel()
    {
        yield return Wait.Seconds(GameData.ClosingTime);
        loadingGamePanel.Active = false;
    }

    private IEnumerable<Wait> RestartGamePlay()
    {
        BonusCustomerManager.instance.startSpwaning = BonusGameplayStarted = BonusGameplayOver = false;
        ShowMap();
        yield return Wait.Seconds(GameData.OpeningTime);
        loadGame();
    }
}
