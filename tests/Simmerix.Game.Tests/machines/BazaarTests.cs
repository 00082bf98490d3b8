/*
 * Cooks in the bazaar kitchen and checks its machines: feeds that fill an assembler, fryers with
 * several slots, the juicer, the pan and the idli maker, and the sauce. Cooking.Start opens the
 * kitchen at a level, Visit sends the chef to machines in the order given, and AssertHolds
 * compares what his hands hold afterwards. A fried dish passes from feed to assembler to fryer, so
 * each stage needs its time to run before the next visit.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.MACHINE_STATE;
using Slot = Simmerix.Game.Design.ALL_MACHINE_IDS;

namespace Simmerix.Game.Tests.Machines;

public class BazaarTests
{
    private const int Bazaar = 4;
    private const Slot Samosas = Slot.R3_SAMOSA_INGREDIENT_MACHINE;
    private const Slot SamosaBoard = Slot.R3_UNFRIED_SAMOSA_INGREDIENT_MACHINE;
    private const Slot Wadas = Slot.R3_WADA_INGREDIENT_MACHINE;
    private const Slot WadaBowl = Slot.R3_UNFRIED_WADA_INGREDIENT_MACHINE;
    private const Slot Fryer = Slot.R3_DEEP_FRYER_SLOT1;
    private const Slot Juicer = Slot.R3_JUICER;

    /// <summary>
    /// At 30A two pieces make a double and a third adds nothing more. At 3A the double is still
    /// locked, so two pieces stay a single.
    /// </summary>
    [Theory]
    [InlineData("30A", Samosas, SamosaBoard, 1, R3_SINGLE_SAMOSA)]
    [InlineData("30A", Wadas, WadaBowl, 2, R3_DOUBLE_WADA)]
    [InlineData("30A", Samosas, SamosaBoard, 3, R3_DOUBLE_SAMOSA)]
    [InlineData("3A", Samosas, SamosaBoard, 2, R3_SINGLE_SAMOSA)]
    public void A_second_piece_doubles_the_portion_once_that_is_unlocked(
        string level, Slot feed, Slot assembler, int pieces, RECEIPE_ID dish)
    {
        using var game = Cooking.Start(Bazaar, level).Visit([.. Enumerable.Repeat(feed, pieces)]);
        // After three seconds the portion is ready, and the visit to the assembler sends it on to
        // the fryer, which is why the hands are empty here.
        game.Run(3).Visit(assembler).AssertHolds();
        game.WaitUntilReady(Fryer).Visit(Fryer).AssertHolds(dish);
    }

    [Fact]
    public void A_waiting_portion_does_not_sizzle_though_a_frying_one_does()
    {
        using var game = Cooking.Start(Bazaar).Visit(Samosas).Run(3);
        Assert.Equal(READY, MachineAt(SamosaBoard).MachineState);
        Assert.False(SoundManager.Instance.IsPlaying(SoundId.STOVE_AND_SAUCE_COOKING_SOUND));

        game.Visit(SamosaBoard).Run(0.5f);
        Assert.True(SoundManager.Instance.IsPlaying(SoundId.STOVE_AND_SAUCE_COOKING_SOUND));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1.5)]
    public void A_second_piece_starts_even_a_finished_portion_afresh(bool instantCook, double seconds)
    {
        using var game = Cooking.Start(Bazaar).Visit(Samosas).Run(3);
        // Switched on after the first portion is done, so it shortens only the cooking that the
        // second piece starts: 1.5 seconds instead of 2.
        GameData.Instance.gameData.PowerInstantCookIsActive = instantCook;
        game.Visit(Samosas);
        Assert.Equal(seconds, game.SecondsUntil(() => MachineAt(SamosaBoard).MachineState == READY), 0.06);
    }

    [Theory]
    [InlineData("1A", R3_SINGLE_SAMOSA)]
    [InlineData("4A", R3_DOUBLE_SAMOSA)]
    public void A_tutorial_ends_with_its_samosas_in_hand_though_the_player_dawdles(string level, RECEIPE_ID dish)
    {
        using var game = Learning(Bazaar, level);
        // The player waits three seconds after every step, so food goes on cooking between them;
        // the limit of 20 keeps a tutorial that never ends from looping forever.
        for (var step = 0; step < 20 && game.FollowHand(); step++)
            game.Run(3);
        game.RunUntilChefRests().AssertHolds(dish);
    }

    [Fact]
    public void A_portion_waits_unharmed_while_both_open_fryers_are_in_use()
    {
        using var game = Cooking.Start(Bazaar);
        for (var portion = 0; portion < 3; portion++)
            game.Visit(Samosas).Run(3).Visit(SamosaBoard);
        // The first two portions fill the two open fryers. The third finds no place, so the chef
        // has nothing to do and it stays on the board.
        Assert.Equal(Chef.NOWORK, game.Chef.State);
        Assert.True(MachineAt(Slot.R3_DEEP_FRYER_SLOT3) is { IsLocked: true, IsShown: true, MachineState: IDLE });

        // Taking the dish from the first fryer frees that slot, and the visit to the board then
        // moves the waiting portion into it. The other order would find both fryers still taken.
        game.Run(30).Visit(Fryer, SamosaBoard);
        Assert.Equal((IDLE, START_COOKING), (MachineAt(SamosaBoard).MachineState, MachineAt(Fryer).MachineState));
    }

    [Fact]
    public void A_feed_without_its_assembler_is_a_walk_for_nothing()
    {
        // With no ingredients in the level the assembler is missing, so the feed is placed by hand
        // below to get one that stands alone.
        using var game = Cooking.Start(Bazaar, change: level => level with { currentIngredients = [] });
        var entry = Kitchen.Current!.Data.Machines.Single(entry => entry.machineId == Samosas);
        Kitchen.Current.Place(entry, new R3_DeepFryerRawIngrdientScript(), locked: false, upgradeLevel: 0);
        Assert.Equal(Chef.NOWORK, game.Visit(Samosas).Chef.State);
    }

    [Fact]
    public void The_jug_fills_the_open_glasses_in_turn_and_again_when_the_level_is_played_anew()
    {
        using var game = Cooking.Start(Bazaar, upgrades: 1);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Fetched anew in each round, because entering the kitchen again at the end of the
            // loop replaces the machine.
            var juicer = MachineAt(Juicer);
            game.RunUntil(() => juicer.Count(OfferKind.Take) == 1);
            // The glasses fill one after the other, so the second follows the first by 4 to 5
            // seconds.
            Assert.InRange(game.SecondsUntil(() => juicer.Count(OfferKind.Take) == 2), 4, 5);
            game.Run(10).Visit(Juicer).AssertHolds(R3_JUICE);
            // The chef takes a single glass although two are full, so one is left.
            Assert.Equal(1, juicer.Count(OfferKind.Take));
            game.EnterKitchen(Bazaar, "10A").RunUntilPlayStarts();
        }
    }

    [Fact]
    public void A_glass_snatched_from_under_the_jug_comes_with_a_second_and_both_are_refilled()
    {
        // One glass is taken and the hands are emptied again, so the jug starts to refill while
        // there is room for two.
        using var game = Cooking.Start(Bazaar, upgrades: 1).Run(12).Visit(Juicer).Holding();
        var juicer = MachineAt(Juicer);
        game.RunUntil(() => juicer.Count(OfferKind.Take) == 2);

        // Called directly, without a walk, to reach the juicer at the very moment when the second
        // glass counts as full.
        Assert.True(juicer.StartWorking(game.Chef));
        game.AssertHolds(R3_JUICE, R3_JUICE);
        game.Run(1);
        Assert.Equal(0, juicer.Count(OfferKind.Take));
        // Both glasses start from empty, which takes about twice the 4 to 5 seconds of one.
        Assert.InRange(game.SecondsUntil(() => juicer.Count(OfferKind.Take) == 2), 7, 9);
    }

    [Fact]
    public void The_pan_cooks_by_itself_but_the_idli_maker_waits_to_be_lit()
    {
        // In 40 seconds without a visit the pan has finished by itself. The visit to the idli
        // maker only lights it, so the bhaji is all that he holds.
        using var game = Cooking.Start(Bazaar).Run(40).Visit(Slot.R3_IDLIMAKER, Slot.R3_PAV_BHAJI_MACHINE);
        game.AssertHolds(R3_BHAJI);
        Assert.Equal(START_COOKING, MachineAt(Slot.R3_PAV_BHAJI_MACHINE).MachineState);
        game.Run(6).Visit(Slot.R3_IDLIMAKER).AssertHolds(R3_BHAJI, R3_IDLI);
    }

    /// <summary>
    /// The sauce goes to the first dish whose sauced form is unlocked. At 4A the double has none
    /// yet, so the single gets it; at 12A the double takes it; at 1A neither changes.
    /// </summary>
    [Theory]
    [InlineData("4A", R3_DOUBLE_SAMOSA, R3_SINGLE_SAMOSA_SAUCE)]
    [InlineData("12A", R3_DOUBLE_SAMOSA_SAUCE, R3_SINGLE_SAMOSA)]
    [InlineData("1A", R3_DOUBLE_SAMOSA, R3_SINGLE_SAMOSA)]
    public void Sauce_passes_over_a_dish_whose_result_is_locked(string level, RECEIPE_ID first, RECEIPE_ID second)
    {
        using var game = Cooking.Start(Bazaar, level).Holding(R3_DOUBLE_SAMOSA, R3_SINGLE_SAMOSA);
        game.Visit(Slot.R3_RED_SAUCE_INGREDIENT_MACHINE).AssertHolds(first, second);
    }
}
