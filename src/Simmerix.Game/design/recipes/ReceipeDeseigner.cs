/*
 * Loads the rows of all locations into two flat lists, each the first time it is asked for, and
 * answers questions about a dish or an ingredient by its identifier. A lookup scans the list for
 * an index, turns that into a row or null, and the asking method puts its own fallback in place of
 * null. The waiting time and the unlock check also depend on the level that LevelDesigner has
 * selected.
 */
namespace Simmerix.Game.Design;

/// <summary>The recipe and ingredient tables of all locations. An identifier without a row answers 0.</summary>
public sealed partial class ReceipeDeseigner : Singleton<ReceipeDeseigner>
{
    public List<RECEIPE_DATA> receipedata => field ??= [.. Enumerable.Range(0, Locations.Count).SelectMany(ReadRecipes)];

    public List<INGREDIENT_DATA> ingdata => field ??= [.. Enumerable.Range(0, Locations.Count).SelectMany(ReadIngredients)];

    public static int getAreaIndexOfRecipe(RECEIPE_ID recipe) => Locations.Of(recipe);

    public float GetReceipeCookingTime(RECEIPE_ID recipe) => Row(recipe)?.receipeCookingTime ?? 0;

    public float GetReceipeBurningTime(RECEIPE_ID recipe) => Row(recipe)?.receipeBurningTime ?? 0;

    /// <summary>How long a customer waits for the dish in the sub-level being played.</summary>
    public float GetReceipeWaitTime(RECEIPE_ID recipe)
    {
        var levels = LevelDesigner.Instance;
        return Row(recipe)?.receipeWaitingTimeData[levels.LevelIndex].receipeWaitingTime[levels.SubLevelIndex] ?? 0;
    }

    /// <summary>
    /// UnlockedAtLevel counts from 1 and LevelIndex from 0, so a dish of level 4 opens at index 3.
    /// A dish without a row answers 0 and therefore counts as unlocked.
    /// </summary>
    public bool IsRecipeUnlocked(RECEIPE_ID recipe) => getRecipeUnlockedLevel(recipe) <= LevelDesigner.Instance.LevelIndex + 1;

    public float getRecipeUnlockedLevel(RECEIPE_ID recipe) => Row(recipe)?.UnlockedAtLevel ?? 0;

    public RECEIPE_TYPE getRecipeType(RECEIPE_ID recipe) => Row(recipe)?.recipeType ?? RECEIPE_TYPE.NONE;

    public int getReceipeDataObjectIndex(RECEIPE_ID recipe) =>
        IndexOf(receipedata, (int)recipe, static row => (int)row.receipeId);

    public int getIngredientDataObjectIndex(INGREDIENTS_IDS ingId) => IndexOf(ingdata, (int)ingId, static row => (int)row.ingId);

    /// <summary>
    /// ElementAtOrDefault gives null for the index -1 of an unknown identifier, where the list's
    /// own indexer would throw.
    /// </summary>
    private RECEIPE_DATA? Row(RECEIPE_ID recipe) => receipedata.ElementAtOrDefault(getReceipeDataObjectIndex(recipe));

    private INGREDIENT_DATA? Row(INGREDIENTS_IDS ingId) => ingdata.ElementAtOrDefault(getIngredientDataObjectIndex(ingId));

    // List.FindIndex would allocate a closure for every lookup.
    private static int IndexOf<T>(List<T> rows, int id, Func<T, int> idOf)
    {
        for (var index = 0; index < rows.Count; index++)
        {
            if (idOf(rows[index]) == id)
                return index;
        }
        return -1;
    }

    private static IEnumerable<RECEIPE_DATA> ReadRecipes(int area)
    {
        var waiting = DesignFiles.Read<Dictionary<RECEIPE_ID, float[][]>>(area, DesignFiles.Waiting);
        foreach (var row in DesignFiles.Read<RECEIPE_DATA[]>(area, DesignFiles.Recipes) ?? [])
        {
            // A dish without waiting times gets an empty grid: its row still loads, but
            // GetReceipeWaitTime needs an entry to index.
            var grid = waiting?.GetValueOrDefault(row.receipeId) ?? [];
            yield return row with { receipeWaitingTimeData = [.. grid.Select(level => new ReceipeWaitingTimeData(level))] };
        }
    }

    private static INGREDIENT_DATA[] ReadIngredients(int area) =>
        DesignFiles.Read<INGREDIENT_DATA[]>(area, DesignFiles.Ingredients) ?? [];
}
