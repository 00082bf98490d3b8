/*
 * Lists the saved values of the fifth location, created by LocationRecord.For(4). A new upgrade or
 * purchase for this location needs an entry here, since the record neither stores nor saves a
 * value without a key.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the fifth location.</summary>
public sealed class TOLVERA5_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// The list's length sizes the record's value array: 7 machines, 13 foods, 3 bought flags and 7
    /// decoratives with two flags each make 37 values. An entry may be added anywhere, as positions
    /// are worked out afresh on each run and never saved. Kind is part of the lookup, so a
    /// machine's level and its bought flag are separate values even under the same id.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Machine(MACHINE_IDS.C5_MELON_SODA_MACHINE, "C5_MelonSodaMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C5_OVEN_MACHINE, "C5_OvenUpgradeLevel")
        .Machine(MACHINE_IDS.C5_FISH_FRYER, "C5_FishFryerUpgradeLevel")
        .Machine(MACHINE_IDS.C5_NOODLE_FRYER, "C5_NoodleFryerUpgradeLevel")
        .Machine(MACHINE_IDS.C5_REFRIGERATOR, "C5_RefrigeratorUpgradeLevel")
        .Machine(MACHINE_IDS.C5_SUSHI_MACHINE, "C5_SushiMachineUpgradeLevel")
        .Machine(MACHINE_IDS.C5_GRILE_MACHINE, "C5_GrileUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_MelonSoda, "C5_MelonSodaUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_Spongecake, "C5_SpongecakeUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_Sushi, "C5_SushiUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_TentsuyuSauce, "C5_TentsuyuSauceUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_WhiteRadish, "C5_WhiteRadishUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_Fish, "C5_FishUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_RamenNoodles, "C5_RamenNoodlesUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_ChineseCabbage, "C5_ChineseCabbageUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_BoiledEggs, "C5_BoiledEggsUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_Yakitori, "C5_YakitoriUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_CoffeeJelly, "C5_CoffeeJellyUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_WhippedCream, "C5_WhippedCreamUpgradeLevel")
        .Food(INGREDIENTS_IDS.C5_MintLeaves, "C5_MintLeavesUpgradeLevel")
        .Bought(MACHINE_IDS.C5_SUPER_FISH_FRYER_FOR_DEVELOPER, "SuperFishFryerPurchased")
        .Bought(MACHINE_IDS.C5_SUPER_NOODLE_FRYER_FOR_DEVELOPER, "SuperNoodleFryerPurchased")
        .Bought(MACHINE_IDS.C5_EXTRA_STORAGE, "C5ExtraStoragePurchased")
        .SevenDecoratives(DecorativeId.C5_DEC1, "C5Dec");
}
