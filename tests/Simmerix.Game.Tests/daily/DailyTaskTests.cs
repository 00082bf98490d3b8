/*
 * Tests the daily tasks from their creation and saving, through the level that Play chooses and
 * the counting of what happens there, to the gems and the gift. Most tests start from WithTasks,
 * overwrite the first task with Fill to get a known goal, and press its Play button through
 * PlayFirstTask. The result is then read from Chosen, the level that LevelDesigner has selected,
 * or from the task's CurrentCount. Area, level and sub-level indices count from zero, while the
 * lists of task levels hold numbers that count from one.
 */
using static Simmerix.Game.Daily.TASK_ID;

namespace Simmerix.Game.Tests.Daily;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Indices from zero: the first area, its fourth level and that level's second sub-level.
    /// </summary>
    private static readonly TimerLevelData WonAtTheBeach = new(0, 3, 1);

    private static TaskDesigner Designer => TaskDesigner.Instance;
    private static List<DailyTask> Tasks => Designer.dailyTask.Tasks;
    private static LevelDesigner Levels => LevelDesigner.Instance;
    /// <summary>
    /// Built anew at each reading, so the tests that compare or collect places rely on
    /// TimerLevelData being equal by value.
    /// </summary>
    private static TimerLevelData Chosen => new(Levels.AreaIndex, Levels.LevelIndex, Levels.SubLevelIndex);
    /// <summary>
    /// The text of the tasks in memory, not of the file; after a restart it therefore shows what
    /// was loaded or newly made.
    /// </summary>
    private static string Saved => Designer.dailyTask.getJsonObject().ToCompactText();

    [Fact]
    public void With_the_switch_off_there_are_no_tasks()
    {
        // The same place on the map as in WithTasks but without its settings, so the missing tasks
        // come from the switch and not from too little progress.
        using var game = TestGame.OnMap(2, "17B").Run(1);
        Assert.False(MapScreen.Instance.TaskButton.IsShown || Designer.IsTaskAvailable());
        Assert.False(game.Files.Exists(TaskDesigner.FileName));
    }

    [Fact]
    public void Tasks_start_at_the_frontier_survive_a_restart_and_renew_after_twelve_hours()
    {
        using var game = WithTasks();
        // The player stands at area 2, level 17B, which is (1, 16, 1) counted from zero. The
        // second task takes the sub-level that follows, 18A, or (1, 17, 0).
        Assert.Equal([(1, 16, 1), (1, 17, 0)], Tasks.Take(2).Select(task => (task.areaId, task.levelId, task.subLevelId)));
        // The level index counts from zero and the list from one, hence the added one.
        Assert.Contains(Tasks[2].levelId + 1, Designer.AreaHardCodedLevel[0].HarcodedLevel);

        (Tasks[0].CurrentCount, Designer.dailyTask.IsGiftReceived) = (1, true);
        // Count and gift mark now differ from those of new tasks, so a renewal could not pass for
        // a successful load.
        Designer.saveData();
        var before = Saved;
        game.Restart(TimeSpan.FromHours(11)).Step();
        Assert.Equal(before, Saved);
        var json = SaveCodec.Decode(game.Files.ReadText(TaskDesigner.FileName));
        Assert.StartsWith("""{"IsGiftReceived":true,"TaskList":[{"areaId":1,""", json);

        // Two hours on top of the eleven make thirteen, past the limit of twelve. The renewal also
        // starts the timer again, which is why it reads just under twelve hours.
        game.Restart(TimeSpan.FromHours(2)).Step(2);
        Assert.Equal((0, false), (Tasks[0].CurrentCount, Designer.dailyTask.IsGiftReceived));
        Assert.StartsWith("11:59:", TimerRewardsEngine.Instance.getCurrentTimeText(TimerRewardsEngine.DAILY_TASK));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"IsGiftReceived":true}""")]
    [InlineData("""{"TaskList":[{"areaId":9,"MaxCount":1},{"MaxCount":1},{"MaxCount":1}]}""")]
    [InlineData("""{"TaskList":[{"areaId":1,"levelId":16,"subLevelId":1,"TaskId":3,"MaxCount":5},{"TaskId":3,"MaxCount":5}]}""")]
    public void A_damaged_file_gives_new_tasks(string? json)
    {
        using var game = WithTasks().Quit();
        // The null case writes text that was never encoded. The others are encoded properly, so
        // that decoding succeeds and the contents are what must be refused: no list, tasks with an
        // impossible or missing place, or two tasks where three belong.
        game.Files.WriteText(TaskDesigner.FileName, json is null ? "not a save" : SaveCodec.Encode(json));
        game.Start();
        // A task read from damaged data must not count as finished either, which would make the
        // menu open by itself to pay it.
        Assert.True(Designer.IsTaskAvailable() && !Designer.IsAutoOpenTaskMenu());
        Assert.Equal(new(1, 16, 1), Tasks[0].Place);
    }

    [Fact]
    public void A_task_leads_to_its_level_and_only_a_win_there_banks_what_was_served()
    {
        using var game = WithTasks();
        // The last argument makes the task a non-progressive one: its two customers have to be
        // served in a single play.
        Tasks[0].Fill(WonAtTheBeach, new(N_CUSTOMERS, 2, false));
        // Two served in a lost level bank nothing. One served in a win banks 1, and one more in
        // the next win leaves it at 1, because plays are not added up. Three served in a win bank
        // 2, the most the task asks for.
        foreach (var (served, win, banked) in new[] { (2, false, 0), (1, true, 1), (1, true, 1), (3, true, 2) })
        {
            PlayFirstTask(game);
            Assert.Equal(WonAtTheBeach, Chosen);
            // The old map has to be gone before the wait for play begins, as the kitchen replaces
            // it.
            game.Tap(game.TargetPanel.StartButton).RunUntil(() => !game.Map.IsAlive).Step().RunUntilPlayStarts();
            for (var i = 0; i < served; i++)
                game.Serve(game.WaitForCustomer());
            if (win)
                game.FinishLevel(Levels.MaxLevelTarget);
            // Without FinishLevel the level is left unfinished, which is how the row with no win
            // gets its loss.
            game.ReturnToMap().Run(1);
            Assert.Equal(banked, Tasks[0].CurrentCount);
        }
    }

    [Fact]
    public void A_retry_does_not_inherit_what_the_lost_try_counted()
    {
        using var game = WithTasks();
        // The goal of two leaves room for the error looked for: an inherited customer would give 2
        // and not be hidden by the limit.
        Tasks[0].Fill(WonAtTheBeach, new(N_CUSTOMERS, 2, false));
        PlayFirstTask(game);
        game.Tap(game.TargetPanel.StartButton).RunUntil(() => !game.Map.IsAlive).Step().RunUntilPlayStarts();
        game.Serve(game.WaitForCustomer()).FinishLevel(0);

        // Kept so that the wait below can tell the lost kitchen from the one that the retry puts
        // in its place.
        var lostKitchen = Kitchen.Current!;
        ResultScreen.instance!.OnRetry();
        game.RunUntil(() => !lostKitchen.IsAlive).Step().RunUntilPlayStarts();
        game.Serve(game.WaitForCustomer()).FinishLevel(Levels.MaxLevelTarget);
        Assert.Equal(1, Tasks[0].CurrentCount);
    }

    [Theory]
    [InlineData(N_DISHES, true, 6)]
    [InlineData(N_DISHES, false, 0)]
    [InlineData(N_RECIPES, true, 2)]
    [InlineData(N_BOOSTERS, true, 2)]
    [InlineData(N_COINS, true, 20)]
    public void A_progressive_task_adds_up_its_own_events_in_task_levels(TASK_ID kind, bool fromTaskScreen, int banked)
    {
        using var game = WithTasks();
        // The recipe and booster numbered 1 are the task's own, so of the ids 0 to 2 sent below
        // only one matches.
        Tasks[0].Fill(WonAtTheBeach, new(kind, 20, true) { RecipeId = (RECEIPE_ID)1, BoosterId = (POWERUP_ID)1 });
        Constant.PlayingDailyTaskLevel = fromTaskScreen;
        // Three events in each of two levels give 6 dishes, as the amount of 4 is not counted for
        // them. Recipes and boosters match one id per level and give 2. Coins add the amount, 2 x
        // 3 x 4 = 24, and stop at the goal of 20. Outside the task screen nothing is banked.
        for (var level = 0; level < 2; level++)
        {
            for (var id = 0; id < 3; id++)
                Designer.IncrementObjectiveCount(kind, id, id, 4);
            // An event of a kind the task does not ask for, which must leave its count alone.
            Designer.IncrementObjectiveCount(N_HEARTS, 1, 1, 4);
            Designer.SetDailyTaskCount();
        }
        Assert.Equal(banked, Tasks[0].CurrentCount);
    }

    [Fact]
    public void A_progressive_task_whose_level_is_won_goes_on_in_one_that_serves_it()
    {
        using var game = WithTasks();
        // The task names a level of the second area, but its kind needs a timed one. The level
        // chosen must therefore lie elsewhere and have a time limit, while the play still counts
        // as a task's.
        Tasks[0].Fill(new(1, 0, 0), new(N_TIMER_LEVELS, 2, true));
        PlayFirstTask(game);
        Assert.True(Chosen is { areaIndex: 0, Design.MaxLevelTime: > 0 } && Constant.PlayingDailyTaskLevel);
    }

    [Fact]
    public void A_progressive_task_goes_on_in_a_level_drawn_first_and_then_in_one_of_its_open_sub_levels()
    {
        // The beach's fifth level, one of four task levels there, keeps only its first sub-level open.
        using var game = WithTasks();
        foreach (var sub in new[] { 1, 2 })
            GameData.Instance.gameData.areas[0].levelInfo[4].subLevelInfo[sub].subLevelStatus = LEVEL_STATUS.LOCKED;
        Tasks[0].Fill(WonAtTheBeach, new(N_DISHES, 20, true));
        var draws = new List<TimerLevelData>();
        // In sixty plays a quarter is 15 and a tenth is 6, so the range of 10 to 22 below accepts
        // the draw by level and turns away the even draw over sub-levels.
        for (var play = 0; play < 60; play++)
        {
            PlayFirstTask(game);
            draws.Add(Chosen);
            game.Back().Run(0.5f);
        }

        Assert.All(draws, place => Assert.True(place.IsUnlocked));
        Assert.Equal([4, 6, 7, 9], draws.Select(place => place.levelIndex).Distinct().Order());
        // A level of its own draw: a quarter of the plays, where an even draw over the ten open sub-levels gives a tenth.
        Assert.InRange(draws.Count(place => place.levelIndex == 4), 10, 22);
    }

    [Fact]
    public void A_recipe_task_goes_on_only_in_levels_whose_customers_order_its_dish()
    {
        // Level 13 of the pizzeria comes after the pistachio cone is unlocked, but its first sub-level never orders one.
        using var game = WithTasks();
        Tasks[0].Fill(new(1, 8, 0), new(N_RECIPES, 20, true) { RecipeId = RECEIPE_ID.Pista });
        var chosen = new HashSet<TimerLevelData>();
        for (var play = 0; play < 40; play++)
        {
            PlayFirstTask(game);
            chosen.Add(Chosen);
            game.Back().Run(0.5f);
        }

        // More than one place has to turn up, or the check on the dish would say nothing about the
        // draw.
        Assert.True(chosen.Count > 1);
        Assert.All(chosen, place =>
            Assert.Contains(place.Design.currentCustomers, customer => customer.recipeList.Contains(RECEIPE_ID.Pista)));
    }

    [Fact]
    public void A_progressive_task_never_goes_on_in_a_kitchen_that_is_not_on_the_device()
    {
        // Every location is open, no pack was ever fetched, and the only task levels left open are in downloaded kitchens.
        // Drawn there, the map would find no pictures and open the beach's last level, which is not timed, in place of the
        // one drawn. With nothing else to draw, the task replays its own sub-level.
        using var game = TestGame.Online(TestGame.Everything);
        GameData.Instance.FTUE = false;
        TestGame.SkipAutomaticPopups();
        game.Reach(8, "1A");
        // Locks the task levels of the areas before the first downloaded one. The listed numbers
        // count from one, so one is taken off to index the levels.
        for (var area = 0; area < QuiboConstant.ServerStartAreaIndex; area++)
        {
            foreach (var number in Designer.AreaHardCodedLevel[area].HarcodedLevel)
                GameData.Instance.gameData.areas[area].levelInfo[number - 1].levelStatus = LEVEL_STATUS.LOCKED;
        }
        game.ReturnToMap().Run(1);
        // Online, the starter offer opens on the way back.
        game.Map.CloseStarterPackPanel();

        var wonAtThePizzeria = new TimerLevelData(1, 3, 1);
        foreach (var kind in new[] { N_DISHES, N_TIMER_LEVELS })
        {
            Tasks[0].Fill(wonAtThePizzeria, new(kind, 20, true));
            // The choice is drawn at random, so one right answer would prove little; ten plays of
            // each kind give a wrong draw the chance to show.
            for (var play = 0; play < 10; play++)
            {
                PlayFirstTask(game);
                Assert.Equal(wonAtThePizzeria, Chosen);
                game.Back().Run(0.5f);
            }
        }
    }

    [Fact]
    public void Each_task_pays_once_and_the_third_brings_the_gift()
    {
        using var game = WithTasks();
        var (gems, coins) = (GameData.Instance.GEM, GameData.Instance.COIN);
        Tasks[0].CurrentCount = Tasks[0].MaxCount;
        Assert.True(Designer.IsAutoOpenTaskMenu());
        // The game is started again right after the payment, and the menu is opened a second time.
        // One payment is 8 to 10 gems, so a repeated one would come to at least 16 and leave the
        // range.
        OpenTasks(game).Run(2).Start();
        GameData.Instance.FTUE = false;
        TestGame.SkipAutomaticPopups();
        OpenTasks(game.ReturnToMap()).Run(2).Back();
        Assert.InRange(GameData.Instance.GEM - gems, 8, 10);

        // The first task is already claimed, so setting its count again must bring nothing. The
        // other two pay now, which makes at least 3 x 8 = 24 gems since the start, and the gift
        // follows.
        Tasks.ForEach(task => task.CurrentCount = task.MaxCount);
        OpenTasks(game).Run(2).Tap(game.Map.GameRewardPanel.Ok).Run(3);
        Assert.InRange(GameData.Instance.GEM - gems, 24, 33);
        Assert.InRange(GameData.Instance.COIN - coins, 50, 100);
        Assert.False(game.Map.GameRewardPanel.Active || Designer.IsAutoOpenTaskMenu());
    }

    [Fact]
    public void The_gift_waits_for_a_reward_that_is_already_on_its_way()
    {
        using var game = WithTasks();
        var coins = GameData.Instance.COIN;
        Tasks.ForEach(task => task.CurrentCount = task.MaxCount);
        // This pop-up is requested before the menu asks for the gift, so two have to be confirmed
        // one after the other. Together they bring 500 coins and the gift's 50 to 100, hence 550
        // to 600; a lost one would fall short.
        GameRewardDesigner.Instance.CreatePopUp(REWARD_POPUP_TYPE.COINS, 500, 3, "");
        game.Map.OpenDailyTaskPanel();
        for (var popups = 0; popups < 2; popups++)
            game.RunUntil(() => game.Map.GameRewardPanel.Ok.IsShown).Run(0.5f).Tap(game.Map.GameRewardPanel.Ok).Run(0.5f);
        Assert.InRange(GameData.Instance.COIN - coins, 550, 600);
    }

    [Fact]
    public void The_tables_serve_every_sub_level_and_set_every_kind()
    {
        using var game = TestGame.Fresh();
        HashSet<TASK_ID> firstKinds = [];
        foreach (var (area, levels) in GameData.Instance.maxLevels.Index())
        {
            // These numbers count from one, so zero would be as wrong as a number past the area's
            // last level.
            Assert.All(Designer.AreaHardCodedLevel[area].HarcodedLevel, number => Assert.InRange(number, 1, levels));
            foreach (var (level, subLevel) in SubLevelId.All(Levels.areaData[area].levelData.Count))
            {
                var options = TaskOptions.Of(new(area, level, subLevel));
                Assert.All(options, option => Assert.True(option.N_Value > 0));
                firstKinds.Add(options[0].TaskId);
            }
        }
        // The first option of each sub-level is gathered over the areas, and together they must
        // cover the task kinds except NONE. The set has no order of its own, so it is sorted for
        // the comparison.
        Assert.Equal(Enum.GetValues<TASK_ID>().Where(kind => kind != NONE), firstKinds.Order());
    }

    private static TestGame WithTasks() => TestGame.OnMap(2, "17B", TestGame.Everything with { MaxAreaOpen = 2 }).Run(1);

    private static TestGame OpenTasks(TestGame game) =>
        (game.Map.DailyTaskOpen ? game : game.Run(0.5f).Tap(MapScreen.Instance.TaskButton)).Run(0.5f);

    /// <summary>
    /// The first row belongs to the first task, which is why the tests fill Tasks[0]. Afterwards
    /// Chosen holds the level that the button selected.
    /// </summary>
    private static void PlayFirstTask(TestGame game) => OpenTasks(game).Tap(DailyTaskMenu.Instance!.Rows[0].Play).Run(1);
}
