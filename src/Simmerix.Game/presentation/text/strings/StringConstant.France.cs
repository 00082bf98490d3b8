/*
 * Holds the names of one location's dishes, machines and decoratives as compile-time constants.
 * They bypass Text and its dictionaries, so neither reloadText nor a table row changes them. The
 * compiler copies a constant into the code that uses it, so another assembly shows a changed text
 * only after it is rebuilt.
 */
namespace Simmerix.Game.Presentation;

// The eighth location, which is always shown in English.
public static partial class StringConstant
{
    public const string C8_Sherry = "Sherry";
    public const string C8_Duck = "Duck Canard";
    public const string C8_Potato = "Potato";
    public const string C8_Salad = "Salad";
    public const string C8_Ratatouille = "Ratatouille";
    public const string C8_Rice = "Rice";
    public const string C8_Pasta = "Pasta";
    public const string C8_Bluberry = "Bluberry";
    public const string C8_Strawberry = "Strawberry";
    public const string C8_Chocolate = "Chocolate";
    public const string C8_CremeBrulee = "Croissant";
    public const string C8_Eclair = "Eclair";
    public const string C8_Croissant = "Creme Brule";
    /// <summary>
    /// Equal to C8_Duck in text but independent of it: an edit to one leaves the other as it was.
    /// </summary>
    public const string C8_DuckCanard = "Duck Canard";
    public const string C8_DuckCanard_With_Salad = "Duck Canard with salad";
    public const string C8_DuckCanard_With_Roasted_Potato = "Duck Canard with roasted potato";
    /// <summary>
    /// Combined dishes are written out in full, not built from the single names, so a new wording
    /// for Rice has to be repeated here by hand.
    /// </summary>
    public const string C8_Ratatouille_With_Rice = "Ratatouille with rice";
    public const string C8_Ratatouille_With_Pasta = "Ratatouille with pasta";
    public const string C8_BS_Macrooni = "Bluberry Strawberry Macaroons";
    public const string C8_BC_Macrooni = "Bluberry Chocolate Macaroons";
    public const string C8_SC_Macrooni = "Strawberry Chocolate Macaroons";
    public const string C8_BSC_Macrooni = "Bluberry Strawberry Chocolate Macaroons";
    public const string C8_Creme_Brulee_Eclair = "Croissant - Eclair";
    public const string C8_Creme_Brulee_Croissant = "Creme Brule - Croissant";
    public const string C8_Eclair_Croissant = "Eclair - Creme Brule";
    public const string C8_Creme_Brulee_Eclair_Croissant = "Creme Brule - Eclair - Croissant";
    public const string C8_WINE_MAKER = "Sherry Maker";
    public const string C8_DUCK_FRYER = "Duck Canard Maker";
    public const string C8_Oven = "Oven";
    public const string C8_SUPER_DUCK_FRYER_FOR_DEVELOPER = "Mega Duck Canard Maker";
    public const string C8_DEC1 = "Car";
    public const string C8_DEC2 = "Bench";
    public const string C8_DEC3 = "Lamp";
    public const string C8_DEC4 = "Art";
    public const string C8_DEC5 = "Table & Chair";
    public const string C8_DEC6 = "Fountain";
    public const string C8_DEC7 = "Name Plate";
}
