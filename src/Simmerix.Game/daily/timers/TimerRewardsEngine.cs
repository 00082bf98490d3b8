namespace Simmerix.Game.Daily;

/// <summary>Is told that a reward timer's period is over, and how long ago that period began.</summary>
public interface TimerRewardListener
{
    void timerCompleted(int currencyIndex, long timeDifference);
}

/// <summary>
/// Thirteen named countdowns that run on while the game is closed. Nothing ticks: a timer is found to be over when it is
/// started or asked for its text, and then waits until its owner claims it.
/// </summary>
public sealed partial class TimerRewardsEngine : Singleton<TimerRewardsEngine>, TimerRewardListener
{
    public const int STATUS_LOADING = 0;
    public const int STATUS_ERROR = 1;
    public const int STATUS_AVAIABLE_TO_CLAIM = 2;
    public const int STATUS_PROGRESS = 3;

    public static readonly int[] CURRENCY_STATUS = new int[TimerCount];

    private TimerRewardListener? timerRewardListener;

    /// <summary>The offers' timers have been started in this run.</summary>
    public bool SaleInited { get; set; }

    private static GlobalTimer Clock => GlobalTimer.getGlobalTimerInst();
    private static bool IsClockReady => Clock.getCurrentGlobalTimeStatus() == GlobalTimer.STATUS_READY;

    public static int getStatus(int currencyIndex) => CURRENCY_STATUS[currencyIndex];

    /// <summary>The length of the timer's current period in milliseconds.</summary>
    public static long getCurrecyTime(int index) => Timers[index].Duration;

    /// <summary>Milliseconds until the period is over; negative once it is.</summary>
    public static long getRemainingTime(int currencyIndex) =>
        Timers[currencyIndex].DeviceStart + getCurrecyTime(currencyIndex) - RewardEngine.getSystemCurrentMillis();

    public bool isRewardAvaiable(int currId) => getStatus(currId) == STATUS_AVAIABLE_TO_CLAIM;

    public void setTimerRewardListener(TimerRewardListener listener) => timerRewardListener = listener;

    public TimerRewardListener? getListener() => timerRewardListener;

    public void LoadTimerRewardEngine()
    {
        SaleInited = false;
        LoadFlags();
        setTimerRewardListener(this);
        initRewardTimer(ENERGY);
        initRewardTimer(SPIN_WHEEL_TIME);
        if (QuiboConstant.BONUS_LEVEL_ENABLED)
            initRewardTimer(BONUS_LEVEL_TIME);
        if (TaskDesigner.DailyTaskEnable && TaskDesigner.SetTaskFirstTime)
            initRewardTimer(DAILY_TASK);
        if (QuiboConstant.IS_SALE_ENABLE())
        {
            InitSale();
            Log.Info("InitSale ----------- 1");
        }
        LocalNotificationManager.Instance.ScheduleSuppliesFull();
    }

    public void InitSale()
    {
        for (var index = STARTER_PACK; index <= UNLIMITED_SUPPLY_4H; index++)
            initRewardTimer(index);
        SaleInited = true;
    }

    /// <summary>Starts or resumes a timer, synchronising the clock first if need be. A closed offer's timer stays off.</summary>
    public void initRewardTimer(int index)
    {
        Timers[index].LoadFirstClaim();
        var starter = new TimerListner(this, index);
        if (IsClockReady)
        {
            starter.timerAvailable();
            return;
        }

        SetStatusUnlessDue(index, STATUS_LOADING);
        Clock.setTimerListener(starter);
        Clock.prepareTimer();
    }

    public void localInitRewardTimer(int index)
    {
        var timer = Timers[index];
        timer.LoadFirstClaim();
        if (isRewardAvaiable(index))
            return;
        if (localCheck(index))
        {
            Complete(index);
            return;
        }

        var now = Clock.getCurrentGlobalTime();
        var start = timer.StoredStart ??= now;
        timer.DeviceStart = RewardEngine.getSystemCurrentMillis() - (now - start);
        CURRENCY_STATUS[index] = STATUS_PROGRESS;
    }

    /// <summary>Ends the period and begins the next one now.</summary>
    public void rewardClaimed(int currID)
    {
        Timers[currID].Claim();
        CURRENCY_STATUS[currID] = STATUS_LOADING;
        initRewardTimer(currID);
    }

    /// <summary>Whether the period is over.</summary>
    public bool localCheck(int currIndex) => Elapsed(currIndex) > getCurrecyTime(currIndex);

    /// <summary>For a timer that is over, the time since its period began; for any other, the period's length.</summary>
    public long getTimeDifference(int currIndex) =>
        (isRewardAvaiable(currIndex) ? Elapsed(currIndex) : null) ?? getCurrecyTime(currIndex);

    private static long? Elapsed(int index) => IsClockReady ? Clock.getCurrentGlobalTime() - Timers[index].StoredStart : null;

    private static void SetStatusUnlessDue(int index, int status)
    {
        if (CURRENCY_STATUS[index] != STATUS_AVAIABLE_TO_CLAIM)
            CURRENCY_STATUS[index] = status;
    }

    private void Complete(int index)
    {
        CURRENCY_STATUS[index] = STATUS_AVAIABLE_TO_CLAIM;
        timerRewardListener?.timerCompleted(index, getTimeDifference(index));
    }

    /// <summary>Starts one timer when the clock is ready.</summary>
    private sealed class TimerListner(TimerRewardsEngine engine, int index) : GlobalTimerListener
    {
        public void timerAvailable()
        {
            if (Timers[index].MayRun)
                engine.localInitRewardTimer(index);
        }

        public void timerError() => SetStatusUnlessDue(index, STATUS_ERROR);
    }

    /// <summary>Ends a reward timer's period after a delay, without anyone polling it.</summary>
    public sealed class Timer : Node
    {
        public void SheduleAtTime(int index, long delay) => After((float)delay / MILLIES_IN_SEC, () => TimeSchedule(index));

        private static void TimeSchedule(int index)
        {
            var wasDue = Instance.isRewardAvaiable(index);
            CURRENCY_STATUS[index] = STATUS_AVAIABLE_TO_CLAIM;
            if (!wasDue)
                Instance.getListener()?.timerCompleted(index, getCurrecyTime(index));
        }
    }
}
