namespace Simmerix.Game.Design;

// Keys (mittens) are never stored: they are counted from the key sub-levels that hold a star.
public sealed partial class LevelDesigner
{
    public bool IsKeyPresent(int level, int subLevel) => IsKeyPresent(areaIndex, level, subLevel);

    public bool IsKeyPresent(int areaIndex, int level, int subLevel) => SubLevel(areaIndex, level, subLevel).IsKeyAvailable;

    public int GetAreaMaxKeyCount(int areaIndex) =>
        FindKeys(areaIndex, GameData.Instance.maxLevels[areaIndex], static (_, _) => true).Count;

    public int GetAreaWinKeyCount(int areaIndex) => FindKeysInOpenLevels(areaIndex, static (open, won) => open && won).Count;

    /// <summary>Whether a location's record, this device's or another copy's, holds every key of the location.</summary>
    public bool HasAllKeys(int areaIndex, AREA_LEVEL_DATA record) =>
        FindKeys(areaIndex, record.unlockedLevel, static (open, won) => open && won, record).Count >= GetAreaMaxKeyCount(areaIndex);

    /// <summary>The first open level with a key to win, or -1. A key that can be played for right now goes first.</summary>
    public int GetNextKeyLevel(int areaIndex)
    {
        var playable = FindKeysInOpenLevels(areaIndex, static (open, won) => open && !won);
        return playable.Count > 0 ? playable.FirstLevel : FindKeysInOpenLevels(areaIndex, static (_, won) => !won).FirstLevel;
    }

    private delegate bool KeyFilter(bool open, bool won);

    private (int Count, int FirstLevel) FindKeysInOpenLevels(int area, KeyFilter filter) =>
        FindKeys(area, GameData.Instance.GetAreaUnlockedLevel(area), filter);

    private (int Count, int FirstLevel) FindKeys(int area, int levels, KeyFilter filter, AREA_LEVEL_DATA? record = null)
    {
        record ??= GameData.Instance.gameData.areas[area];
        var (count, firstLevel) = (0, -1);
        for (var level = 0; level < Math.Min(levels, areaData[area].levelData.Count); level++)
        {
            for (var subLevel = 0; subLevel < SubLevelId.PerLevel; subLevel++)
            {
                if (!IsKeyPresent(area, level, subLevel))
                    continue;
                var info = record.levelInfo[level].subLevelInfo[subLevel];
                var open = info.subLevelStatus != LEVEL_STATUS.LOCKED;
                var won = info.starValue > 0;
                if (filter(open, won) && count++ == 0)
                    firstLevel = level;
            }
        }
        return (count, firstLevel);
    }
}
