/*
 * Checks the shop and the winner set inside a level, where the level's clock has to stand still
 * while the shop is open and run while a purchase flies to its balance. Open starts a kitchen,
 * empties the balances and opens the shop at a tab. The tests then read Stage.Time.Scale, 0 for
 * frozen and 1 for running, together with the balances.
 */
namespace Simmerix.Game.Tests.Economy;

public class InLevelShopTests : EconomyTest
{
    private static IngameShopManager Shop => IngameShopManager.instance!;

    [Fact]
    public void Time_runs_until_the_last_purchase_has_landed_and_only_then_does_the_shop_close()
    {
        using var game = Open(GameManager.GemsTab);
        Assert.Equal(0, Stage.Time.Scale);

        // The second buy and the close come while the first purchase is in flight and must have no
        // effect: one pack is granted and the shop stays open.
        game.Tap(Shop.Packs[0].Buy).Tap(Shop.Packs[0].Buy).Tap(Shop.CloseButton!).Run(1.5f);
        game.Tap(Shop.Tabs.Tabs[(int)ShopTab.Coins]).Tap(Shop.Packs[1].Buy).Run(1);
        Assert.Equal(1, Stage.Time.Scale);

        // Clicks are allowed again once the last purchase has landed, and the clock must be frozen
        // again by then.
        game.RunUntil(() => Shop.clickAllowed, seconds: 2);
        Assert.Equal(0, Stage.Time.Scale);
        Assert.Equal(Product(PURCHASE_ID.GEM_PACK_1).giftValue, Data.GEM);
        Assert.Equal(Product(PURCHASE_ID.COIN_PACK_2).giftValue, Data.COIN);
        game.Tap(Shop.CloseButton!);
        Assert.Equal((false, 1), (Shop.Active, Stage.Time.Scale));
    }

    /// <summary>
    /// Leaves early and late in a gem purchase, and early in a booster purchase, which spends gems
    /// instead of adding them.
    /// </summary>
    [Theory]
    [InlineData(GameManager.GemsTab, 0.1f)]
    [InlineData(GameManager.GemsTab, 1.5f)]
    [InlineData(GameManager.BoostersTab, 0.1f)]
    public void Leaving_during_an_effect_neither_freezes_the_level_nor_leaves_the_shop_deaf(int tab, float seconds)
    {
        using var game = Open(tab);
        SetBalances(gems: 100);

        game.Tap(tab == GameManager.GemsTab ? Shop.Packs[0].Buy : Shop.Boosters[0].Buy).Run(seconds).Back().Run(3);
        Assert.Equal((false, 1), (Shop.Active, Stage.Time.Scale));
        // Holds for both tabs, since the purchase counts although the player left: a pack raises
        // the 100 gems and a booster lowers them.
        Assert.NotEqual(100, Data.GEM);

        // Opens the shop a second time to see that it takes taps again after the interrupted
        // effect.
        UIManager.Instance.OpenShopPanel(tab);
        game.Run(0.5f).Tap(Shop.CloseButton!);
        Assert.False(Shop.Active);
    }

    [Fact]
    public void The_winner_set_asks_before_it_is_refused_and_pays_when_it_is_bought()
    {
        using var game = TestGame.InKitchen(1, "1A").RunUntilPlayStarts();
        var (shell, customers) = (UIManager.Instance, Data.EXTRA_CUTOMERS);
        SetBalances();
        shell.WinnerSet.Open();

        // Closing brings up the question, No returns to the set, and the price button then buys
        // it.
        game.Run(0.5f).Tap(shell.WinnerSet.CloseButton!).Run(0.5f).Tap(shell.QuitOffer.No).Tap(shell.WinnerSet.PriceButton);

        Assert.Equal((Product(PURCHASE_ID.WINNER_SET_PACK).giftValue, customers + 2), (Data.COIN, Data.EXTRA_CUTOMERS));
        Assert.False(shell.WinnerSetPopOpen || shell.QuitWinnerSetPopOpen);
    }

    private static TestGame Open(int tab)
    {
        var game = TestGame.InKitchen(1, "1A").RunUntilPlayStarts();
        SetBalances();
        QuiboConstant.COIN_SHOP_ACTIVE = true;
        UIManager.Instance.OpenShopPanel(tab);
        return game.Run(0.5f);
    }
}
