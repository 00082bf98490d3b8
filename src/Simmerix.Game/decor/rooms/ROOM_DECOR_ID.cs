/*
 * Identifies the pieces by names that are themselves data: DecorConstants derives translation keys
 * from them and returns them for analytics, so renaming a member can change both.
 */
namespace Simmerix.Game.Decor;

/// <summary>The pieces of the three decoration rooms.</summary>
public enum ROOM_DECOR_ID
{
    /// <summary>
    /// With None at -1, R1_Chair is 0 and the numbers run on through the rooms, which makes R2_Bed
    /// 23. A member inserted in the middle shifts the numbers after it.
    /// </summary>
    None = -1,

    // Living room
    R1_Chair, R1_Decor_Plant, R1_Wall, R1_Windows, R1_Curtains, R1_Lamp, R1_Ceiling, R1_Ceiling_Lamp, R1_Plant, R1_Floor,
    R1_Sofa, R1_Cabinet, R1_Wall_Shelf, R1_Shelf, R1_Center_Table, R1_Clock, R1_Table_Pot, R1_Side_Table, R1_Foot_Rest,
    R1_Fancy, R1_Cabinet_Fancy, R1_Carpet, R1_Stool_Chair,

    // Bedroom
    R2_Bed, R2_Floor, R2_Wall, R2_Pillows, R2_Quilt, R2_Window, R2_Curtains, R2_Side_Table, R2_Goggles, R2_Mirror,
    R2_Dressing_Table, R2_Chair, R2_Decor_Plant, R2_Bed_Carpet, R2_Alarm_Clock, R2_Chair_Carpet, R2_Table_Lamp, R2_Lights,
    R2_Bonsai, R2_Wall_Lamp, R2_Flower_Pot, R2_Painting, R2_Cushion, R2_Flip_flops, R2_Bed_Bench, R2_Book,

    // Kitchen
    R3_Floor, R3_Wall, R3_Tiles, R3_Window, R3_Curtain, R3_Ceiling_Lamp, R3_Corner_Table, R3_Fruit_Basket, R3_Flower_Pot,
    R3_Oven, R3_Refrigerator, R3_Side_Table, R3_Toaster, R3_Juicer, R3_Cubboard1, R3_Cubboard2, R3_Chimany, R3_Cubboard3,
    R3_Plant, R3_Carpet, R3_Dinning_Table, R3_Lamp, R3_TeaPot, R3_Stool_Chair,
}
