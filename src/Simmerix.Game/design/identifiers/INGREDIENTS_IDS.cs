/*
 * Numbers the foods in unbroken blocks, one for each location. Locations.Of compares an id with
 * the first member of each block, so the order and the bounds of the blocks carry meaning.
 * UpgradePicture uses the member names as figure names and animator parameters, so renaming one
 * also breaks its picture.
 */
namespace Simmerix.Game.Design;

/// <summary>The base foods, toppings and sides, in location order. Saves store these values, so they never change.</summary>
public enum INGREDIENTS_IDS
{
    /// <summary>
    /// Lies below the first block: Locations.Of would still answer location 0 for it, so ingList
    /// drops negative ids first.
    /// </summary>
    None = -1,

    // Beach
    Coconut = 0,
    Potato = 1,
    Red_Sauce = 2,
    Green_Chatani = 3,
    Waffle = 4,
    Honey = 5,
    Berries = 6,

    // Pizzeria
    Hot_chocolate = 7,
    Veg_pizza = 8,
    Garlic_bread = 9,
    Salad = 10,
    Chicken_pizza = 11,
    Vanilla = 12,
    Pista = 13,
    BlackCurrent = 14,
    /// <summary>
    /// Ends the second block: 15 is below Soda's 16 but not below 7, so Locations.Of answers 1.
    /// </summary>
    Doughnut = 15,

    // Harbour
    Soda = 16,
    Fish = 17,
    Lobster = 18,
    Bread_Ham = 19,
    Cheese = 20,
    Custard = 21,
    Clamp_soup = 22,
    Pineapple = 23,
    Onion = 24,
    GreenMayo = 25,
    WhiteMayo = 26,

    // Bazaar
    R3_Raw_Samosa = 27,
    R3_Raw_Wada = 28,
    R3_Red_sauce = 29,
    R3_Pav = 30,
    R3_Onion = 31,
    R3_Green_Chatani = 32,
    R3_Sambhar = 33,
    R3_Juice = 34,
    R3_Bhaji = 35,

    // Teahouse
    C5_MelonSoda = 36,
    C5_Spongecake = 37,
    C5_Sushi = 38,
    C5_TentsuyuSauce = 39,
    C5_WhiteRadish = 40,
    C5_Fish = 41,
    C5_RamenNoodles = 42,
    C5_ChineseCabbage = 43,
    C5_BoiledEggs = 44,
    C5_Yakitori = 45,
    C5_CoffeeJelly = 46,
    C5_WhippedCream = 47,
    C5_MintLeaves = 48,

    // Diner
    C6_Beer = 49,
    C6_Burger = 50,
    C6_HotDog = 51,
    C6_FriedChicken = 52,
    C6_Fries = 53,
    C6_Coke = 54,
    C6_Pestry_M = 55,
    C6_Pestry_C = 56,
    C6_Pestry_S = 57,
    C6_IceCream_M = 58,
    C6_IceCream_C = 59,
    C6_IceCream_S = 60,

    // Cantina
    C7_Taco = 61,
    C7_Veg = 62,
    C7_Chicken = 63,
    C7_Salad = 64,
    C7_Churos = 65,
    C7_Caramel = 66,
    C7_Chocolate = 67,
    C7_Nachos = 68,
    C7_Salasa = 69,
    C7_Mayo = 70,
    C7_Quesadilla = 71,
    C7_Coctail = 72,
    C7_Cherry = 73,

    // Bistro
    C8_Sherry = 74,
    C8_Duck = 75,
    C8_Potato = 76,
    C8_Salad = 77,
    C8_Ratatouille = 78,
    C8_Rice = 79,
    C8_Pasta = 80,
    C8_Bluberry = 81,
    C8_Strawberry = 82,
    C8_Chocolate = 83,
    C8_CremeBrulee = 84,
    C8_Eclair = 85,
    /// <summary>
    /// The last block has no upper bound, so an id of 87 would also count as the last location's.
    /// </summary>
    C8_Croissant = 86,
}
