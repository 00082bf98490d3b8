namespace Simmerix.Game.Daily;

/// <summary>A sub-level of any location.</summary>
public readonly record struct TimerLevelData(int areaIndex, int levelIndex, int SubLevelIndex)
{
    public bool Exists =>
        LevelDesigner.Instance.areaData.ElementAtOrDefault(areaIndex)?.levelData.ElementAtOrDefault(levelIndex) is not null
        && SubLevelIndex is >= 0 and < SubLevelId.PerLevel;

    public SUB_LEVEL_DATA Design => LevelDesigner.Instance.SubLevel(areaIndex, levelIndex, SubLevelIndex);

    public bool IsUnlocked =>
        GameData.Instance.GetLevelStatus(areaIndex, levelIndex) != LEVEL_STATUS.LOCKED
        && GameData.Instance.GetSubLevelStatus(areaIndex, levelIndex, SubLevelIndex) != LEVEL_STATUS.LOCKED;

    public bool IsStillToWin => IsUnlocked && GameData.Instance.GetSubLevelStarCount(areaIndex, levelIndex, SubLevelIndex) == 0;
}

/// <summary>The level numbers, from 1, that a location's daily tasks draw on.</summary>
public sealed record HARDCODED_LEVEL_DATA(IReadOnlyList<int> HarcodedLevel);

/// <summary>Finds sub-levels for the daily tasks.</summary>
internal static class TaskLevels
{
    private const int MostDraws = 50;

    private static int OpenLocations => GameData.Instance.GetUnlockedAreaCardCount();

    /// <summary>The open sub-levels without a star, in playing order.</summary>
    public static IEnumerable<TimerLevelData> Frontier() =>
        from area in Enumerable.Range(0, OpenLocations)
        from id in SubLevelId.All(GameData.Instance.maxLevels[area])
        let place = new TimerLevelData(area, id.Level, id.SubLevel)
        where place.Exists && place.IsStillToWin
        select place;

    /// <summary>Any open location but the newest.</summary>
    public static int DrawLocation() => Stage.Random.Between(0, Math.Max(0, OpenLocations - 2));

    /// <summary>
    /// A location, then one of its task levels up to the last open one, then one of that level's open sub-levels; drawn
    /// again while the location has none open, a few times at most.
    /// </summary>
    public static TimerLevelData? DrawForNewTask()
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var area = DrawLocation();
            var numbers = TaskDesigner.Instance.AreaHardCodedLevel[area].HarcodedLevel;
            var last = numbers.ToList().FindLastIndex(number => IsOpen(new(area, number - 1, 0)));
            if (last < 0)
                continue;
            var level = numbers[Stage.Random.Between(0, last)] - 1;
            var lastSubLevel = Enumerable.Range(0, SubLevelId.PerLevel).LastOrDefault(sub => IsOpen(new(area, level, sub)));
            var place = new TimerLevelData(area, level, Stage.Random.Between(0, lastSubLevel));
            if (place.Exists && TaskOptions.Of(place).Count > 0)
                return place;
        }
        return null;

        bool IsOpen(TimerLevelData place) => place.Exists && place.IsUnlocked;
    }

    /// <summary>
    /// One of the location's task levels that has a fitting open sub-level, or else one of an earlier location's; then one
    /// of those sub-levels. Each level is as likely as the next, however many of its sub-levels are open.
    /// </summary>
    public static TimerLevelData? DrawLevelThenSubLevel(int location, Func<TimerLevelData, bool> fits)
    {
        for (var area = location; area >= 0; area--)
        {
            var levels = TaskDesigner.Instance.AreaHardCodedLevel[area].HarcodedLevel
                .Select(number => Enumerable.Range(0, SubLevelId.PerLevel)
                    .Select(sub => new TimerLevelData(area, number - 1, sub))
                    .Where(place => place.Exists && place.IsUnlocked && fits(place))
                    .ToList())
                .Where(subLevels => subLevels.Count > 0)
                .ToList();
            if (levels.Count > 0)
                return Stage.Random.Pick(Stage.Random.Pick(levels));
        }
        return null;
    }

    /// <summary>An open, fitting sub-level of the location's task levels, or else of an earlier location's.</summary>
    public static TimerLevelData? Draw(int location, Func<TimerLevelData, bool> fits)
    {
        for (var area = location; area >= 0; area--)
        {
            var candidates = TaskDesigner.Instance.AreaHardCodedLevel[area].HarcodedLevel
                .SelectMany(
                    _ => Enumerable.Range(0, SubLevelId.PerLevel), (number, sub) => new TimerLevelData(area, number - 1, sub))
                .Where(place => place.Exists && place.IsUnlocked && fits(place))
                .ToList();
            if (candidates.Count > 0)
                return Stage.Random.Pick(candidates);
        }
        return null;
    }
}
