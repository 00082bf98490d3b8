/*
 * Tests the diner's stoves, side stations, beer cooler and ice cream machine by playing them.
 * Stoves are followed through their MachineState, from cooking to READY and on to being burned,
 * set aside or picked up, while side stations are judged by the dish left in the chef's hands.
 * Purchases and upgrades are made inside the change callback of Cooking.Start, so that they are in
 * place before play begins.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.CLICKED_IDS;

namespace Simmerix.Game.Tests.Machines;

public class DinerTests
{
    private const int Diner = 6;

    private static Machine Griddle => MachineAt(C6_BURGER_MACHINE);

    [Fact]
    public void A_stove_starts_with_full_hands_and_a_ready_dish_is_set_aside_where_it_no_longer_burns()
    {
        // Two beers fill both hands. The stove must start all the same, as starting it puts
        // nothing into a hand.
        using var game = Cooking.Start(Diner).Holding(C6_Beer, C6_Beer).Visit(C6_BURGER_MACHINE);
        // Three seconds on the ready stove let the quality fall a little, so that the value kept
        // later can be told from a fresh dish.
        game.RunUntil(() => Griddle.MachineState == MACHINE_STATE.READY).Run(3).Visit(C6_BURGER_MACHINE);
        Assert.Equal(MACHINE_STATE.READY_TO_PICK, Griddle.MachineState);
        game.AssertHolds(C6_Beer, C6_Beer);

        var quality = Griddle.CurrentRecipeQuality;
        Assert.InRange(quality, 56, 99);
        // Holding without arguments empties the hands, so this visit can pick the burger up. A
        // minute would burn a dish left on the stove, so an unchanged quality shows that setting
        // it aside stopped the loss.
        game.Run(60).Holding().Visit(C6_BURGER_MACHINE).AssertHolds(C6_Burger);
        Assert.Equal((quality, MACHINE_STATE.IDLE), (game.Chef.MarkedHand()!.objectQuality, Griddle.MachineState));
    }

    /// <summary>
    /// Fries and coke can be added in either order, but a side already on the dish is refused. At
    /// 1A coke leaves the plain burger alone, because the dish it would make is locked.
    /// </summary>
    [Theory]
    [InlineData(C6_FRIES_INGREDIENT_MACHINE, C6_Burger_Coke, "20A", C6_Burger_Fries_Coke)]
    [InlineData(C6_COKE_INGREDIENT_MACHINE, C6_Burger_Coke, "20A", C6_Burger_Coke)]
    [InlineData(C6_COKE_INGREDIENT_MACHINE, C6_HotDog_Fries, "20A", C6_HotDog_Fries_Coke)]
    [InlineData(C6_FRIES_INGREDIENT_MACHINE, C6_Burger_Fries_Coke, "20A", C6_Burger_Fries_Coke)]
    [InlineData(C6_COKE_INGREDIENT_MACHINE, C6_Burger, "1A", C6_Burger)]
    public void A_side_goes_on_once_and_only_toward_an_unlocked_dish(
        ALL_MACHINE_IDS station, RECEIPE_ID held, string level, RECEIPE_ID result) =>
        Cooking.AssertStationMakes(Diner, level, station, held, result);

    [Fact]
    public void A_burned_dish_is_never_topped_but_the_good_one_in_the_other_hand_is()
    {
        using var game = Cooking.Start(Diner, "20A").Holding(C6_HotDog, C6_Burger).Burned(C6_HotDog);
        game.Visit(C6_FRIES_INGREDIENT_MACHINE).AssertHolds(C6_HotDog, C6_Burger_Fries);
        // The burger now has its fries and the hot dog is still burned, so a second visit finds
        // nothing to top.
        game.Visit(C6_FRIES_INGREDIENT_MACHINE).AssertHolds(C6_HotDog, C6_Burger_Fries);
    }

    [Fact]
    public void The_cooler_fills_each_bottle_in_turn_from_the_start()
    {
        using var game = Cooking.Start(Diner, upgrades: 2);
        var cooler = MachineAt(C6_BEER_MACHINE);
        game.Run(1);
        // A finite SecondsLeft marks a bottle whose filling has begun. Of the three bottles that
        // two upgrades give, only one may be filling at a time.
        Assert.Equal(1, cooler.Offers.Count(offer => float.IsFinite(offer.SecondsLeft)));
        game.RunUntil(() => cooler.Count(OfferKind.Take) == 3).Visit(C6_BEER_MACHINE).AssertHolds(C6_Beer);
        Assert.Equal(2, cooler.Count(OfferKind.Take));
    }

    [Theory]
    [InlineData("1A", true, false, false)]
    [InlineData("3A", true, true, false)]
    [InlineData("20A", true, true, true)]
    public void A_flavour_shows_only_once_it_can_be_ordered_alone(string level, params bool[] shown)
    {
        using var game = Cooking.Start(Diner, level);
        // The dish is a part as well, so it is left out before the flavours are compared in order.
        var parts = MachineAt(C6_ICECREAM_MACHINE).Parts.Where(part => part.clickedId != DISH_CLICKED);
        Assert.Equal(shown, parts.Select(part => part.Active));
    }

    [Theory]
    [InlineData(false, false, MACHINE_STATE.BURNED)]
    [InlineData(true, false, MACHINE_STATE.BURNED)]
    [InlineData(false, true, MACHINE_STATE.READY)]
    public void Only_its_own_mega_stove_keeps_a_stove_from_burning_however_the_level_is_set(
        bool superStoveOn, bool megaStoveBought, MACHINE_STATE after)
    {
        // The design passed in already has SuperStoveOn set to false, so the test's own value is
        // applied on top of it.
        using var game = Cooking.Start(Diner, change: design =>
        {
            if (megaStoveBought)
                GameData.Instance.PurChaseMachine(MACHINE_IDS.C6_SUPER_HOTDOG_MACHINE_FOR_DEVELOPER);
            return design with { SuperStoveOn = superStoveOn };
        });
        var stove = MachineAt(C6_HOTDOG_MACHINE);
        // The 60 seconds count from READY. They are enough to burn the dish in the first two rows,
        // so READY in the third row is due to the purchase.
        game.Visit(stove).RunUntil(() => stove.MachineState == MACHINE_STATE.READY).Run(60);
        Assert.Equal(after, stove.MachineState);
    }

    [Theory]
    [InlineData(false, MACHINE_RECEIPE_TYPE.C6_BURGER)]
    [InlineData(true, MACHINE_RECEIPE_TYPE.C6_BURGER_PREMIUM)]
    public void A_burger_looks_finer_once_the_burger_is_upgraded_twice_whatever_the_stove(
        bool foodRatherThanStove, MACHINE_RECEIPE_TYPE type)
    {
        // Both rows make two upgrades and differ only in what is upgraded: two on the stove leave
        // C6_BURGER, two on the food give C6_BURGER_PREMIUM.
        using var game = Cooking.Start(Diner, change: design =>
        {
            for (var step = 0; step < 2; step++)
            {
                if (foodRatherThanStove)
                    GameData.Instance.upgradeIngredientUpgradeLevel(INGREDIENTS_IDS.C6_Burger);
                else
                    GameData.Instance.UpgradeMachineUpgradeLevel(MACHINE_IDS.C6_BURGER_MACHINE);
            }

            return design;
        });
        game.Visit(C6_BURGER_MACHINE);
        Assert.Equal((type, RECEIPE_ID.C6_Burger), (Griddle.RecipeType, Griddle.CurrentRecipeId));
    }
}
