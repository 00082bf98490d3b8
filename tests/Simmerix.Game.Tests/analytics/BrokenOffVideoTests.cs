using Simmerix.Game.Tests.Economy;

namespace Simmerix.Game.Tests.Analytics;

/// <summary>
/// A rewarded video, from the press to its reward in the balance, broken off at each change on disk: after the next start
/// the reward is the player's once and counted as paid, where the game counts it (the gem videos watched, the result
/// screen's allowance), or neither is, and the video pays once when it is watched again.
/// </summary>
public sealed class BrokenOffVideoTests
{
    private static GameData Player => GameData.Instance;
    private static VideoAllowance ResultVideos => QuiboConstant.ResultScreenVideos;

    public static TheoryData<string> Videos => ["map coins", "map gems", "shop gems", "result coins"];

    [Theory]
    [MemberData(nameof(Videos))]
    public void A_videos_reward_is_paid_exactly_once_whatever_breaks_off_its_step(string video)
    {
        var atResult = video == "result coins";
        var (before, watched, left) = ((Holdings)null!, 0, 0);
        Goods reward = default;

        TestGame Ready()
        {
            var game = TestGame.OnMap(1, atResult ? "7A" : "2A").PastTodaysWelcome();
            // Full supplies do not refill while the level is played again.
            Player.AddEnergy(Player.EnergyMaxValue);
            Stage.Settings.Set("ResultScreenServerRewardedVideoCount", 3);
            Stage.Settings.Set("ResultScreenCurrentRewardedVideoCount", 3);
            game.Step().Restart();
            ToVideo(game, "7A");
            (before, watched, left) = (Holdings.Now(), Player.WatchedVideoCount, ResultVideos.Remaining);
            return game;
        }

        void Watch(TestGame game)
        {
            reward = Offer(game);
            game.WatchVideo().RunPastSaveNotices(() => Unlanded.Of(reward.Balance) == 0 && Holdings.Now() != before);
            game.Run(1);
        }

        var changes = TestGame.AtEveryChange(Ready, Watch, (game, fault) =>
        {
            if (Holdings.Now() == before)
            {
                Assert.Equal((watched, left), (Player.WatchedVideoCount, ResultVideos.Remaining));
                // The result is not shown again, but the next one offers the video that this one did not pay.
                ToVideo(game, "7B");
                (before, watched) = (Holdings.Now(), Player.WatchedVideoCount);
                Watch(game);
            }
            AssertPaid();
            game.Restart().RunPastSaveNotices(() => LevelManager.Instance is { IsAlive: true }).Run(1);
            AssertPaid();
        });
        Assert.True(changes >= 3, $"{changes} changes");

        void AssertPaid()
        {
            Assert.Equal(before.With(reward), Holdings.Now());
            Assert.Equal(watched + (reward.Kind == GoodsKind.Gems ? 1 : 0), Player.WatchedVideoCount);
            Assert.Equal(atResult ? left - 1 : left, ResultVideos.Remaining);
        }

        // On the map, or at the result of a won level, with a video ready.
        void ToVideo(TestGame game, string level)
        {
            game.RunPastSaveNotices(() => LevelManager.Instance is { IsAlive: true }).Run(1).WithVideos();
            if (!atResult)
                return;
            game.EnterKitchen(1, level).RunUntilPlayStarts();
            Constant.CurrentLevelCoins = 80;
            game.FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
            game.Run(6);
            if (UIManager.Instance.RateUs.Active)
                UIManager.Instance.RateUs.OnClosePressed();
            game.Run(1);
        }

        // Presses the button that offers this video, and answers what it pays.
        Goods Offer(TestGame game)
        {
            switch (video)
            {
                case "map coins" or "map gems":
                    var button = MapScreen.Instance.VideoButton;
                    game.RunPastSaveNotices(() => TestGame.CanTap(button)).Tap(button);
                    var (offer, coins) = (game.Map.WatchVideoPanel.Content, video == "map coins");
                    game.RunPastSaveNotices(() => TestGame.CanTap(offer.CoinButton)).Tap(coins ? offer.CoinButton : offer.GemButton);
                    return coins ? new(GoodsKind.Coins, Player.WatchVideoCoinValue) : new(GoodsKind.Gems, Player.WatchVideoGemValue);
                case "shop gems":
                    game.Map.OpenShopPanel(GameManager.GemsTab);
                    var watch = ShopManager.instance!.WatchVideoButton;
                    game.RunPastSaveNotices(() => TestGame.CanTap(watch)).Tap(watch);
                    return new(GoodsKind.Gems, Player.WatchVideoGemValue);
                default:
                    var result = UIManager.Instance.Result;
                    game.RunPastSaveNotices(() => TestGame.CanTap(result.VideoButton)).Tap(result.VideoButton);
                    return new(GoodsKind.Coins, result.CoinEarnedValue);
            }
        }
    }
}
