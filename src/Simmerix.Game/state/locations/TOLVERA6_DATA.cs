/*
 * Describes the sixth location to its base record by a table that pairs each machine, food,
 * purchase and decorative group with a text key. The class adds no state or behaviour of its own:
 * it hands the table to LocationRecord on construction, and the work on the values is left to that
 * base.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the sixth location.</summary>
public sealed class TOLVERA6_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// Being static, the table is built once, before the first constructor passes it on, and all
    /// instances share it. Ids and keys are paired by hand, so neither can be derived from the
    /// other: C6_Pestry_M goes with "C6_PestryMangoUpgradeLevel", and the super machines' keys
    /// carry no C6 prefix.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Machine(MACHINE_IDS.C6_BEER_MACHINE, "C6_BeerMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C6_BURGER_MACHINE, "C6_BurgerMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C6_HOTDOG_MACHINE, "C6_HotDogMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C6_FRIEDCHICKEN_MACHINE, "C6_FriedChickenMachineUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Beer, "C6_BeerUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Burger, "C6_BurgerUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_HotDog, "C6_HotDogUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_FriedChicken, "C6_FriedChickenUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Fries, "C6_FriesUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Coke, "C6_CokeUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Pestry_M, "C6_PestryMangoUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Pestry_C, "C6_PestryChocolateUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_Pestry_S, "C6_PestryStrawberryUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_IceCream_M, "C6_IceCreamMangoUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_IceCream_C, "C6_IceCreamChocolateUpgradeLevel")
        .Food(INGREDIENTS_IDS.C6_IceCream_S, "C6_IceCreamStrawberryUpgradeLevel")
        .Bought(MACHINE_IDS.C6_SUPER_BURGER_MACHINE_FOR_DEVELOPER, "SuperBurgerPurchased")
        .Bought(MACHINE_IDS.C6_SUPER_HOTDOG_MACHINE_FOR_DEVELOPER, "SuperHotDogPurchased")
        .Bought(MACHINE_IDS.C6_SUPER_FRIEDCHICKEN_MACHINE_FOR_DEVELOPER, "SuperFriedChickenPurchased")
        .Bought(MACHINE_IDS.C6_EXTRA_STORAGE, "C6ExtraStoragePurchased")
        .SevenDecoratives(DecorativeId.C6_DEC1, "C6Dec");
}
