/*
 * Names the values that the first location saves beside its level progress; LocationRecord does
 * the reading, writing and clamping from this list. It is also where the game-wide tutorial flags
 * are kept.
 */
namespace Simmerix.Game.State;

/// <summary>The saved record of the first location.</summary>
public sealed class TOLVERA1_DATA() : LocationRecord(Keys)
{
    /// <summary>
    /// Static, so it exists before the constructor hands it to the base, and every instance shares
    /// it while holding its own values. A key's position is its index in those values: foods take 0
    /// to 6, machines 7 to 9, and the nine tutorials 11 to 19. SurfBoard is bought at 21 and
    /// announced at 31.
    /// </summary>
    private static readonly LocationKeys Keys = new LocationKeys()
        .Food(INGREDIENTS_IDS.Coconut, "CoconutWaterUpgradeLevel")
        .Food(INGREDIENTS_IDS.Potato, "PotatoUpgradeLevel")
        .Food(INGREDIENTS_IDS.Green_Chatani, "GreenChatiniUpgradeLevel")
        .Food(INGREDIENTS_IDS.Red_Sauce, "RedSauceUpgradeLevel")
        .Food(INGREDIENTS_IDS.Waffle, "WaffleUpgradeLevel")
        .Food(INGREDIENTS_IDS.Honey, "HoneyUpgradeLevel")
        .Food(INGREDIENTS_IDS.Berries, "BerriesUpgradeLevel")
        .Machine(MACHINE_IDS.COCONUT_MACHINE, "CoconutMachineUpgradeLevel")
        .Machine(MACHINE_IDS.WAFFLE_FRYER, "WaffleMachineUpgradeLevel")
        .Machine(MACHINE_IDS.POTATO_CHIP_FRYER, "PotatoChipFryerUpgradeLevel")
        .Bought(MACHINE_IDS.C1_SUPER_CHIP_FRYER_FOR_DEVELOPER, "SuperPotatoChipFryerPurchased")
        .Tutorials()
        .Bought(MACHINE_IDS.C1_EXTRA_STORAGE, "C1ExtraStoragePurchased")
        .Decoratives(
            (DecorativeId.SurfBoard, "IsSurfBoard"),
            (DecorativeId.SandCastle, "IsSandCastle"),
            (DecorativeId.MotorBoat, "IsMotorBoat"),
            (DecorativeId.Ball, "IsBall"),
            (DecorativeId.FishingRod, "IsFishingRod"),
            (DecorativeId.Bush, "IsBush"),
            (DecorativeId.TableAndChair, "IsTableAndChair"),
            (DecorativeId.C1_DEC8, "C1Dec8"),
            (DecorativeId.C1_DEC9, "C1Dec9"),
            (DecorativeId.C1_DEC10, "C1Dec10"));
}
