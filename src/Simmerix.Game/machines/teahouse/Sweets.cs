/*
 * Configures the teahouse's three pot machines, which differ in recipe, tutorial lessons and
 * upgrade parameters and leave the cooking to PotMachine. None of them overrides StartsByItself,
 * so the base class decides how they start. The refrigerator takes a range of lessons because its
 * jelly also has topped versions, while the cake and the soda have one lesson each.
 */
using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Bakes one sponge cake after another, unasked.</summary>
public sealed class C5_CakeOvenMachine() : PotMachine(RECEIPE_ID.Spongecake, new Lesson(speed: 8, HELP_C5_Spongecake))
{
    protected override string LevelParameter => "OvenUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("SpongeCakeUpgradeLevel", C5_Spongecake);
}

/// <summary>Fills one glass after another, unasked.</summary>
public sealed class C5_MelonSodaMachine() : PotMachine(RECEIPE_ID.MelonSoda, new Lesson(speed: 8, HELP_C5_MelonSoda))
{
    protected override string LevelParameter => "MelonSodaMachineUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("MelonSodaUpgradeLevel", C5_MelonSoda);
}

/// <summary>Sets one coffee jelly after another, unasked.</summary>
public sealed class C5_Refrigerator() : PotMachine(
    RECEIPE_ID.CoffeeJelly, Lesson.Range(speed: 8, HELP_C5_CoffeeJelly, HELP_C5_CoffeeJelly_with_WhippedCream_and_MintLeaves))
{
    /// <summary>
    /// Names the machine's own level, while the parameter below belongs to the jelly.
    /// </summary>
    protected override string LevelParameter => "RefrigeratorUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("CoffeeJellyUpgradeLevel", C5_CoffeeJelly);
}
