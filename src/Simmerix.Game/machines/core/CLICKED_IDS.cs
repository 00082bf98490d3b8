/*
 * Travels with a tap from ClickDetector through Machine.OnMousePressed to the chef's targets;
 * StartWorkingWithClickID passes it to Work.
 */
namespace Simmerix.Game.Machines;

/// <summary>The tapped part of a machine that has several.</summary>
public enum CLICKED_IDS
{
    /// <summary>
    /// Means the whole machine: TapTarget then returns the machine itself, not a part.
    /// </summary>
    NONE = -1,
    MACHINE_CLICKED = 0,
    DISH_CLICKED = 1,
    Ing_Mango_CLICKED = 2,
    Ing_Chocalte_CLICKED = 3,
    Ing_Strawberry_CLICKED = 4,
    C7_Ing_Tacko_CLICKED = 5,
    C7_Ing_Veg_CLICKED = 6,
    C7_Ing_NonVeg_CLICKED = 7,
    C7_Ing_Salad_CLICKED = 8,
    C7_Dish_CLICKED = 9,
    C8_Ing_B = 10,
    C8_Ing_S = 11,
    C8_Ing_C = 12,
    C8_M_Dish_CLICKED = 13,
    C8_Ing_CremeBrulee = 14,
    C8_Ing_Eclair = 15,
    C8_Ing_Croissant = 16,
    C8_S_Dish_CLICKED = 17,
}
