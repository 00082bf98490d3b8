/*
 * Maps recipes to the figures that draw them through a fixed table, All, built once for the type.
 * RecipeHandler calls Of with a dish's id, creates the figure from the path held here, then sends
 * the animator the recipe id, the upgrade level of each listed ingredient and, for families made
 * by Burns, the dish's quality. Families compare by reference and serve there as dictionary keys,
 * so Of must keep handing out the shared instances in All.
 */
using static Simmerix.Game.Design.INGREDIENTS_IDS;

namespace Simmerix.Game.Play;

/// <summary>A run of recipes that one figure draws, and the ingredients whose upgrade levels that figure is told.</summary>
public sealed class DishFamily
{
    /// <summary>
    /// A row names just its first recipe and a count, so the family's recipes must have consecutive
    /// numbers in RECEIPE_ID. A recipe inserted inside a run would push the last one out of it.
    /// </summary>
    private DishFamily(string name, RECEIPE_ID first, int count, params (string, INGREDIENTS_IDS)[] ingredients)
    {
        // The first recipe decides the kitchen for the whole run, so a run must not cross from one
        // kitchen into another.
        Area = Locations.Of(first);
        // The kitchen's folder is part of the path, which lets a name such as ice-cream stand in
        // more than one row.
        Figure = $"{KitchenData.FolderOf(Area)}/dishes/{name}";
        // A first id of 20 with a count of 3 gives 20, 21 and 22.
        Recipes = [.. Enumerable.Range((int)first, count).Select(id => (RECEIPE_ID)id)];
        Ingredients = ingredients;
    }

    /// <summary>
    /// Of takes the first row that contains a recipe, so runs must not overlap: a recipe in two
    /// rows would get the earlier figure. The strings are animator parameters, passed on exactly as
    /// spelled here.
    /// </summary>
    public static IReadOnlyList<DishFamily> All { get; } =
    [
        new("coconut", RECEIPE_ID.COCONUT_WATER, 1, ("Coconut", Coconut)),
        Burns("chips", RECEIPE_ID.POTATO_CHIPS, 3, ("Potato", Potato), ("RedSauce", Red_Sauce), ("GreenChatani", Green_Chatani)),
        new("waffle", RECEIPE_ID.WAFFLE, 3, ("Waffle", Waffle), ("Honey", Honey), ("Berries", Berries)),
        new("hot-chocolate", RECEIPE_ID.Hot_chocolate, 1, ("HotChocolate", Hot_chocolate)),
        Burns("veg-pizza", RECEIPE_ID.Veg_pizza, 3, ("VegPizza", Veg_pizza), ("Salad", Salad), ("GarlicBread", Garlic_bread)),
        Burns("chicken-pizza", RECEIPE_ID.Chicken_pizza, 3,
            ("NonVegPizza", Chicken_pizza), ("Salad", Salad), ("GarlicBread", Garlic_bread)),
        new("ice-cream", RECEIPE_ID.Vanilla, 7, ("Vanilla", Vanilla), ("Pista", Pista), ("BlackCurrent", BlackCurrent)),
        new("doughnut", RECEIPE_ID.Doughnut, 1, ("Doughnut", Doughnut)),
        new("soda", RECEIPE_ID.Soda, 1, ("Soda", Soda)),
        Burns("fish", RECEIPE_ID.Fish, 4, ("Fish", Fish)),
        Burns("lobster", RECEIPE_ID.Lobster, 4, ("Lobster", Lobster), ("PineApple", Pineapple)),
        new("ham-bread", RECEIPE_ID.Bread, 3, ("Bread", Bread_Ham)),
        new("custard", RECEIPE_ID.Custard, 1, ("Custard", Custard)),
        new("clam-soup", RECEIPE_ID.Clamp_Soup, 1, ("ClamSoup", Clamp_soup)),
        new("juice", RECEIPE_ID.R3_JUICE, 1, ("R3_Juice", R3_Juice)),
        Burns("samosa", RECEIPE_ID.R3_SINGLE_SAMOSA, 4, ("R3_RedSauce", R3_Red_sauce)),
        Burns("wada", RECEIPE_ID.R3_SINGLE_WADA, 4, ("R3_Pav", R3_Pav)),
        new("pav-bhaji", RECEIPE_ID.R3_BHAJI, 3, ("R3_Pav", R3_Pav), ("R3_Bhaji", R3_Bhaji), ("R3_Onion", R3_Onion)),
        new("idli", RECEIPE_ID.R3_IDLI, 3, ("R3_GreenChatani", R3_Green_Chatani), ("R3_Sambhar", R3_Sambhar)),
        new("coffee-jelly", RECEIPE_ID.CoffeeJelly, 4, ("CoffeeJelly", C5_CoffeeJelly)),
        new("yakitori", RECEIPE_ID.Yakitori, 4, ("Yakitori", C5_Yakitori)),
        Burns("ramen", RECEIPE_ID.RamenNoodles, 4, ("RamenNoodles", C5_RamenNoodles)),
        Burns("teriyaki", RECEIPE_ID.BuriTeriyaki, 4, ("BuriTeriyaki", C5_Fish)),
        new("sushi", RECEIPE_ID.Sushi, 4, ("Sushi", C5_Sushi)),
        new("sponge-cake", RECEIPE_ID.Spongecake, 1, ("Spongecake", C5_Spongecake)),
        new("melon-soda", RECEIPE_ID.MelonSoda, 1, ("MelonSoda", C5_MelonSoda)),
        new("beer", RECEIPE_ID.C6_Beer, 1, ("Beer", C6_Beer)),
        Burns("burger", RECEIPE_ID.C6_Burger, 4, ("Burger", C6_Burger), ("Fries", C6_Fries), ("Coke", C6_Coke)),
        Burns("hot-dog", RECEIPE_ID.C6_HotDog, 4, ("HotDog", C6_HotDog), ("Fries", C6_Fries), ("Coke", C6_Coke)),
        Burns("fried-chicken", RECEIPE_ID.C6_FiedChicken, 4,
            ("FriedChicken", C6_FriedChicken), ("Fries", C6_Fries), ("Coke", C6_Coke)),
        new("pastry", RECEIPE_ID.C6_Pestry_M, 7,
            ("Mango", C6_Pestry_M), ("Chocolate", C6_Pestry_C), ("Strawberry", C6_Pestry_S)),
        new("ice-cream", RECEIPE_ID.C6_IceCream_M, 7,
            ("Mango", C6_IceCream_M), ("Chocolate", C6_IceCream_C), ("Strawberry", C6_IceCream_S)),
        Burns("taco", RECEIPE_ID.C7_Taco, 5),
        Burns("churros", RECEIPE_ID.C7_Churros, 4, ("Churos", C7_Churos)),
        new("nachos", RECEIPE_ID.C7_Nachos, 4, ("Nachos", C7_Nachos)),
        new("quesadilla", RECEIPE_ID.C7_Quesadilla, 4, ("Quesadilla", C7_Quesadilla)),
        new("cocktail", RECEIPE_ID.C7_Cocktail, 2, ("Cocktail", C7_Coctail), ("Cherry", C7_Cherry)),
        new("sherry", RECEIPE_ID.C8_Sherry, 1, ("Sherry", C8_Sherry)),
        Burns("duck", RECEIPE_ID.C8_DuckCanard, 3),
        Burns("ratatouille", RECEIPE_ID.C8_Ratatouille, 3, ("Rice", C8_Rice), ("Pasta", C8_Pasta)),
        new("macaroons", RECEIPE_ID.C8_B_Macrooni, 7,
            ("Blueberry", C8_Bluberry), ("Strawberry", C8_Strawberry), ("Chocolate", C8_Chocolate)),
        new("sweets", RECEIPE_ID.C8_Creme_Brulee, 7,
            ("CremeBrulee", C8_CremeBrulee), ("Eclair", C8_Eclair), ("Croissant", C8_Croissant)),
    ];

    /// <summary>
    /// Also passed along with each ingredient when its upgrade level is looked up.
    /// </summary>
    public int Area { get; }

    /// <summary>
    /// RecipeHandler checks that this rig is present before it builds the figure, and shows no dish
    /// when it is not.
    /// </summary>
    public string Figure { get; }

    public IReadOnlyList<RECEIPE_ID> Recipes { get; }

    /// <summary>
    /// Empty for taco and duck, whose animators are then sent no upgrade levels.
    /// </summary>
    public (string Parameter, INGREDIENTS_IDS Ingredient)[] Ingredients { get; }

    /// <summary>Whether the family's dishes can burn, and so are drawn by how fresh they are.</summary>
    public bool ShowsQuality { get; private init; }

    // A family whose dishes can burn is told how fresh each one is.
    private static DishFamily Burns(string name, RECEIPE_ID first, int count, params (string, INGREDIENTS_IDS)[] ingredients) =>
        new(name, first, count, ingredients) { ShowsQuality = true };

    /// <summary>Null for the unfried portions, which never leave a machine.</summary>
    public static DishFamily? Of(RECEIPE_ID recipe) => All.FirstOrDefault(family => family.Recipes.Contains(recipe));
}
