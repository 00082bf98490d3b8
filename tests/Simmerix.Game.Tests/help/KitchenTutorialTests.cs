/*
 * Plays the kitchen's tutorials as a player would, by following the hand, tapping the wrong
 * things, skipping or quitting, and checks that each ends where it should and leaves a playable
 * level. Most tests start from TestGame.Learning or EnterKitchen and advance with FollowTutorial,
 * which can stop at a chosen step. Progress is read from the shared HelpGenerator through Help,
 * where StepCount counts the steps done and HelpId names the lesson that runs or ran last. Lessons
 * supplies the taught dishes, and OrderedBefore and TapEverything serve the test that goes through
 * them.
 */
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Tests.Help;

public sealed class KitchenTutorialTests
{
    /// <summary>
    /// Yields each taught dish twice, once for a patient and once for an impatient player.
    /// Locations count from 1 while Trial.Areas counts from 0, hence the subtraction; dishes of
    /// areas outside Trial.Areas are left out.
    /// </summary>
    public static IEnumerable<object[]> Lessons =>
        from place in HelpGenerator.TaughtDishes.Keys
        where Trial.Areas.Contains(place.Location - 1)
        from impatient in (bool[])[false, true]
        select new object[] { place.Location, place.Level, impatient };

    private static HelpGenerator Help => HelpGenerator.Instance;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Every_dish_is_taught_to_its_end_by_the_hand_or_by_tapping_everything(int location, int level, bool impatient)
    {
        using var game = TestGame.Learning(location, $"{level}A");
        var dish = HelpGenerator.TaughtDishes[(location, level)];
        var first = HelpGenerator.getHelpIdForRecId(dish);
        Assert.True(Help.IsRunning(first));
        // A dish must not be ordered in an earlier level of its location, or the player would meet
        // it before its lesson. For location 3, level 2 this looks at area 2 and its first level
        // only.
        Assert.DoesNotContain(dish, OrderedBefore(location - 1, level - 1));

        if (impatient)
            TapEverything(game);
        else
            game.FollowTutorial();
        game.RunUntilChefRests();

        // Some lessons lead straight into a second one; the tutorial then ends with the
        // follow-up's id, otherwise with the id it started with.
        var last = HelpGenerator.FollowUps.GetValueOrDefault(first, first);
        Assert.Equal((last, Help.MaxCount), (Help.HelpId, Help.StepCount));
        Assert.False(Help.View.Lens.Active || Help.SkipButton.Active);
        RECEIPE_ID[] held = [game.Chef.getLeftHandObject().id, game.Chef.getRightHandObject().id];
        // In the first two locations the lesson goes on until the customer has been served, so his
        // wishes are empty. Further on it stops with the dish still in the chef's hands.
        if (location <= 2)
        {
            Assert.Empty(CustomerManager.Instance.ActiveCustomerList[0].Wanted);
            return;
        }

        Assert.Contains(dish, held);
        // A follow-up lesson leaves a second item in the other hand, so two hands are full instead
        // of one.
        Assert.Equal(last == first ? 1 : 2, held.Count(id => id != RECEIPE_ID.NONE));
    }

    [Theory]
    [InlineData("3B", HELP_DUSTBIN_ID, HELP_DUSTBIN_ID)]
    [InlineData("5A", HELP_TIMER_ID, HELP_STORAGE_ID)]
    [InlineData("7A", HELP_HEART_ID, HELP_HEART_ID)]
    [InlineData("8A", HELP_LOLIPOP_ID, HELP_LOLIPOP_ID)]
    public void A_feature_is_taught_once_and_at_no_cost(string level, HELP_ID first, HELP_ID last)
    {
        using var game = TestGame.Learning(1, level);
        // Until the lesson has been followed, the machine does not answer; the same tap at the end
        // of the test makes the chef walk.
        Assert.False(game.Tap(COCONUT_MACHINE).Chef.IsWalking());
        game.RunUntil(() => Help.IsRunning(first));
        // The customers' clock is noted as the lesson starts and may differ by no more than 2 at
        // its end, so the time spent learning is not taken from the player.
        var clock = CustomerManager.Instance.currentTime;

        game.FollowTutorial().RunUntilChefRests();
        Assert.Equal((last, Help.MaxCount), (Help.HelpId, Help.StepCount));
        Assert.Equal(clock, CustomerManager.Instance.currentTime, tolerance: 2);
        Assert.Empty(TestGame.Shown<DustbinValue>());
        Assert.True(game.Tap(COCONUT_MACHINE).Chef.IsWalking());

        // The second visit after a restart must show no hand: FollowHand returns false when there
        // is nothing to follow.
        game.Restart().EnterKitchen(1, level).RunUntilPlayStarts().WaitForCustomer();
        Assert.False(game.Run(1).FollowHand());
    }

    [Fact]
    public void The_harbour_points_at_the_recipe_book()
    {
        using var game = TestGame.Learning(3, "2A").FollowTutorial();
        Assert.Equal(Constant.RECBOOK_SCREEN, Constant.CurrentState);
    }

    [Theory]
    [InlineData(false, "FTUE-1 Start(Level 1)", "FTUE-1 Finish(Level 1)")]
    [InlineData(true, "FTUE-1 Start(Level 1)")]
    public void The_first_tutorial_reports_its_end_once_unless_it_is_skipped(bool skip, params string[] reports)
    {
        using var game = TestGame.Learning(1, "1A");
        if (skip)
            game.Tap(Help.SkipButton);
        // Runs in both cases. After a skip it must not add the Finish report, so only Start is
        // heard.
        game.FollowTutorial();
        var heard = game.Phone.Events.Where(heard => heard.Service == "Engine").Select(heard => heard.Name);
        Assert.Equal(reports, heard.Where(name => name.StartsWith("FTUE")));
    }

    [Fact]
    public void A_player_who_follows_the_hand_while_the_chef_comes_in_still_gets_a_customer_to_serve()
    {
        // The hand shows while the chef is still coming in, and the player follows it at once.
        using var game = TestGame.Fresh().EnterKitchen(1, "1A");
        game.RunUntil(() => TestGame.Tutorial?.Hand.Active == true)
            .FollowTutorial(until: () => Help.GetStepID() == HELP_POSTION_ID.HELP_POS_CUSTOMER_CLICK);
        // The lesson already asks for a tap on a customer though none has come yet, so it has to
        // pick him up when he arrives.
        Assert.Empty(game.Customers);

        game.WaitForCustomer();
        game.FollowTutorial();
        Assert.False(Help.IsShowingHelp);
    }

    [Fact]
    public void Only_the_tap_that_is_asked_for_counts_and_the_step_hides_while_the_chef_walks()
    {
        using var game = TestGame.Learning(1, "1A");
        var customer = game.WaitForCustomer();
        // None of these is the tap that the first step asks for, so the step count stays 0, the
        // chef stays put and no other screen opens.
        game.Tap(COCONUT_MACHINE).Tap(customer).Tap(HudMenu.Instance.RecBookObject).Back().LoseFocus();
        Assert.Equal((Constant.GAMEPLAY, 0, false), (Constant.CurrentState, Help.StepCount, game.Chef.IsWalking()));
        Assert.Contains(StringConstant.WellcomeHelp, TestGame.ShownTexts());

        game.FollowTutorial(until: () => Help.StepCount == 2).Tap(POTATO_CHIP_FRYER_1).Step();
        Assert.Equal((true, false), (game.Chef.IsWalking(), Help.View.Lens.Active));
        // A whole minute passes without an answer, and the lesson must still point at the same
        // customer: he may not have left or been replaced.
        game.RunUntilChefRests().Run(60);
        Assert.Same(customer, Help.View.Target);
    }

    [Fact]
    public void An_empty_second_fryer_does_not_take_the_tap_meant_for_the_first()
    {
        using var game = TestGame.Fresh();
        // Upgrades until the fryer has two units, before the kitchen is entered, so that the
        // second one stands there empty when the lesson asks for the first.
        while (MachineDeseigner.Quantity(Fryer, GameData.Instance.GetMachineUpgradeLevel(Fryer)) < 2)
            GameData.Instance.UpgradeMachineUpgradeLevel(Fryer);
        game.EnterKitchen(1, "4A").RunUntilPlayStarts().FollowTutorial(until: () => Help.StepCount == 2);

        game.Tap(POTATO_CHIP_FRYER_2);
        Assert.True(Help.IsAt(HELP_POSTION_ID.HELP_POS_CHIP_FRYER));
    }

    [Theory]
    [InlineData("1A", 0)]
    [InlineData("1A", 1)]
    [InlineData("3A", 2)]
    [InlineData("7A", 0)]
    public void Skip_clears_the_screen_and_leaves_a_level_that_can_be_won(string level, int step)
    {
        using var game = TestGame.Learning(1, level);
        GameData.Instance.SocloseHelpShown = true;
        game.RunUntil(() => Help.IsShowingHelp).FollowTutorial(until: () => Help.StepCount == step).RunUntilChefRests().Step();
        // Other levels than 1A are skipped only once the lesson waits for a touch to continue; 1A
        // is skipped at whatever step it has reached.
        if (level != "1A")
            game.RunUntil(() => Help.View.TochToContinueObject.Active);

        game.Tap(Help.SkipButton).Run(3);
        // Looks at every child of the view, so a hand, lens or text left behind by the skipped
        // step fails the test.
        Assert.DoesNotContain(Help.View.Children, part => part.Active);
        Assert.True(new Cook(game, Skill.Normal).Play().Won);
    }

    [Theory]
    [InlineData("1A")]
    [InlineData("3A")]
    [InlineData("8A")]
    public void A_quit_in_the_middle_leaves_a_level_that_can_be_won(string level)
    {
        using var game = TestGame.Learning(1, level).RunUntil(() => Help.IsShowingHelp);
        game.Restart().EnterKitchen(1, level).RunUntilPlayStarts();
        GameData.Instance.SocloseHelpShown = true;
        // The cook is given FollowHand as its interruption, so a lesson that comes back after the
        // restart can be answered while the level is played.
        Assert.True(new Cook(game, Skill.Normal) { Interruption = game.FollowHand }.Play().Won);
    }

    [Fact]
    public void A_customer_who_leaves_unserved_takes_the_shelfs_tutorial_with_him()
    {
        using var game = TestGame.Learning(1, "5A").FollowTutorial(until: () => Help.StepCount == 7);
        // The wait is itself the check: the customer's leaving has to end the lesson within 200
        // seconds of play.
        game.RunUntil(() => !Help.IsShowingHelp, seconds: 200);
    }

    [Fact]
    public void A_dish_that_cannot_burn_brings_Skip_back()
    {
        using var game = TestGame.Fresh().EnterKitchen(1, "3A", level => level with { SuperStoveOn = true }).RunUntilPlayStarts();
        // One step is followed, then Skip must come back by itself, since a dish that cannot burn
        // never reaches the moment of burning.
        game.FollowHand();
        game.RunUntil(() => Help.SkipButton.Active).Tap(Help.SkipButton);
        Assert.False(Help.IsShowingHelp);
    }

    private static MACHINE_IDS Fryer => MACHINE_IDS.POTATO_CHIP_FRYER;

    /// <summary>
    /// Both arguments count from 0, and Take(level) stops just before that level, so level 0 gives
    /// an empty sequence.
    /// </summary>
    private static IEnumerable<RECEIPE_ID> OrderedBefore(int area, int level) =>
        from earlier in LevelDesigner.Instance.areaData[area].levelData.Take(level)
        from subLevel in earlier.subLevelData
        from customer in subLevel.currentCustomers
        from dish in customer.recipeList
        select dish;

    private static void TapEverything(TestGame game)
    {
        for (var rounds = 0; Help.IsShowingHelp; rounds++)
        {
            // Bounds the loop, so a lesson that no tap can move on fails with the name of its step
            // instead of running forever.
            Assert.True(rounds < 300, $"Stuck at {Help.GetStepID()}");
            Node[] all = [.. Kitchen.Current!.Machines, .. TestGame.Shown<ClickDetector>(), .. game.Customers];
            // Where is lazy, so each node is tested just before its own tap. That matters because
            // an earlier tap in the same round may have ended the lesson or covered the node.
            foreach (var node in all.Where(node => Help.IsShowingHelp && node.TapArea is not null && TestGame.CanTap(node)))
                game.Tap(node);
        }
    }
}
