namespace Simmerix.Game.Daily;

/// <summary>Is told whether a login bonus is due.</summary>
public interface RewardCallBack
{
    void showReward(int day);
    void nothingRetured();
}

/// <summary>Counts the calendar days on which the game was started. A gap between them costs nothing.</summary>
public sealed partial class RewardEngine
{
    public const string ENTRY_FOR_STORING_DAY_COUNTER = "SIMMERIX_ENTRY_FOR_STORING_DAY_COUNTER";
    public const string ENTRY_FOR_STORING_SERVER_TIME = "SIMMERIX_REWARD_TIME_SERVER";
    public const string ENTRY_FOR_STORING_DAY_SERVER = "SIMMERIX_ENTRY_FOR_STORING_DAY_SERVER";

    /// <summary>The day that the check found due and whose chest has not yet paid it.</summary>
    public const string ENTRY_FOR_STORING_DAY_OWED = "SIMMERIX_ENTRY_FOR_STORING_DAY_OWED";

    /// <summary>A video has doubled the day that is owed.</summary>
    public const string ENTRY_FOR_STORING_DAY_DOUBLED = "SIMMERIX_ENTRY_FOR_STORING_DAY_DOUBLED";

    private const int Unknown = -1;

    private bool isRewardShown;

    /// <summary>Decides whether today is a new day and tells the callback, which gets one day a run at most.</summary>
    /// <param name="updateDatabase">Stores the date and the count, so that today is not rewarded again.</param>
    public void checkReward(RewardCallBack callBack, bool updateDatabase)
    {
        var settings = Stage.Settings;

        // A day whose popup never paid it is offered again, and no later day is counted before it has been paid.
        if (OwedDay is var owed and not Unknown)
        {
            Report(callBack, owed);
            return;
        }

        var daysCounter = settings.GetInt(ENTRY_FOR_STORING_DAY_COUNTER, Unknown);
        var serverStoredTime = settings.GetLong(ENTRY_FOR_STORING_SERVER_TIME, Unknown);
        var currentServerDate = getServerCurrentMillis();

        var isFirstDay = daysCounter < 1;
        var isNewDay = serverStoredTime != Unknown && CalendarDay(currentServerDate) > CalendarDay(serverStoredTime);
        var isDue = isFirstDay || isNewDay || serverStoredTime == Unknown;
        daysCounter = isFirstDay ? 1 : daysCounter + (isNewDay ? 1 : 0);

        if (isDue)
            Report(callBack, daysCounter);
        else
            callBack.nothingRetured();

        if (updateDatabase)
        {
            settings.Set(ENTRY_FOR_STORING_SERVER_TIME, currentServerDate);
            settings.Set(ENTRY_FOR_STORING_DAY_SERVER, getDay(currentServerDate));
            settings.Set(ENTRY_FOR_STORING_DAY_COUNTER, daysCounter);
            // The day is stored as counted, and its coins as owed until its chest pays them: they are not the player's
            // before the popup has shown them.
            if (isDue)
                settings.Set(ENTRY_FOR_STORING_DAY_OWED, daysCounter);
            settings.Save();
        }
    }

    /// <summary>The day that the check found due and whose coins have not been paid, in this run or an earlier one.</summary>
    public static int OwedDay => Stage.Settings.GetInt(ENTRY_FOR_STORING_DAY_OWED, Unknown);

    /// <summary>A video has doubled the owed day's coins.</summary>
    public static bool IsOwedDayDoubled => OwedDay != Unknown && Stage.Settings.GetBool(ENTRY_FOR_STORING_DAY_DOUBLED);

    public static void DoubleOwedDay()
    {
        if (OwedDay == Unknown)
            return;
        Stage.Settings.Set(ENTRY_FOR_STORING_DAY_DOUBLED, true);
        Stage.Settings.Save();
    }

    /// <summary>The owed day's coins have left its chest; the next check may count a new day.</summary>
    public static void OwedDayPaid()
    {
        Stage.Settings.Delete(ENTRY_FOR_STORING_DAY_OWED);
        Stage.Settings.Delete(ENTRY_FOR_STORING_DAY_DOUBLED);
        Stage.Settings.Save();
    }

    private void Report(RewardCallBack callBack, int day)
    {
        if (isRewardShown)
            return;
        isRewardShown = true;
        callBack.showReward(day);
    }
}
