/*
 * Holds one location's dish, machine and decorative names as fixed English constants. No lookup
 * takes place, so they can be read before any text is loaded and remain the same after reloadText.
 * Being constants, they can also serve as case labels or attribute arguments, which the members
 * that call Text cannot.
 */
namespace Simmerix.Game.Presentation;

// The seventh location, which is always shown in English.
public static partial class StringConstant
{
    public const string C7_Taco = "Taco";
    public const string C7_Veg = "Veg";
    public const string C7_Chicken = "Chicken";
    public const string C7_Salad = "Salad";
    public const string C7_Churros = "Churros";
    public const string C7_Caramel = "Caramel";
    public const string C7_Chocolate = "Chocolate";
    public const string C7_Nachos = "Nachos";
    public const string C7_Salasa = "Salasa";
    public const string C7_Mayo = "Mayo";
    public const string C7_Quesadilla = "Quesadilla";
    public const string C7_Cocktail = "Cocktail";
    public const string C7_Cherry = "Cherry";
    /// <summary>
    /// Each combination is a literal of its own. Changing C7_Veg, for example, alters neither this
    /// name nor the one with salad, so related names have to be edited together.
    /// </summary>
    public const string C7_Taco_Veg = "Taco Veg";
    public const string C7_Taco_chicken = "Taco chicken";
    public const string C7_Taco_Veg_salad = "Taco Veg salad";
    public const string C7_Taco_Chicken_salad = "Taco Chicken salad";
    public const string C7_Churros_with_caramel = "Churros with caramel";
    public const string C7_Churros_with_Chocolate = "Churros with Chocolate";
    public const string C7_Churros_with_caramel_and_chocolate = "Churros with caramel and chocolate";
    /// <summary>
    /// The wording of the sauces is set here separately from C7_Salasa and C7_Mayo, which are not
    /// used to build it.
    /// </summary>
    public const string C7_Nachos_with_Salsa_dip = "Nachos with salsa dip";
    public const string C7_Nachos_with_mayo_dip = "Nachos with mayo dip";
    public const string C7_Nachos_with_salsa_and_mayo_dip = "Nachos with salsa and mayo dip";
    public const string C7_Quesadilla_with_salsa_dip = "Quesadilla with salsa dip";
    public const string C7_Quesadilla_with_mayo_dip = "Quesadilla with mayo dip";
    public const string C7_Quesadilla_with_salsa_and_mayo_dip = "Quesadilla with salsa and mayo dip";
    public const string C7_Cocktail_with_cherry = "Cocktail with cherry";
    public const string C7_COCKTAIL_MACHINE = "Cocktail Maker";
    public const string C7_TACO_MACHINE = "Taco Maker";
    public const string C7_CHUROS_MACHINE = "Churros Maker";
    public const string C7_Mega_Taco_Maker = "Mega Taco Maker";
    public const string C7_Mega_Churros_Maker = "Mega Churros Maker";
    public const string C7_DEC1 = "Painting";
    public const string C7_DEC2 = "Mask";
    public const string C7_DEC3 = "Plant";
    public const string C7_DEC4 = "Bonsai";
    /// <summary>
    /// Plain text rather than a key: the row Table_&amp;_Chair that other locations use has no
    /// effect on it.
    /// </summary>
    public const string C7_DEC5 = "Table chair";
    public const string C7_DEC6 = "Sombrero";
    public const string C7_DEC7 = "Resto icon";
}
