/*
 * Tests the daily bonus: which day a start finds due, when its pop-up shows, and that its coins
 * come once with the chest. Bonus.rewardDay tells what the start found and presentDay what the
 * pop-up offers. Tests move the clock through a restart with a time span, and call Start on a
 * running game to stand for a crash. The coins are compared with the balance noted at the
 * beginning, often after one more start, so that what was saved counts.
 */
namespace Simmerix.Game.Tests.Daily;

public sealed class LoginBonusTests
{
    private static RewardManager Bonus => RewardManager.Instance;

    [Fact]
    public void The_day_advances_with_each_new_date_whatever_the_gap()
    {
        using var game = new TestGame();
        (string Start, int Day)[] starts =
        [
            ("2026-01-30 23:50", 1), ("2026-01-30 23:55", -1), ("2026-01-31 00:05", 2),
            ("2026-03-31 08:00", 3), ("2026-03-29 08:00", -1), ("2027-03-29 08:00", 4),
        ];
        // Five minutes later on the same date brings no day (-1), but ten minutes more pass
        // midnight and bring day 2. A gap of two months goes on with day 3, a clock set back
        // brings nothing, and a year later day 4 follows.
        foreach (var (start, day) in starts)
        {
            game.Host.Clock.Now = DateTimeOffset.Parse($"{start}Z", System.Globalization.CultureInfo.InvariantCulture);
            game.Start();
            Bonus.RewardEngineInstance.checkReward(Bonus, updateDatabase: true);
            // The start is on both sides only so that a failure names the row it happened in.
            Assert.Equal((start, day), (start, Bonus.rewardDay));
            // Its chest is taken before the next start, which would otherwise offer the same day again.
            RewardEngine.OwedDayPaid();
            game.Step();
        }
    }

    [Fact]
    public void A_player_who_comes_back_the_next_day_is_met_by_the_bonus_after_the_splash()
    {
        using var game = TestGame.OnMap(1, "5A").PastTodaysWelcome();

        game.Restart(TimeSpan.FromDays(1)).RunUntil(() => GameManager.Instance is { DailyBonusPopOpen: true });
        Assert.Equal(2, Bonus.presentDay);
    }

    [Fact]
    public void Day_ones_coins_are_not_the_players_before_their_popup_which_a_restart_offers_again_to_pay_once()
    {
        using var game = TestGame.OnMap(1, "3A");
        Stage.Settings.Set("LangSelected", true);
        var coins = GameData.Instance.COIN;
        // The rewards are indexed from zero, so day one is at 0.
        var dayOne = Bonus.RewardsDaily[0];

        // The first start from the splash finds day one due, and holds it back for the upgrade tutorial; then a crash.
        game.Restart().RunUntilMapSettles().Run(1);
        // The day is found but its pop-up stays closed. The second start must report the same day
        // again, since nothing has been paid for it.
        Assert.Equal((1, false), (Bonus.rewardDay, game.Map.DailyBonusPopOpen));
        game.Start().RunUntilMapSettles().Run(1);
        Assert.Equal((1, false, coins), (Bonus.rewardDay, game.Map.DailyBonusPopOpen, GameData.Instance.COIN));

        // The tutorial ends and the popup shows; a crash before its chest. The next start offers it by itself.
        GameData.Instance.setGameUpgradeHelpCompleted(true);
        RewardManager.ShowFirstReward = true;
        game.RunUntil(() => game.Map.DailyBonusPopOpen).Start();
        Assert.Equal(coins, GameData.Instance.COIN);
        game.RunUntil(() => GameManager.Instance is { DailyBonusPopOpen: true }).Run(0.5f);
        Assert.Equal(1, Bonus.presentDay);

        var claim = game.Map.DailyBonusPanel.Content.Claim;
        game.RunUntil(() => TestGame.CanTap(claim)).Tap(claim).Run(0.5f);
        // The offer of an extra reward may come between claim and chest. Passing false goes on to
        // the chest with the plain amount, so the total below stays at one day's coins.
        if (game.Map.ExtraRewardPopOpen)
            game.Map.OpenCongratiuationPanel(false);
        game.Run(0.5f).Tap(game.Map.CongratulationPanel.Content.Ok).Run(4);
        Assert.Equal(coins + dayOne, GameData.Instance.COIN);

        // After the payment a restart on the same date must find no day due, and the balance shows
        // that the coins were saved.
        game.Restart().RunUntilMapSettles().Run(1);
        Assert.Equal((RewardManager.NoDay, false), (Bonus.rewardDay, game.Map.DailyBonusPopOpen));
        Assert.Equal(coins + dayOne, GameData.Instance.COIN);
    }

    [Fact]
    public void A_day_that_a_video_doubled_before_a_crash_is_offered_again_doubled_and_without_a_second_video()
    {
        using var game = TestGame.OnMap(1, "5A").PastTodaysWelcome();
        var coins = GameData.Instance.COIN;
        // Day two is at index 1. The text is built as the pop-ups show it, coin icon included, so
        // it can be compared with both of them.
        var doubled = $"{Icons.Inline(Icons.Coin)} {2 * Bonus.RewardsDaily[1]}";

        game.Restart(TimeSpan.FromDays(1)).WithVideos().RunUntil(() => GameManager.Instance is { DailyBonusPopOpen: true });
        var watch = game.Map.DailyBonusPanel.Content.Watch;
        game.RunUntil(() => TestGame.CanTap(watch), seconds: 2).Tap(watch).WatchVideo().RunUntil(() => game.Map.CongratulationPopOpen).Run(0.5f);
        Assert.Equal(doubled, game.Map.CongratulationPanel.Content.Value.Text);

        // Killed before the chest was opened: the day is still owed, and a video has doubled it already.
        game.Start().WithVideos().RunUntil(() => GameManager.Instance is { DailyBonusPopOpen: true });
        var popup = game.Map.DailyBonusPanel.Content;
        game.RunUntil(() => TestGame.CanTap(popup.Claim), seconds: 2);
        Assert.Equal(doubled, popup.CoinsOf(2).Text);
        Assert.False(popup.Watch.IsShown);
        // A video is ready, so the missing button comes from the day being doubled already and not
        // from a lack of videos.
        Assert.True(game.Video.IsLoaded);

        game.Tap(popup.Claim).Run(0.5f);
        // The claim must lead straight to the chest, as the extra offer would be another way to
        // double the day.
        Assert.False(game.Map.ExtraRewardPopOpen);
        Assert.Equal(doubled, game.Map.CongratulationPanel.Content.Value.Text);
        game.Tap(game.Map.CongratulationPanel.Content.Ok).Run(4);
        Assert.Equal(coins + 2 * Bonus.RewardsDaily[1], GameData.Instance.COIN);

        game.Restart().RunUntilMapSettles().Run(1);
        Assert.Equal((false, coins + 2 * Bonus.RewardsDaily[1]), (game.Map.DailyBonusPopOpen, GameData.Instance.COIN));
    }

    [Theory]
    [InlineData(2, false, 80)]
    [InlineData(8, true, 600)]
    public void The_chest_pays_the_days_coins_once_and_closes(int day, bool doubled, int coins)
    {
        using var game = TestGame.OnMap(1, "5A");
        var before = GameData.Instance.COIN;
        Bonus.showRewardMenu(day);
        game.Run(0.5f).Tap(game.Map.DailyBonusPanel.Content.Claim).Run(0.5f);
        // Doubling happens only by this call, so it is made even if no extra offer opened. Day 8
        // gives 600 that way, twice its 300, while day 2 gives its plain 80.
        if (doubled || game.Map.ExtraRewardPopOpen)
            game.Map.OpenCongratiuationPanel(doubled);

        // Back is pressed while the chest is still paying; it must neither lose the coins nor
        // leave a pop-up open.
        game.Run(0.5f).Tap(game.Map.CongratulationPanel.Content.Ok).Back().Run(4);
        Assert.False(game.Map.IsPopUpOpen());
        game.Start();
        Assert.Equal(before + coins, GameData.Instance.COIN);
    }
}
