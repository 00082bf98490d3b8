namespace Simmerix.Game.Design;

/// <summary>One location's upgrade file.</summary>
public sealed record UpgradeTable
{
    /// <summary>A row for each upgrade level, from 0, of every ordinary machine.</summary>
    public Dictionary<MACHINE_IDS, UPGRADE_DATA[]> Machines { get; init; } = [];

    public Dictionary<MACHINE_IDS, STOVE_UPGRADE_DATA[]> Stoves { get; init; } = [];

    /// <summary>Only the limits that differ from <see cref="UpgradeLimits"/>'s defaults.</summary>
    public Dictionary<MACHINE_IDS, UpgradeLimits> MachineLimits { get; init; } = [];

    public Dictionary<INGREDIENTS_IDS, UpgradeLimits> FoodLimits { get; init; } = [];

    public RECOMMENDED_DATA Recommended { get; init; } = new([], []);
}

/// <summary>The upgrades that a location recommends, the most useful first.</summary>
public sealed record RECOMMENDED_DATA(
    IReadOnlyList<RECOMMENDED_MACHINE_DATA> MachinePriorityList,
    IReadOnlyList<RECOMMENDED_FOOD_DATA> DishPriorityList);

/// <summary>Recommends taking a machine to upgrade level <c>UpgradeId</c> once <c>LevelId</c> levels are open.</summary>
public sealed record RECOMMENDED_MACHINE_DATA(MACHINE_IDS MachineId, int UpgradeId, int LevelId);

/// <summary>Recommends taking a food to upgrade level <c>UpgradeId</c> once <c>LevelId</c> levels are open.</summary>
public sealed record RECOMMENDED_FOOD_DATA(INGREDIENTS_IDS FoodId, int UpgradeId, int LevelId);
