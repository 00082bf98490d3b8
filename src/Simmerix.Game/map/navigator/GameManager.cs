namespace Simmerix.Game.Map;

/// <summary>The map's navigator: it decides what opens on arrival, opens and closes every popup and launches levels.</summary>
public sealed partial class GameManager(PopupStack popups, LevelManager levelPanel) : Node
{
    /// <summary>The first day's bonus waits until the player has been taught to upgrade.</summary>
    private const int FirstBonusDay = 1;

    private Loading? loadingMap;

    /// <summary>The navigator of the latest map. It stays set, though not alive, in other scenes.</summary>
    public static GameManager? Instance { get; private set; }

    private static GameData Player => GameData.Instance;
    private static LevelDesigner Levels => LevelDesigner.Instance;
    private static GameHud Hud => GameHud.instance!;
    private static bool IsReturning => Constant.FromLivingRoom || Constant.FromIngame;

    public static bool IsNetWorkAvailable() => Stage.Platform.Device.IsOnline;

    public static void GoogleSignIn()
    {
        if (!GooglePlayGamesServices.Instance.IsSignIn())
            GooglePlayGamesServices.Instance.SignIn();
    }

    public Node GetLevelUPGameObject() => levelPanel;

    public void OpenMap() => Run(WaitToload());

    /// <summary>Sends a brand-new player from the login panel straight into the first level, free of charge.</summary>
    public void StartFirstLevel()
    {
        if (ForceUpdatePopOpen || !Player.FTUE || Player.GetUnlockedAreaCardCount() > 1 || Player.GetUnlockedLevel(0) != 1)
        {
            CloseFacebookPopUpPanel();
            return;
        }

        Levels.loadArea(0);
        GameData.SelectionLevel = 0;
        LoadAssetBundle.Instance.LoadGamePLay(0);
    }

    protected override void OnCreate()
    {
        Instance = this;

        // One or the other covers the map from its very first picture.
        if (IsReturning)
            (loadingMap = Add(Loading.Arriving())).Active = true;
        else
            ShowLoginPanel();
    }

    protected override void OnStart() => OpenMap();

    private IEnumerable<Wait> WaitToload()
    {
        do
            yield return Wait.EndOfFrame;
        while (!GameData.loadedGameData);
        Run(ShowMap());
    }

    private IEnumerable<Wait> ShowMap()
    {
        PlayingStarted = false;
        if (IsReturning)
        {
            MapScreen.Instance.setAreaImage(Levels.AreaIndex);
            // The location shows whole as the doors part, with its decoratives and the buttons along the foot; only its
            // level panel, which grows, comes after.
            MapScreen.Instance.Art?.ShowDecoratives(forceRefresh: false);
            levelPanel.ShowButtons();
            // The step after this one sets up what the map's first left to it (the daily tasks, the first time they show).
            yield return Wait.Frame;
            yield return Wait.Frame;
            loadingMap?.OpenGame();
            yield return Wait.Seconds(GameData.ClosingTime);
            Constant.FromLivingRoom = false;
        }

        DecorativeAndPowerUpManager.Instance.ResetStatusChecked();
        if (Constant.FromLogo)
            MakeCurrent(Player.GetUnlockedAreaCardCount() - 1);
        MapScreen.Instance.setBgImage(Levels.AreaIndex);
        yield return Wait.Frame;

        var record = Player.gameData;
        AvatarDataManager.Instance.ChangeDress((int)record.DressId, (int)record.HairId, (int)record.HatId, (int)record.GoggleId);
        Hud.ResetImages();
        if (Constant.OnResultClosePressed && Player.IsHintPopUpAvailable())
            OpenHintPanel(HasTaskGiftToWin());
        OpenWhatWasAskedFor();
        Constant.OnResultClosePressed = false;
    }

    private static bool HasTaskGiftToWin() =>
        TaskDesigner.DailyTaskEnable && Player.IsDailyTaskUnlocked() && !TaskDesigner.Instance.dailyTask.IsGiftReceived;

    private void OpenWhatWasAskedFor()
    {
        if (Constant.OnPauseReplayPressed)
        {
            // A level left earlier from its leave-level popup turns the first Replay after it into the level panel; the
            // Replay stays asked for until a level loads, so that a room's return opens it.
            if (Constant.OnHomePressed)
            {
                Constant.OnHomePressed = false;
                OnMapPlayPressedWithOutSound(Levels.AreaIndex);
            }
            else
            {
                Constant.OnPauseReplayPressed = false;
                Run(OpenStartScreen());
            }
        }
        else if (Constant.FromLogo)
        {
            var bonus = RewardManager.Instance;
            bonus.RewardEngineInstance.checkReward(bonus, true);
            Constant.FromLogo = false;
            RoomReward.OfferUnclaimed();
            // The first day waits for the upgrade tutorial, unless it is offered again after that tutorial was done.
            if (bonus.rewardDay != RewardManager.NoDay
                && (bonus.rewardDay != FirstBonusDay || Player.IsGameUpgradeHelpCompleted()))
                bonus.showRewardMenu(bonus.rewardDay);
            if (AdMobSdkManager.AdEnable)
                GoogleSignIn();
        }
        else if (Constant.FromLivingRoomOpenLevel)
        {
            Constant.FromLivingRoomOpenLevel = false;
            Run(OpenStartScreen());
        }
    }
}
