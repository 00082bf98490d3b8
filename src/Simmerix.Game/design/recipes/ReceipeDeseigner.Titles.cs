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

    public string GetIngreDientTittle(INGREDIENTS_IDS ingId) => ingId != INGREDIENTS_IDS.None && Enum.IsDefined(ingId)
        ? TextNamed(IngredientTextNames.GetValueOrDefault(ingId) ?? Enum.GetName(ingId)!)
        : "";

    /// <summary>A food's title on the upgrade screen, which names coconut and potato after their dishes.</summary>
    public string GetReceipeTittleFromIngId(INGREDIENTS_IDS ingId) => ingId switch
    {
        INGREDIENTS_IDS.Coconut => StringConstant.COCONUT_WATER,
        INGREDIENTS_IDS.Potato => StringConstant.POTATO_CHIPS,
        _ => GetIngreDientTittle(ingId),
    };

    /// <summary>Empty for the half-made dishes, which no screen names.</summary>
    public string GetReceipeTittle(RECEIPE_ID recipe)
    {
        if (Composition.Of(recipe) is null)
            return "";
        var ownName = recipe is >= RECEIPE_ID.CoffeeJelly and <= RECEIPE_ID.MelonSoda ? $"C5_{recipe}" : Enum.GetName(recipe)!;
        return TextNamed(RecipeTextNames.GetValueOrDefault(recipe) ?? ownName);
    }

    // A translated text is a property and an untranslated one a constant.
    private static string TextNamed(string name) =>
        (string)(typeof(StringConstant).GetProperty(name)?.GetValue(null)
            ?? typeof(StringConstant).GetField(name)!.GetValue(null)!);
}
