/*
 * Aliases slot ids as constants, so a test can hand them straight to TestGame's MachineAt, Tap or
 * WaitUntilReady, which look the slot up in the current kitchen and throw when the level has no
 * such slot.
 */
namespace Simmerix.Dev;

/// <summary>The first kitchen's machines by the names a player would use, for tests that read as stories.</summary>
public static class BeachCafe
{
    public const ALL_MACHINE_IDS Coconuts = ALL_MACHINE_IDS.COCONUT_MACHINE;
    public const ALL_MACHINE_IDS Potato = ALL_MACHINE_IDS.POTATO_INGREDIENT_MACHINE;
    public const ALL_MACHINE_IDS Fryer = ALL_MACHINE_IDS.POTATO_CHIP_FRYER_1;
    /// <summary>
    /// A slot apart from Fryer: waiting until one is ready says nothing about the other.
    /// </summary>
    public const ALL_MACHINE_IDS SecondFryer = ALL_MACHINE_IDS.POTATO_CHIP_FRYER_2;
    public const ALL_MACHINE_IDS RedSauce = ALL_MACHINE_IDS.REDSAUCE_INGREDIENT_MACHINE;
    public const ALL_MACHINE_IDS GreenChutney = ALL_MACHINE_IDS.GREEN_CHATINI_INGREDIENT_MACHINE;
    public const ALL_MACHINE_IDS WaffleIron = ALL_MACHINE_IDS.WAFFLE_FRYER;
    public const ALL_MACHINE_IDS Honey = ALL_MACHINE_IDS.HONEY_INGREDIENT_MACHINE;
    public const ALL_MACHINE_IDS Berries = ALL_MACHINE_IDS.BERRIES_INGREDIENT_MACHINE;
    public const ALL_MACHINE_IDS Bin = ALL_MACHINE_IDS.DUSTBIN;
    public const ALL_MACHINE_IDS Shelf = ALL_MACHINE_IDS.STORAGE;
}
