/*
 * Checks where the player lands when the map scene opens: on the level panel, on the target panel
 * of a level, on a hint or on a forced update. The way in is described by static flags on
 * Constant, which the tests set before ReturnToMap or Scenes.Load and which the map clears once it
 * has acted on them. Those flags outlive a scene, so the order of arrivals matters and several
 * tests return to the map repeatedly. IsInView serves the test that watches the scroll position of
 * the level list.
 */
namespace Simmerix.Game.Tests.Map;

public sealed class ArrivalTests
{
    [Fact]
    public void TheFirstReplayAfterALeavingLandsOnTheLevelPanelAndTheNextOnTheTargetPanel()
    {
        using var game = TestGame.OnMap(1, "3B");
        Constant.OnHomePressed = true;
        // Two plain returns do not use up OnHomePressed; it stays set until a replay is asked for.
        game.ReturnToMap().Run(1).ReturnToMap().Run(1);
        Assert.Equal((false, true), (game.Map.TargetPanel.Active, Constant.OnHomePressed));

        Constant.OnPauseReplayPressed = true;
        // With both flags set, this arrival clears only OnHomePressed and shows the level panel;
        // the replay is left for the next arrival.
        game.ReturnToMap().Run(1);
        Assert.Equal((Constant.LEVEL_SCREEN, false), (Constant.CurrentState, game.Map.TargetPanel.Active));
        Assert.False(Constant.OnHomePressed);

        // The Replay still asked for stands for the next level's own: that one replays.
        Assert.True(Constant.OnPauseReplayPressed);
        game.ReturnToMap().Run(1);
        Assert.Equal((Constant.START_SCREEN, "Level 3B"), (Constant.CurrentState, game.TargetPanel.Title.Text));
        Assert.True(TestGame.CanTap(game.TargetPanel.StartButton));
        Assert.False(Constant.OnPauseReplayPressed);

        // Both flags are used up by now, so a further return shows the level panel again.
        game.ReturnToMap().Run(1);
        Assert.Equal((Constant.LEVEL_SCREEN, false), (Constant.CurrentState, game.Map.TargetPanel.Active));
    }

    [Fact]
    public void AReplayThatCameWithALeavingWaitsForTheReturnFromARoom()
    {
        using var game = TestGame.OnMap(1, "3B");
        (Constant.OnHomePressed, Constant.OnPauseReplayPressed) = (true, true);
        game.ReturnToMap().Run(1);
        Assert.Equal((false, true), (game.Map.TargetPanel.Active, Constant.OnPauseReplayPressed));

        // Coming from a room lets the waiting replay through, and both flags are cleared on this
        // one arrival.
        Constant.FromLivingRoom = true;
        game.ReturnToMap().Run(1);
        Assert.Equal((Constant.START_SCREEN, "Level 3B"), (Constant.CurrentState, game.TargetPanel.Title.Text));
        Assert.False(Constant.OnPauseReplayPressed || Constant.OnHomePressed);
    }

    [Theory]
    [InlineData("7A", false)]
    [InlineData("8A", true)]
    public void TheListHoldsStillAtLevelSevenWhileTheNextSubLevelIsStillToBeOffered(string level, bool scrolls)
    {
        using var game = TestGame.OnMap(1, level);
        game.Map.OpenShopPanel(GameManager.GemsTab);
        GameRewardDesigner.OpenObjectiveScreen = true;
        game.LevelPanel.OpenlevelPanel(0);
        game.Run(0.1f);
        Assert.Equal(scrolls, game.LevelPanel.LevelList.Scrollable);
    }

    // Locations whose current level lies well past the first page of their list.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelPanelComesInOnThePageOfTheCurrentLevel(bool byArrow)
    {
        // Both cases end at location 2: the arrow case starts at location 3 and steps left, the
        // other loads the map there directly.
        using var game = TestGame.OnMap(byArrow ? 3 : 2, "22A");
        if (byArrow)
        {
            game.Tap(game.LevelPanel.LeftArrow);
        }
        else
        {
            (Constant.FromIngame, Constant.CurrentState) = (true, Constant.MAP_SCREEN);
            Scenes.Load(Scenes.Map);
        }

        var elsewhere = new List<int>();
        // Checking 90 frames one by one catches a list that first shows another page and then
        // jumps.
        for (var frame = 0; frame < 90; frame++)
        {
            var panel = game.Step().LevelPanel;
            // Frames in which the list is hidden or the window still has no width are skipped, as
            // the player sees nothing in them.
            if (panel.LevelList.IsShown && panel.Window.Scale.X > 0 && !IsInView(panel, GameData.SelectionLevel))
                elsewhere.Add(frame);
        }

        Assert.True(game.LevelPanel.IsOpen);
        // SelectionLevel counts from zero, so 21 is level 22. A level on the first page would be
        // in view without any scrolling and prove nothing.
        Assert.True(GameData.SelectionLevel >= 21, $"level {GameData.SelectionLevel + 1} is on the first page");
        Assert.Empty(elsewhere);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomLeadsToTheTargetPanelOnlyIfItAskedForALevel(bool asked)
    {
        using var game = TestGame.OnMap(2, "3A");
        (Constant.FromLivingRoom, Constant.FromLivingRoomOpenLevel) = (true, asked);
        // Both flags must be cleared whether or not a level was asked for, or the next arrival
        // would be taken for one from a room.
        game.ReturnToMap().Run(1);
        Assert.Equal(asked, game.Map.TargetPanel.Active);
        Assert.False(Constant.FromLivingRoom || Constant.FromLivingRoomOpenLevel);
    }

    [Fact]
    public void AStartShowsTheNewestLocationAtItsHighestLevel()
    {
        using var game = TestGame.OnMap(2, "20A");
        // Moving to the first location makes the remembered area differ from the newest one, so
        // the restart has something to correct.
        game.Tap(game.LevelPanel.LeftArrow).Run(1);
        Assert.Equal(0, LevelDesigner.Instance.AreaIndex);

        game.Restart();
        TestGame.SkipAutomaticPopups();
        Constant.FromLogo = true;
        Scenes.Load(Scenes.Map);
        game.Step(2).RunUntilMapSettles();
        game.Map.FaceBookPanel.Hide();
        Assert.Equal(1, game.LevelPanel.areaIndex);
        // Index 19 is level 20, the highest one reached; the tap check shows that its button can
        // be reached without scrolling.
        Assert.True(TestGame.CanTap(game.LevelPanel.subLevels[19]));
        Assert.False(Constant.FromLogo);
    }

    [Fact]
    public void ClosingAResultHintsOnceAtTheLatestUnfinishedLevelEvenInAnEarlierLocation()
    {
        using var game = TestGame.OnMap(2, "2A");
        // Indices count from zero: area 0, level 3 and sub-level 2 are Level 4C of the first
        // location, which becomes unfinished when its stars are removed.
        GameData.Instance.gameData.areas[0].levelInfo[3].subLevelInfo[2].starValue = 0;
        (GameData.Instance.CheckForHint, GameData.Instance.hintCounter) = (true, 2);
        Constant.OnResultClosePressed = true;
        game.ReturnToMap().Run(0.5f).Back();
        game.Tap(game.Map.HintPanel.Content.Yes).Run(1);
        Assert.Equal((0, "Level 4C"), (game.LevelPanel.areaIndex, game.TargetPanel.Title.Text));
        Assert.True(TestGame.CanTap(game.TargetPanel.StartButton));

        // The same arrival again, with the level still unfinished, must not open the hint a second
        // time.
        Constant.OnResultClosePressed = true;
        Assert.False(game.ReturnToMap().Run(0.5f).Map.HintPopOpen);
    }

    [Fact]
    public void AnOutdatedGameGetsNoFurtherThanTheUpdateButton()
    {
        using var game = TestGame.Fresh(TestGame.Shipped with { Version = "0.1" });
        Constant.FromLogo = true;
        Scenes.Load(Scenes.Map);
        // Back and a direct call to StartFirstLevel are two ways past the panel; neither may leave
        // the map.
        game.Run(1).Back();
        game.Map.StartFirstLevel();
        game.Run(1).Tap(game.Map.ForceUpdatePanel.Content.Update);
        Assert.True(game.Map is { IsAlive: true, ForceUpdatePopOpen: true });
        // Assert.Single also ensures that exactly one link was opened.
        Assert.Contains(game.Config.Store.UpdateId, Assert.Single(game.Phone.OpenedLinks));
    }

    private static bool IsInView(LevelManager panel, int level)
    {
        var (list, button) = (panel.LevelList, panel.subLevels[level]);
        // The button's position is taken relative to the list, whose centre is the origin.
        var offset = Math.Abs(list.ToLocal(button.WorldPosition).Y);
        // The whole button must fit, not just its centre. In a list 400 high, a button 100 high
        // may lie at most 150 from the centre.
        return offset + button.TapArea!.Value.Height / 2 <= list.Size.Y / 2;
    }
}
