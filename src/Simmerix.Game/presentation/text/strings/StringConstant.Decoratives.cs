/*
 * Names decoratives by looking each one up with Text. A member that passes no argument uses its
 * own name as the key, so renaming it also changes the row it reads, while a member with an
 * explicit key can be renamed without touching the tables.
 */
namespace Simmerix.Game.Presentation;

// Decoratives of the first three locations.
public static partial class StringConstant
{
    public static string SurfBoard => Text("Surf_Board");
    public static string SandCastle => Text("Sand_Castle");
    public static string MotorBoat => Text();
    public static string Ball => Text();
    public static string FishingRod => Text("Fishing_Rod");
    public static string Bush => Text();
    public static string TableAndChair => Text("Table_&_Chair");
    public static string Bench => Text();
    public static string Lamp => Text();
    /// <summary>
    /// C4_DEC6 reads NamePlate, without the underscore, which is a different key with its own row.
    /// </summary>
    public static string Nameboard => Text("Name_Plate");
    public static string StreetLamp => Text("Street_Lamp");
    /// <summary>
    /// Shares its key with TableAndChair, so the two cannot be translated differently.
    /// </summary>
    public static string C2TableChair => Text("Table_&_Chair");
    public static string Flag => Text();
    public static string Baner => Text();
    public static string Umbrella => Text();
    public static string SwimmingTube => Text("Swimming_Tube");
    public static string RecipeBoard => Text("Recipe_Board");
    public static string Hammock => Text();
    public static string Boat => Text();
    public static string MoneyPlant => Text("Money_Plant");
    public static string ShipWheel => Text("Ship_Wheel");
    public static string C1_DEC8 => Text("Banana_Tree");
    public static string C1_DEC9 => Text("Shacks");
    public static string C1_DEC10 => Text("Sand_Bucket");
    public static string C2_DEC8 => Text("Mask");
    public static string C2_DEC9 => Text("Roman_Statue");
    public static string C2_DEC10 => Text("Small_Plant");
    public static string C2_DEC11 => Text("Bicycle");
}
