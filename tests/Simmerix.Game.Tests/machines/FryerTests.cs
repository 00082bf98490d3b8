/*
 * Checks the potato fryers of the beach café: their cooking and burning times, what the chef takes
 * from them, level rules about burning, how potatoes are shared out, and the tick that marks
 * queued visits. Each test starts its own game through Cooking.Start, drives it with visits, taps
 * and simulated time, then reads machine, chef and global Constant state. A visit to Potato is
 * what sets a fryer cooking, so it comes before any wait on that fryer.
 */
using static Simmerix.Dev.BeachCafe;
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.MACHINE_STATE;

namespace Simmerix.Game.Tests.Machines;

public class FryerTests
{
    /// <summary>
    /// Tolerance in seconds, needed because a state change is only noticed at a frame step, not at
    /// the exact time in the table.
    /// </summary>
    private const double TwoFrames = 0.05;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Chips_fry_then_flame_then_burn_in_the_times_that_the_upgrade_shows(int upgrades)
    {
        using var game = Cooking.Start(upgrades: upgrades).Visit(Potato);
        var fryer = MachineAt(Fryer);
        // The upgrade list is indexed by the number of upgrades, so the rows read here are 0 and
        // 3.
        var row = UpgradeDeseigner.Instance.GetSpecialUpgradeList(fryer.MachineType)![upgrades];
        Assert.Equal(row.StoveCookingTimeToDisplay, game.SecondsUntil(() => fryer.MachineState == READY), TwoFrames);

        var animator = fryer.Children.OfType<Figure>().First().Animator;
        // Each measurement starts where the last one ended, so the shares add up: flames after
        // 0.44 of the burn time, burned 0.56 later, 1.00 in all.
        Assert.Equal(row.StoveBurnTimeToDisplay * 0.44, game.SecondsUntil(() => animator.Get("Burning") == 1), TwoFrames);
        Assert.Equal(row.StoveBurnTimeToDisplay * 0.56, game.SecondsUntil(() => fryer.MachineState == BURNED), TwoFrames);

        game.Visit(Fryer);
        var held = game.Chef.MarkedHand()!;
        Assert.Equal((POTATO_CHIPS, true, IDLE), (held.id, held.IsBurned(), fryer.MachineState));
        Assert.False(Constant.DishBurned);
    }

    [Fact]
    public void Chips_taken_the_moment_they_are_done_are_fresh_though_the_last_ones_burned()
    {
        using var game = Cooking.Start().Visit(Potato);
        var fryer = MachineAt(Fryer);
        // The burned chips must go from fryer to bin before Potato can start a new batch. The run
        // then stops in the first frame that reports READY.
        game.RunUntil(() => fryer.MachineState == BURNED).Visit(Fryer, Bin, Potato).RunUntil(() => fryer.MachineState == READY);

        // Calling StartWorking directly leaves no walking time in which the new chips could age.
        Assert.True(fryer.StartWorking(game.Chef));
        Assert.Equal(HandObject.Fresh, game.Chef.getLeftHandObject().objectQuality);
    }

    [Fact]
    public void Burning_breaks_the_rule_of_a_level_that_forbids_it_and_full_hands_cannot_prevent_that()
    {
        using var game = Cooking.Start(change: level => level with { DontBurn = true });
        game.Holding(WAFFLE, WAFFLE).Visit(Potato).WaitUntilReady(Fryer).Visit(Fryer);
        Assert.Equal(Chef.NOWORK, game.Chef.State);
        game.RunUntil(() => Constant.DishBurned).AssertHolds(WAFFLE, WAFFLE);
    }

    [Fact]
    public void A_super_stove_keeps_its_chips_fresh()
    {
        using var game = Cooking.Start(change: level => level with { SuperStoveOn = true });
        game.Visit(Potato).Run(60).Visit(Fryer);
        Assert.Equal((POTATO_CHIPS, HandObject.Fresh), (game.Chef.MarkedHand()!.id, game.Chef.MarkedHand()!.objectQuality));
    }

    [Theory]
    [InlineData(0, IDLE, MACHINE_RECEIPE_TYPE.POTATO_CHIPS)]
    [InlineData(2, START_COOKING, MACHINE_RECEIPE_TYPE.POTATO_CHIPS_PREMIUM)]
    public void Potatoes_go_to_the_open_fryers_in_turn(int upgrades, MACHINE_STATE second, MACHINE_RECEIPE_TYPE look)
    {
        using var game = Cooking.Start(upgrades: upgrades).Visit(Potato);
        Assert.Equal((look, IDLE), (MachineAt(Fryer).RecipeType, MachineAt(SecondFryer).MachineState));

        // With no upgrades the second fryer stays idle, as the potatoes have no open fryer left.
        // With two upgrades it starts cooking, and the chef ends without work in both cases.
        game.Visit(Potato, Potato);
        Assert.Equal((second, Chef.NOWORK), (MachineAt(SecondFryer).MachineState, game.Chef.State));
        Assert.Equal(upgrades > 0, CanTap(MachineAt(SecondFryer)));
    }

    [Fact]
    public void Outside_play_nothing_cooks_and_no_tap_counts()
    {
        using var game = Cooking.Start().Visit(Potato);
        Constant.CurrentState = Constant.RECBOOK_SCREEN;
        game.Run(30).Tap(Fryer);
        Assert.Equal((START_COOKING, 0), (MachineAt(Fryer).MachineState, MachineAt(Fryer).TickCount));
        Assert.Equal(0, MachineAt(Coconuts).Count(OfferKind.Take));
    }

    [Fact]
    public void The_tick_stays_until_the_last_queued_visit()
    {
        using var game = Cooking.Start().Tap(Fryer).Tap(Berries).Tap(Fryer);
        var fryer = MachineAt(Fryer);
        // Fryer was queued twice with Berries between, so a count of 1 means that one visit is
        // done and one is still due.
        game.RunUntil(() => fryer.TickCount == 1);
        Assert.True(fryer.TickGameObject.IsShown);
        game.RunUntilChefRests();
        Assert.False(fryer.TickGameObject.IsShown);
    }
}
