/*
 * Ties each area index, which is the position in All, to a content folder and to the first recipe,
 * food and machine of that location. The Of overloads pass an id and the matching column to Owner,
 * which finds the location. A location's range ends where the next one begins, so no end is
 * stored.
 */
namespace Simmerix.Game.Design;

/// <summary>The eight locations: their content folders, and the run of identifiers that each one owns.</summary>
public static class Locations
{
    private sealed record Location(string Folder, RECEIPE_ID FirstRecipe, INGREDIENTS_IDS FirstFood, MACHINE_IDS FirstMachine);

    /// <summary>
    /// The order matters twice: the position is the area index, and Owner needs the first ids in
    /// each column to ascend.
    /// </summary>
    private static readonly Location[] All =
    [
        new("beach", RECEIPE_ID.COCONUT_WATER, INGREDIENTS_IDS.Coconut, MACHINE_IDS.COCONUT_MACHINE),
        new("pizzeria", RECEIPE_ID.Hot_chocolate, INGREDIENTS_IDS.Hot_chocolate, MACHINE_IDS.Hot_chocolate_maker),
        new("harbour", RECEIPE_ID.Soda, INGREDIENTS_IDS.Soda, MACHINE_IDS.Soda_Freezer),
        new("bazaar", RECEIPE_ID.R3_JUICE, INGREDIENTS_IDS.R3_Raw_Samosa, MACHINE_IDS.R3_JUICER),
        new("teahouse", RECEIPE_ID.CoffeeJelly, INGREDIENTS_IDS.C5_MelonSoda, MACHINE_IDS.C5_MELON_SODA_MACHINE),
        new("diner", RECEIPE_ID.C6_Beer, INGREDIENTS_IDS.C6_Beer, MACHINE_IDS.C6_BEER_MACHINE),
        new("cantina", RECEIPE_ID.C7_Taco, INGREDIENTS_IDS.C7_Taco, MACHINE_IDS.C7_COCKTAIL_MACHINE),
        new("bistro", RECEIPE_ID.C8_Sherry, INGREDIENTS_IDS.C8_Sherry, MACHINE_IDS.C8_WINE_MAKER),
    ];

    public static int Count => All.Length;

    public static string Folder(int areaIndex) => All[areaIndex].Folder;

    public static int Of(RECEIPE_ID recipe) => Owner((int)recipe, static location => (int)location.FirstRecipe);

    public static int Of(INGREDIENTS_IDS ingredient) => Owner((int)ingredient, static location => (int)location.FirstFood);

    /// <summary>The dustbin and the shelf answer the first location, though every kitchen has them.</summary>
    public static int Of(MACHINE_IDS machine) => Owner((int)machine, static location => (int)location.FirstMachine);

    /// <summary>
    /// Walks back from the last location to the first one that does not start after the id. Food 10
    /// is below 74, 61, 49, 36, 27 and 16 but not below 7, so the answer is 1.
    /// </summary>
    private static int Owner(int id, Func<Location, int> first)
    {
        var index = All.Length - 1;
        // Stopping at 0 gives ids below the first block, such as None, to the first location.
        while (index > 0 && id < first(All[index]))
            index--;
        return index;
    }
}
