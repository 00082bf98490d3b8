/*
 * Supplies the names of one location's dishes, machines and decoratives through Text, so they
 * follow the language of the last reload. The keys are passed explicitly because the members carry
 * a C6_ prefix that the keys do not have. Text looks in Loaded first and, on a miss, stores the
 * default text there, so a key without a loaded text is resolved once and then kept until a reload
 * clears the dictionary.
 */
namespace Simmerix.Game.Presentation;

// Food, machines and decoratives of the sixth location.
public static partial class StringConstant
{
    public static string C6_Beer => Text("Beer");
    public static string C6_Burger => Text("Burger");
    public static string C6_HotDog => Text("Hotdog");
    public static string C6_FriedChicken => Text("Fried_Chicken");
    public static string C6_Fries => Text("Fries");
    public static string C6_Coke => Text("Coke");
    /// <summary>
    /// The last letter picks the flavour in the key: M for mango, C for chocolate, S for
    /// strawberry. The mixed members join the letters, as in MCS.
    /// </summary>
    public static string C6_Pestry_M => Text("Mango_Pastry");
    public static string C6_Pestry_C => Text("Chocolate_Pastry");
    public static string C6_Pestry_S => Text("Strawberry_Pastry");
    public static string C6_IceCream_M => Text("Mango_Ice_Cream");
    public static string C6_IceCream_C => Text("Chocolate_Ice_Cream");
    public static string C6_IceCream_S => Text("Strawberry_Ice_Cream");
    public static string C6_BEER_MACHINE => Text("Beer_Machine");
    public static string C6_BURGER_MACHINE => Text("Burger_Maker");
    public static string C6_HOTDOG_MACHINE => Text("Hotdog_Maker");
    public static string C6_FRIED_CHICKEN_MACHINE => Text("Chicken_Fryer");
    public static string C6_Mega_BURGER => Text("Mega_Burger_Maker");
    public static string C6_Mega_HOTDOG => Text("Mega_Hotdog_Maker");
    public static string C6_Mega_FRIEDCHICKEN => Text("Mega_Chicken_Fryer");
    /// <summary>
    /// A meal has a row of its own, so a new text for Burger or Fries does not reach it.
    /// </summary>
    public static string C6_Burger_Fries => Text("Burger_With_Fries");
    public static string C6_Burger_Coke => Text("Burger_With_Coke");
    public static string C6_Burger_Fries_Coke => Text("Burger_With_Fries_n_Coke");
    public static string C6_HotDog_Fries => Text("Hotdog_With_Fries");
    public static string C6_HotDog_Coke => Text("Hotdog_With_Coke");
    public static string C6_HotDog_Fries_Coke => Text("Hotdog_With_Fries_n_Coke");
    public static string C6_FiedChicken_Fries => Text("Fried_Chicken_With_Fries");
    public static string C6_FiedChicken_Coke => Text("Fried_Chicken_With_Coke");
    public static string C6_FiedChicken_Fries_Coke => Text("Fried_Chicken_With_Fries_n_Coke");
    public static string C6_Pestry_MC => Text("Mango_Chocolate_Pastry");
    public static string C6_Pestry_MS => Text("Mango_Strawberry_Pastry");
    public static string C6_Pestry_CS => Text("Chocolate_Strawberry_Pastry");
    public static string C6_Pestry_MCS => Text("Mango_Chocolate_Strawberry_Pastry");
    /// <summary>
    /// Mixed flavours have Icecream in their keys and single flavours Ice_Cream. Keys are matched
    /// exactly, so the two spellings are not interchangeable.
    /// </summary>
    public static string C6_IceCream_MC => Text("Mango_Chocolate_Icecream");
    public static string C6_IceCream_MS => Text("Mango_Strawberry_Icecream");
    public static string C6_IceCream_CS => Text("Chocolate_Strawberry_Icecream");
    public static string C6_IceCream_MCS => Text("Mango_Chocolate_Strawberry_Icecream");
    public static string C6_DEC1 => Text("Board");
    public static string C6_DEC2 => Text("Menu_Board");
    /// <summary>
    /// Reads the same key as the member Bush, so one row sets both.
    /// </summary>
    public static string C6_DEC3 => Text("Bush");
    public static string C6_DEC4 => Text("Fountain");
    public static string C6_DEC5 => Text("Serve_Table");
    public static string C6_DEC6 => Text("Bonsai");
    public static string C6_DEC7 => Text("Tall_Table");
}
