namespace Simmerix.Game.Design;

// A dish or an ingredient is titled by the text of its own name, apart from the exceptions here.
public sealed partial class ReceipeDeseigner
{
    private static readonly Dictionary<INGREDIENTS_IDS, string> IngredientTextNames = new()
    {
        [INGREDIENTS_IDS.R3_Raw_Samosa] = nameof(StringConstant.R3_Samosa),
        [INGREDIENTS_IDS.R3_Raw_Wada] = nameof(StringConstant.R3_Wada),
        [INGREDIENTS_IDS.C7_Churos] = nameof(StringConstant.C7_Churros),
        [INGREDIENTS_IDS.C7_Coctail] = nameof(StringConstant.C7_Cocktail),
    };

    private static readonly Dictionary<RECEIPE_ID, string> RecipeTextNames = new()
    {
        [RECEIPE_ID.R3_PAV_BAHAJI] = nameof(StringConstant.R3_PAV_BHAJI),
        [RECEIPE_ID.C6_FiedChicken] = nameof(StringConstant.C6_FriedChicken),
        [RECEIPE_ID.C8_B_Macrooni] = nameof(StringConstant.C8_Bluberry),
        [RECEIPE_ID.C8_S_Macrooni] = nameof(StringConstant.C8_Strawberry),
        [RECEIPE_ID.C8_C_Macrooni] = nameof(StringConstant.C8_Chocolate),
        [RECEIPE_ID.C8_Creme_Brulee] = nameof(StringConstant.C8_CremeBrulee),
    };

    // Labels ask for their title in every frame, so each text is looked up by its name only once.
    private readonly Dictionary<INGREDIENTS_IDS, Func<string>> ingredientTitles = [];
    private readonly Dictionary<RECEIPE_ID, Func<string>> recipeTitles = [];

    public string GetIngreDientTittle(INGREDIENTS_IDS ingId) => Title(ingredientTitles, ingId, TextNameOf);

    /// <summary>A food's title on the upgrade screen, which names coconut and potato after their dishes.</summary>
    public string GetReceipeTittleFromIngId(INGREDIENTS_IDS ingId) => ingId switch
    {
        INGREDIENTS_IDS.Coconut => StringConstant.COCONUT_WATER,
        INGREDIENTS_IDS.Potato => StringConstant.POTATO_CHIPS,
        _ => GetIngreDientTittle(ingId),
    };

    /// <summary>Empty for the half-made dishes, which no screen names.</summary>
    public string GetReceipeTittle(RECEIPE_ID recipe) => Title(recipeTitles, recipe, TextNameOf);

    private static string Title<TId>(Dictionary<TId, Func<string>> known, TId id, Func<TId, string?> nameOf) where TId : notnull
    {
        if (!known.TryGetValue(id, out var title))
            known[id] = title = nameOf(id) is { } name ? TextNamed(name) : static () => "";
        return title();
    }

    private static string? TextNameOf(INGREDIENTS_IDS ingId) =>
        ingId == INGREDIENTS_IDS.None ? null : IngredientTextNames.GetValueOrDefault(ingId) ?? Enum.GetName(ingId);

    private static string? TextNameOf(RECEIPE_ID recipe) => recipe switch
    {
        _ when Composition.Of(recipe) is null => null,
        >= RECEIPE_ID.CoffeeJelly and <= RECEIPE_ID.MelonSoda => $"C5_{recipe}",
        _ => RecipeTextNames.GetValueOrDefault(recipe) ?? Enum.GetName(recipe),
    };

    // A translated text is a property and an untranslated one a constant.
    private static Func<string> TextNamed(string name)
    {
        if (typeof(StringConstant).GetProperty(name)?.GetMethod is { } translated)
            return translated.CreateDelegate<Func<string>>();
        var constant = (string)typeof(StringConstant).GetField(name)!.GetValue(null)!;
        return () => constant;
    }
}
