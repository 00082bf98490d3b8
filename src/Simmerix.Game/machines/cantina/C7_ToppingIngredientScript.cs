using static Simmerix.Game.Design.INGREDIENTS_IDS;
using Dish = Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Machines;

/// <summary>Hands out nachos and quesadillas, and adds the sauces, the dips and the cherry, in either order.</summary>
public sealed class C7_ToppingIngredientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked,
    new Topping(C7_Nachos, From: Dish.NONE, To: Dish.C7_Nachos),
    new Topping(C7_Quesadilla, From: Dish.NONE, To: Dish.C7_Quesadilla),
    new Topping(C7_Caramel, From: Dish.C7_Churros, To: Dish.C7_Churros_with_caramel),
    new Topping(C7_Caramel, From: Dish.C7_Churros_with_Chocolate, To: Dish.C7_Churros_with_caramel_and_chocolate),
    new Topping(C7_Chocolate, From: Dish.C7_Churros, To: Dish.C7_Churros_with_Chocolate),
    new Topping(C7_Chocolate, From: Dish.C7_Churros_with_caramel, To: Dish.C7_Churros_with_caramel_and_chocolate),
    new Topping(C7_Salasa, From: Dish.C7_Nachos, To: Dish.C7_Nachos_with_Salsa_dip),
    new Topping(C7_Salasa, From: Dish.C7_Nachos_with_mayo_dip, To: Dish.C7_Nachos_with_salsa_and_mayo_dip),
    new Topping(C7_Salasa, From: Dish.C7_Quesadilla, To: Dish.C7_Quesadilla_with_salsa_dip),
    new Topping(C7_Salasa, From: Dish.C7_Quesadilla_with_mayo_dip, To: Dish.C7_Quesadilla_with_salsa_and_mayo_dip),
    new Topping(C7_Mayo, From: Dish.C7_Nachos, To: Dish.C7_Nachos_with_mayo_dip),
    new Topping(C7_Mayo, From: Dish.C7_Nachos_with_Salsa_dip, To: Dish.C7_Nachos_with_salsa_and_mayo_dip),
    new Topping(C7_Mayo, From: Dish.C7_Quesadilla, To: Dish.C7_Quesadilla_with_mayo_dip),
    new Topping(C7_Mayo, From: Dish.C7_Quesadilla_with_salsa_dip, To: Dish.C7_Quesadilla_with_salsa_and_mayo_dip),
    new Topping(C7_Cherry, From: Dish.C7_Cocktail, To: Dish.C7_Cocktail_with_cherry));
