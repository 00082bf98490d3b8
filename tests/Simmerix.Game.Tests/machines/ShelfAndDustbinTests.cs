/*
 * Checks the shelf, which stores one dish, and the bin, which throws dishes away for coins. The
 * tests fill the chef's hands, tap or visit, and read the hands, the stored dish and the global
 * Constant values. Several tests concern the punch animation of the bin, during which a further
 * tap is ignored, judged by the time at which the tap was made.
 */
using static Simmerix.Dev.BeachCafe;
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Tests.Machines;

public class ShelfAndDustbinTests
{
    /// <summary>
    /// Read anew at each use, so it reflects what the shelf holds after the latest visit.
    /// </summary>
    private static HandObject Stored => ((StorageHandler)MachineAt(Shelf)).Stored;

    [Fact]
    public void The_shelf_takes_the_first_dish_though_the_chef_turns_away_at_once()
    {
        using var game = Cooking.Start().Holding(WAFFLE, POTATO_CHIPS);
        // RedSauce is tapped before the chef has reached the shelf, yet the waffle is stored and
        // the sauce goes on the chips.
        game.Tap(Shelf).Tap(RedSauce).RunUntilChefRests().AssertHolds(POTATO_CHIPS_RED_SAUCE);
        Assert.Equal(WAFFLE, Stored.id);
    }

    [Fact]
    public void The_shelf_refuses_burned_food_and_gives_a_dish_back_as_it_was_to_a_free_hand()
    {
        using var game = Cooking.Start().Holding(WAFFLE).Burned(WAFFLE).Visit(Shelf);
        Assert.True(Stored.IsEmpty());

        // A quality of 40 differs from fresh, so getting 40 back proves that the shelf keeps the
        // quality. Full hands in between leave the dish on the shelf.
        game.Chef.Receive(POTATO_CHIPS, quality: 40);
        game.Visit(Shelf).Holding(WAFFLE, WAFFLE).Visit(Shelf).AssertHolds(WAFFLE, WAFFLE);
        game.Holding().Visit(Shelf).AssertHolds(POTATO_CHIPS);
        Assert.Equal((40, true), (game.Chef.MarkedHand()!.objectQuality, Stored.IsEmpty()));
    }

    [Fact]
    public void The_bin_takes_burned_food_first_and_charges_two_coins_a_dish()
    {
        using var game = Cooking.Start();
        Constant.CurrentLevelTarget = 3;
        game.Visit(Bin).Run(0.5f);
        // A visit with empty hands costs nothing.
        Assert.Equal(3, Constant.CurrentLevelTarget);

        // The burned chips are thrown out before the waffle, although they were the second dish;
        // the target falls from 3 to 1.
        game.Holding(WAFFLE, POTATO_CHIPS).Burned(POTATO_CHIPS).Visit(Bin).Run(0.5f).AssertHolds(WAFFLE);
        Assert.Equal(1, Constant.CurrentLevelTarget);
        Assert.Contains("-2", ShownTexts());

        game.Visit(Bin).Run(2.5f).AssertHolds();
        // The second dish would take the target from 1 to -1, but it stops at 0.
        Assert.Equal((0, false), (Constant.CurrentLevelTarget, Constant.DishWasted));
        Assert.Empty(Shown<DustbinValue>());
    }

    private const int PunchFrames = 18;

    public static TheoryData<int> FramesAfterTheFirstTap => [.. Enumerable.Range(1, PunchFrames)];

    // The swell of the punch passes through rest twice, and a tap there is lost all the same.
    [Theory, MemberData(nameof(FramesAfterTheFirstTap))]
    public void A_second_tap_on_the_bin_while_it_punches_is_lost(int frame)
    {
        using var game = Cooking.Start().Holding(WAFFLE, POTATO_CHIPS);
        game.Tap(Bin).Step(frame - 1).Tap(Bin).RunUntilChefRests().Run(0.5f);
        // Taps at frames 1 to 17 are lost and leave one dish. At frame 18 the punch is over, so
        // the second tap counts and both dishes go.
        Assert.Equal(frame < PunchFrames ? 1 : 0, game.Chef.HeldDishes.Count());
    }

    // When the second and third taps were made after the first. Frames that run late take those two 0.35 s after the first,
    // or a frame after a stall takes all three at once; the dishes thrown follow when the taps were made.
    [Theory]
    [InlineData(false, 0.08f, 0.16f, 1)]
    [InlineData(true, 0.1f, 0.45f, 0)]
    public void Taps_on_the_bin_are_judged_by_when_they_were_made_however_late_a_frame_takes_them(
        bool stalled, float second, float third, int dishesLeft)
    {
        using var game = Cooking.Start().Holding(WAFFLE, POTATO_CHIPS);
        // In the stalled case the frame comes at the moment of the third tap, 0.45 s, and takes
        // all three together.
        var (bin, takenAt) = (MachineAt(Bin), stalled ? third : 0.35f);
        if (stalled)
            game.TapMadeAgo(takenAt, bin);
        else
            game.Tap(Bin).Run(takenAt - GameTime.StepSeconds);
        // TapMadeAgo wants an age, not a time. In the late case the taps of 0.08 and 0.16 s are
        // 0.27 and 0.19 s old when taken at 0.35 s; both were made during the punch, so one dish
        // is left.
        game.TapMadeAgo(takenAt - second, bin).TapMadeAgo(takenAt - third, bin).RunUntilChefRests().Run(0.5f);
        Assert.Equal(dishesLeft, game.Chef.HeldDishes.Count());
    }

    [Fact]
    public void A_double_tap_on_the_bin_wastes_one_dish_which_breaks_a_no_waste_rule()
    {
        using var game = Cooking.Start(change: level => level with { DontWaste = true }).Holding(WAFFLE, POTATO_CHIPS);
        game.Tap(Bin).Step(3).Tap(Bin);
        // One tick means that the second tap queued no further visit.
        Assert.Equal(1, MachineAt(Bin).TickCount);
        game.RunUntil(() => Constant.DishWasted).AssertHolds(POTATO_CHIPS);
    }
}
