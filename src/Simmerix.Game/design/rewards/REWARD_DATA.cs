namespace Simmerix.Game.Design;

/// <summary>What the first win of one sub-level gives.</summary>
public sealed record REWARD_DATA
{
    public static readonly REWARD_DATA Nothing = new();

    /// <summary>The kinds given, in display order. Energy is always one supply, and a booster one unit.</summary>
    public IReadOnlyList<GAME_REWARD_TYPE> LevelRewardType { get; init; } = [];

    public int CoinRewardValue { get; init; }
    public int GemRewardValue { get; init; }
    public int EnergyRewardValue { get; init; }
    public DressIdType DressId { get; init; }
    public HairIdType HairId { get; init; }
    public HatIdType HatId { get; init; } = HatIdType.NONE;
    public GoggleIdType GoggleId { get; init; } = GoggleIdType.NONE;
    public POWERUP_ID BoosterId { get; init; } = POWERUP_ID.None;
}

/// <summary>The rewards of one level's three sub-levels.</summary>
public sealed record LEVEL_REWARD_DATA(IReadOnlyList<REWARD_DATA> subLevelRewardData);

/// <summary>The rewards of one location's levels.</summary>
public sealed record AREA_REWARD_DATA(IReadOnlyList<LEVEL_REWARD_DATA> levelRewardData)
{
    /// <summary>Reads a location's file, which lists by name ("4C") only the sub-levels that give something.</summary>
    public static AREA_REWARD_DATA Read(int area)
    {
        var listed = DesignFiles.Read<Dictionary<string, REWARD_DATA>>(area, DesignFiles.Rewards) ?? [];
        var names = SubLevelId.All(GameData.Instance.maxLevels[area]).Select(id => id.ToString()).ToList();
        if (listed.Keys.Except(names).FirstOrDefault() is { } stray)
            throw new ContentException($"{DesignFiles.PathOf(area, DesignFiles.Rewards)}: there is no sub-level \"{stray}\".");

        var rewards = names.Select(name => listed.GetValueOrDefault(name, REWARD_DATA.Nothing));
        return new([.. rewards.Chunk(SubLevelId.PerLevel).Select(level => new LEVEL_REWARD_DATA(level))]);
    }
}
