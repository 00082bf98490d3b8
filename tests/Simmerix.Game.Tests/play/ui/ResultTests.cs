/*
 * Ends levels by serving customers, by FinishLevel or by setting the counters in Constant, and
 * checks what the result shows, what it pays and where its buttons lead. Balances are read before
 * the step under test and compared afterwards, often past a new start, so that payments which are
 * lost or made twice show up. The remaining tests cover what can come over or after a result:
 * broken-rule notices, the shop, the rating request, power-ups and the retry. Constant is static
 * state shared with the game, so a test that writes to it does so only once its level is running.
 */
namespace Simmerix.Game.Tests.Play;

public class ResultTests
{
    private static GameData Player => GameData.Instance;
    private static UIManager Shell => UIManager.Instance;
    private static int Target => LevelDesigner.Instance.MaxLevelTarget;

    [Fact]
    public void A_level_served_to_its_end_pays_saves_and_leads_to_the_map()
    {
        using var game = TestGame.OnMap(1, "4B").StartLevel("4B").RunUntilPlayStarts();
        var (coins, gems) = (Player.COIN, Player.GEM);
        var target = Target;
        // The customer count is read again on each pass, and the half second after a serving gives
        // the dish time to be counted before the next customer is awaited.
        for (var served = 0; served < CustomerManager.Instance.MaxCustomer; served++)
            game.Serve(game.WaitForCustomer()).Run(0.5f);

        var result = game.WaitForResult();
        Assert.Equal($"{Constant.CurrentLevelTarget}/{target}", HudMenu.Instance.coinText.Text);
        Assert.Contains("Level 4B Complete!", TestGame.ShownTexts());
        Assert.Equal(2, game.Run(1).Host.Audio.Played.Count(sound => sound.EndsWith("victory_star_sound")));

        game.Tap(result.NextButton).RunUntil(() => Constant.CurrentState == Constant.LEVEL_SCREEN);
        // The game is started again before the balances are read, so they are what the new start
        // finds.
        game.Start();
        // The second part of a level pays three gems, one more than the first part's two.
        Assert.Equal((coins + result.CoinEarnedValue, gems + 3), (Player.COIN, Player.GEM));
        // Location, level and part count from zero, so 4B is (0, 3, 1). The part after it, 4C,
        // must have no star yet.
        Assert.Equal((1, 0), (Player.GetSubLevelStarCount(0, 3, 1), Player.GetSubLevelStarCount(0, 3, 2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_wins_reward_is_paid_once_when_the_player_quits_before_taking_it(bool fromItsPopup)
    {
        using var game = TestGame.OnMap(1, "1A").StartLevel("1A").RunUntilPlayStarts();
        var result = game.FinishLevel(Target);
        if (fromItsPopup)
            game.Run(1).Tap(result.NextButton).RunUntil(() => GameRewardDesigner.PopUpOpened);
        game.Run(2);
        // The coins are read once the level's own pay has had two seconds to arrive, so only the
        // reward is left to come.
        var (coins, reward) = (Player.COIN, GameRewardDesigner.Instance.GetLevelInfo().CoinRewardValue);

        // The first restart has to pay the reward. The second would show it being paid again.
        game.Restart().Restart();

        // A reward of zero would let the comparison below pass without proving anything.
        Assert.True(reward > 0);
        Assert.Equal(coins + reward, Player.COIN);
    }

    [Fact]
    public void The_second_broken_rule_takes_the_place_of_the_first_on_screen()
    {
        using var game = TestGame.InKitchen(1, "4A", level => level with { DontBurn = true, DontWaste = true });
        (Constant.CurrentLevelTarget, Constant.DishBurned, Constant.DishWasted) = (Target, true, true);
        // The wait ends just after the first notice's time is up, when the second must already
        // have replaced it and not merely joined it.
        game.RunUntil(() => Shell.LevelComplete.Active).Run(RuleNotice.Seconds + 0.05f);

        var notices = TestGame.Shown<RuleNotice>().ToList();
        Assert.Single(notices);
        Assert.Contains(StringConstant.Dish_Thrown, TestGame.ShownTexts());
        Assert.DoesNotContain(StringConstant.Dish_Burned, TestGame.ShownTexts());
    }

    [Fact]
    public void A_broken_rule_loses_a_level_whose_target_was_reached()
    {
        using var game = TestGame.InKitchen(1, "4A", level => level with { DontBurn = true });
        var coins = Player.COIN;
        (Constant.CurrentLevelTarget, Constant.DishBurned) = (Target, true);
        // Back is pressed as soon as LevelComplete appears, and must not make the broken rule go
        // unannounced.
        game.RunUntil(() => Shell.LevelComplete.Active).Back().Run(1);
        Assert.Contains(StringConstant.Dish_Burned, TestGame.ShownTexts());
        // The target's line comes first and stays uncrossed because the target was reached; the
        // line of the broken rule is crossed out. The marks further down are nevertheless both
        // crosses, with no tick among them.
        Assert.Equal([false, true], TestGame.Shown<GoalLine>().Select(line => line.IsCrossedOut));
        var marks = TestGame.Shown<Sprite>().Select(sprite => sprite.Picture?.Name)
            .Where(name => name is Icons.Cross or Icons.Tick);
        Assert.Equal([Icons.Cross, Icons.Cross], marks);

        Assert.False(game.WaitForResult().isWon);
        // A level lost this way pays no coins and gives no star, even with its target reached.
        Assert.Equal((coins, 0), (Player.COIN, Player.StarCount));
    }

    [Theory]
    [InlineData(LEVEL_TARGET_TYPE.DISH, "Serve XX Dishes")]
    [InlineData(LEVEL_TARGET_TYPE.NONE, "")]
    public void A_lost_level_restates_its_target_in_the_words_of_its_kind(LEVEL_TARGET_TYPE kind, string words)
    {
        using var game = TestGame.InKitchen(1, "4A", level => level with { LevelTargetType = kind });
        Constant.CurrentLevelTarget = Constant.CurrentDisplayLevelTarget = 0;
        // The outcome is worked out from the counters zeroed above, so this call ends the level as
        // a loss.
        UIManager.Instance.OnGameOver(LevelOutcome.IsWon);
        game.RunUntil(() => Shell.LevelComplete.Active).Run(0.5f);

        var line = Assert.Single(TestGame.Shown<GoalLine>());
        Assert.True(line.IsCrossedOut);
        var shown = line.Descendants().OfType<Label>().Select(label => label.Text);
        // XX stands for the target: with a target of 12 the line reads "Serve 12 Dishes". A level
        // of kind NONE still has its one label, with empty text.
        Assert.Equal([words.Replace("XX", $"{Target}")], shown);
    }

    [Theory]
    [InlineData("4A", false)]
    [InlineData("2A", true)]
    public void A_retry_costs_one_supply_whichever_way_it_goes(string level, bool byWayOfTheMap)
    {
        using var game = TestGame.OnMap(1, level).StartLevel(level).RunUntilPlayStarts();
        // Read after the first start has taken its supply, so the difference at the end is the
        // cost of the retry alone.
        var supplies = Player.ENERGY;
        game.Tap(game.FinishLevel(reached: 3).NextButton).RunUntil(() => Constant.CurrentState != Constant.MAP_SCREEN);
        if (byWayOfTheMap)
            game.RunUntilMapSettles().StartLevel(level);

        game.RunUntilPlayStarts();
        // The 3 reached before the loss must be gone as well, or the retry would begin with a head
        // start.
        Assert.Equal((supplies - 1, 0), (Player.ENERGY, Constant.CurrentLevelTarget));
    }

    [Fact]
    public void The_windows_over_a_loss_return_to_it()
    {
        using var game = TestGame.InKitchen(1, "4A");
        var result = game.FinishLevel(reached: 0);
        // Without supplies the next button cannot retry, and opens the energy window instead.
        Player.SubEnergy(Player.ENERGY);
        foreach (var (button, state) in new[]
            { (result.NextButton, Constant.INGAME_ENERGY_SCREEN), (result.UpgradeButton, Constant.INGAME_UPGRADE_SCREEN) })
        {
            game.Tap(button).Run(1);
            Assert.Equal(state, Constant.CurrentState);
            game.Back();
            Assert.Equal(Constant.RESULT_SCREEN, Constant.CurrentState);
            // The state alone could be right while a window still covered the result, so the
            // button must also be within reach again.
            Assert.True(TestGame.CanTap(result.NextButton));
        }
    }

    [Fact]
    public void A_power_up_chosen_after_a_loss_lasts_through_the_retry_even_as_the_last_one()
    {
        using var game = TestGame.Fresh();
        Player.FTUE = false;
        game.Reach(2, "8A").EnterKitchen(1, "4A").RunUntilPlayStarts();
        var powerUps = DecorativeAndPowerUpManager.Instance;
        // Brings the count to exactly one whatever it was: from 3 it adds -2, from 0 it adds 1.
        powerUps.AddPowerUpCount(POWERUP_ID.TIP, 1 - powerUps.PowerUpCount(POWERUP_ID.TIP));
        var result = game.FinishLevel(reached: 0);
        Assert.Contains(StringConstant.Recommended, TestGame.ShownTexts());

        game.Tap(result.PowerUps.Switches[(int)POWERUP_ID.TIP]).Tap(result.NextButton).Run(2).RunUntilPlayStarts();
        // The retry has spent the last one, so the count is 0 when the power-up display is
        // refreshed. The refresh must not switch off the choice that this level is being played
        // with.
        ResultScreen.instance!.SetPowerInfo();
        Assert.Equal((0, true), (powerUps.PowerUpCount(POWERUP_ID.TIP), powerUps.IsPowerUpEnabled(POWERUP_ID.TIP)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_videos_coins_are_credited_once_even_if_the_player_leaves_before_they_land(bool leaves)
    {
        using var game = TestGame.InKitchen(1, "4A");
        var result = game.FinishLevel(reached: 10);
        var coins = Player.COIN;
        result.PlayRewardEffect(7);
        if (leaves)
            game.Tap(result.LeaveButton);

        game.Run(4);
        Assert.Equal(coins + 7, Player.COIN);
        // The player gets the 7 coins either way. The result adds them to its own total, 10 + 7 =
        // 17, only if it is still there when they land.
        Assert.Equal(leaves ? 10 : 17, result.CoinEarnedValue);
    }

    [Fact]
    public void A_videos_coins_are_saved_if_the_player_quits_before_they_land()
    {
        using var game = TestGame.InKitchen(1, "4A");
        var result = game.FinishLevel(reached: 10);
        var coins = Player.COIN;
        result.PlayRewardEffect(7);

        // Half a second is too short for the coins to land, so the restart comes while they are
        // still on their way.
        game.Run(0.5f).Restart();
        Assert.Equal(coins + 7, Player.COIN);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rating_is_asked_for_neither_over_the_shop_nor_after_a_quick_continue(bool continues)
    {
        using var game = TestGame.OnMap(1, "7C").StartLevel("7C").RunUntilPlayStarts();
        var result = game.FinishLevel(Target);
        if (continues)
            game.Run(0.3f).Tap(result.NextButton).RunUntil(() => Constant.CurrentState == Constant.LEVEL_SCREEN);
        else
            Player.NotEnoughBoosters();
        game.Run(2);

        // After a quick continue there may be no manager left. Comparing with true turns that null
        // into false, which counts as no window open.
        Assert.Equal((false, !continues), (UIManager.Existing?.RateUs.Active == true, UIManager.Existing?.ShopPopOpen == true));
        Assert.Equal(0, Stage.Settings.GetInt("QB_rateUsShownCounter", 0));
    }

    [Theory]
    [InlineData("5C", true, false)]
    [InlineData("8B", false, false)]
    [InlineData("7C", true, true)]
    public void A_win_that_leads_to_the_eighth_level_asks_for_a_rating_over_the_result(string level, bool wins, bool asks)
    {
        // Only a win at 7C leads on to level 8. 5C is won too early, and 8B is already in level 8
        // and is lost.
        using var game = TestGame.OnMap(1, level).StartLevel(level).RunUntilPlayStarts();
        var result = game.FinishLevel(wins ? Target : 0);
        game.Run(2);
        Assert.Equal(asks, Shell.RateUs.Active);
        if (asks)
            game.Tap(Shell.RateUs.RateButton).Run(1);

        // Tapping the rate button sets rateNever, so the request does not return, and the result
        // is the current screen again.
        Assert.Equal((asks, Constant.RESULT_SCREEN), (GameData.rateNever, Constant.CurrentState));
        Assert.True(TestGame.CanTap(result.NextButton));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_win_brings_a_ticket_once_the_rooms_are_open(bool wins, int tickets)
    {
        using var game = TestGame.BeforeRooms().StartLevel("3A").RunUntilPlayStarts();
        var before = Player.TICKET;
        game.FinishLevel(wins ? Target : 0);

        game.Start();
        Assert.Equal(before + tickets, Player.TICKET);
    }

    [Fact]
    public void Enough_losses_in_a_row_make_the_retry_easy()
    {
        using var game = TestGame.OnMap(1, "9C").StartLevel("9C").RunUntilPlayStarts();
        var losses = LevelDesigner.Instance.MaxCountForLevelEasy;
        // The check comes before each loss, so with a limit of 3 the first three tries are normal
        // and only the retry after the third loss is easy.
        for (var loss = 0; loss < losses; loss++)
        {
            Assert.False(AnalyticsData.IsEasyLevel);
            game.Tap(game.FinishLevel(reached: 0).NextButton).Run(2).RunUntilPlayStarts();
        }

        Assert.True(AnalyticsData.IsEasyLevel);
    }
}
