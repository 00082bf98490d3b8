/*
 * Checks when sale offers appear, what they grant and when they end, by moving the clock and
 * restarting the game. WithOffers opens the map at a level with a given past spending, and
 * HearFromServer raises the server flags and runs the second in which an offer may open. ComeBack
 * does the same after a restart some hours later. The flags are static, so a test has to set them
 * again after a restart before it expects an offer.
 */
namespace Simmerix.Game.Tests.Economy;

public class OfferTests : EconomyTest
{
    /// <summary>
    /// Null when no offer is on screen; two at once throw, so each use also checks that offers do
    /// not stack.
    /// </summary>
    private static OfferPanel? Showing => TestGame.Shown<OfferPanel>().SingleOrDefault();
    private static Button SaleButton => MapScreen.Instance.SaleButton;

    [Fact]
    public void The_starter_pack_comes_once_and_then_two_packs_take_turns_across_restarts()
    {
        using var game = WithOffers("9A");
        Assert.IsType<StarterPack>(Showing);

        // Each round adds three waits. In the first, 13 hours end the starter pack, 3 more are
        // still within the pause, and another 2 bring the next pack, 18 hours in all.
        foreach (var (hours, next) in new[] { (13, typeof(GrandPack)), (25, typeof(MegaPack)), (25, typeof(GrandPack)) })
        {
            ComeBack(game, hours);
            Assert.False(SaleButton.Active);
            ComeBack(game, 3);
            Assert.Null(Showing);
            ComeBack(game, 2);
            Assert.IsType(next, Showing);
            Assert.True(SaleButton.Active);
        }

        game.Back().Run(0.5f).Tap(SaleButton).Run(0.5f);
        Assert.IsType<GrandPack>(Showing);
        // The offer has to run out while its panel is open, without a restart.
        game.SkipWallClock(TimeSpan.FromHours(25)).Run(1);
        Assert.Null(Showing);
    }

    /// <summary>
    /// At 9A a player who has spent nothing gets the starter pack, so the 5 in the second row is
    /// what changes the offer.
    /// </summary>
    [Theory]
    [InlineData("8A", 0, null)]
    [InlineData("9A", 5, typeof(GrandPack))]
    public void A_beginner_gets_no_offer_and_a_buyer_no_starter_pack(string level, int spent, Type? offer)
    {
        using var game = WithOffers(level, spent);
        Assert.Equal(offer, Showing?.GetType());
    }

    [Fact]
    public void The_starter_pack_ends_as_it_is_bought_and_its_unlimited_supplies_end_in_their_time()
    {
        using var game = WithOffers("9A");
        var (pack, seconds) = (Product(PURCHASE_ID.SALE_STARTER_PACK), Data.EXTRA_TIME);
        SetBalances();
        GameData.RemoveScaleDown = true;

        // Keeps the button, because the second tap comes after the purchase has begun; the amounts
        // below show that the pack is granted once.
        var buy = Showing!.BuyButtons[0];
        game.Tap(buy).Tap(buy);
        // The sale button goes at once, before the panel has had time to close.
        Assert.False(SaleButton.Active);
        game.Run(2);

        Assert.Null(Showing);
        Assert.Equal((pack.gemCount, pack.coinCount, seconds + pack.time), (Data.GEM, Data.COIN, Data.EXTRA_TIME));
        Assert.True(Data.IsUnlimitedSupplyAvailable());
        // Skips past the end of the unlimited period and checks both the answer and the stored
        // key, which must be cleared too.
        game.SkipWallClock(TimeSpan.FromHours(2.6)).Run(1);
        Assert.False(Data.IsUnlimitedSupplyAvailable() || Stage.Settings.GetBool("IS_UNLIMITED_SUPPLY_1H_OPEN"));
    }

    [Theory]
    [InlineData(0, PURCHASE_ID.SALE_VALUE_PACK, "IS_UNLIMITED_SUPPLY_2H_OPEN")]
    [InlineData(1, PURCHASE_ID.SALE_GRAND_PACK, "IS_UNLIMITED_SUPPLY_3H_OPEN")]
    public void Each_half_of_the_limited_offer_grants_its_own_pack(int button, PURCHASE_ID id, string period)
    {
        // Any earlier spending rules out the starter pack, which leaves the offer with two buy
        // buttons.
        using var game = WithOffers("9A", spent: 1);
        var pack = Product(id);
        SetBalances();

        game.Tap(Showing!.BuyButtons[button]).Run(2);

        Assert.Equal(pack.gemCount, Data.GEM);
        // A fresh game holds 2 of every power-up, and the pack's counts come on top.
        Assert.Equal([2 + pack.noBurnCount, 2 + pack.tipCount, 2 + pack.instantCookCount], PowerUps);
        var periods = Enumerable.Range(1, 4).Select(n => $"IS_UNLIMITED_SUPPLY_{n}H_OPEN");
        // Looks at all four period keys, so a pack that opened the wrong period, or a second one,
        // fails.
        Assert.Equal([period], periods.Where(key => Stage.Settings.GetBool(key)));
        Assert.True(Constant.IS_WAIT_TIME_FOR_OFFER_PACK_START);
    }

    [Fact]
    public void A_running_offer_greets_a_returning_player_once_and_stays_closed()
    {
        using var game = WithOffers("9A");
        // One hour is well within the starter pack's run, so the same offer must greet the player
        // again.
        game.Restart(TimeSpan.FromHours(1));
        Data.FTUE = false;
        TestGame.SkipAutomaticPopups();
        (QuiboConstant.CHECK_SALE_ON_GAME_START, QuiboConstant.IS_SERVER_ACTIVE) = (false, true);
        HearFromServer(game.ReturnToMap());
        Assert.IsType<StarterPack>(Showing);

        game.Back().Run(2);
        Assert.Null(Showing);
    }

    /// <summary>
    /// Sets the spending before the flags go up, because the offer is chosen in the second that
    /// follows.
    /// </summary>
    private static TestGame WithOffers(string level, int spent = 0)
    {
        var game = TestGame.OnMap(level: level);
        AnalyticsData.TotalPurchases = spent;
        return HearFromServer(game);
    }

    /// <summary>
    /// The tutorial flag and the automatic popups are dealt with after the restart and before the
    /// map opens, so that the offer has the screen to itself.
    /// </summary>
    private static void ComeBack(TestGame game, int hours)
    {
        game.Restart(TimeSpan.FromHours(hours));
        Data.FTUE = false;
        TestGame.SkipAutomaticPopups();
        HearFromServer(game.ReturnToMap());
    }

    private static TestGame HearFromServer(TestGame game)
    {
        QuiboConstant.IS_SERVER_ACTIVE = QuiboConstant.FREE_SPIN_OPENED = true;
        return game.Run(1);
    }
}
