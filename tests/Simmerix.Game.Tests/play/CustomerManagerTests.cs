/*
 * Checks how the manager brings customers in, seats them, counts chains of dishes and decides when
 * a level is over. Tests change single settings of the level from Cafe, then run the game to a
 * condition and read the manager's counters and the screen in Constant.CurrentState. Because the
 * default target is so low that one sale reaches it, a test that must go on longer raises the
 * target, sets a time or keeps more customers coming.
 */
using static Simmerix.Game.Tests.Play.Cafe;

namespace Simmerix.Game.Tests.Play;

public class CustomerManagerTests
{
    [Theory]
    [InlineData(0, Constant.RESULT_SCREEN)]
    [InlineData(1, Constant.SO_CLOSE_SCREEN)]
    public void An_empty_cafe_ends_the_level_only_after_the_last_customer(int missing, int screen)
    {
        // The target is the price of both orders plus what is missing, so 1 leaves the player one
        // coin short. The delay of 12 opens a gap in which the cafe stands empty between the two
        // customers.
        using var game = With(
            level => level with { MaxLevelTarget = 2 * Price(Chips) + missing, CustomerShorterDelay = 12 },
            Orders(Chips), Orders(Chips));
        game.Serve(game.WaitForCustomer()).RunUntil(() => Manager.ActiveCustomerCount == 0).Step();
        Assert.Equal(Constant.GAMEPLAY, Constant.CurrentState);

        game.Serve(game.WaitForCustomer()).RunUntilLevelEnds();
        Assert.Equal(screen, Constant.CurrentState);
    }

    [Fact]
    public void A_broken_rule_loses_even_in_the_frame_that_would_win()
    {
        using var game = With(level => level with { DontBurn = true }, Orders(Chips));
        var customer = game.WaitForCustomer();
        // Stops while the paid customer is still leaving, so the target is met but the level has
        // not been closed; the broken rule then meets the win in one check.
        game.Serve(customer).RunUntil(customer.IsLeavingCounter);
        Assert.Equal(Constant.GAMEPLAY, Constant.CurrentState);

        Constant.DishBurned = true;
        game.Run(1);
        Assert.Equal((Constant.RESULT_SCREEN, Chef.ANGRY), (Constant.CurrentState, game.Chef.chefAnimator.Get("ChefState")));
    }

    [Fact]
    public void A_timed_level_cycles_its_list_warns_each_last_second_and_goes_on_with_extra_time()
    {
        using var game = With(level => level with { MaxLevelTime = 14, AllowRandomCustomerId = true }, Orders(Chips));
        game.RunUntil(() => game.Customers.Count == 4);
        // Zipping the list with itself shifted by one compares neighbours: four customers give
        // three pairs.
        Assert.All(game.Customers.Zip(game.Customers.Skip(1)), pair => Assert.NotEqual(pair.First.id, pair.Second.id));

        game.RunUntilLevelEnds();
        // The count is exact, so a warning repeated in every frame would fail here.
        Assert.Equal((Constant.SO_CLOSE_SCREEN, 11), (Constant.CurrentState, game.TimesHeard(SoundId.TIMER_RED_SOUND)));

        var spawned = Manager.SpawnCount;
        Manager.AddExtraTime();
        // The level had ended on another screen, so play has to be resumed by hand before the
        // manager goes on.
        Constant.CurrentState = Constant.GAMEPLAY;
        game.Step(2);
        Assert.True(Manager.SpawnCount > spawned);
        // The clock had run out, so the extra time starts at 15 and two steps may take less than a
        // tenth of a second from it.
        Assert.InRange(Manager.currentTime, 14.9f, 15);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_vip_is_seated_even_after_the_last_regular(bool randomSeats)
    {
        var vip = Orders(Coconut);
        using var game = With(
            level => level with { AllowRandomCustomerLocID = randomSeats, currentVipCustomers = [vip, vip, vip] },
            Orders(Chips));
        game.RunUntil(() => game.Customers.Count == 4);
        // The regular customer comes first and the three VIPs fill the other seats, although the
        // ordinary list is already used up.
        Assert.Equal([false, true, true, true], game.Customers.Select(customer => customer.IsVip));
        game.RunUntilLevelEnds();
    }

    [Fact]
    public void A_customer_whose_seat_is_taken_is_overtaken()
    {
        // With random seats off, the first two orders both ask for LOCATION_1. The second cannot
        // sit, and the third goes past it to LOCATION_3, which is position 2.
        using var game = With(
            level => level with { AllowRandomCustomerLocID = false },
            Orders(Chips), Orders(SaucyChips), Orders(Coconut) with { locId = CUSTOMER_LOCATION_IDS.LOCATION_3 });
        game.Run(5);
        Assert.Equal([(0, Chips), (2, Coconut)], game.Customers.Select(customer => (customer.PositionId, customer.Wanted[0])));
    }

    [Fact]
    public void More_extra_customers_can_be_bought_than_the_level_has()
    {
        using var game = With(Orders(Chips));
        Manager.AddOneCustomers();
        Manager.AddOneCustomers();
        game.RunUntil(() => game.Customers.Count == 3);
    }

    [Fact]
    public void A_chain_pays_from_the_third_dish_ends_at_the_fifth_and_lapses_after_a_gap()
    {
        using var game = With(level => level with { ComboTime = 4 }, Orders(Chips, Chips, Chips), Orders(Chips, Chips, Chips));
        // The run stands before Serve in the chain, so Customers[0] is read only after both
        // customers have come.
        game.RunUntil(() => game.Customers.Count == 2).Serve(game.Customers[0]);
        Assert.Equal((3, 3), (Manager.CurrentComboCount, Constant.CurrentLevelComboCoins));

        game.Serve(game.Customers[0]);
        // The fourth and fifth dishes add 5 and 8 to the 3 of the third. The fifth ends the chain,
        // so the sixth counts as the first of a new one.
        Assert.Equal((1, 3 + 5 + 8), (Manager.CurrentComboCount, Constant.CurrentLevelComboCoins));

        // Another customer keeps the level going while the gap of just over ComboTime passes.
        Manager.AddOneCustomers();
        game.Run(4.1f);
        Assert.Equal(0, Manager.CurrentComboCount);
    }
}
