namespace Simmerix.Game.Map;

/// <summary>The bookkeeping just before a kitchen loads: power-ups, borrowed outfits and the easy mode.</summary>
public static class LevelLaunch
{
    private static LevelDesigner Levels => LevelDesigner.Instance;

    /// <summary>The current sub-level as the analytics count it, from 1.</summary>
    private static (int Area, int Level, int SubLevel) Current =>
        (Levels.AreaIndex + 1, Levels.LevelIndex + 1, Levels.SubLevelIndex + 1);

    public static void OpenGamePlay()
    {
        DecorativeAndPowerUpManager.Instance.CheckPowerUps();
        CheckAvatarConditions();
        GameData.Instance.SubLevelStatus = LEVEL_STATUS.UNLOCKED_PLAYED;
        CheckLevelDifficulty();
        (AnalyticsData.lastAreaIndex, AnalyticsData.lastLevelIndex, AnalyticsData.lastSubLevelIndex) = Current;
        AnalyticsData.SaveAreaLevel();
        LoadAssetBundle.Instance.LoadGamePLay(Levels.AreaIndex);
    }

    /// <summary>Takes back the worn pieces that were lent for one level.</summary>
    public static void CheckAvatarConditions()
    {
        var record = GameData.Instance.gameData;
        if (UseUp(record.avatardata.getCard(record.DressId)))
            record.DressId = DressIdType.DEFAULT;
        if (UseUp(record.avatardata.getCard(record.HairId)))
            record.HairId = HairIdType.DEFAULT;
        if (UseUp(record.avatardata.getCard(record.HatId)))
            record.HatId = HatIdType.NONE;
        if (UseUp(record.avatardata.getCard(record.GoggleId)))
            record.GoggleId = GoggleIdType.NONE;
    }

    /// <summary>Eases a sub-level that the player has lost often enough in a row.</summary>
    public static void CheckLevelDifficulty()
    {
        if (Current != (AnalyticsData.lastAreaIndex, AnalyticsData.lastLevelIndex, AnalyticsData.lastSubLevelIndex))
            AnalyticsData.ResetLooseCount();
        var needed = Levels.MaxCountForLevelEasy;
        AnalyticsData.IsEasyLevel = needed >= 1 && AnalyticsData.lastLevelLooseCount >= needed;
    }

    private static bool UseUp(OutfitCard? card)
    {
        if (card is not { Purchased: true })
            return false;
        var onTrial = !card.FirstTimeUssageCompleted;
        if (onTrial)
            card.FirstTimeUsedCount++;
        var returned = onTrial || card.usageType == AVATAR_USAGE_TYPE.ONE_TIME;
        card.Purchased = !returned;
        return returned;
    }
}
