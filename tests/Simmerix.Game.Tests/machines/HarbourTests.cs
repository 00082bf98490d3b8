/*
 * Checks the machines of the third location: toppings that depend on the level, a freezer that
 * needs a first visit, ham that needs bread, and soup that does not spoil. Each test starts a game
 * there, sends the chef to stations by machine id, and compares the held dishes or the number of
 * Take offers.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Tests.Machines;

public class HarbourTests
{
    [Theory]
    [InlineData("30A", Onion_INGREDIENT_MACHINE, Lobster_with_pineapple, Lobster_with_Onions_and_pineapple)]
    [InlineData("30A", Green_Mayo_INGREDIENT_MACHINE, Fish_with_Green_Mayo, Fish_with_Green_Mayo)]
    [InlineData("1A", Onion_INGREDIENT_MACHINE, Lobster, Lobster)]
    [InlineData("1A", Cheese_INGREDIENT_MACHINE, Bread_with_ham, Bread_with_ham_and_cheese)]
    public void Only_the_cheese_makes_a_dish_that_is_still_locked(
        string level, ALL_MACHINE_IDS station, RECEIPE_ID before, RECEIPE_ID after)
    {
        // At level 1A the onion leaves Lobster as it was, yet cheese still turns Bread_with_ham
        // into Bread_with_ham_and_cheese. The mayo row shows that a topping already on the dish is
        // not added again.
        using var game = Cooking.Start(location: 3, level);
        game.Holding(before).Visit(station).AssertHolds(after);
    }

    [Fact]
    public void The_freezer_waits_for_one_visit_and_then_fills_every_place()
    {
        using var game = Cooking.Start(location: 3, upgrades: 3).Run(20);
        Assert.Equal(0, MachineAt(Soda_Freezer).Count(OfferKind.Take));
        game.Visit(Soda_Freezer).Run(20).AssertHolds();
        Assert.Equal(3, MachineAt(Soda_Freezer).Count(OfferKind.Take));
    }

    [Fact]
    public void Ham_goes_only_on_bread_and_the_next_slice_starts_by_itself()
    {
        using var game = Cooking.Start(location: 3).Run(20);
        // Empty hands get no ham, even after 20 seconds of cooking time.
        game.Visit(Ham_Maker).AssertHolds();
        game.Visit(Bread_INGREDIENT_MACHINE, Bread_INGREDIENT_MACHINE, Ham_Maker).AssertHolds(Bread, Bread_with_ham);
        // No visit restarts the maker, so the second slice proves that taking the first one did.
        game.Run(20).Visit(Ham_Maker).AssertHolds(Bread_with_ham, Bread_with_ham);
    }

    [Fact]
    public void A_soup_waits_unspoiled_for_a_free_hand()
    {
        using var game = Cooking.Start(location: 3).Holding(Soda, Soda).Visit(Clamp_Soup_Bowl1).Run(60);
        // Full hands left the soup in place for 60 seconds, and StartWorking still accepts the
        // chef.
        Assert.True(MachineAt(Clamp_Soup_Bowl1).StartWorking(game.Chef));
        game.Holding().Visit(Clamp_Soup_Bowl1).AssertHolds(Clamp_Soup);
        Assert.Equal(HandObject.Fresh, game.Chef.MarkedHand()!.objectQuality);
    }
}
