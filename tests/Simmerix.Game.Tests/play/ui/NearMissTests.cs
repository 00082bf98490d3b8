/*
 * Lets a level run out just short of its target and checks the offer to extend it. The offer draws
 * on stock first and on gems second, and leads to the shop when there are neither. Accepting it
 * resumes play, while closing it loses the level.
 */
namespace Simmerix.Game.Tests.Play;

public class NearMissTests
{
    private static GameData Player => GameData.Instance;
    private static UIManager Shell => UIManager.Instance;

    [Theory]
    [InlineData("5A", true)]
    [InlineData("5A", false)]
    [InlineData("1A", true)]
    [InlineData("1A", false)]
    public void The_offer_extends_the_level_from_stock_before_gems(string level, bool inStock)
    {
        // A timed level uses 15 of 20 seconds in stock, leaving (5, 1); the other kind uses the
        // one extra customer, leaving (20, 0). Ten seconds are too few to use, so they stay
        // untouched and gems pay.
        using var game = TestGame.InKitchen(1, level);
        (Player.gameData.GAME_EXTRA_TIME, Player.gameData.GAME_EXTRA_CUSTOMERS) = inStock ? (20, 1) : (10, 0);
        var (gems, timed) = (Player.GEM, CustomerManager.Instance.isTimeBaseLevel);
        var price = timed ? Player.TimePurchaseGemsValue : Player.CutomerPurchaseGemsValue;

        game.Tap(game.WaitForOffer().UseButton).Run(0.5f);

        Assert.Equal(inStock ? gems : gems - price, Player.GEM);
        Assert.Equal(inStock ? (timed ? (5, 1) : (20, 0)) : (10f, 0), (Player.EXTRA_TIME, Player.EXTRA_CUTOMERS));
        Assert.False(HudMenu.Instance.ClosedBaner.Active);
        Assert.True(TestGame.CanTap(game.WaitForCustomer()));
        // The extended level can be missed again, and must then bring the offer back.
        game.WaitForOffer();
    }

    [Fact]
    public void Without_gems_the_shop_opens_and_gives_way_to_the_offer_again()
    {
        using var game = TestGame.InKitchen(1, "5A");
        Player.SubGems(Player.GEM);
        var offer = game.WaitForOffer();
        game.Tap(offer.UseButton).Run(1);
        Assert.Equal((true, false), (Shell.ShopPopOpen, offer.Active));

        // Back closes the shop and the offer returns; closing that as well ends the level as lost.
        game.Back().Run(0.5f).Tap(offer.CloseButton!);
        Assert.False(game.WaitForResult().isWon);
    }

    [Fact]
    public void The_first_miss_shows_the_help_where_the_back_key_goes_on_to_the_offer()
    {
        using var game = TestGame.InKitchen(1, "5A");
        game.RunUntil(() => Shell.SocloseUpgradeHelpPopOpen, seconds: 300).Run(0.5f).Back();
        Assert.Equal((false, true), (Shell.SocloseUpgradeHelpPopOpen, Shell.soCloseMenu.Active));

        // Taken before the backdrop has come up, which then must not come up over the kitchen.
        game.Run(0.15f).Tap(Shell.soCloseMenu.UseButton).Run(1);
        Assert.True(TestGame.CanTap(HudMenu.Instance.PausePanel));

        game.RunUntil(() => Constant.CurrentState == Constant.SO_CLOSE_SCREEN);
        Assert.True(Shell.soCloseMenu.Active);
    }
}
