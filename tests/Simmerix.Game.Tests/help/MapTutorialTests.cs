/*
 * Follows the tutorials on the map, from the hand after a win to upgrades, power-ups, locations
 * and rooms, and checks what opens, what stays shut and what is not shown twice. Learner opens the
 * map with tutorials switched on through Player.FTUE; tests that call TestGame.OnMap directly do
 * without that. Help, Player and Chosen read shared instances, so they describe whichever game was
 * opened last.
 */
using static Simmerix.Game.Help.MAP_HELP_ID;

namespace Simmerix.Game.Tests.Help;

public sealed class MapTutorialTests
{
    private static MapHelpGenerator Help => MapHelpGenerator.Instance!;
    private static GameData Player => GameData.Instance;
    /// <summary>
    /// Both indexes count from 0, so (6, 1) is level 7B.
    /// </summary>
    private static (int Level, int SubLevel) Chosen => (LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex);

    [Theory]
    [InlineData("1A", HELP_GAME_SECOND_LEVEL_HELP, "2A")]
    [InlineData("6A", HELP_GAME_LEVEL_REPLAY_HELP, "6B")]
    public void After_a_win_the_hand_leads_into_the_next_level_and_nothing_else_answers(string won, MAP_HELP_ID help, string next)
    {
        using var game = Learner(1, won).WinOnPaper().ReturnToMap().RunUntil(() => Help.IsRunning(help)).Run(0.5f);
        // Presses that the hand does not ask for: a sub-level, the settings, Back and a loss of
        // focus. None may open anything or let the list scroll.
        game.Tap(game.LevelPanel.subLevels[0]).Tap(MapScreen.Instance.SettingsButton).Back().LoseFocus();
        game.Map.OpenTargetLevelPanel(0);
        Assert.False(game.Map.AnyPopUpOpen() || game.Map.TargetPanel.Active || game.LevelPanel.LevelList.Scrollable);

        game.FollowTutorial();
        Assert.True(game.Map.PlayingStarted);
        Assert.Equal(next, $"{new SubLevelId(Chosen.Level, Chosen.SubLevel)}");
    }

    [Fact]
    public void Without_tutorials_the_replay_point_offers_the_next_target_on_a_list_that_still_scrolls()
    {
        using var game = TestGame.OnMap(1, "6A").WinOnPaper().ReturnToMap();
        game.RunUntil(() => game.Map.TargetPanel.Active, seconds: 10);
        Assert.True(game.LevelPanel.LevelList.Scrollable);
    }

    [Fact]
    public void The_free_upgrade_comes_after_a_pending_reward_whatever_was_chosen_before_and_again_after_a_quit()
    {
        using var game = Learner(1, "3A");
        // The tutorial is left after its first step by a restart, so it has to start over for the
        // same player.
        game.TapLevel(3).FollowTutorial(until: () => Help.StepCount == 1).Restart().ReturnToMap();
        // The screen now remembers the food tab, another machine and another level; the tutorial
        // must still lead to the coconut machine.
        Upgradable.RememberedTab = UpGradeScreenId.FoodScreen;
        new UpgradableMachine(MACHINE_IDS.POTATO_CHIP_FRYER).Choose();
        LevelDesigner.Instance.LevelIndex = 2;
        Assert.True(Help.IsGoingToShowHelp());

        GameRewardDesigner.Instance.GenericRewardsList.Add(GAME_REWARD_TYPE.GEMS);
        GameRewardDesigner.Instance.CreateGenericPopUp(0.5f, "");
        // The reward comes first: its popup opens while the tutorial is due, and the hand is
        // followed only after it has been closed.
        game.RunUntil(() => GameRewardDesigner.PopUpOpened).Run(1).Tap(game.Map.GameRewardPanel.Ok).Run(3);
        // Read after the reward, so any coin missing at the end would have been taken by the
        // upgrade that should be free.
        var coins = Player.COIN;

        game.TapLevel(3).FollowTutorial();
        Assert.Equal((1, coins), (Player.GetMachineUpgradeLevel(MACHINE_IDS.COCONUT_MACHINE), Player.COIN));
        Assert.True(FoodUpgradeManager.instance!.List.Scrollable);

        RewardManager.Instance.showRewardMenu(1);
        game.Run(1).Back().Run(1).Back().Run(1);
        Assert.Equal(Constant.START_SCREEN, Constant.CurrentState);
        Assert.False(game.Restart().ReturnToMap().TapLevel(3).FollowHand());
    }

    [Theory]
    [InlineData(5, POWERUP_ID.NO_BURN)]
    [InlineData(6, POWERUP_ID.TIP)]
    [InlineData(7, POWERUP_ID.INSTANT_COOK)]
    public void A_new_power_up_is_pointed_out_once(int level, POWERUP_ID powerUp)
    {
        using var game = Learner(2, $"{level}A");
        DecorativeAndPowerUpManager.Instance.AddPowerUpCount(powerUp, 1);
        game.TapLevel(level).FollowTutorial();
        Assert.True(DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled(powerUp));
        // The panel of the same level is opened a second time and must offer no hand.
        Assert.False(game.Back().Run(1).TapLevel(level).FollowHand());
    }

    [Fact]
    public void The_locations_and_the_daily_tasks_are_pointed_out()
    {
        // The block ends the first game before the next one opens, since both are read through the
        // same static instances.
        using (var game = Learner(1, "10B").Run(1).FollowTutorial())
        {
            Assert.True(game.Map.CardPanelOpen && Player.IsCardSelectionHelpCompleted());
            Assert.True(game.Back().Run(1).LevelPanel.LevelList.Scrollable);
        }

        using (var game = Learner(2, "17A", TestGame.Everything).Run(1).FollowTutorial())
        {
            Assert.True(game.Map.DailyTaskOpen && Player.IsDailyTaskHelpCompleted());
            Assert.True(game.Back().Run(1).LevelPanel.LevelList.Scrollable);
        }
    }

    [Fact]
    public void The_rooms_tutorials_take_their_presses_in_the_first_location_too()
    {
        using var game = Learner(2, "3A", TestGame.Everything);
        game.Tap(game.LevelPanel.LeftArrow).Run(1);
        // A rewarded first room is what brings up the second room's tutorial, here while the map
        // shows the first location.
        Player.SetRoomDataRewarded(0, true);
        game.RunUntil(() => Help.IsRunning(HELP_GAME_DECOR_SECOND_ROOM_HELP));
        // True means that the press is refused. The card is refused first because the room is due;
        // the accepted press on the room moves the tutorial on, and the same question about the
        // card then gives false. The order of these calls is therefore part of the test.
        Assert.True(Help.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM_CARD));
        Assert.False(Help.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM));
        Assert.False(Help.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM_CARD));

        Help.CreateHelp(HELP_GAME_DECOR_ROOM_HELP);
        Assert.False(Help.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM));
    }

    [Fact]
    public void A_tutorial_that_a_popup_covers_gives_way_and_comes_back()
    {
        using var game = Learner(1, "3A").TapLevel(3);
        RewardManager.Instance.showRewardMenu(2);
        game.RunUntil(() => !Help.IsShowingHelp, seconds: 10);
        // More than one popup may lie over the map, so Back is pressed until none is open, at most
        // three times.
        for (var presses = 0; presses < 3 && game.Map.AnyPopUpOpen(); presses++)
            game.Back().Run(2);
        Assert.True(Help.IsRunning(HELP_GAME_UPGRADE));
    }

    [Fact]
    public void The_wheel_and_then_the_next_target_open_by_themselves_and_only_once()
    {
        using var game = TestGame.OnMap(1, "7A").Run(3).WinOnPaper();
        // Clearing this lets the free wheel open on the return to the map.
        QuiboConstant.FREE_SPIN_OPENED = false;
        game.ReturnToMap().Run(1);
        Assert.Equal((true, false), (game.Map.SpinWheelOpen, game.Map.TargetPanel.Active));

        game.Back().Run(1);
        // Closing the wheel chooses the next target, 7B. One more Back must then leave the map
        // with nothing open.
        Assert.Equal((Constant.START_SCREEN, (6, 1)), (Constant.CurrentState, Chosen));
        game.Back().Run(2);
        Assert.False(game.Map.AnyPopUpOpen() || game.Map.TargetPanel.Active);
    }

    [Fact]
    public void A_flying_key_keeps_the_buttons_from_answering()
    {
        using var game = TestGame.OnMap(1, "5A").WinOnPaper().ReturnToMap().Run(1);
        // Only a second has passed since the return, so the key is still flying and the settings
        // stay closed.
        Assert.False(game.Tap(MapScreen.Instance.SettingsButton).Map.SettingPanelOpen);

        // The press that a tutorial asks for still ends its step, though what it was for waits for the key.
        Player.FTUE = true;
        Help.CreateHelp(HELP_GAME_CARD_OPEN);
        // The order counts: the lesson must be seen running before the press is reported, because
        // that press ends it. True again means that the press is not carried out.
        Assert.True(Help.IsShowingHelp && Help.IsInValidPress(MAP_HELP_POSTION_ID.HELP_POS_CARD_OPEN));
        Assert.False(Help.IsShowingHelp);
    }

    private static TestGame Learner(int location, string level, GameConfig? config = null)
    {
        var game = TestGame.OnMap(location, level, config);
        // Set only after OnMap has returned, so the map itself is opened before tutorials are
        // switched on.
        Player.FTUE = true;
        return game;
    }
}
