/*
 * Stoves that start their one dish on a visit and can burn it, run by SelfFedStove.Work. A visit
 * at READY resets the stove to READY_TO_PICK, and the next one hands the dish to the chef. The
 * concrete stoves supply only ids, dish types and parameters.
 */
namespace Simmerix.Game.Machines;

/// <summary>A stove whose dish is first moved off the heat, and taken on a second visit.</summary>
public abstract class DinerStove(HELP_ID firstHelp, StoveDish dish)
    : SelfFedStove(Lesson.Range(speed: 3, firstHelp, firstHelp + SideOrders), dish)
{
    /// <summary>
    /// Sets the upper bound given to Lesson.Range, so the order of HELP_ID values matters.
    /// </summary>
    private const int SideOrders = 3;

    /// <summary>
    /// Burning runs only in READY, so setting aside freezes the quality reached by then.
    /// </summary>
    protected override bool SetsAside => true;

    /// <summary>
    /// Leaves only the purchase of SuperKind or the NO_BURN power-up to stop burning.
    /// </summary>
    protected override bool ObeysSuperStoveRule => false;
}

/// <summary>The burger stove.</summary>
public sealed class C6_BurgerMachineScript() : DinerStove(
    HELP_ID.HELP_C6_Burger,
    new StoveDish(RECEIPE_ID.C6_Burger, MACHINE_RECEIPE_TYPE.C6_BURGER, MACHINE_RECEIPE_TYPE.C6_BURGER_PREMIUM))
{
    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C6_SUPER_BURGER_MACHINE_FOR_DEVELOPER;

    /// <summary>
    /// This ingredient's upgrade level also picks the dish type: premium from level 2 up.
    /// </summary>
    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("BurgerUpgradeLevel", INGREDIENTS_IDS.C6_Burger);
}

/// <summary>The hot dog stove.</summary>
public sealed class C6_HotDogMachineScript() : DinerStove(
    HELP_ID.HELP_C6_HotDog,
    new StoveDish(RECEIPE_ID.C6_HotDog, MACHINE_RECEIPE_TYPE.C6_HOTDOG, MACHINE_RECEIPE_TYPE.C6_HOTDOG_PREMIUM))
{
    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C6_SUPER_HOTDOG_MACHINE_FOR_DEVELOPER;

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("HotdogUpgradeLevel", INGREDIENTS_IDS.C6_HotDog);
}

/// <summary>The fried chicken stove.</summary>
public sealed class C6_FriedChickenMachineScript() : DinerStove(
    HELP_ID.HELP_C6_FiedChicken,
    new StoveDish(RECEIPE_ID.C6_FiedChicken, MACHINE_RECEIPE_TYPE.C6_FRIEDCHICKEN, MACHINE_RECEIPE_TYPE.C6_FRIEDCHICKEN_PREMIUM))
{
    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C6_SUPER_FRIEDCHICKEN_MACHINE_FOR_DEVELOPER;

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("FriedChickenUpgradeLevel", INGREDIENTS_IDS.C6_FriedChicken);
}
