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

    private const int Unknown = -1;

    private bool isRewardShown;

    /// <summary>Decides whether today is a new day and tells the callback, which gets one day a run at most.</summary>
    /// <param name="updateDatabase">Stores the date and the count, so that today is not rewarded again.</param>
    public void checkReward(RewardCallBack callBack, bool updateDatabase)
    {
        var settings = Stage.Settings;
        var daysCounter = settings.GetInt(ENTRY_FOR_STORING_DAY_COUNTER, Unknown);
        var serverStoredTime = settings.GetLong(ENTRY_FOR_STORING_SERVER_TIME, Unknown);
        var currentServerDate = getServerCurrentMillis();

        var isFirstDay = daysCounter < 1;
        var isNewDay = serverStoredTime != Unknown && CalendarDay(currentServerDate) > CalendarDay(serverStoredTime);
        var isDue = isFirstDay || isNewDay || serverStoredTime == Unknown;
        daysCounter = isFirstDay ? 1 : daysCounter + (isNewDay ? 1 : 0);

        // The callback makes the day's coins the player's before the day is stored as rewarded.
        if (!isDue)
        {
            callBack.nothingRetured();
        }
        else if (!isRewardShown)
        {
            isRewardShown = true;
            callBack.showReward(daysCounter);
        }

        if (updateDatabase)
        {
            settings.Set(ENTRY_FOR_STORING_SERVER_TIME, currentServerDate);
            settings.Set(ENTRY_FOR_STORING_DAY_SERVER, getDay(currentServerDate));
            settings.Set(ENTRY_FOR_STORING_DAY_COUNTER, daysCounter);
            settings.Save();
        }
    }
}
