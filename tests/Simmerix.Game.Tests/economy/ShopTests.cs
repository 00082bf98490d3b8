/*
 * Plays shop purchases through taps on the map and compares the balances in Data before and after.
 * Every test gets its game from Open, which resets the balances and opens the shop on one page;
 * Shop then reads the live ShopManager, so it is of use only after Open has run.
 */
using static Simmerix.Game.Economy.BOOSTER_PACK_ID;

namespace Simmerix.Game.Tests.Economy;

public class ShopTests : EconomyTest
{
    private static ShopManager Shop => ShopManager.instance!;

    [Fact]
    public void A_master_pack_gives_its_extras_at_once_and_its_gems_when_they_land()
    {
        using var game = Open(GameManager.GemsTab);
        var (pack, customers, supplies) = (Product(PURCHASE_ID.MASTER_PACK), Data.EXTRA_CUTOMERS, Data.ENERGY);

        game.Tap(Shop.Packs[5].Buy);
        // The tap itself credits customers and supplies, while the gems still read 0; they arrive
        // during the two seconds run below.
        Assert.Equal((0, customers + pack.customerCount, supplies + 2), (Data.GEM, Data.EXTRA_CUTOMERS, Data.ENERGY));

        game.Run(2).Start();
        Assert.Equal(pack.giftValue, Data.GEM);
        Assert.Equal([4, 4, 4], PowerUps);
        Assert.Equal(pack.MultipleOfOne, AnalyticsData.TotalPurchases);
    }

    [Fact]
    public void A_booster_takes_its_price_or_turns_to_the_gems()
    {
        using var game = Open(GameManager.BoostersTab);
        var lollipops = Data.LOLLIPOP;
        // The balance is exactly one price, so the first tap leaves 0 gems and the second cannot
        // pay and turns to the gems page.
        SetBalances(gems: BoosterDesigner.Instance.getProduct(LOLLIPOP).price);

        game.Tap(Shop.Boosters[(int)LOLLIPOP].Buy);
        Assert.Equal((0, lollipops + 3, ShopTab.Boosters), (Data.GEM, Data.LOLLIPOP, Shop.tabValue));

        game.Tap(Shop.Boosters[(int)LOLLIPOP].Buy);
        Assert.Equal((lollipops + 3, ShopTab.Gems), (Data.LOLLIPOP, Shop.tabValue));
    }

    [Fact]
    public void No_gems_are_taken_for_supplies_that_are_full_or_for_a_locked_pack()
    {
        using var game = Open(GameManager.BoostersTab);
        SetBalances(gems: 500);
        // With supplies already at their maximum, the purchase has nothing to add and must leave
        // all 500 gems.
        Data.AddEnergy(Data.EnergyMaxValue);
        Assert.Equal([4, 5, 6, 8], Enumerable.Range(0, 9).Where(pack => Shop.Boosters[pack].LockCover is not null));

        game.Tap(Shop.Boosters[(int)SUPPLY].Buy).Tap(Shop.Boosters[(int)NOBURN].Buy.TapPoint).Run(0.5f);

        Assert.Equal(500, Data.GEM);
        Assert.Contains("Unlocks In Location 2", TestGame.ShownTexts());
    }

    [Theory]
    [InlineData(ShopTab.Gems, ShopTab.Boosters, 0, 5, 4)]
    [InlineData(ShopTab.Coins, ShopTab.Gems, 100, 0, 5)]
    public void A_video_pays_what_it_offered_whichever_page_is_open_when_it_ends(
        ShopTab offeredOn, ShopTab endsOn, int coins, int gems, int nextGems)
    {
        using var game = Open(1 + (int)offeredOn);
        game.WithVideos().Step().Tap(Shop.WatchVideoButton);
        // The page is switched between starting the video and its end. The payment must follow
        // offeredOn: the gems page pays 5 and lowers the next offer to 4, the coins page pays 100
        // coins and leaves that offer at 5.
        Shop.Tabs.Tabs[(int)endsOn].Clicked!();

        game.WatchVideo().Run(2);
        Assert.Equal((coins, gems, nextGems), (Data.COIN, Data.GEM, Data.WatchVideoGemValue));
    }

    private static TestGame Open(int tab)
    {
        var game = TestGame.OnMap();
        SetBalances();
        QuiboConstant.COIN_SHOP_ACTIVE = true;
        game.Map.OpenShopPanel(tab);
        return game.Run(0.5f);
    }
}
