using static Simmerix.Game.Design.INGREDIENTS_IDS;
using Dish = Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Machines;

/// <summary>Bakes up to three trays of ratatouille, which burn unless the chef takes them out.</summary>
public sealed class C8_OvenMachine() : BatchMachine(
    Dish.C8_Ratatouille, Lesson.Range(speed: 3, HELP_ID.C8_HELP_Ratatouille, HELP_ID.C8_HELP_Ratatouille_With_Pasta))
{
    protected override bool CanBurn => true;

    protected override string LevelParameter => "OvenUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("RatatouilleUpgradeLevel", C8_Ratatouille);
}

/// <summary>A pan that starts a duck when the chef visits it.</summary>
public sealed class C8_ChickenFryerScript() : SelfFedStove(
    Lesson.Range(speed: 3, HELP_ID.C8_HELP_DuckCanard, HELP_ID.C8_HELP_DuckCanard_With_Roasted_Potato),
    new StoveDish(Dish.C8_DuckCanard, MACHINE_RECEIPE_TYPE.C8_DUCK_CANARD, MACHINE_RECEIPE_TYPE.C8_DUCK_CANARD_PREMIUM))
{
    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C8_SUPER_DUCK_FRYER_FOR_DEVELOPER;

    // The pan stays still under a tap and when its duck is done.
    protected override bool Punches => false;
}

/// <summary>Adds one side to a plain duck or ratatouille.</summary>
public sealed class C8_ToppingIngredientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked,
    new Topping(C8_Potato, From: Dish.C8_DuckCanard, To: Dish.C8_DuckCanard_With_Roasted_Potato),
    new Topping(C8_Salad, From: Dish.C8_DuckCanard, To: Dish.C8_DuckCanard_With_Salad),
    new Topping(C8_Rice, From: Dish.C8_Ratatouille, To: Dish.C8_Ratatouille_With_Rice),
    new Topping(C8_Pasta, From: Dish.C8_Ratatouille, To: Dish.C8_Ratatouille_With_Pasta));
