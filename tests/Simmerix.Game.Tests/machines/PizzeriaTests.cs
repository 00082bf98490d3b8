/*
 * Checks the second location: ice cream and salad stations, pizza ovens, hot chocolate, doughnuts
 * and the easier oven of a tutorial. The tests send the chef from station to station and compare
 * both hands or the machine states. Ordinary play starts through Cooking.Start, whereas the last
 * test uses Learning and follows the tutorial until the oven is cooking.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Tests.Machines;

public class PizzeriaTests
{
    private const RECEIPE_ID Nothing = RECEIPE_ID.NONE;

    /// <summary>
    /// A scoop first looks for a held dish that takes it: Pista becomes Vanilla_pista. If none
    /// does, as with Veg_pizza, a new cone goes to the empty hand. With both hands full and no dish
    /// to take it, as in the fifth row, nothing changes. The salad row has no cone to start and
    /// skips the first pizza.
    /// </summary>
    [Theory]
    [InlineData(Vanilla_INGREDIENT_MACHINE, Pista, Nothing, Vanilla_pista, Nothing)]
    [InlineData(Vanilla_INGREDIENT_MACHINE, Vanilla, Nothing, Vanilla, Vanilla)]
    [InlineData(Vanilla_INGREDIENT_MACHINE, Veg_pizza, Nothing, Veg_pizza, Vanilla)]
    [InlineData(Pista_INGREDIENT_MACHINE, BlackCurrent, Vanilla, Pista_BlackCurrent, Vanilla)]
    [InlineData(Pista_INGREDIENT_MACHINE, Vanilla_Pista_BlackCurrent, Pista, Vanilla_Pista_BlackCurrent, Pista)]
    [InlineData(BlackCurrent_INGREDIENT_MACHINE, Veg_pizza, Vanilla_pista, Veg_pizza, Vanilla_Pista_BlackCurrent)]
    [InlineData(Salad_INGREDIENT_MACHINE, Veg_pizza_with_garlic_bread, Chicken_pizza, Veg_pizza_with_garlic_bread,
        Chicken_pizza_with_salad)]
    public void A_station_adds_to_the_first_held_dish_that_takes_it_and_a_scoop_otherwise_starts_a_cone(
        ALL_MACHINE_IDS station, RECEIPE_ID first, RECEIPE_ID second, RECEIPE_ID firstAfter, RECEIPE_ID secondAfter)
    {
        using var game = Cooking.Start(location: 2, level: "30A").Holding(first, second).Visit(station);
        var marked = game.Chef.MarkedHand()!;
        // The marked hand is expected to hold the first dish, and OtherHand gives the second.
        Assert.Equal((firstAfter, secondAfter), (marked.id, game.Chef.OtherHand(marked).id));
    }

    [Fact]
    public void Both_pizzas_share_the_open_ovens_and_a_locked_one_stays_in_sight_but_cold()
    {
        using var game = Cooking.Start(location: 2, upgrades: 1);
        // One upgrade leaves two ovens in use, so the third visit finds no free one; Oven_3 must
        // remain without offers.
        game.Visit(Chicken_pizza_INGREDIENT_MACHINE, Veg_pizza_INGREDIENT_MACHINE, Veg_pizza_INGREDIENT_MACHINE);
        Assert.True(MachineAt(Oven_3).Active);
        Assert.Empty(MachineAt(Oven_3).Offers);

        // Oven_2 was filled last, so once it is ready the chicken pizza in Oven_1 can be taken as
        // well.
        game.WaitUntilReady(Oven_2).Visit(Oven_1).AssertHolds(Chicken_pizza);
        game.Visit(Oven_2).AssertHolds(Chicken_pizza, Veg_pizza);
    }

    [Fact]
    public void The_kettles_pour_together_and_the_doughnuts_wait_for_a_first_visit()
    {
        using var game = Cooking.Start(location: 2, upgrades: 3).WaitUntilReady(Hot_chocolate_maker);
        Assert.Equal(3, MachineAt(Hot_chocolate_maker).Count(OfferKind.Take));
        Assert.Equal(0, MachineAt(Doughnut_maker).Count(OfferKind.Take));

        // The first visit only starts the doughnuts; after 40 seconds, each of the next two visits
        // takes one.
        game.Visit(Doughnut_maker).Run(40).Visit(Doughnut_maker, Doughnut_maker).AssertHolds(Doughnut, Doughnut);
    }

    [Fact]
    public void A_pizza_that_is_being_taught_bakes_three_times_as_fast_and_then_waits_unspoiled()
    {
        using var game = Learning(location: 2, level: "1A");
        var oven = MachineAt(Oven_1);
        game.FollowTutorial(until: () => oven.MachineState == MACHINE_STATE.START_COOKING);

        var seconds = game.SecondsUntil(() => oven.MachineState == MACHINE_STATE.READY);
        // CurrentMaxCookingTime still gives the full time, so the division by three belongs to the
        // test.
        Assert.InRange(seconds, (oven.CurrentMaxCookingTime / 3) - 0.1, (oven.CurrentMaxCookingTime / 3) + 0.1);

        // Twice the burning time would ruin a pizza that was not protected.
        game.Run(oven.CurrentMaxBurningTime * 2);
        Assert.Equal((MACHINE_STATE.READY, HandObject.Fresh), (oven.MachineState, oven.CurrentRecipeQuality));
    }
}
