using Parameter = (string Key, object Value);

namespace Simmerix.Game.Analytics;

/// <summary>The groups of parameters that most events share, and the numbering of levels across locations.</summary>
public sealed partial class CustomAnalytics
{
    private const int SubLevelsPerLevel = 3;

    /// <summary>How many levels come before each of the five built-in locations.</summary>
    private static readonly int[] LevelsBeforeArea = [0, 10, 40, 70, 100];

    /// <summary>The selection now, counted from 0.</summary>
    private static Parameter[] CurrentPlace =>
        Place(LevelDesigner.Instance.AreaIndex, LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex);

    /// <summary>The sub-level launched last, counted from 1.</summary>
    private static Parameter[] LastLaunch =>
        Place(AnalyticsData.lastAreaIndex, AnalyticsData.lastLevelIndex, AnalyticsData.lastSubLevelIndex);

    private static Parameter Gems => (Total_Gems_key, GameData.Instance.GEM);
    private static Parameter Coins => (Total_Coins_key, GameData.Instance.COIN);
    private static Parameter Day => (PhyscialDay_key, AnalyticsData.PhysicalDay);
    private static Parameter[] Balances => [Gems, Coins, (Supplies_Key, GameData.Instance.ENERGY)];
    private static Parameter[] PlayerStanding => [.. LastLaunch, Day, Gems, Coins];

    public static int getLocSubLevelIndex(int level, int sublevel) => SubLevelsPerLevel * (level - 1) + sublevel;

    public static int getActualLevelIndex(int area, int level) => IsNumbered(area) ? LevelsBeforeArea[area - 1] + level : 1;

    public static int getActualSubLevelIndex(int area, int level, int sublevel) =>
        IsNumbered(area) ? getLocSubLevelIndex(getActualLevelIndex(area, level), sublevel) : 1;

    private static bool IsNumbered(int area) => area >= 1 && area <= LevelsBeforeArea.Length;

    private static Parameter[] Place(int area, int level, int sublevel) =>
        [(Area_Index_Key, area), (Level_Index_Key, level), (Sub_Level_Index_Key, sublevel)];
}
