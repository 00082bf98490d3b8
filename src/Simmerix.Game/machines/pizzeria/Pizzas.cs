using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;
using static Simmerix.Game.Machines.MACHINE_RECEIPE_TYPE;

namespace Simmerix.Game.Machines;

/// <summary>Bakes either pizza. None burns during a pizza tutorial, and those of the veg pizza also bake faster.</summary>
public sealed class OvenScript() : Stove(
    Lesson.Range(speed: 1, HELP_Veg_pizza_ID, HELP_Chicken_pizza_with_salad_ID), Veg, Chicken)
{
    private readonly Lesson vegLesson = Lesson.Range(speed: 3, HELP_Veg_pizza_ID, HELP_Veg_pizza_with_salad_ID);

    public static StoveDish Veg => new(Veg_pizza, VEG_PIZZA, VEG_PIZZA_PREMIUM);

    public static StoveDish Chicken => new(Chicken_pizza, NON_VEG_PIZZA, NON_VEG_PIZZA_PREMIUM);

    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C2_SUPER_OVEN_FOR_DEVELOPER;

    protected override bool HiddenWhileLocked => false;

    protected override bool Punches => false;

    protected override float CountDown(float seconds) => vegLesson.CountDown(seconds);
}

/// <summary>A board of unbaked pizzas that feeds the ovens.</summary>
public sealed class OvenIngrdientScript() : Feeder(
    new Feed(ALL_MACHINE_IDS.Veg_pizza_INGREDIENT_MACHINE, MACHINE_IDS.Oven, OvenScript.Veg),
    new Feed(ALL_MACHINE_IDS.Chicken_pizza_INGREDIENT_MACHINE, MACHINE_IDS.Oven, OvenScript.Chicken));

/// <summary>Puts garlic bread or salad beside a plain pizza.</summary>
public sealed class OvenToppingIngredientScript() : ToppingStation(
    ToppingRule.PreferUnlocked,
    new Topping(INGREDIENTS_IDS.Garlic_bread, From: Veg_pizza, To: Veg_pizza_with_garlic_bread),
    new Topping(INGREDIENTS_IDS.Garlic_bread, From: Chicken_pizza, To: Chicken_pizza_with_garlic_bread),
    new Topping(INGREDIENTS_IDS.Salad, From: Veg_pizza, To: Veg_pizza_with_salad),
    new Topping(INGREDIENTS_IDS.Salad, From: Chicken_pizza, To: Chicken_pizza_with_salad));
