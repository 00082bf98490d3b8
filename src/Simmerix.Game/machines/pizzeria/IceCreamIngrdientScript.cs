/*
 * Defines the ice cream tubs as a table of topping rules, four for each of the three flavours: one
 * from NONE and one from each cone that lacks the flavour. A result stands for a set of flavours,
 * so Vanilla then Pista and Pista then Vanilla both end as Vanilla_pista. A new flavour needs
 * rules from and to every mix that it can join.
 */
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Machines;

/// <summary>A tub of ice cream: adds its scoop to a held cone that lacks the flavour, or else starts a new cone.</summary>
public sealed class IceCreamIngrdientScript() : ToppingStation(
    ToppingRule.Always,
    new Topping(INGREDIENTS_IDS.Vanilla, From: NONE, To: Vanilla),
    new Topping(INGREDIENTS_IDS.Vanilla, From: Pista, To: Vanilla_pista),
    new Topping(INGREDIENTS_IDS.Vanilla, From: BlackCurrent, To: Vanilla_BlackCurrent),
    new Topping(INGREDIENTS_IDS.Vanilla, From: Pista_BlackCurrent, To: Vanilla_Pista_BlackCurrent),
    new Topping(INGREDIENTS_IDS.Pista, From: NONE, To: Pista),
    new Topping(INGREDIENTS_IDS.Pista, From: Vanilla, To: Vanilla_pista),
    new Topping(INGREDIENTS_IDS.Pista, From: BlackCurrent, To: Pista_BlackCurrent),
    new Topping(INGREDIENTS_IDS.Pista, From: Vanilla_BlackCurrent, To: Vanilla_Pista_BlackCurrent),
    new Topping(INGREDIENTS_IDS.BlackCurrent, From: NONE, To: BlackCurrent),
    new Topping(INGREDIENTS_IDS.BlackCurrent, From: Vanilla, To: Vanilla_BlackCurrent),
    new Topping(INGREDIENTS_IDS.BlackCurrent, From: Pista, To: Pista_BlackCurrent),
    new Topping(INGREDIENTS_IDS.BlackCurrent, From: Vanilla_pista, To: Vanilla_Pista_BlackCurrent))
{
    protected override bool Punches => true;
}
