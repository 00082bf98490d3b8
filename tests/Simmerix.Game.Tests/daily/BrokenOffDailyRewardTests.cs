/*
 * Puts three daily payments through TestGame.AtEveryChange, which takes a step that sets up the
 * game, a step that pays, and a check that receives the game and the fault. A check first reads
 * whether the payment had counted and compares the balances with that answer. It then pays if
 * nothing was paid before, and restarts the game to give a second payment its chance. The steps
 * pass their figures to the check through locals they share, so a step that runs again also renews
 * what the check compares with.
 */
namespace Simmerix.Game.Tests.Daily;

/// <summary>
/// The daily tasks' pay and the supplies' refill, broken off at each change on disk: after the next start each is the
/// player's once and not paid again, or not the player's and paid once when it comes again.
/// </summary>
public sealed class BrokenOffDailyRewardTests
{
    private static GameData Data => GameData.Instance;
    private static TaskDesigner Designer => TaskDesigner.Instance;
    private static List<DailyTask> Tasks => Designer.dailyTask.Tasks;

    [Fact]
    public void A_tasks_gems_are_paid_exactly_once_whatever_breaks_off_their_payment()
    {
        var (gems, paid) = (0.0, 0.0);

        // The gems are noted before the task menu is opened, because opening it is what pays a
        // finished task. The count is set directly in memory, so it has to be saved for a later
        // start to find the task finished.
        TestGame FirstTaskDone()
        {
            var game = WithTasks();
            Tasks[0].CurrentCount = Tasks[0].MaxCount;
            Designer.saveData();
            gems = Data.GEM;
            return game.Step();
        }

        // No button is tapped for the gems: opening the menu pays them. The wait needs both the
        // claimed mark and no unlanded gems, or the difference could be taken before the balance
        // has its full amount.
        void Collect(TestGame game)
        {
            OpenTasks(game).RunPastSaveNotices(() => Tasks[0].IsRewardClaimed && Unlanded.Of(Balance.Gems) == 0);
            paid = Data.GEM - gems;
        }

        var changes = TestGame.AtEveryChange(FirstTaskDone, Collect, (game, fault) =>
        {
            // Read before the game goes back to the map, since a payment made there or by Collect
            // would hide what the broken-off one left. With 50 gems before and 9 paid, a claimed
            // task must show 59 and an unclaimed one 50.
            var claimed = Tasks[0].IsRewardClaimed;
            Assert.Equal(gems + (claimed ? paid : 0), Data.GEM);
            ToMap(game);
            if (!claimed)
                Collect(game);
            // Keeps the equalities from passing on a payment of nothing: with paid at zero they
            // would hold although no gems ever came.
            Assert.InRange(paid, DailyTaskMenu.FewestGems, DailyTaskMenu.MostGems);
            Assert.Equal(gems + paid, Data.GEM);

            // Opening the menu is what pays, so it is opened once more after a restart and given
            // three seconds in which a second payment would show.
            OpenTasks(ToMap(game.Restart())).Run(3);
            Assert.True(Tasks[0].IsRewardClaimed, $"{fault}: the task is to be paid again");
            Assert.Equal(gems + paid, Data.GEM);
        });
        // The check runs only where a change was broken off, so too few changes would let the test
        // pass with little tested.
        Assert.True(changes >= 3, $"{changes} changes");
    }

    [Fact]
    public void The_special_gift_is_paid_exactly_once_whatever_breaks_off_its_payment()
    {
        var (before, after) = ("", "");

        // The tasks are marked as claimed as well as finished, so that opening the menu has only
        // the gift left to pay and no task's gems mix into the two snapshots.
        TestGame AllTasksPaid()
        {
            var game = WithTasks();
            Tasks.ForEach(task => (task.CurrentCount, task.IsRewardClaimed) = (task.MaxCount, true));
            Designer.saveData();
            before = Owned();
            return game.Step();
        }

        void TakeTheGift(TestGame game)
        {
            OpenTasks(game).RunPastSaveNotices(() => TestGame.CanTap(game.Map.GameRewardPanel.Ok));
            game.Run(0.5f).Tap(game.Map.GameRewardPanel.Ok).RunPastSaveNotices(() => !GameRewardDesigner.PopUpOpened);
            game.Run(1);
            after = Owned();
        }

        TestGame.AtEveryChange(AllTasksPaid, TakeTheGift, (game, fault) =>
        {
            var received = Designer.dailyTask.IsGiftReceived;
            // Guards the comparisons around it: if the gift changed no balance, before and after
            // would be the same text and the test could not tell paid from unpaid.
            Assert.NotEqual(before, after);
            Assert.Equal(received ? after : before, Owned());
            ToMap(game);
            if (!received)
                TakeTheGift(game);
            Assert.Equal(after, Owned());

            ToMap(game.Restart()).Run(3);
            Assert.True(Designer.dailyTask.IsGiftReceived, $"{fault}: the gift is to be paid again");
            // Looks for a pop-up that is requested as well as one that is open, since a second
            // gift might still be waiting to appear.
            Assert.False(GameRewardDesigner.createPopUp || GameRewardDesigner.PopUpOpened, $"{fault}: a gift is offered again");
            Assert.Equal(after, Owned());
        });
    }

    [Theory]
    [InlineData("while the game was closed")]
    [InlineData("while it runs")]
    public void Supplies_refill_exactly_once_whatever_breaks_off_the_refill(string when)
    {
        // More than the two supplies that the refill pays, so the balance stays below full and a
        // surplus payment would still be visible.
        const int Missing = 5;
        var full = 0.0;

        // The full level is read back after the top-up and not assumed. Were it 20, five
        // deductions would leave 15 and the refill would bring 17.
        TestGame Spent()
        {
            var game = TestGame.OnMap(1, "5A");
            Data.AddEnergy(Data.EnergyMaxValue);
            full = Data.ENERGY;
            ToMap(game.Restart());
            for (var i = 0; i < Missing; i++)
                Constant.DeductSupply();
            game.Step();
            return when == "while it runs" ? game : game.Quit();
        }

        // Two periods pay two supplies, and the next period begins as the second ends.
        void Refill(TestGame game)
        {
            if (when == "while it runs")
                game.Run(121);
            else
                game.SkipWallClock(TimeSpan.FromSeconds(121)).Start().Run(1);
            Assert.Equal(full - Missing + 2, Data.ENERGY);
        }

        TestGame.AtEveryChange(Spent, Refill, (game, fault) =>
        {
            // The gain over the spent level must be nothing or both supplies; a gain of one would
            // mean that half of the refill was kept.
            var refilled = Data.ENERGY - (full - Missing);
            Assert.True(refilled is 0 or 2, $"{refilled} supplies refilled");
            if (refilled == 0)
                Refill(game);

            // The refill began the third period, so a restart within it pays nothing more.
            game.Restart(TimeSpan.FromSeconds(30)).Run(1);
            Assert.Equal(full - Missing + 2, Data.ENERGY);
        });
    }

    private static TestGame WithTasks() => TestGame.OnMap(2, "17B", TestGame.Everything with { MaxAreaOpen = 2 }).Run(1);

    /// <summary>
    /// The tutorial flag and the automatic pop-ups are dealt with before the return, so that they
    /// do not cover the task button when the map appears.
    /// </summary>
    private static TestGame ToMap(TestGame game)
    {
        Data.FTUE = false;
        TestGame.SkipAutomaticPopups();
        return game.ReturnToMap();
    }

    private static TestGame OpenTasks(TestGame game) =>
        game.Map.DailyTaskOpen ? game : game.RunPastSaveNotices(() => TestGame.CanTap(MapScreen.Instance.TaskButton))
            .Tap(MapScreen.Instance.TaskButton);

    // The balances that a reward can pay into, as the player sees them.
    private static string Owned()
    {
        // One text for the balances lets a single comparison cover the gift wherever it lands, and
        // a failure shows the amounts.
        var manager = DecorativeAndPowerUpManager.Instance;
        var powerUps = string.Join(", ", DecorativeAndPowerUpManager.PowerUps.Select(manager.PowerUpCount));
        return $"{Data.COIN} coins, {Data.GEM} gems, {Data.ENERGY} supplies, power-ups {powerUps}";
    }
}
