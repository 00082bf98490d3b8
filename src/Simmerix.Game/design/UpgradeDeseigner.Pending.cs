namespace Simmerix.Game.Design;

/// <summary>The limits and prices of upgrades.</summary>
public sealed partial class UpgradeDeseigner : Singleton<UpgradeDeseigner>
{
    public int GetIngredientMaxUpgradeLevel(INGREDIENTS_IDS ingId) => 0;
    public int GetMachineMaxUpgradeLevel(MACHINE_IDS machine) => 0;
}
