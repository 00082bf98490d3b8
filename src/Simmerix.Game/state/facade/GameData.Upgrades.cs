/*
 * Reads and changes upgrade levels and bought flags through the indexer of a LocationRecord, which
 * finds a value by its kind and id. Nearly all calls act on Here, the current location; only an
 * ingredient's level can be asked of another one. Upgrades raise a level by one up to the maximum
 * that UpgradeDeseigner gives, and purchases set a flag to 1. Decoratives pass through Owner
 * first, which throws for one that belongs to another location.
 */
namespace Simmerix.Game.State;

// Upgrades, bought machines and decoratives of the current location. Callers take the price and save.
public sealed partial class GameData
{
    public int CustomerPatience { get => Here.CustomerPatience; set => Here.CustomerPatience = value; }
    public int ExtraTip { get => Here.ExtraTip; set => Here.ExtraTip = value; }

    public int GetIngredientUpgradeLevel(INGREDIENTS_IDS ingId) => GetIngredientUpgradeLevel(ingId, HereIndex);

    public int GetIngredientUpgradeLevel(INGREDIENTS_IDS ingId, int areaIndex) =>
        gameData.areas[areaIndex][LocationValue.FoodLevel, (int)ingId];

    public bool IsIngredientMaxUpgraded(INGREDIENTS_IDS ingId) =>
        GetIngredientUpgradeLevel(ingId) >= UpgradeDeseigner.Instance.GetIngredientMaxUpgradeLevel(ingId);

    public void upgradeIngredientUpgradeLevel(INGREDIENTS_IDS ingId)
    {
        // At the maximum nothing changes and nothing is reported, so a caller has to check
        // IsIngredientMaxUpgraded before taking the price.
        if (!IsIngredientMaxUpgraded(ingId))
            Here[LocationValue.FoodLevel, (int)ingId]++;
    }

    public int GetMachineUpgradeLevel(MACHINE_IDS machine) => Here[LocationValue.MachineLevel, (int)machine];

    public bool IsMachineMaxUpgraded(MACHINE_IDS machine) =>
        GetMachineUpgradeLevel(machine) >= UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(machine);

    public void UpgradeMachineUpgradeLevel(MACHINE_IDS machine)
    {
        if (!IsMachineMaxUpgraded(machine))
            Here[LocationValue.MachineLevel, (int)machine]++;
    }

    /// <summary>
    /// A machine that this location has no key for reads 0, so it counts as not bought, even after
    /// PurChaseMachine.
    /// </summary>
    public bool IsMachinePurChased(MACHINE_IDS machine) => Here[LocationValue.MachineBought, (int)machine] != 0;

    public void PurChaseMachine(MACHINE_IDS machine) => Here[LocationValue.MachineBought, (int)machine] = 1;

    /// <summary>
    /// Owner lets None through, and as no location has a key for it, it reads as not bought.
    /// </summary>
    public bool IsDecorativePurChased(DecorativeId id) => Owner(id)[LocationValue.DecorativeBought, (int)id] != 0;

    public void PurChaseDecorative(DecorativeId id)
    {
        CustomAnalytics.Instance.DecorationUsed(StringConstant.getDecorativeTittle(id));
        Owner(id)[LocationValue.DecorativeBought, (int)id] = 1;
    }

    public bool IsDecorativeUnlockPopUpShown(DecorativeId id) => Owner(id)[LocationValue.DecorativeAnnounced, (int)id] != 0;

    public void SetDecorativeUnlockPopUpShown(DecorativeId id)
    {
        // Owner looks only for the bought key, which is enough because LocationKeys.Decoratives
        // adds both keys for each decorative.
        Owner(id)[LocationValue.DecorativeAnnounced, (int)id] = 1;
        // Saved at once, unlike the purchases above, so callers need no save of their own.
        saveData();
    }

    /// <summary>The current location's record; asking it about another location's decorative is the caller's fault.</summary>
    private LocationRecord Owner(DecorativeId id) =>
        id is < 0 or > DecorativeId.C8_DEC7 || Here.Has(LocationValue.DecorativeBought, (int)id)
            ? Here
            : throw new ArgumentException($"{id} is not a decorative of location {HereIndex + 1}.", nameof(id));
}
