using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Machines.CLICKED_IDS;

namespace Simmerix.Game.Machines;

/// <summary>Arranges up to three macaroons on a plate.</summary>
public sealed class C8_MacroonMakerScript() : CupMaker(
    C8_M_Dish_CLICKED,
    RECEIPE_ID.C8_B_Macrooni,
    new Flavour(C8_Ing_B, C8_Bluberry, "Blueberry"),
    new Flavour(C8_Ing_S, C8_Strawberry, "Strawberry"),
    new Flavour(C8_Ing_C, C8_Chocolate, "Chocolate"))
{
    protected override bool CupAnswersTap => true;
}

/// <summary>Arranges up to three pastries. The player knows `C8_CremeBrulee` as the croissant, and the other way round.</summary>
public sealed class C8_SweetMakerScript() : CupMaker(
    C8_S_Dish_CLICKED,
    RECEIPE_ID.C8_Creme_Brulee,
    new Flavour(C8_Ing_CremeBrulee, C8_CremeBrulee, "CremeBrulee"),
    new Flavour(C8_Ing_Eclair, C8_Eclair, "Eclair"),
    new Flavour(C8_Ing_Croissant, C8_Croissant, "Croissant"))
{
    protected override bool CupAnswersTap => true;
}
