namespace Simmerix.Game.Daily;

/// <summary>Is told how a synchronisation of the <see cref="GlobalTimer"/> ended.</summary>
public interface GlobalTimerListener
{
    void timerAvailable();
    void timerError();
}

/// <summary>The reward timers' clock. It is set by the server's time once a run and then advances with the device's.</summary>
public sealed class GlobalTimer
{
    public const int STATUS_NETWORK_ERROR = 0;
    public const int STATUS_LOADING = 1;
    public const int STATUS_READY = 2;

    private const long RetryMillis = 5000;

    private static GlobalTimer? inst;
    private static bool isInit;
    private static int loadStatus = STATUS_LOADING;
    private static long serverTime;
    private static long localTime;

    private GlobalTimerListener? timerListener;
    private long reviveTime;

    public static GlobalTimer getGlobalTimerInst() => inst ??= new GlobalTimer();

    public static bool IsInit() => isInit;

    public void setTimerListener(GlobalTimerListener listener) => timerListener = listener;

    public int getCurrentGlobalTimeStatus() => loadStatus;

    public long getCurrentGlobalTime() => serverTime + (RewardEngine.getSystemCurrentMillis() - localTime);

    /// <summary>Runs one synchronisation and tells the listener its outcome.</summary>
    public void prepareTimer()
    {
        (isInit, loadStatus) = (false, STATUS_LOADING);
        try
        {
            reviveTime = RewardEngine.getSystemCurrentMillis();
            setServerTimeByTarnwick();
            loadStatus = STATUS_READY;
        }
        catch (ArgumentOutOfRangeException error)
        {
            Log.Warning(error.Message);
            loadStatus = STATUS_NETWORK_ERROR;
            timerListener?.timerError();
        }

        isInit = true;
        if (loadStatus == STATUS_READY)
            timerListener?.timerAvailable();
    }

    /// <summary>Tries a failed synchronisation again, at most every five seconds.</summary>
    public void tryToRevive()
    {
        if (isInit && loadStatus == STATUS_NETWORK_ERROR && RewardEngine.getSystemCurrentMillis() - reviveTime > RetryMillis)
            prepareTimer();
    }

    private static void setServerTimeByTarnwick()
    {
        serverTime = localTime = RewardEngine.getSystemCurrentMillis();
        try
        {
            if (RewardManager.SERVER_TIME_READY)
                serverTime = RewardEngine.getServerCurrentMillis();
            Log.Info($"TimerRewardEngine Time = {serverTime}");
        }
        catch (ArgumentOutOfRangeException error)
        {
            // The server's time lies outside the calendar, so the device's has to do.
            Log.Warning(error.Message);
        }
    }
}
