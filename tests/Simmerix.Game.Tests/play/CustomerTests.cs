/*
 * Follows single customers from their order to their leaving: which dishes they accept, how their
 * patience and mood sink, and what they pay. A test usually waits for a customer, serves or
 * neglects them, and compares the totals in Constant with prices looked up from the recipes. Those
 * totals come in pairs, the amount earned and the amount displayed, and the second follows later.
 * Some tests set patience or state directly to reach a moment that play would hit only by chance.
 */
using static Simmerix.Game.Tests.Play.Cafe;

namespace Simmerix.Game.Tests.Play;

public class CustomerTests
{
    [Fact]
    public void Takes_two_dishes_a_visit_and_pays_with_a_bonus_that_shows_when_the_coin_lands()
    {
        using var game = With(Orders(Chips, SaucyChips, Chips), Orders(Coconut));
        var customer = game.RunUntil(() => game.Customers.Count == 2).Customers[0];

        game.Serve(customer, Chips, Chips);
        // Both plain chips are taken, the first and the third of the order, so only the saucy ones
        // remain in the bubble.
        Assert.Equal([SaucyChips], customer.orderIcon.ShownDishes);
        Assert.Empty(game.Chef.HeldDishes);
        Assert.False(customer.TickGameObject.Active);

        game.Serve(customer).RunUntil(() => Constant.CurrentLevelTarget > 0, seconds: 0.3f);
        // The bonus is one coin for each dish after the first, so three dishes bring 2.
        var bill = 2 * Price(Chips) + Price(SaucyChips) + 2;
        // The bill is earned at once, while the displayed total stays at 0 until the coin lands.
        Assert.Equal((bill, 0), (Constant.CurrentLevelTarget, Constant.CurrentDisplayLevelTarget));

        game.RunUntil(() => !customer.IsAlive);
        Assert.Equal((bill, 1), (Constant.CurrentDisplayLevelTarget, Constant.ServedCustomerCount));
    }

    [Fact]
    public void Leaves_burned_and_unwanted_dishes_in_the_chefs_hands()
    {
        using var game = With(Orders(Chips));
        var customer = game.WaitForCustomer();
        // Each hand fails for its own reason: the left holds the right dish burned, the right a
        // fresh dish that nobody ordered.
        game.Chef.SetLeftHandValues(Chips, HandObject.Burned);
        game.Chef.SetRightHandValues(Coconut, HandObject.Fresh);

        // The first tap lands on the order bubble and the second on the customer; neither way of
        // asking may hand over a dish.
        game.Tap(customer.orderIcon.ToWorld(new(40, 0))).Run(0.25f).Tap(customer).RunUntilChefRests();
        Assert.Equal((2, Chef.NOWORK), (game.Chef.HeldDishes.Count(), game.Chef.State));
        Assert.Equal([Chips], customer.Wanted);
    }

    [Fact]
    public void Sinks_through_the_moods_and_storms_off_paying_only_for_what_came()
    {
        using var game = With(Orders(Chips, Coconut));
        var customer = game.WaitForCustomer();
        game.Serve(customer, Chips);

        (float Percent, int Mood, int Bar)[] bands =
        [
            (51, CustomerManager.HAPPY, VerticalProgressBar.GREEN),
            (50, CustomerManager.NORMAL, VerticalProgressBar.YELLOW),
            (40, CustomerManager.SAD, VerticalProgressBar.RED),
            (10, CustomerManager.ANGRY, VerticalProgressBar.RED),
        ];
        // The bands go downwards because patience only falls here. Each run stops just below its
        // percentage, so 51 is still in the happy band while 50 is already in the normal one.
        foreach (var (percent, mood, bar) in bands)
        {
            game.RunUntilPatience(customer, percent);
            Assert.Equal((mood, bar), (customer.Figure.Animator.Get("CustomerMood"), customer.progressBar.BarType));
        }

        game.RunUntil(() => customer.Figure.Animator.State == "tantrum").Holding(Coconut);
        // Even the dish that was still wanted is refused once the tantrum has begun.
        Assert.False(customer.StartWorking(game.Chef));
        // One dish was served, so there is no bonus on top of its price.
        Assert.Equal(Price(Chips), Constant.CurrentLevelTarget);
    }

    [Fact]
    public void A_customer_whose_patience_falls_while_cheering_keeps_the_face_that_its_bar_shows()
    {
        using var game = With(Orders(Chips, Coconut));
        var customer = game.WaitForCustomer();
        var face = customer.Figure.Animator;
        game.Holding(Chips).Tap(customer).RunUntil(() => face.Get("CustomerMood") == CustomerManager.EXPRESS_HAPPYNESS);

        // Just under half is where the bar turns from green to yellow, and setting it here makes
        // the change fall inside the cheer.
        customer.CurrentWaitTime = customer.MaxWaitTime * 0.49f;
        game.Step(2);
        Assert.Equal(CustomerManager.NORMAL, face.Get("CustomerMood"));
        // Runs past the end of the cheer, which must not bring back the mood from before it.
        game.Run(face.ClipLength("cheer"));

        Assert.Equal(CustomerManager.NORMAL, customer.CustomerMood);
        var shown = (face.Get("CustomerMood"), customer.progressBar.BarType);
        Assert.Equal((CustomerManager.NORMAL, VerticalProgressBar.YELLOW), shown);
    }

    /// <summary>
    /// At 42 percent a refill can still earn the heart, but after a fall to 37 it cannot, even
    /// though the customer is happy again when served.
    /// </summary>
    [Theory]
    [InlineData(90, false, 1)]
    [InlineData(42, false, 0)]
    [InlineData(42, true, 1)]
    [InlineData(37, true, 0)]
    public void Gives_a_heart_when_served_in_the_green_and_never_too_low_before(int lowest, bool lollipop, int hearts)
    {
        using var game = With(
            level => level with { LevelTargetType = LEVEL_TARGET_TYPE.HEART }, Orders(Chips) with { fixRewardTime = 0 });
        var customer = game.WaitForCustomer();
        game.RunUntilPatience(customer, lowest);
        if (lollipop)
        {
            Manager.RefillCustomerBar();
            // The refill needs some time to show, so serving waits until the mood is back in the
            // green.
            game.RunUntil(() => customer.CustomerMood == CustomerManager.HAPPY);
        }

        game.Serve(customer).RunUntil(() => !customer.IsAlive);
        // Under a heart target the hearts fill the target, and the money is counted apart from it
        // as coins.
        Assert.Equal((hearts, Price(Chips)), (Constant.CurrentLevelTarget, Constant.CurrentLevelCoins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_emptied_bubble_lingers_a_moment_under_a_hearts_target_in_the_bonus_level_too(bool bonus)
    {
        using var game = With(level => level with { LevelTargetType = LEVEL_TARGET_TYPE.HEART });
        QuiboConstant.IsBonusLevel = bonus;
        var bubble = Stage.Scene!.Add(new OrderIcon());
        bubble.SetRecipeList([Chips]);
        // Emptying the list does not clear the bubble at once: the dish is still counted after
        // 0.25 seconds and gone by 0.35.
        bubble.SetRecipeList([]);

        game.Run(0.25f);
        Assert.Equal(1, bubble.RecipeCount);
        game.Run(0.1f);
        Assert.Equal(0, bubble.RecipeCount);
    }

    [Fact]
    public void Counts_each_dish_at_once_in_a_dish_level_and_adds_the_bonus_once_on_giving_up()
    {
        using var game = With(level => level with { LevelTargetType = LEVEL_TARGET_TYPE.DISH }, Orders(Chips, Chips, Coconut));
        var customer = game.WaitForCustomer();

        game.Serve(customer, Chips, Chips);
        Assert.Equal(2, Constant.CurrentLevelTarget);

        game.RunUntil(() => !customer.IsAlive, seconds: 200);
        // The coconut was never served, so the customer gives up. The coins then hold two prices
        // and a single 1 for the second dish.
        Assert.Equal((2, 2 * Price(Chips) + 1), (Constant.CurrentDisplayLevelTarget, Constant.CurrentLevelCoins));
    }

    [Fact]
    public void Waits_as_long_as_the_slowest_dish_allows_less_the_levels_cut_and_not_while_paused()
    {
        using var game = With(level => level with { PatienceTimeDecreasePer = 25 }, Orders(Coconut, SaucyChips));
        var customer = game.WaitForCustomer();
        // The longest wait counts, not the sum of the waits.
        var slowest = new[] { Coconut, SaucyChips }.Max(ReceipeDeseigner.Instance.GetReceipeWaitTime);

        Constant.CurrentState = Constant.PAUSE_SCREEN;
        game.Run(3);
        // A cut of 25 percent leaves 0.75. The tolerance covers the moment before the pause, but
        // not the three seconds run during it.
        Assert.Equal(slowest * 0.75f, customer.CurrentWaitTime, tolerance: 0.05f);
    }

    [Fact]
    public void One_lollipop_serves_everyone_waiting_and_none_is_spent_on_an_empty_counter()
    {
        using var game = With(Orders(Chips), Orders(Coconut));
        GameData.Instance.LOLLIPOP = 2;
        // Nobody is at the counter yet, so this call must leave both lollipops.
        Manager.RefillCustomerBar();
        // Six seconds of waiting bring patience well below full, or the check after the refill
        // would hold without any refill.
        game.RunUntil(() => game.Customers.Count == 2).Run(6);

        Manager.RefillCustomerBar();
        game.RunUntil(() => game.Customers.All(customer => customer.CurrentWaitTime > customer.MaxWaitTime - 1), seconds: 3);
        // Two calls were made and two customers refilled, yet only one lollipop is gone.
        Assert.Equal(1, GameData.Instance.LOLLIPOP);
    }
}
