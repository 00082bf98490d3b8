namespace Simmerix.Game.Tests.Daily;

/// <summary>
/// The next day's bonus, from the start that finds it due to the chest that pays it, broken off at each change on disk:
/// after the next start its coins are the player's once and the day is not offered again, or the day is offered again and
/// pays once.
/// </summary>
public sealed class BrokenOffBonusTests
{
    private static RewardManager Bonus => RewardManager.Instance;

    [Fact]
    public void The_next_days_bonus_is_paid_exactly_once_whatever_breaks_off_its_step()
    {
        var (coins, day) = (0.0, 0);

        TestGame ComeBackTomorrow()
        {
            var game = TestGame.OnMap(1, "5A").PastTodaysWelcome();
            game.Step().Quit().Start().Run(1);
            coins = GameData.Instance.COIN;
            return game.Quit().SkipWallClock(TimeSpan.FromDays(1));
        }

        void TakeTheBonus(TestGame game)
        {
            game.Start().RunPastSaveNotices(() => GameManager.Instance is { DailyBonusPopOpen: true });
            day = Bonus.PresentCoins;
            TakeTheOffer(game);
        }

        var changes = TestGame.AtEveryChange(ComeBackTomorrow, TakeTheBonus, (game, fault) =>
        {
            var offered = IsOffered(game);
            if (offered)
            {
                Assert.Equal(coins, GameData.Instance.COIN);
                TakeTheOffer(game);
            }
            Assert.True(day > 0);
            Assert.Equal(coins + day, GameData.Instance.COIN);
            Assert.False(IsOffered(game.Restart()), $"{fault}: offered again after it was paid");
        });
        Assert.True(changes >= 3, $"{changes} changes");
    }

    // Whether the map opens the day's bonus within a few seconds of the start.
    private static bool IsOffered(TestGame game)
    {
        for (var frame = 0; frame < 5 * GameTime.StepsPerSecond; frame++, game.Step())
        {
            if (GameManager.Instance is { DailyBonusPopOpen: true })
                return true;
        }
        return false;
    }

    private static void TakeTheOffer(TestGame game)
    {
        var claim = game.Map.DailyBonusPanel.Content.Claim;
        game.RunPastSaveNotices(() => TestGame.CanTap(claim)).Tap(claim).Run(0.5f);
        if (game.Map.ExtraRewardPopOpen)
            game.Map.OpenCongratiuationPanel(false);
        game.Run(0.5f).Tap(game.Map.CongratulationPanel.Content.Ok).Run(3);
    }
}
