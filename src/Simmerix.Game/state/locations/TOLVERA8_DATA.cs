/*
 * Lists what the eighth location's record keeps, as ids joined to text keys, and passes that list
 * to the LocationRecord constructor. Machines, foods and one-time purchases are entered one by
 * one, the decoratives in a single call.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the eighth location.</summary>
public sealed class TOLVERA8_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// The key is the text given here and not the id's name, so C8_WINE_MAKER is kept as
    /// "C8_WineMachineUpgradeLevel" and C8_Bluberry as "C8_BlueberryUpgradeLevel". Building the
    /// chain in a static initializer makes it ready before an instance needs it.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Machine(MACHINE_IDS.C8_WINE_MAKER, "C8_WineMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C8_DUCK_FRYER, "C8_DuckFryerMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C8_Oven, "C8_OvenMachineUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Sherry, "C8_SherryUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Duck, "C8_DuckUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Potato, "C8_PotatoUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Salad, "C8_SaladUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Ratatouille, "C8_RatatouilleUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Pasta, "C8_PastaUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Rice, "C8_RiceUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Bluberry, "C8_BlueberryUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Strawberry, "C8_StrawberryUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Chocolate, "C8_ChocolateUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_CremeBrulee, "C8_CremeBruleeUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Eclair, "C8_EclairUpgradeLevel")
        .Food(INGREDIENTS_IDS.C8_Croissant, "C8_CroissantUpgradeLevel")
        .Bought(MACHINE_IDS.C8_SUPER_DUCK_FRYER_FOR_DEVELOPER, "SuperDuckFryerPurchased")
        .Bought(MACHINE_IDS.C8_EXTRA_STORAGE, "C8ExtraStoragePurchased")
        .SevenDecoratives(DecorativeId.C8_DEC1, "C8Dec");
}
