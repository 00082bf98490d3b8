/*
 * Checks how reward timers, supplies and phone notices behave when time passes with the game
 * closed. A test sets up a game, changes the player's state, then calls Restart with a time span,
 * which stands for closing the game that long and opening it again. What follows is read back from
 * the timer texts, the player data and the phone's scheduled notices. The engine and the data are
 * singletons, so the game has to exist before either is used.
 */
using static Simmerix.Game.Daily.TimerRewardsEngine;

namespace Simmerix.Game.Tests.Daily;

public sealed class RewardTimerTests
{
    private const int SuppliesNotice = (int)LocalNotificationType.SUPPLIES_FULL;

    private static GameData Data => GameData.Instance;
    private static TimerRewardsEngine Timers => TimerRewardsEngine.Instance;

    [Fact]
    public void Supplies_refill_while_the_game_is_closed_and_stop_at_the_maximum()
    {
        using var game = WithFullSupplies();
        Spend(5);

        // At one supply a minute, 150 seconds give two of the five spent. The odd 30 seconds are
        // not credited: the countdown starts a whole minute again, so the three still missing are
        // due in three minutes.
        game.Restart(TimeSpan.FromSeconds(150));
        Assert.Equal(Data.EnergyMaxValue - 3, Data.ENERGY);
        Assert.Equal("00:59", Timers.getCurrentTimeText(ENERGY));
        Assert.Equal(TimeSpan.FromMinutes(3), game.Phone.Notifications[SuppliesNotice].Delay);

        // Less than a minute away gives no supply, but the countdown goes on from 59 into the
        // thirties. About 39 seconds and two whole minutes then remain, which the 162 seconds just
        // cover.
        game.Restart(TimeSpan.FromSeconds(20));
        Assert.StartsWith("00:3", Timers.getCurrentTimeText(ENERGY));
        game.RunUntil(() => Timers.getCurrentTimeText(ENERGY) == "Full", seconds: 162);
        Assert.Equal(Data.EnergyMaxValue, Data.ENERGY);

        // The hours spent full must not pay for the next supply.
        game.Restart(TimeSpan.FromHours(5));
        Assert.False(game.Phone.Notifications.ContainsKey(SuppliesNotice));
        Spend(1);
        Assert.Equal(("01:00", Data.EnergyMaxValue - 1), (Timers.getCurrentTimeText(ENERGY), Data.ENERGY));
    }

    [Fact]
    public void Supplies_that_refilled_while_the_game_was_closed_are_the_players_after_a_restart()
    {
        using var game = WithFullSupplies();
        Spend(5);

        // The second Start comes without a Quit, so the two refilled supplies must have been saved
        // during the start that granted them.
        game.Restart(TimeSpan.FromSeconds(150)).Start();
        Assert.Equal(Data.EnergyMaxValue - 3, Data.ENERGY);
    }

    /// <summary>
    /// The delay is the number of missing supplies divided by the supplies per period, rounded up:
    /// 6 missing at 5 a time take 2 minutes.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(5, 5, 1)]
    [InlineData(5, 6, 2)]
    [InlineData(5, 20, 4)]
    public void The_notice_is_due_when_the_last_refill_comes(int suppliesPerPeriod, int missing, int minutes)
    {
        using var game = WithFullSupplies();
        QuiboConstant.SUPPLIES_REWARD = suppliesPerPeriod;
        Spend(missing);
        Assert.Equal(TimeSpan.FromMinutes(minutes), game.Phone.Notifications[SuppliesNotice].Delay);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_come_back_reminder_is_scheduled_at_each_start_only_while_notifications_are_on(int stored, bool reminded)
    {
        using var game = TestGame.Fresh();
        Stage.Settings.Set("Notification", stored);
        // Counted before the restart, so that log lines from the first start cannot satisfy the
        // check.
        var lines = game.Host.Log.Lines.Count;
        game.Restart();
        var reminder = (int)LocalNotificationType.NON_REWARDED;
        Assert.Equal(reminded, game.Phone.Notifications.ContainsKey(reminder));
        Assert.Equal(reminded, game.Host.Log.Lines.Skip(lines).Contains("Local Notification Registered"));
    }

    [Fact]
    public void A_free_spin_that_falls_due_during_start_up_waits_for_its_claim_and_returns_a_day_later()
    {
        using var game = TestGame.Fresh().Restart(TimeSpan.FromSeconds(3));
        Assert.True(GameData.loadedGameData && QuiboConstant.FREE_SPIN_AVAILABLE);

        Timers.rewardClaimed(SPIN_WHEEL_TIME);
        Assert.Equal("1 day", Timers.getCurrentTimeText(SPIN_WHEEL_TIME));
        // A day less 90 minutes is 22:30:00, and the moments the start takes bring it just below.
        // The 23 hours further down then outlast it.
        game.Restart(TimeSpan.FromMinutes(90));
        Assert.StartsWith("22:29:", Timers.getCurrentTimeText(SPIN_WHEEL_TIME));
        Assert.False(QuiboConstant.FREE_SPIN_AVAILABLE);

        game.Restart(TimeSpan.FromHours(23));
        Assert.Equal("Available", Timers.getCurrentTimeText(SPIN_WHEEL_TIME));
    }

    [Fact]
    public void An_offer_timer_runs_only_while_its_offer_is_open()
    {
        using var game = WithFullSupplies();
        Timers.InitSale();
        Assert.Equal("Fetching", Timers.getCurrentTimeText(UNLIMITED_SUPPLY_3H));

        // Sets the live flag and the saved setting together, since the restart reads its state
        // back from what was stored.
        Stage.Settings.Set(nameof(Constant.IS_UNLIMITED_SUPPLY_3H_OPEN), Constant.IS_UNLIMITED_SUPPLY_3H_OPEN = true);
        Timers.initRewardTimer(UNLIMITED_SUPPLY_3H);
        game.Restart(TimeSpan.FromHours(4));
        Timers.InitSale();
        Assert.True(Data.IsUnlimitedSupplyAvailable());

        game.SkipWallClock(TimeSpan.FromHours(1)).Step();
        Assert.Equal("00:00:00", Timers.getCurrentTimeText(UNLIMITED_SUPPLY_3H));
        Assert.False(Data.IsUnlimitedSupplyAvailable());
    }

    [Fact]
    public void Each_start_moves_the_reminder_a_day_on_unless_it_is_switched_off_or_forbidden()
    {
        using var game = WithFullSupplies();
        // With the supplies full no refill notice is due, so the reminder stands alone.
        Assert.Equal(TimeSpan.FromDays(1), Assert.Single(game.Phone.Notifications).Value.Delay);

        LocalNotificationManager.Instance.toggleNotification();
        Assert.Empty(game.Restart().Phone.Notifications);

        // Switched on again, so that the missing permission is what keeps the list empty.
        LocalNotificationManager.Instance.toggleNotification();
        game.Phone.IsPermitted = false;
        Assert.Empty(game.Restart().Phone.Notifications);
        Assert.Contains("settings", game.Phone.OpenedLinks);
    }

    /// <summary>
    /// Restarts after filling up, so the timers begin from a full stock. The counts in the tests
    /// rely on starting exactly at the maximum.
    /// </summary>
    private static TestGame WithFullSupplies()
    {
        var game = TestGame.Fresh();
        Data.AddEnergy(Data.EnergyMaxValue);
        return game.Restart();
    }

    private static void Spend(int supplies)
    {
        for (var i = 0; i < supplies; i++)
            Constant.DeductSupply();
    }
}
