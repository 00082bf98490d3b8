namespace Simmerix.Game.Machines;

/// <summary>Builds a sundae of up to three flavours.</summary>
public sealed class C6_IceCreamMakerScript() : CupMaker(
    CLICKED_IDS.DISH_CLICKED,
    RECEIPE_ID.C6_IceCream_M,
    new Flavour(CLICKED_IDS.Ing_Mango_CLICKED, INGREDIENTS_IDS.C6_IceCream_M, "Mango"),
    new Flavour(CLICKED_IDS.Ing_Chocalte_CLICKED, INGREDIENTS_IDS.C6_IceCream_C, "Chocolate"),
    new Flavour(CLICKED_IDS.Ing_Strawberry_CLICKED, INGREDIENTS_IDS.C6_IceCream_S, "Strawberry"));

/// <summary>Builds a pastry of up to three flavours.</summary>
public sealed class C6_PestryMakerScript() : CupMaker(
    CLICKED_IDS.DISH_CLICKED,
    RECEIPE_ID.C6_Pestry_M,
    new Flavour(CLICKED_IDS.Ing_Mango_CLICKED, INGREDIENTS_IDS.C6_Pestry_M, "Mango"),
    new Flavour(CLICKED_IDS.Ing_Chocalte_CLICKED, INGREDIENTS_IDS.C6_Pestry_C, "Chocolate"),
    new Flavour(CLICKED_IDS.Ing_Strawberry_CLICKED, INGREDIENTS_IDS.C6_Pestry_S, "Strawberry"));
