/*
 * Checks how popups on the map open, stack, close and share the screen with the currency bar and
 * the level panel. Tests open them by taps or directly through game.Map, then compare the shown
 * types from Shown with the map's own flags, since a popup can be open by its flag and yet hidden.
 * Animations and timers need game time, so a Run or Step stands between an action and its check.
 */
namespace Simmerix.Game.Tests.Map;

public sealed class MapPopupTests
{
    [Fact]
    public void A_popup_that_the_shop_hid_does_not_hold_back_the_automatic_ones()
    {
        using var game = TestGame.OnMap(1, "5A").Run(1);
        GameData.Instance.SubEnergy(50);
        game.Map.OpenGetEnergyPanel();
        game.Map.OpenShopPanel(GameManager.GemsTab);
        game.Run(1).Back().Run(1);
        // Leaving the shop may bring up an offer to watch a video; it is closed only if it came,
        // as Back would otherwise close the energy popup.
        if (game.Map.GemsWatchVideoPopUpOpen)
            game.Back();
        // This is the state under test: the flag says open while the panel itself is inactive.
        Assert.True(game.Map.EnergyPopOpen && !game.Map.EnergyPanel.Active);

        GameRewardDesigner.OpenObjectiveScreen = true;
        Assert.True(game.Run(1).Map.TargetPanel.Active);
    }

    [Fact]
    public void EscapeWalksBackThroughThePopupsAndThenOffersToQuit()
    {
        using var game = TestGame.OnMap(1, "4A").TapLevel(4);
        game.Tap(game.TargetPanel.UpgradeButton).Run(1).Tap(GameHud.instance!.GemPlusButton).Run(0.5f);

        // The order matters: the popup opened first comes first, and each Back removes the last.
        Assert.Equal([typeof(StartScreen), typeof(FoodUpgradeManager), typeof(ShopManager)], Shown());
        game.Back();
        if (game.Map.GemsWatchVideoPopUpOpen)
            game.Back();
        Assert.Equal([typeof(StartScreen), typeof(FoodUpgradeManager)], Shown());
        // The energy bar stays hidden while the upgrade popup is up and must return once the stack
        // is empty.
        Assert.False(GameHud.instance.EnergyBar.IsShown);
        game.Back();
        Assert.Equal([typeof(StartScreen)], Shown());
        game.Back();
        Assert.Empty(Shown());
        Assert.True(GameHud.instance.EnergyBar.IsShown && GameHud.instance.CoinBar.IsShown);
        // With nothing left to close, Back opens the quit menu, and one more closes that.
        game.Back();
        Assert.Equal([typeof(QuitMenu)], Shown());
        game.Back();
        Assert.False(game.Map.AnyPopUpOpen());
    }

    [Fact]
    public void TheCurrencyBarIsInReachOnlyOverPopupsThatSpend()
    {
        using var game = TestGame.OnMap();
        game.Tap(MapScreen.Instance.SettingsButton).Run(0.5f);
        Assert.False(TestGame.CanTap(GameHud.instance!.GemPlusButton));
        game.Back().Tap(MapScreen.Instance.DecorButton).Run(0.5f);
        Assert.True(TestGame.CanTap(GameHud.instance.GemPlusButton));
        game.Back().Step();
        Assert.True(TestGame.CanTap(MapScreen.Instance.DecorButton));
    }

    [Fact]
    public void EscapeTakesTheDailyBonusUndoubledAndLeavesNothingOpen()
    {
        using var game = TestGame.OnMap();
        // Back must also clear this flag, or the doubling would outlast the bonus it belonged to.
        RewardManager.REWARD_2X = true;
        RewardManager.Instance.showRewardMenu(2);
        game.Run(0.5f).Back().Run(0.5f);
        Assert.Equal([typeof(Congratulations)], Shown());
        Assert.False(RewardManager.REWARD_2X || game.Map.DailyBonusPopOpen);

        game.Back().RunUntil(() => Shown().Length == 0);
        Assert.False(game.Map.AnyPopUpOpen());
    }

    [Fact]
    public void TheLevelPanelCanBePutAwayAndBroughtBack()
    {
        using var game = TestGame.OnMap(1, "4A");
        game.Tap(game.LevelPanel.FoldButton).Run(0.3f);
        Assert.Equal((false, Constant.MAP_SCREEN), (game.LevelPanel.IsShown, Constant.CurrentState));
        game.Tap(MapScreen.Instance.PlayButton).RunUntilMapSettles().TapLevel(4);
        Assert.Equal((true, false), (game.Map.TargetPanel.Active, MapScreen.Instance.PlayButton.IsShown));
    }

    [Fact]
    public void ThePlayButtonPressedWhileThePanelFoldsAwayBringsItBack()
    {
        using var game = TestGame.OnMap(1, "4A");
        // Two steps are too few for the fold to finish, so the press lands in the middle of it.
        game.Tap(game.LevelPanel.FoldButton).Step(2).Tap(MapScreen.Instance.PlayButton).RunUntilMapSettles();
        Assert.Equal((true, Constant.LEVEL_SCREEN), (game.LevelPanel.IsShown, Constant.CurrentState));
    }

    [Fact]
    public void TheCoinBubbleClosesFiveSecondsAfterAnOpeningOrAtOnceWhenTappedAgain()
    {
        using var game = TestGame.OnMap();
        var coins = GameHud.instance!.CoinBar;
        // Opened at 0 seconds and closed by the second tap at 3, so at about 3.5 the bubble is
        // gone.
        game.Tap(coins).Run(3).Tap(coins).Run(0.5f);
        Assert.Equal((false, 0), (game.Map.CoinInfoPopUpOpen, GameHud.instance.CoinPlus.Scale.X));

        // Reopened, it still closes when the first opening's five seconds are up.
        game.Tap(coins).Run(1);
        // About 4.5 seconds after the first opening, and one after the reopening.
        Assert.True(game.Map.CoinInfoPopUpOpen && GameHud.instance.CoinPlus.Scale.X > 0);
        // At about 5.5 the first opening's timer has closed it. The further five seconds pass the
        // second timer's end, which must not bring the plus sign back.
        game.Run(1);
        Assert.Equal((false, 0), (game.Map.AnyPopUpOpen(), GameHud.instance.CoinPlus.Scale.X));
        game.Run(5);
        Assert.Equal(0, GameHud.instance.CoinPlus.Scale.X);
    }

    /// <summary>
    /// With the switches off even 16A shows no button. With them on, the rows add the room at 2A,
    /// the bonus at 9A and the tasks at 15A.
    /// </summary>
    [Theory]
    [InlineData(false, "16A", false, false, false)]
    [InlineData(true, "2A", true, false, false)]
    [InlineData(true, "9A", true, true, false)]
    [InlineData(true, "15A", true, true, true)]
    public void AFeaturesButtonNeedsItsSwitchAndItsLevel(bool switchedOn, string level, bool room, bool bonus, bool tasks)
    {
        using var game = TestGame.OnMap(2, level, switchedOn ? TestGame.Everything : TestGame.Shipped);
        var hub = MapScreen.Instance;
        Assert.Equal((room, bonus, tasks), (hub.RoomButton.IsShown, hub.BonusButton.IsShown, hub.TaskButton.IsShown));
    }

    [Fact]
    public void AMapAtRestMakesNoPopupAndAllocatesNothing()
    {
        using var game = TestGame.OnMap(2, "4A");
        GameData.Instance.AddEnergy(GameData.Instance.EnergyMaxValue);
        game.Run(5);
        // Looks through the whole tree, hidden popups included, so a popup may not be built before
        // it is needed.
        Assert.Empty(Stage.Root.Descendants().OfType<Popup>());

        // The five seconds above let one-time work finish; the count covers this thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Type[] Shown() => [.. TestGame.Shown<Popup>().Select(popup => popup.GetType())];

    [Fact]
    public void A_language_applied_on_the_map_renames_the_level_panel_at_once()
    {
        using var map = TestGame.OnMap(1, "1A");
        map.Map.OpenLanguagePanel();
        var popup = map.Run(0.5f).Map.LanguagePanel.Content;
        map.Tap(popup.ButtonOf(Languages.German));
        popup.Use();
        // Use raises the flag at once, and the map must take it down again after renaming its
        // texts.
        Assert.True(LevelManager.Instance!.LanguageChanged);

        map.Run(0.5f);
        Assert.False(LevelManager.Instance.LanguageChanged);
        Assert.Contains("Ort 1", TestGame.ShownTexts());
    }
}
