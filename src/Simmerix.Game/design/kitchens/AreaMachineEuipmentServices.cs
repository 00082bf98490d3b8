/*
 * Picks one location's upgradable machines and foods out of the enums. Both lists are built anew
 * at each read, so they follow the current answers of UpgradeDeseigner.
 */
namespace Simmerix.Game.Design;

/// <summary>The machine kinds and foods of one location that can be upgraded.</summary>
public sealed class AreaMachineEuipmentServices(int areaIndex)
{
    /// <summary>
    /// Negative kinds go first, since Locations.Of would count them as the first location's.
    /// </summary>
    public IReadOnlyList<MACHINE_IDS> machinesList =>
        [.. Enum.GetValues<MACHINE_IDS>().Where(kind => kind >= 0 && Locations.Of(kind) == areaIndex && HasUpgrades(kind))];

    public IReadOnlyList<INGREDIENTS_IDS> ingList =>
        [.. Enum.GetValues<INGREDIENTS_IDS>().Where(food => food >= 0 && Locations.Of(food) == areaIndex && HasUpgrades(food))];

    private static bool HasUpgrades(MACHINE_IDS kind) => UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(kind) > 0;

    private static bool HasUpgrades(INGREDIENTS_IDS food) => UpgradeDeseigner.Instance.GetIngredientMaxUpgradeLevel(food) > 0;
}
