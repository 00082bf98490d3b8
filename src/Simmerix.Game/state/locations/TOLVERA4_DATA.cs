/*
 * Lists the saved values of the fourth location, created by LocationRecord.For(3), with its seven
 * decoratives generated from the first id and a name stem.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the fourth location.</summary>
public sealed class TOLVERA4_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// SevenDecoratives counts on from C4_DEC1, so the seven members must stay consecutive in
    /// DecorativeId. C4_DEC1 is saved as "C4Dec1Purchased" and "C4Dec1UnlockPopUpShown", and
    /// C4_DEC7 with a 7 in the same place. Machines come first here, which only changes the order
    /// of writing, since values are read back by name.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Machine(MACHINE_IDS.R3_DEEP_FRYER, "R3_DeefFryerUpgradeLevel")
        .Machine(MACHINE_IDS.R3_PAV_BHAJI_MACHINE, "R3_PavBhajiMachineUpgradeLevel")
        .Machine(MACHINE_IDS.R3_IDLIMAKER, "R3_IdliMakerUpgradeLevel")
        .Machine(MACHINE_IDS.R3_JUICER, "R3_JuiceMakerUpgradeLevel")
        .Machine(MACHINE_IDS.R3_UNFRIED_SAMOSA_INGREDIENT_MACHINE, "R3_SamosaAssemblerUpgradeLevel")
        .Machine(MACHINE_IDS.R3_UNFRIED_WADA_INGREDIENT_MACHINE, "R3_WadaAssemblerUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Red_sauce, "R3_RedSauceUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Bhaji, "R3_BhajiUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Pav, "R3_PavUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Onion, "R3_OnionUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Green_Chatani, "R3_GreenchatiniUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Sambhar, "R3_SambharUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Juice, "R3_JuiceUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Raw_Samosa, "R3_SamosaUpgradeLevel")
        .Food(INGREDIENTS_IDS.R3_Raw_Wada, "R3_WadaUpgradeLevel")
        .Bought(MACHINE_IDS.R3_SUPER_DEEP_FRYER_FOR_DEVELOPER, "SuperDeepFryerPurchased")
        .Bought(MACHINE_IDS.R3_EXTRA_STORAGE, "R3ExtraStoragePurchased")
        .SevenDecoratives(DecorativeId.C4_DEC1, "C4Dec");
}
