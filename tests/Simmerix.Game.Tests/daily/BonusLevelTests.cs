/*
 * Plays the daily bonus level from the map to its result and back, covering payment, orders,
 * tutorials, leaving and the offers on the map. TestGame prepares and enters the level; the tests
 * then reach its parts through the static instances of the designer, the customer manager and the
 * help generator. Those that need a known order reset the manager and add customers of their own,
 * because the regular ones would take the same dishes.
 */
using Simmerix.Game.Tests.Play;

namespace Simmerix.Game.Tests.Daily;

public sealed class BonusLevelTests
{
    private static BonusLevelDeseigner Level => BonusLevelDeseigner.Instance;
    private static BonusCustomerManager Manager => BonusCustomerManager.instance;
    private static BonusHelpGenerator Help => BonusHelpGenerator.Instance;

    [Theory]
    [InlineData(0.4f, 3)]
    [InlineData(0.8f, 2)]
    [InlineData(1.4f, 1)]
    public void QuickerHandsEarnMoreGemsAndAGoldenReplayPaysFivefold(float tapSeconds, int gems)
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        var (player, result) = (GameData.Instance, game.BonusShell.Result);
        var before = (player.COIN, player.GEM);

        game.PlayBonusLevel(tapSeconds).Back().Back().RunUntil(() => result.CoinAnimOver);
        // The coins must match what the result shows, and the gems follow from the pace: 3 at 0.4
        // seconds a tap, 1 at 1.4.
        Assert.Equal((before.COIN + result.CoinEarnedValue, before.GEM + gems), (player.COIN, player.GEM));

        // The back key must not lead out of a replay that has just been bought.
        game.Tap(result.IAPButton).Back().Back().RunUntilBonusPlayStarts().PlayBonusLevel(tapSeconds);
        // At 0.4 seconds a tap the replay shows 5 * 3 = 15 gems.
        Assert.Contains($"{result.CoinEarnedValue} Coins +{5 * gems} Gems", TestGame.ShownTexts());
        Assert.False(Level.Ispremium);
    }

    [Fact]
    public void TheTrayServesOnlyAnExactOrderCountedWithRepeats()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        var (dish, other) = (Level.SelectedRecipes[0], Level.SelectedRecipes[1]);
        Manager.Reset();
        var customer = Manager.Add(new BonusCustomer(CUSTOMER_IDS.MAN));
        // The same dish twice, so one of it is not yet the order.
        customer.Init(0, 1, [dish, dish]);
        game.RunUntil(customer.IsWaitingForOrder);

        game.TapRecipe(dish).Run(3);
        // An order that can still be completed is no mistake, so the tray does not shake.
        Assert.False(game.Tray.shakeIcon);
        game.TapRecipe(other).TapRecipe(dish).TapRecipe(dish).Run(3);
        // Four taps in all, but the last finds the tray full. The three dishes contain both that
        // were ordered, and the extra one still prevents serving.
        Assert.Equal([dish, other, dish], game.Tray.Dishes);
        Assert.True(game.Tray.shakeIcon);

        // Patience that ends while the dishes are on their way does not cost the payment.
        game.Tap(game.Tray.Trash).TapRecipe(dish).TapRecipe(dish).RunUntil(() => game.Tray.WaitServing);
        customer.CurrentWaitTime = 0;
        game.RunUntil(() => !customer.IsAlive);
        Assert.Empty(game.Tray.Dishes);
        // Both dishes are paid in full although the customer's patience was set to zero on the
        // way.
        Assert.Equal(2 * Level.bonusLevelData.RecipePrice, Constant.CurrentLevelTarget);
    }

    [Fact]
    public void WhoeverWalksPassesBehindThoseWhoWaitAndWhoeverLeavesBehindThoseWhoArrive()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        var dish = Level.SelectedRecipes[0];
        Manager.Reset();
        var waiting = Manager.Add(new BonusCustomer(CUSTOMER_IDS.MAN));
        waiting.Init(1, 1, [dish]);
        game.RunUntil(waiting.IsWaitingForOrder);

        var arriving = Manager.Add(new BonusCustomer(CUSTOMER_IDS.MAN));
        arriving.Init(0, 1, [dish]);
        game.Step();
        // A lower Z is further back. The newcomer heads for place 0 and must not cover the guest
        // at place 1.
        Assert.True(arriving.Z < waiting.Z);

        // Patience at zero sends the guest away, which reverses the order: now the one who leaves
        // is behind.
        waiting.CurrentWaitTime = 0;
        game.RunUntil(waiting.IsLeavingCounter);
        Assert.True(waiting.Z < arriving.Z);
    }

    [Fact]
    public void EachTutorialHoldsTheClockTakesOnlyItsOwnTapAndIsRemembered()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel(tutorials: true).RunUntil(() => Help.StepCount == 1);
        var (menu, time) = (Level.SelectedRecipes, Manager.currentTime);
        // The taught order uses buttons 1 and 10, so the menu must have at least eleven dishes.
        Assert.Equal([menu[1], menu[10]], game.BonusCustomers.Single().Wanted);

        // The second dish of the lesson tapped first, and then the back key: neither may have an
        // effect.
        game.TapRecipe(menu[10]).Back().Run(2);
        Assert.Equal((0, time, Constant.GAMEPLAY), (game.Tray.Dishes.Count, Manager.currentTime, Constant.CurrentState));
        game.FollowTutorial().RunUntil(() => Constant.CurrentLevelTarget > 0, seconds: 2);

        // Three dishes that nobody ordered together fill the tray, which sets off the lesson about
        // the bin.
        game.TapRecipe(menu[0]).TapRecipe(menu[1]).TapRecipe(menu[2]).RunUntil(() => Help.IsRunning(BONUS_HELP_ID.HELP_TRASH));
        Assert.Empty(game.FollowTutorial().Tray.Dishes);
        // After a restart the flags can only come from the saved settings.
        game.Restart();
        Assert.True(Stage.Settings.GetBool("IsGamePlayIntroductionOver") && Stage.Settings.GetBool("IsTrashIntroductionOver"));
    }

    [Fact]
    public void TheBinLessonDoesNotStartOverTheLeavingPopup()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel(tutorials: true).RunUntil(() => Help.StepCount == 1);
        var menu = Level.SelectedRecipes;
        game.FollowTutorial().RunUntil(() => Constant.CurrentLevelTarget > 0, seconds: 2);

        // The wait is short enough for the leaving popup to open first; the two further seconds
        // give the lesson its chance to appear wrongly.
        game.TapRecipe(menu[0]).TapRecipe(menu[1]).TapRecipe(menu[2]).Run(0.35f).Tap(game.BonusShell.HomeButton).Run(2);
        Assert.False(Help.IsShowingHelp);
        game.Tap(game.BonusShell.LeaveLevel.Cancel).Run(1);
        Assert.Equal(Constant.GAMEPLAY, Constant.CurrentState);
    }

    [Fact]
    public void WithoutTutorialsTheFirstCustomersAreOrdinaryOnes()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel().Run(8);
        Assert.Equal([0, 1, 2, 3], game.BonusCustomers.Select(customer => customer.PositionId).Order());
        Assert.All(game.BonusCustomers, customer => Assert.Single(customer.Wanted));
    }

    [Fact]
    public void OrdersGrowAsTheClockRunsDownAndItsLastTenSecondsTickOnceEach()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        List<(BonusCustomer Customer, float Share, int Dishes)> arrivals = [];
        // The condition doubles as a hook: each time it is checked, guests not seen before are
        // noted with the share of time left, until the result ends the run.
        game.RunUntil(() =>
        {
            var share = Manager.currentTime / Level.bonusLevelData.MaxLevelTime;
            var newcomers = Manager.getActiveCustomers().Where(guest => arrivals.TrueForAll(seen => seen.Customer != guest));
            // Copied to a list first, because the filter is lazy and reads the very list that is
            // being extended.
            arrivals.AddRange([.. newcomers.Select(guest => (guest, share, guest.Wanted.Count))]);
            return game.BonusShell.IsShowingResult;
        }, seconds: 70);

        // By the share of the time left; a frame on either side of a boundary is left out.
        const float Frame = 0.001f;
        // Both ends are exclusive and narrowed by Frame: a guest at a share of 0.8005 counts
        // neither above nor below 0.8. The outer limits 2 and -1 lie beyond any share, so nothing
        // is cut off there.
        int[] Dishes(float from, float to) => [.. arrivals.Where(seen => seen.Share > from + Frame && seen.Share < to - Frame)
            .Select(seen => seen.Dishes)];
        Assert.All(Dishes(0.8f, 2), dishes => Assert.Equal(1, dishes));
        Assert.All(Dishes(0.5f, 0.8f), dishes => Assert.Equal(2, dishes));
        Assert.All(Dishes(-1, 0.5f), dishes => Assert.InRange(dishes, 1, TrayHandler.Capacity));
        // A check over an empty list passes, so both later stretches must have had guests.
        Assert.True(Dishes(0.5f, 0.8f).Length > 0 && Dishes(-1, 0.5f).Length > 0);
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.NotEqual(pair.First.Customer.id, pair.Second.Customer.id));
        Assert.Equal(11, game.TimesHeard(SoundId.TIMER_RED_SOUND));
    }

    [Fact]
    public void AQuickNoPlaysOnAndAYesUsesUpTheFreePlay()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        // The first Back asks about leaving and the second takes it back, so time must run again.
        game.Back().Back().Run(1);
        Assert.Equal((1, Constant.GAMEPLAY), (Stage.Time.Scale, Constant.CurrentState));

        game.Tap(game.BonusShell.HomeButton).Run(1);
        Assert.Equal(0, Stage.Time.Scale);
        // The further Back comes when leaving is already decided and must not undo it.
        game.Tap(game.BonusShell.LeaveLevel.Ok).Back().RunUntil(() => game.Map.IsAlive).RunUntilMapSettles();
        Assert.False(QuiboConstant.IsBonusLevel || Stage.Settings.GetBool("FREE_BONUS_LEVEL_AVAILABLE"));

        // The free play is gone, so this entry is a Golden serve and the question warns of its
        // loss.
        game.Run(1).EnterBonusLevel().Back().Run(1);
        Assert.Contains("You will lose your Golden serve. Are you sure you want to close?", TestGame.ShownTexts());
    }

    [Fact]
    public void LeavingAnEmptyResultShowsTheCurtainAndSellsNothingMore()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        game.RunUntil(() => game.BonusShell.IsShowingResult, seconds: 70).Run(1);
        Assert.Contains("0 Coins & Gems", TestGame.ShownTexts());

        // Back pressed again during the way out must not bring a second curtain.
        game.CollectBonus().Back().Run(0.5f).Back().Run(0.2f);
        Assert.Single(TestGame.Shown<Loading>());
        // Called directly, as if the purchase came through while the level is being left; it must
        // no longer start a premium replay.
        BonusResultCloseConfirmation.OnIap();
        Assert.False(Level.Ispremium);
        game.RunUntil(() => game.Map.IsAlive, seconds: 2);
    }

    [Fact]
    public void EveryDrawFillsTheTutorialsButtonsWithDishesThatHaveAPicture()
    {
        using var game = TestGame.BeforeBonusLevel().EnterBonusLevel();
        var design = Level.bonusLevelData;
        var groups = design.GroupsOfBonusLevelRecipes.Select(group => group.recipeList).ToList();
        // The poorest possible draw takes the smallest groups: sizes 3, 4 and 6 with two groups
        // drawn would give 7 dishes.
        var least = groups.Select(group => group.Count).Order().Take(design.MaxRecipesGroupCount).Sum();
        // SecondTaughtButton counts from zero, hence the 1 added; the upper limit is the number of
        // buttons there are.
        Assert.InRange(Math.Min(least, design.MaxRecipes), BonusCustomerManager.SecondTaughtButton + 1, ReciepeUiManager.Buttons);
        Assert.InRange(design.CustomerMaxSlotOpen, 3, 4);
        Assert.All(groups.SelectMany(group => group), dish =>
            Assert.True(dish <= RECEIPE_ID.MelonSoda && Stage.Content.HasRig(DishFamily.Of(dish)!.Figure), $"{dish}"));

        // Asking for more groups than exist must draw each once, without repeats and without
        // hanging.
        Level.bonusLevelData = design with { MaxRecipesGroupCount = 99 };
        Level.loadRecipes();
        Assert.Equal(Enumerable.Range(0, groups.Count), Level.SelectedRecipesGroupIndexes.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapOffersTheBonusLevelAndTheTasksOnlyWithTheirSwitchesOn(bool on)
    {
        using var game = TestGame.OnMap(2, "17B", on ? TestGame.Everything with { MaxAreaOpen = 2 } : TestGame.Shipped);
        // Two days on, waiting for a new day cannot be why a button is missing.
        game.SkipWallClock(TimeSpan.FromDays(2)).Run(2);

        var hub = MapScreen.Instance;
        Assert.Equal((on, on), (hub.BonusButton.Active, hub.TaskButton.Active));
    }

    [Fact]
    public void AFreePlayOffersItselfOnceARun()
    {
        using var game = TestGame.BeforeBonusLevel();
        // Clears the mark that the offer has been shown in this run; without this the panel might
        // not open.
        QuiboConstant.DAILY_SERVE_OPENDED = false;
        Assert.True(game.Run(2).Map.BonusPanelOpen);
        Assert.False(game.Back().Run(2).Map.BonusPanelOpen);
    }
}
