/*
 * Tests the spin wheel: the free spin, the bought one, and the prize that the wheel's resting
 * angle decides. AtTheWheel opens the wheel on the map, a test starts a spin by button or by call,
 * and TakePrize waits for the prize's pop-up and checks that the right balance grew.
 * AfterReceivingReward serves as a shortcut that uses up the free spin without turning the wheel.
 */
namespace Simmerix.Game.Tests.Daily;

public sealed class FortuneWheelTests
{
    private static FortuneWheel Wheel => FortuneWheel.Instance!;

    [Fact]
    public void The_free_spin_pays_the_slot_under_the_pointer_and_cannot_be_had_twice()
    {
        using var game = AtTheWheel();
        // The second tap comes when the prize is already requested but not yet taken, the moment
        // in which a second free spin might slip through.
        game.Tap(Wheel.Normal).RunUntil(() => SpinRewardDesigner.createPopUp).Tap(Wheel.Normal);
        Assert.False(Wheel.spinWheel.IsSpinning);

        TakePrize(game, premium: false);
        game.Tap(Wheel.Normal).Back();
        Assert.False(Wheel.spinWheel.IsSpinning);
        Assert.True(game.Run(2).Map.SpinWheelOpen && Wheel.Upgraded.IsShown);
        // An hour short of a full day, so the free spin must not be back.
        game.Restart(TimeSpan.FromHours(23));
        Assert.False(QuiboConstant.FREE_SPIN_AVAILABLE);
    }

    [Fact]
    public void A_bought_spin_takes_two_presses_and_is_seen_through_when_the_free_one_falls_due()
    {
        using var game = AtTheWheel();
        Wheel.AfterReceivingReward(Ispremium: false);
        game.Run(2).Tap(Wheel.Upgraded);
        Assert.True(QuiboConstant.SPIN_PACK_PURCHASED && !Wheel.spinWheel.IsSpinning);

        // The first press only bought the spin; this one turns the wheel. The day that passes
        // meanwhile makes the free spin due, which must wait until the prize is taken.
        game.Tap(Wheel.Upgraded).SkipWallClock(TimeSpan.FromDays(1)).Run(3);
        Assert.True(Wheel.spinWheel.IsSpinning && Wheel.Upgraded.IsShown);
        TakePrize(game, premium: true);
        Assert.True(TestGame.CanTap(game.Run(2).Map.SpinWheelPanel.Content.Normal));
        game.Start();
        Assert.False(QuiboConstant.SPIN_PACK_PURCHASED);
    }

    [Fact]
    public void While_the_wheel_changes_its_form_it_still_spins_but_does_not_close()
    {
        using var game = AtTheWheel();
        QuiboConstant.SPIN_PACK_PURCHASED = true;
        Wheel.AfterReceivingReward(Ispremium: false);
        game.Run(0.1f);
        Assert.False(Wheel.AllowClick);

        Wheel.CloseWheel();
        Wheel.Spin(Ispremium: true);
        Assert.True(Wheel.spinWheel.IsSpinning && game.Run(1).Map.SpinWheelOpen);
    }

    [Fact]
    public void The_prize_does_not_wait_for_a_lesson_that_cannot_begin_while_the_map_waits_for_the_prize()
    {
        using var game = TestGame.OnMap(1, "3A").Run(2);
        Assert.True(MapHelpGenerator.Instance!.IsGoingToShowHelp());
        game.Map.OpenSpinWheelPopUpPanel();
        game.Run(2).Tap(Wheel.Normal).RunUntil(() => SpinRewardDesigner.PopUpOpened, seconds: 20);
    }

    [Fact]
    public void A_beginner_never_wins_what_is_still_locked()
    {
        using var game = AtTheWheel();
        HashSet<int> slots = [];
        // The slots come up at random, so many spins are needed for the five open ones to appear
        // and for 2, 6 and 7 to be missed with some certainty.
        for (var spin = 0; spin < 25; spin++)
        {
            QuiboConstant.SPIN_PACK_PURCHASED = true;
            Wheel.Spin(Ispremium: true);
            slots.Add(TakePrize(game, premium: true));
        }
        Assert.Equal([0, 1, 3, 4, 5], slots.Order());
    }

    private static TestGame AtTheWheel()
    {
        var game = TestGame.OnMap(1, "7A").Run(2);
        game.Map.OpenSpinWheelPopUpPanel();
        return game.Run(2);
    }

    private static int TakePrize(TestGame game, bool premium)
    {
        game.RunUntil(() => SpinRewardDesigner.PopUpOpened).Run(0.3f);
        // Eight slots of 45 degrees each, with full turns removed first: a rotation of 1000 leaves
        // 280, and 280 / 45 gives slot 6.
        var slot = (int)Wheel.spinWheel.Rotation % 360 / 45;
        var prize = DailyAmounts.Shipped.spinWheelRewardData[slot].Prize(premium);
        var before = Held(prize.Kind);
        // Losing the focus must pay the prize by itself: OK is not tapped, and the balance is
        // compared at once.
        game.LoseFocus();
        Assert.Equal(before + prize.Amount, Held(prize.Kind));
        return slot;
    }

    /// <summary>
    /// Kinds other than coins and gems are read as extra time, so a prize of a further kind would
    /// need its own case here.
    /// </summary>
    private static double Held(GoodsKind kind) => kind switch
    {
        GoodsKind.Coins => GameData.Instance.COIN,
        GoodsKind.Gems => GameData.Instance.GEM,
        _ => GameData.Instance.EXTRA_TIME,
    };
}
