/*
 * Presses the video buttons of the map, the shops, the daily bonus, the result and the near miss,
 * and checks what each pays. The tests read the balance first, play or skip the video through the
 * test game, run on until the payment has landed, and compare exact sums. They also follow the
 * counters beside the balance: the allowances of videos left and the number of gem videos watched.
 * Since all of this sits in static state, a balance has to be read after the set-up and before the
 * video.
 */
using Simmerix.Game.Tests.Online;

namespace Simmerix.Game.Tests.Analytics;

/// <summary>Every video button, pressed as a player presses it.</summary>
public sealed class RewardedVideoTests
{
    private static GameData Player => GameData.Instance;

    [Fact]
    public void The_maps_offer_pays_only_for_a_whole_video_and_goes_away_with_the_days_allowance()
    {
        using var game = TestGame.Online().ToMap();
        var (coins, gems, offered) = (Player.COIN, Player.GEM, Player.WatchVideoGemValue);
        var (button, offer) = (MapScreen.Instance.VideoButton, game.Map.WatchVideoPanel.Content);
        // Each press of an offer uses up one, paid or not: after the whole, the skipped and the
        // abandoned video 1 is left, and the fourth takes the button away.
        QuiboConstant.GeneralVideos.Remaining = 4;

        game.Tap(button).Run(0.3f).Tap(offer.CoinButton).WatchVideo().Run(2);
        game.Tap(button).Run(0.3f).Tap(offer.GemButton).SkipVideo().Run(2);
        game.Tap(button).Run(0.3f).Tap(offer.GemButton).Run(1).Back().Run(8);
        // Only the first of the three paid, 100 coins; the skipped video and the one left with
        // Back added no gems.
        Assert.Equal((coins + 100, gems, 1), (Player.COIN, Player.GEM, QuiboConstant.CurrentRewardedVideoCount));
        Assert.False(game.Map.AnyPopUpOpen());

        game.Tap(button).Run(0.3f).Tap(offer.GemButton).WatchVideo().Run(2);
        // The watched count is 1 after two whole videos, because the one for coins is not counted.
        Assert.Equal((gems + offered, 1), (Player.GEM, Player.WatchedVideoCount));
        Assert.False(button.Active || CustomAnalytics.IsShowingAd);
    }

    [Fact]
    public void Leaving_the_shop_offers_gems_and_the_supplies_popup_offers_a_levels_worth()
    {
        using var game = TestGame.OnMap(1, "2A").WithVideos();
        var gems = Player.GEM + Player.WatchVideoGemValue;
        game.Map.OpenShopPanel(GameManager.GemsTab);
        // The Back that leaves the shop is what brings up the gem offer.
        game.Run(0.5f).Back().Run(0.5f).Tap(game.Map.GemsWatchVideoPanel.Content.WatchButton).WatchVideo().Run(2);
        Assert.Equal(gems, Player.GEM);

        // Supplies are emptied first, so the amount afterwards is the video's payment alone.
        Player.SubEnergy(Player.ENERGY);
        game.Map.OpenGetEnergyPanel();
        game.Run(0.5f).Tap(game.Map.GetEnergyScreen().VideoButton).WatchVideo().Run(2);
        Assert.Equal(Player.EnergyToPlayLevel, Player.ENERGY);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_video_doubles_the_daily_bonus(bool watched, int times)
    {
        using var game = TestGame.OnMap(1, "2A").WithVideos();
        RewardManager.Instance.showRewardMenu(3);
        // A watched video gives twice the present, a skipped one leaves the plain present. The sum
        // is fixed here, before anything is paid.
        var expected = Player.COIN + RewardManager.Instance.PresentCoins * times;

        game.Run(0.5f).Tap(game.Map.DailyBonusPanel.Content.Watch);
        _ = watched ? game.WatchVideo() : game.SkipVideo().Back();
        game.Run(0.5f).Back().Run(5);

        Assert.Equal(expected, Player.COIN);
    }

    [Fact]
    public void The_shop_in_a_level_pays_while_time_stands_still()
    {
        using var game = TestGame.InKitchen(1, "7A").WithVideos();
        var gems = Player.GEM + Player.WatchVideoGemValue;
        UIManager.Instance.OpenShopPanel(GameManager.GemsTab);

        game.Run(0.5f).Tap(UIManager.Instance.Shop.WatchVideoButton).WatchVideo().Run(5);

        // The state is back to GAMEPLAY, yet the time scale is still 0, so the customers lose no
        // time to the shop.
        Assert.Equal((gems, 0f, Constant.GAMEPLAY), (Player.GEM, Stage.Time.Scale, Constant.CurrentState));
    }

    [Fact]
    public void After_a_level_videos_pay_its_coins_again_and_supplies_for_the_next()
    {
        using var game = TestGame.Online().ToMap("7A").EnterKitchen(1, "7A").RunUntilPlayStarts();
        Constant.CurrentLevelCoins = 80;
        var result = game.FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
        game.Run(6);
        // Read once the result has run its course, so the only difference left to measure is the
        // video's payment.
        var (coins, left) = (Player.COIN + result.CoinEarnedValue, QuiboConstant.ResultScreenCurrentRewardedVideoCount);

        game.Tap(result.VideoButton).WatchVideo().Run(4);
        // With a result worth nothing the comparison below would pass without any payment.
        Assert.True(result.CoinEarnedValue > 0);
        Assert.Equal((coins, left - 1), (Player.COIN, QuiboConstant.ResultScreenCurrentRewardedVideoCount));

        Player.SubEnergy(Player.ENERGY);
        Player.NotEnoughEnergy();
        game.Run(0.5f).Tap(UIManager.Instance.EnergyPopUp.VideoButton).WatchVideo().Run(2);
        Assert.Equal(Player.EnergyToPlayLevel, Player.ENERGY);
    }

    // The map loads while the video plays: the kitchen goes, or the map comes again with a shop of its own.
    [Theory]
    [InlineData("result screen")]
    [InlineData("level shop")]
    [InlineData("map shop")]
    public void A_video_pays_its_coins_or_gems_once_though_the_screen_that_asked_is_gone_when_it_ends(string screen)
    {
        // Each case needs its own way in: the result screen and the level shop belong to the
        // kitchen that is about to go, the map shop to a map that is replaced by a new one.
        using var game = screen switch
        {
            "result screen" => TestGame.Online().ToMap("7A").EnterKitchen(1, "7A").RunUntilPlayStarts(),
            "level shop" => TestGame.InKitchen(1, "7A").WithVideos(),
            _ => TestGame.OnMap(1, "7A").WithVideos(),
        };
        var (coins, gems, videos) = (Player.COIN, Player.GEM, Player.WatchedVideoCount);
        var allowance = QuiboConstant.ResultScreenCurrentRewardedVideoCount;
        switch (screen)
        {
            case "result screen":
                Constant.CurrentLevelCoins = 80;
                var result = game.FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
                // The expected sum is taken again here, since finishing the level has changed the
                // balance since the first reading.
                game.Run(6);
                (coins, gems) = (Player.COIN + result.CoinEarnedValue, Player.GEM);
                game.Tap(result.VideoButton);
                break;
            case "level shop":
                gems += Player.WatchVideoGemValue;
                UIManager.Instance.OpenShopPanel(GameManager.GemsTab);
                game.Run(0.5f).Tap(UIManager.Instance.Shop.WatchVideoButton);
                break;
            default:
                coins += Player.WatchVideoCoinValue;
                game.Map.OpenShopPanel(GameManager.CoinsTab);
                game.Run(0.5f).Tap(game.Map.ShopPanel.Content.WatchVideoButton);
                break;
        }

        game.Run(1);
        // Loading while the video is on removes the screen that asked for it, so the reward cannot
        // depend on that screen being alive.
        Scenes.Load(Scenes.Map);
        game.WatchVideo().Run(4).Start();

        Assert.Equal((coins, gems), (Player.COIN, Player.GEM));
        // Of the three cases only the level shop pays gems, and only gem videos raise this count.
        Assert.Equal(videos + (screen == "level shop" ? 1 : 0), Player.WatchedVideoCount);
        if (screen == "result screen")
            Assert.Equal(allowance - 1, QuiboConstant.ResultScreenCurrentRewardedVideoCount);
    }

    [Fact]
    public void A_near_miss_plays_on_after_a_whole_video_only()
    {
        using var game = TestGame.Online(TestGame.Everything).ToMap("7A").EnterKitchen(1, "7A").RunUntilPlayStarts();
        // With no extra time or extra customers in stock, play can go on only through the video.
        Player.SubExtraTime(Player.EXTRA_TIME);
        Player.SubExtraCustomer(Player.EXTRA_CUTOMERS);
        var offer = game.WaitForOffer();

        game.Tap(offer.WatchVideoButton).SkipVideo();
        // A skipped video leaves the player at the offer, where the same button can be pressed
        // again.
        Assert.Equal(Constant.SO_CLOSE_SCREEN, Constant.CurrentState);
        game.Tap(offer.WatchVideoButton).WatchVideo();

        Assert.Equal((Constant.GAMEPLAY, 1), (Constant.CurrentState, QuiboConstant.SoCloseCurrentRewardedVideoCount));
    }
}
