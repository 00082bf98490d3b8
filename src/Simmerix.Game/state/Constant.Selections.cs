namespace Simmerix.Game.State;

// What the upgrade screen and the recipe book have selected, one entry for each location.
public static partial class Constant
{
    public static UpGradeScreenId[] CurrentSelectedUpgradeSreen =
        [.. Enumerable.Repeat(UpGradeScreenId.MachineScreen, Locations.Count)];

    public static INGREDIENTS_IDS[] CurrentSelectedInGreDient =
    [
        INGREDIENTS_IDS.Coconut, INGREDIENTS_IDS.Hot_chocolate, INGREDIENTS_IDS.Soda, INGREDIENTS_IDS.R3_Raw_Samosa,
        INGREDIENTS_IDS.C5_MelonSoda, INGREDIENTS_IDS.C6_Beer, INGREDIENTS_IDS.C7_Coctail, INGREDIENTS_IDS.C8_Sherry,
    ];

    public static MACHINE_IDS[] CurrentSelectedMachine =
    [
        MACHINE_IDS.COCONUT_MACHINE, MACHINE_IDS.Hot_chocolate_maker, MACHINE_IDS.Soda_Freezer, MACHINE_IDS.R3_JUICER,
        MACHINE_IDS.C5_MELON_SODA_MACHINE, MACHINE_IDS.C6_BEER_MACHINE, MACHINE_IDS.C7_COCKTAIL_MACHINE,
        MACHINE_IDS.C8_WINE_MAKER,
    ];

    public static RECEIPE_ID[] CurrentSelectedRecipe =
    [
        RECEIPE_ID.COCONUT_WATER, RECEIPE_ID.Hot_chocolate, RECEIPE_ID.Soda, RECEIPE_ID.R3_JUICE,
        RECEIPE_ID.MelonSoda, RECEIPE_ID.C6_Beer, RECEIPE_ID.C7_Cocktail, RECEIPE_ID.C8_Sherry,
    ];

    // The upgrades recommended now, at the current location.
    public static INGREDIENTS_IDS CurrentRecommendedInGreDient = INGREDIENTS_IDS.None;
    public static MACHINE_IDS CurrentRecommendedMachine = MACHINE_IDS.NONE;
}

/// <summary>The tabs of the upgrade screen.</summary>
public enum UpGradeScreenId
{
    None = -1,
    MachineScreen, FoodScreen,
}
