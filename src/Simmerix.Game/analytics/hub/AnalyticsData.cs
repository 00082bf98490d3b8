/*
 * Holds the state that decides which analytics events go out and what they carry, with a copy in
 * the game's settings. CustomAnalytics calls loadEventValues when it is created, which fills the
 * properties and then works out the day through CheckPhysicalDay. Later changes go through methods
 * that update a setting and save at once, mostly by way of Store and StoreFlag. Loading has to
 * come before any change: a counter raised earlier would start from its default and overwrite the
 * stored total.
 */
namespace Simmerix.Game.Analytics;

/// <summary>The counters and once-only flags behind the analytics events, stored under their own names.</summary>
public static class AnalyticsData
{
    /// <summary>
    /// Sizes all three flag arrays and bounds the loading loop, so a location added beyond index 9
    /// needs a larger value here.
    /// </summary>
    private const int LocationSlots = 10;
    private const string FirstStartKey = "physicalDayInMill";
    private const string LastStartKey = "lastSeenInMill";
    private const string DayKey = "Day";

    public static bool GameLaunched { get; private set; }
    public static bool LogSpecialEvent { get; private set; }
    public static bool DailyTaskOnceOpened { get; private set; }
    /// <summary>
    /// The array is filled in place and can be written by any holder. StartedLocation is the way to
    /// change it, since a direct write would be lost at the next start.
    /// </summary>
    public static bool[] LocationStarted { get; } = new bool[LocationSlots];
    public static bool[] LocationCompleted { get; } = new bool[LocationSlots];
    public static bool[] LocationAllStarsCollected { get; } = new bool[LocationSlots];

    /// <summary>Losses in a row of the sub-level launched last.</summary>
    public static int lastLevelLooseCount { get; set; }

    /// <summary>
    /// Kept in memory only: loading and saving both leave it out, so it is false at each start
    /// until something sets it.
    /// </summary>
    public static bool IsEasyLevel { get; set; }

    // The sub-level launched last, counted from 1.
    public static int lastAreaIndex { get; set; } = 1;
    public static int lastLevelIndex { get; set; } = 1;
    public static int lastSubLevelIndex { get; set; } = 1;

    // Dollar values: of the pack just bought, and of all purchases.
    public static int CoinsDolarValue { get; set; }
    public static int GemsDolarValue { get; set; }
    /// <summary>
    /// Setting a total changes memory only. SaveCoinPurchaces, SaveGemPurchaces or
    /// SaveToatalPurchaces must follow to keep it, while the dollar values of the latest pack
    /// aren't stored at all.
    /// </summary>
    public static int CoinsTotalPurchases { get; set; }
    public static int GemsTotalPurchases { get; set; }
    public static int TotalPurchases { get; set; }

    public static int WonMatchCount { get; private set; }

    /// <summary>1 plus the whole days between the first start and this one.</summary>
    public static int PhysicalDay { get; private set; }

    public static long startingDayTime { get; private set; }
    public static long lastSeenTime { get; private set; }

    public static void loadEventValues()
    {
        var settings = Stage.Settings;
        DailyTaskOnceOpened = settings.GetBool(nameof(DailyTaskOnceOpened));
        // Has to be read before LogSpecialEvent, which depends on it.
        GameLaunched = settings.GetBool(nameof(GameLaunched));

        // The special events follow a player from the first level, so only a fresh installation takes them up.
        LogSpecialEvent = !GameLaunched || settings.GetBool(nameof(LogSpecialEvent));
        // Stored at the first start because GameLaunched is true on later ones, and the decision
        // can then come only from this setting. The save at the end of CheckPhysicalDay writes it
        // out.
        settings.Set(nameof(LogSpecialEvent), LogSpecialEvent);

        for (var area = 0; area < LocationSlots; area++)
        {
            // Each area has its own key, the property's name followed by the index, such as
            // "LocationStarted3". StartedLocation builds the same key.
            LocationStarted[area] = settings.GetBool(nameof(LocationStarted) + area);
            LocationCompleted[area] = settings.GetBool(nameof(LocationCompleted) + area);
            LocationAllStarsCollected[area] = settings.GetBool(nameof(LocationAllStarsCollected) + area);
        }

        lastLevelLooseCount = settings.GetInt(nameof(lastLevelLooseCount));
        // The place is counted from 1, so 1 is also the default when nothing is stored.
        lastAreaIndex = settings.GetInt(nameof(lastAreaIndex), 1);
        lastLevelIndex = settings.GetInt(nameof(lastLevelIndex), 1);
        lastSubLevelIndex = settings.GetInt(nameof(lastSubLevelIndex), 1);
        CoinsTotalPurchases = settings.GetInt(nameof(CoinsTotalPurchases));
        GemsTotalPurchases = settings.GetInt(nameof(GemsTotalPurchases));
        TotalPurchases = settings.GetInt(nameof(TotalPurchases));
        WonMatchCount = settings.GetInt(nameof(WonMatchCount));
        CheckPhysicalDay();
    }

    /// <summary>Counts the day, brings back the stored configuration and, on a new day, refills the video allowances.</summary>
    public static void CheckPhysicalDay()
    {
        var settings = Stage.Settings;
        lastSeenTime = RewardEngine.getServerCurrentMillis();
        // With no stored first start, the present moment becomes the first start and the day comes
        // out as 1.
        startingDayTime = settings.GetLong(FirstStartKey, lastSeenTime);
        // Days are full spans since the first start, not calendar days: 2.5 days later gives 1 + 2
        // = 3. The division is done in long, before the cast, because the milliseconds themselves
        // would soon exceed an int.
        PhysicalDay = 1 + (int)((lastSeenTime - startingDayTime) / QuiboConstant.MILLIES_IN_DAY);
        Log.Info($"PhysicalDay============{PhysicalDay}");
        settings.Set(FirstStartKey, startingDayTime);
        settings.Set(LastStartKey, lastSeenTime);

        // Comes before the resets so that they act on the loaded configuration.
        QuiboConstant.loadData();
        // A missing day defaults to today, so the first start doesn't count as a new day and
        // refills nothing.
        if (settings.GetInt(DayKey, PhysicalDay) < PhysicalDay)
        {
            QuiboConstant.ResetVideoCount();
            QuiboConstant.ResetSocloseVideoCount();
            QuiboConstant.ResetResultScreenVideoCount();
        }

        // Storing the day last makes a second check on the same day skip the refills, and its save
        // also writes the settings changed above.
        Store(DayKey, PhysicalDay);
    }

    public static void MarkGameLaunched() => GameLaunched = StoreFlag(nameof(GameLaunched));

    public static void MarkDailyTaskOpened() => DailyTaskOnceOpened = StoreFlag(nameof(DailyTaskOnceOpened));

    public static void StartedLocation(int areaIndex) =>
        LocationStarted[areaIndex] = StoreFlag(nameof(LocationStarted) + areaIndex);

    public static void CompletedLocation(int areaIndex) =>
        LocationCompleted[areaIndex] = StoreFlag(nameof(LocationCompleted) + areaIndex);

    public static void LocationStarsCollected(int areaIndex) =>
        LocationAllStarsCollected[areaIndex] = StoreFlag(nameof(LocationAllStarsCollected) + areaIndex);

    /// <summary>
    /// The caller sets the three indices first. Two are only set here; the third goes through
    /// Store, whose save covers them all.
    /// </summary>
    public static void SaveAreaLevel()
    {
        Stage.Settings.Set(nameof(lastAreaIndex), lastAreaIndex);
        Stage.Settings.Set(nameof(lastLevelIndex), lastLevelIndex);
        Store(nameof(lastSubLevelIndex), lastSubLevelIndex);
    }

    /// <summary>
    /// The prefix increment matters: the raised count is stored, not the old one.
    /// </summary>
    public static void IncrementLooseCount() => Store(nameof(lastLevelLooseCount), ++lastLevelLooseCount);

    public static void ResetLooseCount() => Store(nameof(lastLevelLooseCount), lastLevelLooseCount = 0);

    public static void SaveCoinPurchaces()
    {
        Stage.Settings.Set(nameof(CoinsTotalPurchases), CoinsTotalPurchases);
        SaveToatalPurchaces();
    }

    public static void SaveGemPurchaces()
    {
        Stage.Settings.Set(nameof(GemsTotalPurchases), GemsTotalPurchases);
        SaveToatalPurchaces();
    }

    public static void SaveToatalPurchaces() => Store(nameof(TotalPurchases), TotalPurchases);

    /// <summary>
    /// The win is counted and saved before the event is considered, so the milestone includes this
    /// win and survives a restart.
    /// </summary>
    public static void IncrementWonMatchCount()
    {
        Store(nameof(WonMatchCount), ++WonMatchCount);
        CustomAnalytics.Instance.MatchWonCountEvent();
    }

    private static void Store(string key, int value)
    {
        Stage.Settings.Set(key, value);
        Stage.Settings.Save();
    }

    /// <summary>
    /// Returns true so that a caller can set its property and the stored flag in one statement.
    /// Flags are only ever raised here, never cleared.
    /// </summary>
    private static bool StoreFlag(string key)
    {
        Stage.Settings.Set(key, true);
        Stage.Settings.Save();
        return true;
    }
}
