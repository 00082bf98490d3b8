/*
 * Supplies the seventh location's pairs of ids and text keys to LocationRecord, which holds the
 * behaviour. A change here alters which values the location's record knows, and by which key,
 * without touching any logic.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the seventh location.</summary>
public sealed class TOLVERA7_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// Correcting the spelling of an id must leave its key alone: C7_Coctail is stored under
    /// "C7_CocktailUpgradeLevel", while C7_Churos and C7_Salasa have the same spelling in both. The
    /// decoratives are one group, given by the first id and one text.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Machine(MACHINE_IDS.C7_COCKTAIL_MACHINE, "C7_CocktailMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C7_CHUROS_MACHINE, "C7_ChurosMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C7_TACO_MACHINE, "C7_TacoMachineUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Taco, "C7_TacoUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Veg, "C7_VegUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Chicken, "C7_ChickenUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Salad, "C7_SaladUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Churos, "C7_ChurosUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Caramel, "C7_CaramelUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Chocolate, "C7_ChocolateUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Nachos, "C7_NachosUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Salasa, "C7_SalasaUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Mayo, "C7_MayoUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Quesadilla, "C7_QuesadillaUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Coctail, "C7_CocktailUpgradeLevel")
        .Food(INGREDIENTS_IDS.C7_Cherry, "C7_CherryUpgradeLevel")
        .Bought(MACHINE_IDS.C7_SUPER_TACO_MACHINE_FOR_DEVELOPER, "SuperTacoPurchased")
        .Bought(MACHINE_IDS.C7_SUPER_CHUROS_MACHINE_FOR_DEVELOPER, "SuperChurosPurchased")
        .Bought(MACHINE_IDS.C7_EXTRA_STORAGE, "C7ExtraStoragePurchased")
        .SevenDecoratives(DecorativeId.C7_DEC1, "C7Dec");
}
