using Simmerix.Game.Tests.Daily;

namespace Simmerix.Game.Tests.Economy;

/// <summary>
/// A timed offer bought, from the press to its gems and coins landing, broken off at each change on disk: after the next
/// start the whole pack is the player's once, with its unlimited supplies, and the offer is over, or nothing of it is and
/// the offer is shown again, and sells once.
/// </summary>
public sealed class BrokenOffOfferTests : EconomyTest
{
    private static OfferPanel? Showing => TestGame.Shown<OfferPanel>().SingleOrDefault();

    public static TheoryData<string> Offers => ["starter", "mega"];

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_bought_offer_is_paid_exactly_once_whatever_breaks_off_its_step(string offer)
    {
        var (pack, panel) = offer == "starter" ? (OfferPack.Starter, typeof(StarterPack)) : (OfferPack.Mega, typeof(MegaPack));
        Holdings before = null!;

        TestGame WhileOffered()
        {
            var game = TestGame.OnMap(1, "9A").PastTodaysWelcome();
            if (offer == "mega")
            {
                // A player who has bought before, and has had the limited offer, is offered the mega pack.
                AnalyticsData.TotalPurchases = 1;
                AnalyticsData.SaveToatalPurchaces();
                Stage.Settings.Set(nameof(Constant.IS_LIMITED_OFFER_PACK_PURCHASED), Constant.IS_LIMITED_OFFER_PACK_PURCHASED = true);
            }
            HearFromServer(game);
            Assert.IsType(panel, Showing);
            // What a start adds, it adds before the step.
            Assert.True(IsOffered(game.Restart()));
            before = Holdings.Now();
            return game;
        }

        var changes = TestGame.AtEveryChange(WhileOffered, Buy, (game, fault) =>
        {
            if (IsOffered(game))
            {
                Assert.Equal(before, Holdings.Now());
                Assert.False(Data.IsUnlimitedSupplyAvailable() || AdMobSdkManager.Instance.IsPremium);
                Buy(game);
            }
            AssertBought();
            Assert.False(IsOffered(game.Restart()), $"{fault}: offered again after it was bought");
            AssertBought();
        });
        Assert.True(changes >= 3, $"{changes} changes");

        bool IsOffered(TestGame game) => IsShown(game, panel);

        void AssertBought()
        {
            Assert.Equal(before.With(pack.Contents), Holdings.Now());
            AssertOfferOver(pack);
        }
    }

    [Fact]
    public void The_starter_offer_and_a_free_spin_taken_together_are_each_paid_exactly_once_whatever_breaks_off()
    {
        Holdings before = null!;
        Goods prize = default;

        TestGame WhileBoth()
        {
            var game = TestGame.OnMap(1, "9A").PastTodaysWelcome();
            HearFromServer(game);
            Assert.True(IsShown(game.Restart(), typeof(StarterPack)) && QuiboConstant.FREE_SPIN_AVAILABLE);
            before = Holdings.Now();
            return game;
        }

        void BuyThenSpin(TestGame game)
        {
            Buy(game);
            prize = BrokenOffSpinTests.TakeASpin(game, premium: false);
        }

        var changes = TestGame.AtEveryChange(WhileBoth, BuyThenSpin, (game, fault) =>
        {
            var (offered, spinOffered) = (IsShown(game, typeof(StarterPack)), QuiboConstant.FREE_SPIN_AVAILABLE);
            var owned = offered ? before : before.With(OfferPack.Starter.Contents);
            owned = spinOffered ? owned : owned.With(prize);
            Assert.Equal(owned, Holdings.Now());
            if (offered)
            {
                Assert.False(Data.IsUnlimitedSupplyAvailable() || AdMobSdkManager.Instance.IsPremium);
                Buy(game);
                owned = owned.With(OfferPack.Starter.Contents);
            }
            if (spinOffered)
                owned = owned.With(BrokenOffSpinTests.TakeASpin(game, premium: false));
            Assert.Equal(owned, Holdings.Now());
            AssertOfferOver(OfferPack.Starter);

            var paid = Holdings.Now();
            Assert.False(IsShown(game.Restart(), typeof(StarterPack)), $"{fault}: the offer is shown again after it was bought");
            Assert.False(QuiboConstant.FREE_SPIN_AVAILABLE, $"{fault}: the spin is offered again after it was paid");
            Assert.Equal(paid, Holdings.Now());
            AssertOfferOver(OfferPack.Starter);
        });
        Assert.True(changes >= 6, $"{changes} changes");
    }

    private static void Buy(TestGame game)
    {
        var buy = Showing!.BuyButtons.Single();
        game.RunPastSaveNotices(() => TestGame.CanTap(buy)).Tap(buy);
        game.RunPastSaveNotices(() => Showing is null && Unlanded.Of(Balance.Gems) == 0 && Unlanded.Of(Balance.Coins) == 0);
        game.Run(1);
    }

    // Whether the map, once it has heard from the server, opens this offer's panel.
    private static bool IsShown(TestGame game, Type panel)
    {
        game.RunPastSaveNotices(() => LevelManager.Instance is { IsAlive: true });
        HearFromServer(game).Run(2);
        return Showing is { } shown && shown.GetType() == panel;
    }

    // The pack's unlimited supplies run, the player counts as one who pays, and the next offer is waited for.
    private static void AssertOfferOver(OfferPack pack)
    {
        Assert.True(TimedFlag.UnlimitedSupplies[pack.SupplyPeriod - 1].IsRunning && Data.IsUnlimitedSupplyAvailable());
        Assert.True(AdMobSdkManager.Instance.IsPremium);
        Assert.True(TimedFlag.WaitForOffer.IsSet);
    }

    private static TestGame HearFromServer(TestGame game)
    {
        QuiboConstant.IS_SERVER_ACTIVE = QuiboConstant.FREE_SPIN_OPENED = true;
        return game.Run(1);
    }
}
