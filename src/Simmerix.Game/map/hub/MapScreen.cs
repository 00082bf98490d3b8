namespace Simmerix.Game.Map;

/// <summary>The map's hub: the location's art, and the feature buttons, which it keeps current every frame.</summary>
public sealed partial class MapScreen : Singleton<MapScreen>
{
    private const string FreeWheel = "map/hub/wheel-free";
    private const string PaidWheel = "map/hub/wheel";
    private const string DailyBonus = "map/hub/serve";
    private const string GoldenBonus = "map/hub/serve-golden";

    private const int LevelsBeforeTheWheel = 5;
    private const float WheelTurnSeconds = 2.5f;
    private const int SponsorAnimations = 3;
    private const float CautionSmall = 0.58f;
    private const float CautionLarge = 0.66f;
    private const float PulseSeconds = 0.5f;

    private bool CheckTaskButtonAnim;
    private bool stepped;

    /// <summary>Set by the language popup, for the settings behind it to take up.</summary>
    public bool LanguageChanged { get; set; }

    public bool CheckForOVCrossPromotion { get; set; }

    /// <summary>Told when a promoted game has been installed. The map has no advert of its own for it to take down.</summary>
    public static void DisableOVAd()
    {
    }

    /// <summary>The player has come far enough to be shown the wheel unasked.</summary>
    public static bool IsWheelIntroduced => Player.UnlockedLevel > LevelsBeforeTheWheel || Player.GetUnlockedAreaCardCount() > 1;

    private static GameData Player => GameData.Instance;
    private static GameManager Navigator => GameManager.Instance!;

    private static bool HasRooms =>
        QuiboConstant.IS_ROOM_ENABLED && QuiboConstant.IS_ROOM_AB_AVAILABLE && Player.IsDecorRoomUnlocked();

    private static bool HasBonusLevel => QuiboConstant.BONUS_LEVEL_ENABLED && QuiboConstant.IsBonusLevelUnlocked();

    public static bool IsRewardedVideoAdAvailable() =>
        QuiboConstant.GeneralVideos.AllowsAnother && AdMobSdkManager.Instance.IsRewardedAdAvailable();

    // Each of these three foresees an automatic popup, so that no offer opens in its way.
    public static bool IsGoingToBonusLevel() => QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE && HasBonusLevel;

    public static bool IsGoingToShowSpinHelp() =>
        !QuiboConstant.FREE_SPIN_OPENED && QuiboConstant.FREE_SPIN_AVAILABLE && IsWheelIntroduced;

    public static bool IsGoingToShowRoomHelp() =>
        !QuiboConstant.IS_ROOM_OPENED && HasRooms
        && Player.IsRoomGenericHelpCompleted() && Player.IsRoomHelpCompleted() && Player.GetRequiredTicketIsAvailable();

    public void RotateWheel()
    {
        QuiboConstant.ContinuesPlayedLevelCount = 0;
        SporserAdAnimator.Set("AnimId", Stage.Random.Between(0, 99) % SponsorAnimations);
        setSpinWheel();
        Run(TurnWheel());
    }

    public void setSpinWheel() => SpinWheel.Icon.Show(QuiboConstant.FREE_SPIN_AVAILABLE ? FreeWheel : PaidWheel);

    public void CheckPinkButton()
    {
        if (TaskButton.Active)
        {
            TaskButton.Face.Show("map/hub/round-pink");
            TaskButton.Icon.Show("map/hub/tasks-pink");
        }

        setSpinWheel();
    }

    protected override void OnEnable() => CheckTaskButtonAnim = true;

    protected override void OnStart()
    {
        if (Constant.currentState == Constant.LOGO_STATE)
        {
            Constant.CurrentState = Constant.MAP_SCREEN;
            if (QuiboConstant.CheckForForceUpdate())
                Navigator.OpenForceUpdatePanel();
        }

        Check_Pack_completion();
    }

    protected override void OnFrame()
    {
        Arrive();
        if (!GameData.loadedGameData)
            return;
        BonusButton.Active = HasBonusLevel;
        if (BonusButton.Active)
            BonusButton.Icon.Show(QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE ? DailyBonus : GoldenBonus);
        RoomButton.Active = HasRooms;
        // Setting the daily tasks up takes a good part of a frame, so the map's first step, which has the rest of it to show,
        // leaves that to the next one; a map that arrives keeps its curtain shut until then.
        if (TaskDesigner.DailyTaskEnable && Player.IsDailyTaskUnlocked() && (TaskDesigner.Instance.TasksInited || stepped))
            ShowTasks();
        stepped = true;
        VideoButton.Active = IsRewardedVideoAdAvailable();
        if (Constant.CurrentState is Constant.MAP_SCREEN or Constant.LEVEL_SCREEN
            && !IsGoingToBonusLevel() && !IsGoingToShowSpinHelp() && !IsGoingToShowRoomHelp())
        {
            CheckSaleUpdate();
        }

        // A timer completes when it is asked for its text.
        if (!QuiboConstant.FREE_SPIN_AVAILABLE)
            TimerRewardsEngine.Instance.getCurrentTimeText(TimerRewardsEngine.SPIN_WHEEL_TIME);
        if (QuiboConstant.BONUS_LEVEL_ENABLED && !QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE)
            TimerRewardsEngine.Instance.getCurrentTimeText(TimerRewardsEngine.BONUS_LEVEL_TIME);
        setSpinWheel();
        QuiboConstant.IsRoomAvailable = QuiboConstant.CheckRoomAvailable();
        CloseFeatureGaps();
    }

    private void ShowTasks()
    {
        if (!TaskDesigner.Instance.TasksInited)
        {
            TimerRewardsEngine.Instance.initRewardTimer(TimerRewardsEngine.DAILY_TASK);
            TaskDesigner.Instance.Init();
        }

        TaskButton.Active = true;
        DailyTaskCaution.Active = TaskDesigner.Instance.IsTaskAvailable();
        if (CheckTaskButtonAnim)
            Run(PulseCaution());
        CheckTaskButtonAnim = false;
    }

    private IEnumerable<Wait> PulseCaution()
    {
        while (DailyTaskCaution.Active)
        {
            yield return DailyTaskCaution.ScaleTo(CautionLarge, PulseSeconds);
            yield return DailyTaskCaution.ScaleTo(CautionSmall, PulseSeconds);
        }
    }

    private IEnumerable<Wait> TurnWheel()
    {
        yield return Wait.Seconds(0.1f);
        for (var turned = 0f; turned < WheelTurnSeconds; turned += Stage.Time.Delta)
        {
            SpinWheel.Icon.Rotation = (SpinWheel.Icon.Rotation + 360 * Stage.Time.Delta) % 360;
            yield return Wait.Frame;
        }
    }
}
