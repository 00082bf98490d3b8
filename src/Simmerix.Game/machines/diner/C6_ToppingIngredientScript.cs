namespace Simmerix.Game.Machines;

/// <summary>Adds fries or a cola to a main dish, in either order.</summary>
public sealed class C6_ToppingIngredientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked,
    [
        .. Topping.EitherOrder(RECEIPE_ID.C6_Burger, INGREDIENTS_IDS.C6_Fries, INGREDIENTS_IDS.C6_Coke),
        .. Topping.EitherOrder(RECEIPE_ID.C6_HotDog, INGREDIENTS_IDS.C6_Fries, INGREDIENTS_IDS.C6_Coke),
        .. Topping.EitherOrder(RECEIPE_ID.C6_FiedChicken, INGREDIENTS_IDS.C6_Fries, INGREDIENTS_IDS.C6_Coke),
    ]);
