/*
 * Interrupts a running level with windows, the back key and loss of focus, and checks that time,
 * state and windows end up right. Most tests enter a kitchen, tap through the HUD, its pause menu
 * or the shell's windows, and then read the level clock, Stage.Time.Scale or
 * Constant.CurrentState. Taps that follow each other with little or no Run between them are
 * deliberate, because they land while a window is still opening or closing. Tests that leave the
 * level start from the map instead, so that there is a map to come back to.
 */
namespace Simmerix.Game.Tests.Play;

public class InterruptionTests
{
    private static HudMenu Hud => HudMenu.Instance;
    private static UIManager Shell => UIManager.Instance;
    private static PlayAnimationManager Menu => Hud.PauseListPanel;

    [Theory]
    [InlineData("pause", 1)]
    [InlineData("focus", 1)]
    [InlineData("book", 1)]
    [InlineData("book", 0.1f)]
    [InlineData("shop", 1)]
    [InlineData("shop", 0.1f)]
    [InlineData("leave", 1)]
    [InlineData("leave", 0.1f)]
    public void A_window_holds_the_level_and_play_goes_on_however_soon_it_is_closed(string window, float openFor)
    {
        // The windows differ only in how they are opened. "pause" and "leave" both fall to the
        // last branch, and "leave" then presses home a tenth of a second later, while the menu may
        // still be opening.
        using var game = TestGame.InKitchen(1, "5A");
        if (window == "book")
            game.Tap(Hud.RecBookObject);
        else if (window == "shop")
            GameData.Instance.NotEnoughBoosters();
        else if (window == "focus")
            game.LoseFocus();
        else
            game.Tap(Hud.PausePanel);
        if (window == "leave")
            game.Run(0.1f).Tap(Menu.HomeButton);

        // The clock counts down, so time that passes makes it smaller. While the window is open it
        // may lose a quarter of a second at most, even when the window stays open for a whole
        // second.
        var clock = CustomerManager.Instance.currentTime;
        game.Run(openFor);
        Assert.InRange(CustomerManager.Instance.currentTime, clock - 0.25f, clock);

        game.Back().Run(2);
        // Two seconds of play must cost about two seconds of clock, counted from before the window
        // opened. From 60, the clock has to stand between 57.7 and 58.1, which fails both if play
        // stays stopped and if the time spent in the window is charged.
        Assert.InRange(CustomerManager.Instance.currentTime, clock - 2.3f, clock - 1.9f);
        Assert.True(TestGame.CanTap(TestGame.MachineAt(BeachCafe.Potato)));
        Assert.True(TestGame.CanTap(Hud.RecBookObject));
    }

    [Fact]
    public void Replay_pressed_while_the_menu_opens_reaches_the_start_panel_whatever_is_pressed_next()
    {
        using var game = TestGame.OnMap(1, "4A").StartLevel("4A").RunUntilPlayStarts();
        // Replay is chosen first, so the home and back presses that come right after it must be
        // ignored. If home still counted, the LeaveLevel window would be active.
        game.Tap(Hud.PausePanel).Run(0.1f).Tap(Menu.ReplayButton).Tap(Menu.HomeButton).Back();
        Assert.False(Shell.LeaveLevel.Active);

        game.Run(1).Back().RunUntil(() => Constant.CurrentState == Constant.START_SCREEN, seconds: 5);
    }

    [Fact]
    public void Quitting_from_the_pause_menu_cannot_be_taken_back()
    {
        using var game = TestGame.OnMap(1, "4A").StartLevel("4A").RunUntilPlayStarts();
        game.Back().Run(1).Tap(Menu.MusicButton).Run(1);
        // The switch takes effect without closing the menu, so the home button below can still be
        // tapped.
        Assert.Equal((false, true), (SoundManager.Instance.MusicOn, Menu.Active));

        // Back comes straight after the confirmation, with no time between. It must not return the
        // state to GAMEPLAY while the level is being left.
        game.Tap(Menu.HomeButton).Run(1).Tap(Shell.LeaveLevel.Ok).Back();
        Assert.NotEqual(Constant.GAMEPLAY, Constant.CurrentState);
        game.RunUntil(() => Constant.CurrentState == Constant.LEVEL_SCREEN, seconds: 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dish_chosen_in_the_recipe_book_lets_time_run_a_moment_and_a_quick_close_leaves_it_running(bool closes)
    {
        using var game = TestGame.InKitchen(1, "5A");
        game.Tap(Hud.RecBookObject).Run(1).Tap(TestGame.Shown<RecipeListItemInfo>().ElementAt(1));
        // Choosing a dish sets time running at once, though the book is still open. A second later
        // time stands still again if the book stayed open, but a close within that second must win
        // over the pending stop.
        Assert.Equal(1, Stage.Time.Scale);
        if (closes)
            game.Tap(Shell.RecipeBook.ShutButton);
        game.Run(1);

        Assert.Equal(closes ? 1 : 0, Stage.Time.Scale);
    }

    [Fact]
    public void A_switch_in_the_pause_menu_acts_at_once_and_closes_the_menu_only_once_time_runs()
    {
        using var game = TestGame.InKitchen(1, "5A");
        game.Tap(Hud.PausePanel).Run(1).Tap(Menu.SoundButton).Run(1);
        // A window scale of 1 shows that the menu is still at full size a second after the switch
        // was pressed, not shrinking away.
        Assert.Equal((false, true, 1f), (SoundManager.Instance.SoundOn, Menu.Active, Menu.Window.Scale.X));

        // Home swaps the menu for the LeaveLevel window. Cancelling that must leave the pause
        // button working, so the menu is opened once more from the HUD.
        game.Tap(Menu.HomeButton).Run(1);
        Assert.Equal((false, true), (Menu.Active, Shell.LeaveLevel.Active));
        game.Tap(Shell.LeaveLevel.Cancel).Run(1).Tap(Hud.PausePanel).Run(1);
        Assert.Equal((true, Constant.PAUSE_SCREEN), (Menu.Active, Constant.CurrentState));
    }

    [Theory]
    [InlineData("home", Constant.LEVEL_SCREEN)]
    [InlineData("replay", Constant.START_SCREEN)]
    [InlineData("result", Constant.LEVEL_SCREEN)]
    public void The_back_key_held_down_through_the_curtain_does_not_undo_leaving_a_level(string way, int arrival)
    {
        // A loss reached through FinishLevel(0) leaves from the result, the other two ways from
        // the pause menu. Only "home" needs the extra confirmation before leaving begins.
        using var game = TestGame.OnMap(1, "4A").StartLevel("4A").RunUntilPlayStarts();
        if (way == "result")
            game.Tap(game.FinishLevel(0).LeaveButton);
        else
            game.Back().Run(1).Tap(way == "home" ? Menu.HomeButton : Menu.ReplayButton).Run(1);
        if (way == "home")
            game.Tap(Shell.LeaveLevel.Ok);

        Assert.True(Shell.IsLeaving);
        // Nothing else in this loop moves the game on, so Back itself has to. The manager is read
        // through Existing, and the pattern also ends the loop when there is no manager left.
        while (UIManager.Existing is { IsLeaving: true })
            game.Back();
        game.RunUntil(() => Constant.CurrentState == arrival, seconds: 5).Run(1);
        // A back press that carried over to the map would have opened its quit popup.
        Assert.False(game.Map.QuitPopOpen);
    }

    [Fact]
    public void The_lollipop_works_once_a_level_and_leads_to_the_shop_when_there_is_none()
    {
        using var game = TestGame.InKitchen(1, "8A");
        GameData.Instance.LOLLIPOP = 0;
        // With none in stock, the tap opens the shop instead of using a lollipop.
        game.RunUntil(CustomerManager.Instance.IsRefillCustomerAvailable).Run(0.5f).Tap(Hud.LolliPopTarget).Run(1);
        Assert.True(Shell.ShopPopOpen);

        GameData.Instance.LOLLIPOP = 2;
        // The first Back closes the shop and the tap uses one lollipop, 2 - 1 = 1. The second Back
        // brings up the pause menu, and resuming from it must not make the lollipop usable again:
        // the grey one stays in its place.
        game.Back().Tap(Hud.LolliPopTarget).Back().Run(1).Tap(Menu.PlayButton).Run(1);
        Assert.Equal((1, false, true), (GameData.Instance.LOLLIPOP, Hud.LolliPopTarget.Active, Hud.GrayLolliPop.Active));
    }

    [Fact]
    public void The_recipe_book_lists_the_levels_dishes_and_keeps_its_page_until_the_next_level()
    {
        using var game = TestGame.InKitchen(1, "4A");
        // Distinct keeps the order of first appearance, so ordered[0] is the first dish a customer
        // asks for. The book lists the dishes by id but opens on that one.
        var ordered = LevelDesigner.Instance.GetCustomerData.SelectMany(customer => customer.recipeList).Distinct().ToList();
        game.Tap(Hud.RecBookObject).Run(1);
        var entries = TestGame.Shown<RecipeListItemInfo>().ToList();
        Assert.Equal(ordered.Order(), entries.Select(entry => entry.RecId));
        Assert.Equal(ordered[0], entries.Single(entry => entry.isSelected).RecId);

        game.Tap(entries[1]).Tap(Shell.RecipeBook.ShutButton).Run(1).Tap(Hud.RecBookObject).Run(1);
        Assert.Equal(RECEIPE_ID.POTATO_CHIPS, entries.Single(entry => entry.isSelected).RecId);
        Assert.Contains(ReceipeDeseigner.Instance.GetMachineTittle(MACHINE_IDS.POTATO_CHIP_FRYER), TestGame.ShownTexts());

        // Entering the same level again counts as a new level, so the book forgets the page chosen
        // above and returns to the first ordered dish.
        game.Back().EnterKitchen(1, "4A").RunUntilPlayStarts().Tap(Hud.RecBookObject);
        Assert.Equal(ordered[0], Shell.RecipeBook.RecId);
    }

    [Fact]
    public void Every_dish_that_is_ordered_has_its_steps_in_the_recipe_book()
    {
        using var game = TestGame.Fresh();
        foreach (var area in Enumerable.Range(0, Locations.Count).Where(KitchenData.Exists))
        {
            var kitchen = BareKitchen.Show(game, area);
            var ordered = LevelDesigner.Instance.areaData[area].levelData.SelectMany(level => level.subLevelData)
                .SelectMany(subLevel => subLevel.currentCustomers).SelectMany(customer => customer.recipeList);
            foreach (var recipe in ordered.Distinct())
            {
                // Checked before the steps are looked up, so that a missing recipe is reported by
                // name and not as a failed lookup.
                Assert.True(kitchen.Data.Recipes.ContainsKey(recipe), $"kitchen.json has no entry in \"recipes\" for {recipe}");
                Assert.All(kitchen.Data.Recipes[recipe], step => Assert.NotEmpty(RecipeStep.Of(kitchen, step).Title));
            }
        }
    }
}
