/*
 * Translates numeric ids of areas, boosters, machines and ingredients into the fixed names used in
 * analytics. Areas, boosters and ingredients are looked up by position in an array, machines by
 * key in a dictionary. All the lookups answer an unknown id with an empty string instead of
 * throwing, so a missing title never stops an event. Because position is the only link between an
 * array's name and its id, inserting or reordering entries changes what existing ids report.
 */
using static Simmerix.Game.Design.MACHINE_IDS;

namespace Simmerix.Game.Analytics;

/// <summary>The English names that events carry, the same in every language so that reports read alike.</summary>
public sealed partial class CustomAnalytics
{
    /// <summary>
    /// The position is the area index counted from 0, so indices 0 to 7 have titles. Level events
    /// count areas from 1 and must not be used as an index here without subtracting 1.
    /// </summary>
    private static readonly string[] AreaTitles =
        ["Beach Cafe", "Dovavederi", "Sea Lounge", "Indian Star", "Ramen Cafe", "American Street", "Mexican", "France"];

    /// <summary>In the order of the booster packs' ids.</summary>
    private static readonly string[] BoosterTitles =
        ["Customer", "Time", "Supply", "Lollipop", "Instant Cook", "No Burn", "Tip", "Booster Combo 1", "Booster Combo 2"];

    /// <summary>In the order of <see cref="INGREDIENTS_IDS"/>.</summary>
    private static readonly string[] FoodTitles =
    [
        "Coconut", "Potato", "Red Sauce", "Green Chatani", "Waffle", "Honey", "Berries",
        "Hot Chocolate", "Veg Pizza", "Garlic Bread", "Salad", "Chicken Pizza", "Vanilla", "Pista", "BlackCurrent", "Doughnut",
        "Soda", "Fish", "Lobster", "Bread & Ham", "Cheese", "Custard", "Clamp Soup", "Pine Apple", "Onion", "Green Mayo",
        "White Mayo",
        "Samosa", "Vada", "Red sauce", "Pav", "Onion", "Green Chutney", "Sambar", "Juice", "Bhaji",
        "MelonSoda", "Spongecake", "Sushi", "Tentsuyu Sauce", "White Radish", "Fish", "Ramen Noodles", "Cabbage", "Boiled Eggs",
        "Yakitori", "CoffeeJelly", "Whipped Cream", "Mint Leaves",
        "Beer", "Burger", "HotDog", "Fried Chicken", "Fries", "Coke", "Mango Pestry", "Chocolate Pestry", "Strawberry Pestry",
        "Mango IceCream", "Chocolate IceCream", "Strawberry IceCream",
        "Taco", "Veg", "Chicken", "Salad", "Churros", "Caramel", "Chocolate", "Nachos", "Salasa", "Mayo", "Quesadilla",
        "Cocktail", "Cherry",
        "Sherry", "Duck", "Potato", "Salad", "Ratatouille", "Rice", "Pasta", "Bluberry", "Strawberry", "Chocolate",
        "CremeBrulee", "Eclair", "Croissant",
    ];

    /// <summary>Only the machines that can be upgraded have a title.</summary>
    private static readonly Dictionary<MACHINE_IDS, string> MachineTitles = new()
    {
        [COCONUT_MACHINE] = "Coconut Juicer",
        [POTATO_CHIP_FRYER] = "Chips Fryer",
        [WAFFLE_FRYER] = "Waffle Maker",
        [C1_SUPER_CHIP_FRYER_FOR_DEVELOPER] = "Mega Fryer",
        [C1_EXTRA_STORAGE] = "Extra Storage",
        [Hot_chocolate_maker] = "Hot Chocolate Maker",
        [Oven] = "Oven",
        [Doughnut_maker] = "Doughnut Fryer",
        [C2_SUPER_OVEN_FOR_DEVELOPER] = "Mega Oven",
        [C2_EXTRA_STORAGE] = "Extra Storage",
        [Soda_Freezer] = "Soda Freezer",
        [Custard_Bowl] = "Custard Bowl",
        [Clamp_Soup_Bowl] = "Clamp Soup Bowl",
        [Grill_Machine] = "Grill Machine",
        [Ham_Maker] = "Ham Maker",
        [C3_SUPER_GRILL_FOR_DEVELOPER] = "Mega Grill",
        [C3_EXTRA_STORAGE] = "Extra Storage",
        [R3_JUICER] = "Juicer",
        [R3_DEEP_FRYER] = "Deep Fryer",
        [R3_UNFRIED_SAMOSA_INGREDIENT_MACHINE] = "Samosa Assembler",
        [R3_UNFRIED_WADA_INGREDIENT_MACHINE] = "Vada Assembler",
        [R3_PAV_BHAJI_MACHINE] = "Bhaji Maker",
        [R3_IDLIMAKER] = "Idli Maker",
        [R3_SUPER_DEEP_FRYER_FOR_DEVELOPER] = "Mega Deep Fryer",
        [R3_EXTRA_STORAGE] = "Extra Storage",
        [C5_MELON_SODA_MACHINE] = "Melon Soda Bottle",
        [C5_OVEN_MACHINE] = "Cake Oven",
        [C5_SUSHI_MACHINE] = "Sushi Maker",
        [C5_FISH_FRYER] = "Fish Fryer",
        [C5_GRILE_MACHINE] = "Griler",
        [C5_NOODLE_FRYER] = "Noodle Fryer",
        [C5_REFRIGERATOR] = "Refrigerator",
        [C5_SUPER_FISH_FRYER_FOR_DEVELOPER] = "Mega Fish Fryer",
        [C5_SUPER_NOODLE_FRYER_FOR_DEVELOPER] = "Mega Noodle Fryer",
        [C5_EXTRA_STORAGE] = "Extra Storage",
        [C6_BEER_MACHINE] = "Beer Machine",
        [C6_BURGER_MACHINE] = "Burger Maker",
        [C6_HOTDOG_MACHINE] = "Hotdog Maker",
        [C6_FRIEDCHICKEN_MACHINE] = "Chicken Fryer",
        [C6_EXTRA_STORAGE] = "Extra Storage",
        [C6_SUPER_BURGER_MACHINE_FOR_DEVELOPER] = "Mega Burger Maker",
        [C6_SUPER_HOTDOG_MACHINE_FOR_DEVELOPER] = "Mega Hotdog Maker",
        [C6_SUPER_FRIEDCHICKEN_MACHINE_FOR_DEVELOPER] = "Mega Chicken Fryer",
        [C7_COCKTAIL_MACHINE] = "Coctail Maker",
        [C7_TACO_MACHINE] = "Taco Maker",
        [C7_CHUROS_MACHINE] = "Churos Maker",
        [C7_EXTRA_STORAGE] = "Extra Storage",
        [C7_SUPER_TACO_MACHINE_FOR_DEVELOPER] = "Mega Taco Maker",
        [C7_SUPER_CHUROS_MACHINE_FOR_DEVELOPER] = "Mega Churos Maker",
        [C8_WINE_MAKER] = "Sherry Maker",
        [C8_DUCK_FRYER] = "Duck Fryer",
        [C8_Oven] = "Ratatouille Oven",
        [C8_EXTRA_STORAGE] = "Extra Storage",
        [C8_SUPER_DUCK_FRYER_FOR_DEVELOPER] = "Mega Duck Fryer",
    };

    /// <summary>
    /// Index 2 gives "Sea Lounge"; a negative index or one from 8 upwards gives an empty string.
    /// AnalyticsData has flag slots for ten areas, so indices 8 and 9 can be recorded although they
    /// have no title.
    /// </summary>
    public static string getAreaTittle(int areaIndex) => AreaTitles.ElementAtOrDefault(areaIndex) ?? "";

    /// <summary>
    /// Removes the spaces so that the title can form part of a Firebase event name: index 5 gives
    /// "AmericanStreet". An area without a title leaves only the part of the event name that the
    /// caller adds.
    /// </summary>
    public static string getFireBaseAreaTittle(int areaIndex) => getAreaTittle(areaIndex).Replace(" ", "");

    /// <summary>
    /// The pack id is used directly as a position counted from 0, so id 4 gives "Instant Cook". Ids
    /// outside 0 to 8 give an empty string.
    /// </summary>
    public string getBoosterTittle(int PackId) => BoosterTitles.ElementAtOrDefault(PackId) ?? "";

    /// <summary>
    /// A machine absent from the dictionary gives an empty string. Titles aren't unique, since
    /// several machines share "Extra Storage", so a report that has to tell them apart needs
    /// something more than this name, such as the area.
    /// </summary>
    public string GetMachineTittle(MACHINE_IDS machineId) => MachineTitles.GetValueOrDefault(machineId, "");

    /// <summary>
    /// The enum's numeric value is the position in the list, so a new ingredient needs its title at
    /// the matching place. Several names, such as "Fish", "Onion" and "Salad", occur more than
    /// once, and a title can't be turned back into a single id.
    /// </summary>
    public string GetIngreDientTittle(INGREDIENTS_IDS ingId) => FoodTitles.ElementAtOrDefault((int)ingId) ?? "";
}
