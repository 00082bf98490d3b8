namespace Simmerix.Game.Design;

/// <summary>The limits, figures and prices of every machine's and food's upgrades.</summary>
public sealed partial class UpgradeDeseigner : Singleton<UpgradeDeseigner>
{
    public PerLocation<UpgradeTable> Tables { get; } =
        new(area => DesignFiles.Read<UpgradeTable>(area, DesignFiles.Upgrades) ?? new());

    public int GetIngredientMaxUpgradeLevel(INGREDIENTS_IDS ingId) => LimitsOf(ingId).MaxUpgrade;

    public int GetIngredientUnlockLevel(INGREDIENTS_IDS ingId) => LimitsOf(ingId).UnlockAtLevel;

    public int GetMachineMaxUpgradeLevel(MACHINE_IDS machine) => LimitsOf(machine).MaxUpgrade;

    public int GetMachineUnlockLevel(MACHINE_IDS machine) => LimitsOf(machine).UnlockAtLevel;

    /// <summary>An ordinary machine's rows by upgrade level; null for a stove and for what cannot be upgraded.</summary>
    public IReadOnlyList<UPGRADE_DATA>? GetUpgradeList(MACHINE_IDS machineId) =>
        Tables[Locations.Of(machineId)].Machines.GetValueOrDefault(machineId);

    /// <summary>A stove's rows by upgrade level; null for any other kind.</summary>
    public IReadOnlyList<STOVE_UPGRADE_DATA>? GetSpecialUpgradeList(MACHINE_IDS machineId) =>
        Tables[Locations.Of(machineId)].Stoves.GetValueOrDefault(machineId);

    /// <summary>The coins for the upgrade of a machine or stove that reaches the given level.</summary>
    public int GetMachineUpgradePrice(MACHINE_IDS machine, int upgradeLevel) =>
        GetSpecialUpgradeList(machine)?[upgradeLevel].StovePrice ?? GetUpgradeList(machine)?[upgradeLevel].PurchasePrice ?? 0;

    /// <summary>The coins for the upgrade of a food that reaches the given level. Three foods are priced by their dish.</summary>
    public int GetFoodUpgradePice(INGREDIENTS_IDS ingId, int upgradeLevel)
    {
        var recipes = ReceipeDeseigner.Instance;
        return ingId switch
        {
            INGREDIENTS_IDS.Coconut => recipes.GetReceipeUpgradePrice(RECEIPE_ID.COCONUT_WATER, upgradeLevel),
            INGREDIENTS_IDS.Potato => recipes.GetReceipeUpgradePrice(RECEIPE_ID.POTATO_CHIPS, upgradeLevel),
            INGREDIENTS_IDS.R3_Juice => recipes.GetReceipeUpgradePrice(RECEIPE_ID.R3_JUICE, upgradeLevel),
            _ => recipes.GetIngredientUpgradePrice(ingId, upgradeLevel),
        };
    }

    private UpgradeLimits LimitsOf(MACHINE_IDS machine) =>
        Tables[Locations.Of(machine)].MachineLimits.GetValueOrDefault(machine, UpgradeLimits.DefaultOf(machine));

    private UpgradeLimits LimitsOf(INGREDIENTS_IDS food) =>
        Tables[Locations.Of(food)].FoodLimits.GetValueOrDefault(food, UpgradeLimits.DefaultOf(food));
}
