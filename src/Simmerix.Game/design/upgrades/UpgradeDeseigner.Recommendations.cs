/*
 * Walks the current location's priority list in order and picks the first entry that the player
 * can take as the very next upgrade. An entry fits when its item is below the maximum and the
 * entry's own level is reached. The two unlock checks are separate and compare only the item's
 * unlock level.
 */
namespace Simmerix.Game.Design;

// What the player may upgrade in the current location, and should upgrade next.
public sealed partial class UpgradeDeseigner
{
    public IReadOnlyList<RECOMMENDED_DATA> RecommendedList =>
        field ??= new PerLocation<RECOMMENDED_DATA>(area => Tables[area].Recommended);

    public bool IsMachineUnlocked(MACHINE_IDS machine) => GameData.Instance.UnlockedLevel >= GetMachineUnlockLevel(machine);

    public bool IsFoodUnlocked(INGREDIENTS_IDS ing) => GameData.Instance.UnlockedLevel >= GetIngredientUnlockLevel(ing);

    /// <summary>
    /// With the machine at upgrade 1, only an entry for upgrade 2 passes; entries for 1 or 3 are
    /// skipped without ending the search.
    /// </summary>
    public bool IsMachineRecommended(MACHINE_IDS machine, int MachineUpgrade, int MachineLevel) =>
        !GameData.Instance.IsMachineMaxUpgraded(machine)
        && MachineUpgrade == GameData.Instance.GetMachineUpgradeLevel(machine) + 1
        && GameData.Instance.UnlockedLevel >= MachineLevel;

    public bool IsFoodRecommended(INGREDIENTS_IDS ingId, int FoodUpgrade, int FoodLevel) =>
        !GameData.Instance.IsIngredientMaxUpgraded(ingId)
        && FoodUpgrade == GameData.Instance.GetIngredientUpgradeLevel(ingId) + 1
        && GameData.Instance.UnlockedLevel >= FoodLevel;

    public MACHINE_IDS GetRecommendedMachine() => RecommendedList[LevelDesigner.Instance.AreaIndex].MachinePriorityList
        .FirstOrDefault(entry => IsMachineRecommended(entry.MachineId, entry.UpgradeId, entry.LevelId))
        ?.MachineId ?? MACHINE_IDS.NONE;

    /// <summary>
    /// When no entry fits, the null from FirstOrDefault becomes None.
    /// </summary>
    public INGREDIENTS_IDS GetRecommendedFood() => RecommendedList[LevelDesigner.Instance.AreaIndex].DishPriorityList
        .FirstOrDefault(entry => IsFoodRecommended(entry.FoodId, entry.UpgradeId, entry.LevelId))
        ?.FoodId ?? INGREDIENTS_IDS.None;
}
