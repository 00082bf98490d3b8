/*
 * Checks the decoratives that raise the extra tip and customer patience bars, from the sales table
 * to the cards of the list on the map. Tests of the table and of unlocking ask Manager directly;
 * the buying tests start from OpenList, which brings location 1 to level 6A and opens the list.
 * They then set the gem balance, tap or press cards, and compare Data with what the cards show.
 * Game state is reached through static instances, so a TestGame has to be created before anything
 * here is read.
 */
using static Simmerix.Game.State.DecorativeId;

namespace Simmerix.Game.Tests.Economy;

public class DecorativeTests : EconomyTest
{
    /// <summary>
    /// Reads the menu again on every use, so after a purchase it gives the list in its new order;
    /// do not keep a card by its index across a purchase.
    /// </summary>
    private static IReadOnlyList<DecorativeItem> Items => DecorativeListMenu.instance!.decorativeItems;

    [Fact]
    public void Every_decorative_is_sold_in_its_own_location_and_all_of_them_fill_the_bars_exactly()
    {
        using var game = TestGame.Fresh();
        // Both sides are in id order, so a decorative that is missing, sold twice or sold in two
        // areas breaks the equality. Negative ids are not goods and are left out.
        Assert.Equal(
            Enum.GetValues<DecorativeId>().Where(id => id >= 0),
            Manager.AreaDecoratives.SelectMany(area => area.decoratives).Select(row => row.decorativeId).Order());

        foreach (var (index, area) in Manager.AreaDecoratives.Index())
        {
            Assert.All(area.decoratives, row =>
            {
                Assert.True(Data.gameData.areas[index].Has(LocationValue.DecorativeBought, (int)row.decorativeId));
                // The first area sells nothing before level 4, the others nothing before level 2,
                // and an unlock level above the area's last could not be reached.
                Assert.InRange(row.UnlockLevel, index == 0 ? 4 : 2, Data.maxLevels[index]);
            });
            Assert.Equal(area.MaxExtraTipLevel, area.decoratives.Count(row => row.barType == DecorativeBarType.ExtraTip));
            Assert.Equal(area.decoratives.Length, area.MaxExtraTipLevel + area.MaxCustomerPatienceLevel);
            // A bar's full value must divide evenly by its levels, so that each purchase adds a
            // whole step.
            Assert.Equal(0, area.MaxExtraTipValue % area.MaxExtraTipLevel);
            Assert.Equal(0, area.MaxCustomerPatienceValue % area.MaxCustomerPatienceLevel);
        }
    }

    [Theory]
    [InlineData("6C", false)]
    [InlineData("7B", false)]
    [InlineData("7C", true)]
    [InlineData("9A", true)]
    public void A_decorative_unlocks_at_its_sub_level(string level, bool unlocked)
    {
        using var game = TestGame.Fresh().Reach(1, level);
        Assert.Equal(unlocked, Manager.IsDecorativeUnlocked(FishingRod));
    }

    [Fact]
    public void Buying_from_the_list_raises_the_bar_and_sorts_the_list_again()
    {
        using var game = OpenList();
        // The balance is exactly one price, so the purchase leaves 0 gems and the next one must
        // fail.
        SetBalances(gems: Manager.getDecorativePrice(SurfBoard));

        game.Tap(Items[0].Buy);

        Assert.Equal((0, 1, 0), (Data.GEM, Data.CustomerPatience, Data.ExtraTip));
        // SurfBoard was first; once bought it drops behind the two that are still for sale, and
        // SandCastle moves up to index 0.
        Assert.Equal([SandCastle, MotorBoat, SurfBoard, Ball], Items.Take(4).Select(item => item.decorativeId));
        Assert.Equal([SandCastle], Items.Select(item => item.decorativeId).Where(Manager.IsNewDecorative));

        // With no gems left the tap leads to the shop popup and the card stays unbought.
        game.Tap(Items[0].Buy).Run(0.5f);
        Assert.True(game.Map.ShopPopOpen);
        Assert.False(Data.IsDecorativePurChased(SandCastle));
    }

    [Fact]
    public void What_is_locked_or_bought_or_beyond_a_full_bar_costs_nothing()
    {
        using var game = OpenList();
        SetBalances(gems: 100);
        // Sets up one refusal for each card: SurfBoard is bought already, FishingRod is locked
        // until 7C, and SandCastle meets a tip bar filled far past its end.
        Data.PurChaseDecorative(SurfBoard);
        Data.ExtraTip = 99;

        // Calls the handler itself, so the refusal cannot come from a button that is merely hidden
        // or disabled.
        foreach (var item in Items.Where(item => item.decorativeId is SurfBoard or FishingRod or SandCastle))
            item.BuyPressed();

        Assert.Equal((100, 0), (Data.GEM, Data.CustomerPatience));
    }

    [Fact]
    public void A_bought_card_keeps_its_price_and_button_under_its_mark_and_a_card_sells_at_the_price_it_shows()
    {
        using var game = OpenList();
        var shown = Manager.getDecorativePrice(SurfBoard);
        SetBalances(gems: 100);
        var rows = Manager.Here.decoratives;
        var row = Array.FindIndex(rows, row => row.decorativeId == SurfBoard);
        // Changes the table after the card was drawn, so the price charged tells whether the card
        // or the table was followed.
        rows[row] = rows[row] with { CoinValue = shown + 5 };
        try
        {
            game.Tap(Items[0].Buy);
        }
        finally
        {
            // Runs even if the tap throws, so the altered price does not stay in the table.
            rows[row] = rows[row] with { CoinValue = shown };
        }

        Assert.Equal(100 - shown, Data.GEM);
        var bought = Items.Single(item => item.decorativeId == SurfBoard);
        var max = Manager.GetMaxCustomerPatienceLevel();
        Assert.True(bought.PurchasedGameObject.IsShown && bought.Buy.IsShown);
        // One patience level is bought, so the shares are one and two steps of max.
        Assert.Equal((1f / max, 2f / max), bought.progressbar.Shares);

        // Its button no longer sells, not even with a sound.
        var sounds = game.Host.Audio.Played.Count;
        game.Tap(bought.Buy);
        Assert.Equal((100 - shown, 1, sounds), (Data.GEM, Data.CustomerPatience, game.Host.Audio.Played.Count));
    }

    private static TestGame OpenList()
    {
        var game = TestGame.Fresh().Reach(1, "6A");
        Data.FTUE = false;
        // Marks the decoratives as announced beforehand, so that no unlock popup stands in the way
        // of the list.
        foreach (var row in Manager.Here.decoratives)
            Data.SetDecorativeUnlockPopUpShown(row.decorativeId);
        return game.ReturnToMap().Tap(MapScreen.Instance.DecorButton).Run(0.5f);
    }
}
