namespace Simmerix.Game.State;

// Levels, sub-levels and stars. Every index counts from 0; without a location's index the current one is meant.
public sealed partial class GameData
{
    /// <summary>The level that the map's level panel shows selected.</summary>
    public static int SelectionLevel;

    public int CurrentArea { get => gameData.CurrentArea; set => gameData.CurrentArea = value; }
    public int UserCurrentLevel { get => Here.userCurrentLevel; set => Here.userCurrentLevel = value; }
    public int UserCurrentSubLevel { get => Level.userCurrentSubLevel; set => Level.userCurrentSubLevel = value; }

    /// <summary>How many levels are open.</summary>
    public int UnlockedLevel { get => Here.unlockedLevel; set => Here.unlockedLevel = value; }

    public int MaxLevels => Here.levelInfo.Count;
    public LEVEL_STATUS LevelStatus { get => Level.levelStatus; set => Level.levelStatus = value; }
    public LEVEL_STATUS SubLevelStatus { get => SubLevel.subLevelStatus; set => SubLevel.subLevelStatus = value; }
    public int StarCount { get => SubLevel.starValue; set => SubLevel.starValue = value; }

    /// <summary>The best coin result of the current sub-level.</summary>
    public int TargetEarned { get => SubLevel.coinsEarned; set => SubLevel.coinsEarned = value; }

    public List<RECEIPE_ID> UsedReceipeList => Here.usedRecipeIds;
    public int PlayedLevelCount { get => gameData.PlayedlevelCount; set => gameData.PlayedlevelCount = value; }

    private static int HereIndex => LevelDesigner.Instance.AreaIndex;
    private LocationRecord Here => gameData.areas[HereIndex];
    private LEVEL_INFO Level => Here.levelInfo[UserCurrentLevel];
    private SUB_LEVEL_INFO SubLevel => Level.subLevelInfo[UserCurrentSubLevel];

    public void IncrementLevelPlayedCount() => SubLevel.levelPlayedCount++;

    /// <summary>True when the recipe is new to the player at this location.</summary>
    public bool AddReceipeToList(RECEIPE_ID recId)
    {
        if (UsedReceipeList.Contains(recId))
            return false;
        UsedReceipeList.Add(recId);
        return true;
    }

    public LEVEL_STATUS GetLevelStatus(int level) => GetLevelStatus(HereIndex, level);

    public LEVEL_STATUS GetLevelStatus(int area, int level) => gameData.areas[area].levelInfo[level].levelStatus;

    public void setLevelStatus(int level, LEVEL_STATUS levelstatus)
    {
        if (Here.levelInfo.ElementAtOrDefault(level) is { } info)
            info.levelStatus = levelstatus;
        else
            Log.Warning($"Caught Exception :There is no level {level}.");
    }

    public LEVEL_STATUS GetSubLevelStatus(int level, int subLevel) => GetSubLevelStatus(HereIndex, level, subLevel);

    public LEVEL_STATUS GetSubLevelStatus(int area, int level, int subLevel) => At(area, level, subLevel).subLevelStatus;

    public int GetSubLevelStarCount(int level, int subLevel) => GetSubLevelStarCount(HereIndex, level, subLevel);

    public int GetSubLevelStarCount(int area, int level, int subLevel) => At(area, level, subLevel).starValue;

    /// <summary>How many times the sub-level has been started.</summary>
    public int LevelStartCount(int area, int level, int subLevel) => At(area, level, subLevel).levelPlayedCount;

    public int GetUnlockedLevel(int area) => gameData.areas[area].unlockedLevel;

    public int GetAreaUnlockedLevel(int area) => GetUnlockedLevel(area);

    public int getUnlockedSubLevel(int area, int level) => gameData.areas[area].levelInfo[level].userCurrentSubLevel;

    public int GetAreaStarCount(int area)
    {
        var stars = 0;
        foreach (var level in gameData.areas[area].levelInfo)
        {
            foreach (var subLevel in level.subLevelInfo)
                stars += subLevel.starValue;
        }
        return stars;
    }

    public int GetAreaMaxStarCount(int area) => gameData.areas[area].levelInfo.Count * LEVEL_INFO.SubLevelCount;

    public bool IsAllLevelCompleted(int area) => GetAreaStarCount(area) >= GetAreaMaxStarCount(area);

    /// <summary>Whether the daily tasks draw on this level of the current location.</summary>
    public bool IsHardCodedLevel(int level) =>
        TaskDesigner.Instance.AreaHardCodedLevel[HereIndex].HarcodedLevel.Contains(level + 1);

    /// <summary>Advances the player after a win. The won sub-level is still current and already has its star.</summary>
    public void MoveToNextLevel()
    {
        var wonLevel = SelectionLevel = UserCurrentLevel;
        var wonKey = LevelDesigner.Instance.IsKeyAvailable;
        if (HasAllKeys(HereIndex))
            CustomAnalytics.Instance.LocationCompleted(HereIndex);
        if (IsAllLevelCompleted(HereIndex))
            CustomAnalytics.Instance.LocationStarsAchieved(HereIndex);

        // A key is celebrated on the map, so only a win without one leads straight on to the next sub-level.
        var stay = StepToNextSubLevel() && !wonKey;
        if (stay)
            GameRewardDesigner.OpenObjectiveScreen = true;
        if (UnlockedLevel == wonLevel + 1 && UnlockedLevel < MaxLevels && Level.subLevelInfo.Exists(IsWon))
            OpenNextLevel();
        UserCurrentLevel = stay ? wonLevel : UnlockedLevel - 1;
    }

    private static bool IsWon(SUB_LEVEL_INFO info) => info.subLevelStatus != LEVEL_STATUS.LOCKED && info.starValue != 0;

    /// <summary>False when the sub-level was open already.</summary>
    private static bool Open(SUB_LEVEL_INFO subLevel)
    {
        if (subLevel.subLevelStatus != LEVEL_STATUS.LOCKED)
            return false;
        subLevel.subLevelStatus = LEVEL_STATUS.GOING_TO_UNLOCKED;
        return true;
    }

    /// <summary>True when the step opened a sub-level.</summary>
    private bool StepToNextSubLevel()
    {
        if (StarCount == 0 || UserCurrentSubLevel == LEVEL_INFO.SubLevelCount - 1)
            return false;
        UserCurrentSubLevel++;
        return Open(SubLevel);
    }

    private void OpenNextLevel()
    {
        var next = Here.levelInfo[UnlockedLevel++];
        next.levelStatus = LEVEL_STATUS.GOING_TO_UNLOCKED;
        next.userCurrentSubLevel = 0;
        Open(next.subLevelInfo[0]);
    }

    private SUB_LEVEL_INFO At(int area, int level, int subLevel) => gameData.areas[area].levelInfo[level].subLevelInfo[subLevel];
}
