/*
 * Drives the upgrade screen by tapping its tiles and price button, then checks coins, levels and
 * the texts shown. Open starts the map at a level, enters the screen from the level panel and
 * hands over to Select, which brings a tile into view and taps it. Screen reads the current
 * FoodUpgradeManager, so it serves only once the screen has been opened.
 */
using static Simmerix.Game.Design.MACHINE_IDS;

namespace Simmerix.Game.Tests.Economy;

public class UpgradeScreenTests : EconomyTest
{
    private static FoodUpgradeManager Screen => FoodUpgradeManager.instance!;

    [Fact]
    public void An_upgrade_needs_its_whole_price_and_is_saved_when_its_effect_ends()
    {
        using var game = Open("3A", new UpgradableMachine(POTATO_CHIP_FRYER));
        // Entry 1 of the list holds the price of going from level 0 to level 1.
        var price = UpgradeDeseigner.Instance.GetSpecialUpgradeList(POTATO_CHIP_FRYER)![1].StovePrice;
        Assert.Contains($" {price}", TestGame.ShownTexts());

        // One coin short: the tap must sell nothing and show the message instead. The single coin
        // added below then makes up the exact price, which leaves 0.
        SetBalances(coins: price - 1);
        game.Tap(Screen.Detail.PriceButton).Run(0.5f);
        Assert.Contains(StringConstant.Play_levels_to_earn_more_coins, TestGame.ShownTexts());
        Assert.Equal((price - 1, 0), (Data.COIN, Data.GetMachineUpgradeLevel(POTATO_CHIP_FRYER)));

        Data.setGameUpgradeHelpCompleted(true);
        Data.AddCoins(1);
        // Back closes the message before the button is pressed again. Coins and level are read
        // after Start, so they must have been saved within the second that the effect is given.
        game.Back().Run(0.5f).Tap(Screen.Detail.PriceButton).Run(1).Start();
        Assert.Equal((0, 1), (Data.COIN, Data.GetMachineUpgradeLevel(POTATO_CHIP_FRYER)));
    }

    [Fact]
    public void Pressing_the_price_again_and_again_follows_the_recommendations_over_both_tabs()
    {
        using var game = TestGame.OnMap(level: "10A");
        SetBalances(coins: 100_000);
        game.Tap(game.LevelPanel.UpgradeButton).Run(1);
        var tabs = new HashSet<UpGradeScreenId>();

        while (Screen.Items.Any(tile => tile.Item.IsRecommended))
        {
            // Single also checks the selection: it throws unless exactly one tile is selected. No
            // test code picks the next tile, so each purchase has to move the selection on by
            // itself.
            var tile = Screen.Items.Single(tile => tile.SelectionGameObject.Active);
            // Kept before the tap because tile.Item.Level is read again afterwards and must have
            // grown by one.
            var level = tile.Item.Level;
            Assert.True(tile.recommended.Active && TestGame.CanTap(tile));
            game.Tap(Screen.Detail.PriceButton).Run(1.2f);
            Assert.Equal(level + 1, tile.Item.Level);
            tabs.Add(tile.Item.Tab);
        }

        Assert.Equal(2, tabs.Count);
    }

    [Fact]
    public void Nothing_is_sold_beyond_the_maximum_or_before_it_unlocks()
    {
        var coconut = new UpgradableFood(INGREDIENTS_IDS.Coconut);
        using var game = Open("1A", coconut);
        SetBalances(coins: 10_000);
        // The point is taken once, so all later taps land on the same place whatever the button
        // shows by then.
        var button = Screen.Detail.PriceButton.TapPoint;
        for (var level = 0; level < coconut.MaxLevel; level++)
            game.Tap(button);
        // Coins left at the maximum level; none of the taps that follow may lower this.
        var left = Data.COIN;

        // The old price still shows while the effect plays.
        game.Tap(button).Run(1);
        Select(game, coconut).Tap(button);
        Assert.Contains("Max", TestGame.ShownTexts());

        var waffleIron = new UpgradableMachine(WAFFLE_FRYER);
        Select(game, waffleIron).Tap(button);
        Assert.Contains($"Unlock At Level {waffleIron.UnlockLevel}...", TestGame.ShownTexts());
        Assert.Equal((left, coconut.MaxLevel, 0), (Data.COIN, coconut.Level, waffleIron.Level));
    }

    [Fact]
    public void The_upgrade_that_the_tutorial_teaches_is_free_and_the_next_is_not()
    {
        using var game = Open("3A", new UpgradableMachine(COCONUT_MACHINE));
        var help = MapHelpGenerator.Instance!;
        // With no coins at all, a level can only be gained while the price is waived.
        SetBalances(coins: 0);

        (help.IsShowingHelp, help.HelpId) = (true, MAP_HELP_ID.HELP_GAME_UPGRADE);
        Screen.setItemInfo();
        Assert.Equal("FREE", Screen.Detail.PriceButton.Label.Text);

        // While the lesson shows, any machine reads FREE, though only the one it teaches can be bought; a food keeps its price.
        Constant.CurrentSelectedMachine[0] = POTATO_CHIP_FRYER;
        Screen.setItemInfo();
        Assert.Equal("FREE", Screen.Detail.PriceButton.Label.Text);
        Screen.SetUpgradeScreen(UpGradeScreenId.FoodScreen);
        Assert.Equal($" {new UpgradableFood(INGREDIENTS_IDS.Coconut).Price}", Screen.Detail.PriceButton.Label.Text);
        Constant.CurrentSelectedMachine[0] = COCONUT_MACHINE;
        Screen.SetUpgradeScreen(UpGradeScreenId.MachineScreen);
        game.Tap(Screen.Detail.PriceButton);
        // Once the lesson is off, the same button asks for the real price, which 0 coins cannot
        // meet, so the level stays at 1.
        help.IsShowingHelp = false;
        game.Tap(Screen.Detail.PriceButton);

        Assert.Equal(1, Data.GetMachineUpgradeLevel(COCONUT_MACHINE));
        Assert.True(Data.IsGameUpgradeHelpCompleted());
    }

    /// <summary>
    /// 3 of 8 is 37.5 percent and reads 38%; 0 of 0 has no quotient and must still read 0%.
    /// </summary>
    [Theory]
    [InlineData(3, 8, "38%")]
    [InlineData(0, 0, "0%")]
    public void The_completion_label_rounds_up_and_survives_an_empty_list(int done, int all, string text)
    {
        using var game = TestGame.Fresh();
        var label = new LabelProgressBar(UpGradeScreenId.FoodScreen);
        label.setUpgradeWidth(done, all);
        Assert.Equal(text, label.percentageText.Text);
    }

    private static TestGame Open(string level, Upgradable item)
    {
        var game = TestGame.OnMap(level: level);
        return Select(game.Tap(game.LevelPanel.UpgradeButton).Run(1), item);
    }

    private static TestGame Select(TestGame game, Upgradable item)
    {
        // The tests build their own Upgradable, so this comparison has to match by value and not
        // by reference.
        var tile = Screen.Items.Single(tile => tile.Item == item);
        // A tile further down the list must be scrolled into view before a tap can reach it.
        Screen.List.Reveal(tile);
        return game.Tap(tile);
    }
}
