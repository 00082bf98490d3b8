/*
 * Lists the saved values of the third location, created by LocationRecord.For(2). An id that is
 * missing here reads 0 through the record's indexer, and setting it does nothing.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the third location.</summary>
public sealed class TOLVERA3_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// Each pair of kind and id may be listed once only; a repeat makes Dictionary.Add throw while
    /// the class is being initialised, so no record of this location could be created. A repeated
    /// name would not throw, but both values would share one entry in the save. The decoratives'
    /// ids run on from 14 to 20, yet their saved names are words, so SevenDecoratives cannot build
    /// them.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Food(INGREDIENTS_IDS.Soda, "SodaUpgradeLevel")
        .Food(INGREDIENTS_IDS.Fish, "FishUpgradeLevel")
        .Food(INGREDIENTS_IDS.Lobster, "LobsterUpgradeLevel")
        .Food(INGREDIENTS_IDS.Bread_Ham, "BreadHamUpgradeLevel")
        .Food(INGREDIENTS_IDS.Cheese, "CheeseUpgradeLevel")
        .Food(INGREDIENTS_IDS.Custard, "CustardUpgradeLevel")
        .Food(INGREDIENTS_IDS.Clamp_soup, "ClampSoupUpgradeLevel")
        .Food(INGREDIENTS_IDS.Pineapple, "PineAppleUpgradeLevel")
        .Food(INGREDIENTS_IDS.Onion, "OnionUpgradeLevel")
        .Food(INGREDIENTS_IDS.GreenMayo, "GreenMayoUpgradeLevel")
        .Food(INGREDIENTS_IDS.WhiteMayo, "WhiteMayoUpgradeLevel")
        .Machine(MACHINE_IDS.Soda_Freezer, "SodaFreezerUpgradeLevel")
        .Machine(MACHINE_IDS.Custard_Bowl, "CustardBowlUpgradeLevel")
        .Machine(MACHINE_IDS.Clamp_Soup_Bowl, "ClampSoupBowlUpgradeLevel")
        .Machine(MACHINE_IDS.Grill_Machine, "GrillMachineUpgradeLevel")
        .Machine(MACHINE_IDS.Ham_Maker, "HamMakerUpgradeLevel")
        .Bought(MACHINE_IDS.C3_SUPER_GRILL_FOR_DEVELOPER, "SuperGrillPurchased")
        .Bought(MACHINE_IDS.C3_EXTRA_STORAGE, "C3ExtraStoragePurchased")
        .Decoratives(
            (DecorativeId.Umbrella, "IsUmbrella"),
            (DecorativeId.SwimmingTube, "IsSwimmingTube"),
            (DecorativeId.RecipeBoard, "IsRecipeBoard"),
            (DecorativeId.Hammock, "IsHammock"),
            (DecorativeId.Boat, "IsBoat"),
            (DecorativeId.MoneyPlant, "IsMoneyPlant"),
            (DecorativeId.ShipWheel, "IsShipWheel"));
}
