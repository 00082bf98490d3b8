/*
 * Lists the saved values of the second location, created by LocationRecord.For(1). Food and
 * machine entries are levels, clamped on load to the designed maximum, while the bought and
 * decorative entries are flags, written as true or false.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the second location.</summary>
public sealed class TOLVERA2_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// The strings are the names in the player's save, so their spelling has to stay as it is,
    /// "VegPizzaoUpgradeLevel" included: under another name, a level already saved would not be
    /// found. The decoratives are listed one by one because their ids jump from 13 (Baner) to 45
    /// (C2_DEC8).
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Food(INGREDIENTS_IDS.Hot_chocolate, "HotChocolateUpgradeLevel")
        .Food(INGREDIENTS_IDS.Veg_pizza, "VegPizzaoUpgradeLevel")
        .Food(INGREDIENTS_IDS.Chicken_pizza, "ChickenPizzaUpgradeLevel")
        .Food(INGREDIENTS_IDS.Garlic_bread, "GarlicBreadUpgradeLevel")
        .Food(INGREDIENTS_IDS.Salad, "SaladUpgradeLevel")
        .Food(INGREDIENTS_IDS.Vanilla, "VanillaUpgradeLevel")
        .Food(INGREDIENTS_IDS.Pista, "PistaUpgradeLevel")
        .Food(INGREDIENTS_IDS.BlackCurrent, "BlackCurrentUpgradeLevel")
        .Food(INGREDIENTS_IDS.Doughnut, "DonutUpgradeLevel")
        .Machine(MACHINE_IDS.Hot_chocolate_maker, "HotChocolateMachineUpgradeLevel")
        .Machine(MACHINE_IDS.Oven, "OvenMachineUpgradeLevel")
        .Machine(MACHINE_IDS.Doughnut_maker, "DonutFryerUpgradeLevel")
        .Bought(MACHINE_IDS.C2_SUPER_OVEN_FOR_DEVELOPER, "SuperOvenPurchased")
        .Bought(MACHINE_IDS.C2_EXTRA_STORAGE, "C2ExtraStoragePurchased")
        .Decoratives(
            (DecorativeId.Bench, "IsBench"),
            (DecorativeId.Lamp, "IsLamp"),
            (DecorativeId.Nameboard, "IsNameboard"),
            (DecorativeId.StreetLamp, "IsStreetLamp"),
            (DecorativeId.C2TableChair, "IsC2TableChair"),
            (DecorativeId.Flag, "IsFlag"),
            (DecorativeId.Baner, "IsBaner"),
            (DecorativeId.C2_DEC8, "C2Dec8"),
            (DecorativeId.C2_DEC9, "C2Dec9"),
            (DecorativeId.C2_DEC10, "C2Dec10"),
            (DecorativeId.C2_DEC11, "C2Dec11"));
}
