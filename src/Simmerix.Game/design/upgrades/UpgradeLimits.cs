/*
 * Supplies the upgrade ceiling and unlock level that apply when a location sets none of its own.
 * Machines are looked up in a fixed dictionary, while foods are judged by where their identifier
 * falls in the enum's numeric order. Both routes give a zeroed value for anything they do not
 * cover, so a caller tests MaxUpgrade rather than null.
 */
namespace Simmerix.Game.Design;

/// <summary>How far an item can be upgraded, and how many levels of its location must be open before it can be.</summary>
public readonly record struct UpgradeLimits(int MaxUpgrade, int UnlockAtLevel = 1)
{
    /// <summary>The limits that hold unless a location's table says otherwise; all 0 for what cannot be upgraded.</summary>
    public static UpgradeLimits DefaultOf(MACHINE_IDS machine) => Machines.GetValueOrDefault(machine);

    /// <summary>
    /// The pattern compares numeric enum values, so a member placed between these two becomes
    /// upgradable to 2 without any change here, and one placed outside them gets 0.
    /// </summary>
    public static UpgradeLimits DefaultOf(INGREDIENTS_IDS food) =>
        food is >= INGREDIENTS_IDS.Coconut and <= INGREDIENTS_IDS.C8_Croissant ? new(MaxUpgrade: 2) : default;

    /// <summary>
    /// An entry that gives only a maximum takes UnlockAtLevel from the constructor's default, so
    /// new(5) is (5, 1). A machine with no entry gets the struct's default, which bypasses the
    /// constructor and is (0, 0), not (0, 1).
    /// </summary>
    private static readonly Dictionary<MACHINE_IDS, UpgradeLimits> Machines = new()
    {
        [MACHINE_IDS.POTATO_CHIP_FRYER] = new(5),
        [MACHINE_IDS.COCONUT_MACHINE] = new(5),
        [MACHINE_IDS.WAFFLE_FRYER] = new(4, UnlockAtLevel: 2),
        [MACHINE_IDS.Hot_chocolate_maker] = new(5),
        [MACHINE_IDS.Oven] = new(5),
        [MACHINE_IDS.Doughnut_maker] = new(4, UnlockAtLevel: 2),
        [MACHINE_IDS.Soda_Freezer] = new(5),
        [MACHINE_IDS.Grill_Machine] = new(5),
        [MACHINE_IDS.Ham_Maker] = new(4, UnlockAtLevel: 2),
        [MACHINE_IDS.Custard_Bowl] = new(4, UnlockAtLevel: 2),
        [MACHINE_IDS.Clamp_Soup_Bowl] = new(4, UnlockAtLevel: 2),
        [MACHINE_IDS.R3_DEEP_FRYER] = new(4),
        [MACHINE_IDS.R3_PAV_BHAJI_MACHINE] = new(4),
        [MACHINE_IDS.R3_IDLIMAKER] = new(4),
        [MACHINE_IDS.R3_JUICER] = new(4),
        [MACHINE_IDS.R3_UNFRIED_SAMOSA_INGREDIENT_MACHINE] = new(2),
        [MACHINE_IDS.R3_UNFRIED_WADA_INGREDIENT_MACHINE] = new(2),
        [MACHINE_IDS.C5_MELON_SODA_MACHINE] = new(2),
        [MACHINE_IDS.C5_OVEN_MACHINE] = new(2),
        [MACHINE_IDS.C5_FISH_FRYER] = new(2),
        [MACHINE_IDS.C5_NOODLE_FRYER] = new(2),
        [MACHINE_IDS.C5_REFRIGERATOR] = new(2),
        [MACHINE_IDS.C5_SUSHI_MACHINE] = new(2),
        [MACHINE_IDS.C5_GRILE_MACHINE] = new(2),
        [MACHINE_IDS.C6_BEER_MACHINE] = new(2),
        [MACHINE_IDS.C6_BURGER_MACHINE] = new(2),
        [MACHINE_IDS.C6_HOTDOG_MACHINE] = new(2),
        [MACHINE_IDS.C6_FRIEDCHICKEN_MACHINE] = new(2),
        [MACHINE_IDS.C7_COCKTAIL_MACHINE] = new(2),
        [MACHINE_IDS.C7_CHUROS_MACHINE] = new(2),
        [MACHINE_IDS.C7_TACO_MACHINE] = new(2),
        [MACHINE_IDS.C8_WINE_MAKER] = new(2),
        [MACHINE_IDS.C8_DUCK_FRYER] = new(2),
        [MACHINE_IDS.C8_Oven] = new(2),
    };
}
