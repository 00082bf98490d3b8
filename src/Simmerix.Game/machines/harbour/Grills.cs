/*
 * Sets up the harbour's stove, its feeder and its topping station as data handed to their base
 * classes. GrillScript passes its two dishes to its own base, and the feeder reads the same two
 * properties, so what the crates feed matches what the grill cooks. Those dishes carry the plain
 * Fish and Lobster ids, from which the topping rules then lead on. Two rules reach each full dish,
 * one for either order of toppings.
 */
using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Grills a fish or a lobster.</summary>
public sealed class GrillScript() : Stove(
    Lesson.Range(speed: 3, HELP_Fish_ID, HELP_Lobster_with_Onions_and_pineapple_ID), GrilledFish, GrilledLobster)
{
    /// <summary>
    /// Computed on each read, so the constructors that use it do not depend on the order of static
    /// initialisation.
    /// </summary>
    public static StoveDish GrilledFish => new(RECEIPE_ID.Fish, MACHINE_RECEIPE_TYPE.FISH, MACHINE_RECEIPE_TYPE.FISH_PREMIUM);

    /// <summary>
    /// The lobster goes under the PRONZE machine types, so the two enums cannot be matched by name.
    /// </summary>
    public static StoveDish GrilledLobster =>
        new(RECEIPE_ID.Lobster, MACHINE_RECEIPE_TYPE.PRONZE, MACHINE_RECEIPE_TYPE.PRONZE_PREMIUM);

    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C3_SUPER_GRILL_FOR_DEVELOPER;

    protected override bool HiddenWhileLocked => false;
}

/// <summary>A crate of the day's catch that feeds the grills.</summary>
public sealed class GrillIngrdientScript() : Feeder(
    new Feed(ALL_MACHINE_IDS.Fish_INGREDIENT_MACHINE, MACHINE_IDS.Grill_Machine, GrillScript.GrilledFish),
    new Feed(ALL_MACHINE_IDS.Lobster_INGREDIENT_MACHINE, MACHINE_IDS.Grill_Machine, GrillScript.GrilledLobster));

/// <summary>Puts a mayo on a fish, or onions or pineapple on a lobster, in either order.</summary>
public sealed class GrillToppingIngredientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked,
    new Topping(GreenMayo, From: RECEIPE_ID.Fish, To: Fish_with_Green_Mayo),
    new Topping(GreenMayo, From: Fish_with_White_Mayo, To: Fish_with_Green_Mayo_and_White_Mayo),
    new Topping(WhiteMayo, From: RECEIPE_ID.Fish, To: Fish_with_White_Mayo),
    new Topping(WhiteMayo, From: Fish_with_Green_Mayo, To: Fish_with_Green_Mayo_and_White_Mayo),
    new Topping(Onion, From: RECEIPE_ID.Lobster, To: Lobster_with_Onions),
    new Topping(Onion, From: Lobster_with_pineapple, To: Lobster_with_Onions_and_pineapple),
    new Topping(Pineapple, From: RECEIPE_ID.Lobster, To: Lobster_with_pineapple),
    new Topping(Pineapple, From: Lobster_with_Onions, To: Lobster_with_Onions_and_pineapple));
