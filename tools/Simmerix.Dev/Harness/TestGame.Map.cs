namespace Simmerix.Dev;

// Getting about the map.
public sealed partial class TestGame
{
    public GameManager Map => GameManager.Instance ?? throw new InvalidOperationException("No map has been shown");
    public LevelManager LevelPanel => LevelManager.Instance!;
    public StartScreen TargetPanel => Map.TargetPanel.Content;

    /// <summary>A player without tutorials, on the level panel, who has come as far as a sub-level.</summary>
    /// <param name="location">From 1, as players count.</param>
    public static TestGame OnMap(int location = 1, string level = "1A", GameConfig? config = null)
    {
        var game = Fresh(config);
        GameData.Instance.FTUE = false;
        SkipAutomaticPopups();
        return game.Reach(location, level).ReturnToMap();
    }

    /// <summary>
    /// Pays today's login bonus and chooses the language, as for a player who has been here before, so that the next start
    /// opens neither.
    /// </summary>
    public TestGame PastTodaysWelcome()
    {
        var bonus = RewardManager.Instance;
        bonus.RewardEngineInstance.checkReward(bonus, updateDatabase: true);
        RewardEngine.OwedDayPaid();
        Stage.Settings.Set("LangSelected", true);
        return this;
    }

    /// <summary>Writes a win, without its rewards, for every sub-level before this one, and makes this one current.</summary>
    public TestGame Reach(int location, string level)
    {
        var (player, designer) = (GameData.Instance, LevelDesigner.Instance);
        var (goalLevel, goalSubLevel) = SubLevelId.Parse(level);
        for (var area = 0; area < location; area++)
        {
            designer.AreaIndex = area;
            var isLast = area == location - 1;
            var wins = isLast ? goalLevel * SubLevelId.PerLevel + goalSubLevel : player.GetAreaMaxStarCount(area);
            for (var win = 0; win < wins; win++)
            {
                (designer.LevelIndex, designer.SubLevelIndex) = Math.DivRem(win, SubLevelId.PerLevel);
                WriteWin();
            }

            player.setAreaUnlockEffectShown(area);
        }

        (designer.LevelIndex, designer.SubLevelIndex) = (goalLevel, goalSubLevel);
        GameData.SelectionLevel = goalLevel;
        GameRewardDesigner.OpenObjectiveScreen = false;
        return this;
    }

    /// <summary>Wins the current sub-level without playing it. It gives no reward but its key, which waits to fly.</summary>
    public TestGame WinOnPaper()
    {
        var designer = LevelDesigner.Instance;
        GameRewardDesigner.Instance.CreateLevelPopUp(
            designer.AreaIndex, designer.LevelIndex, designer.SubLevelIndex, designer.IsKeyAvailable);
        GameRewardDesigner.Instance.Withdraw();
        WriteWin();
        return this;
    }

    /// <summary>Loads the map as a level's screens do, and waits for its level panel.</summary>
    public TestGame ReturnToMap()
    {
        // A map that is about to go must not open what is meant for the next one.
        LevelManager.Instance?.Active = false;
        (Constant.FromIngame, Constant.FromLogo) = (true, false);
        Constant.CurrentState = Constant.MAP_SCREEN;
        Scenes.Load(Scenes.Map);
        return Step(2).RunUntilMapSettles();
    }

    public TestGame RunUntilMapSettles() =>
        RunUntil(() => LevelManager.Instance is { IsAlive: true, IsOpen: true, LevelList.IsShown: true }).Step(2);

    /// <summary>Scrolls to a level's button, taps it and waits for what it opens.</summary>
    /// <param name="number">From 1, as on the button.</param>
    public TestGame TapLevel(int number)
    {
        var button = LevelPanel.subLevels[number - 1];
        button.ShowLevel();
        return Tap(button).Run(0.3f);
    }

    /// <summary>Goes through the level's button and Start into its kitchen; it returns with the curtain still shut.</summary>
    /// <param name="level">Its level's first sub-level still to be won, as the target panel offers no other.</param>
    public TestGame StartLevel(string level)
    {
        var (levelIndex, subLevelIndex) = SubLevelId.Parse(level);
        TapLevel(levelIndex + 1);
        var offered = (LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex);
        if (!Map.TargetPanel.Active || offered != (levelIndex, subLevelIndex))
            throw new InvalidOperationException($"The map does not offer {level}");
        if (Map.SupplyGiftOpen)
            Map.CloseSupplyGiftPanel();
        return Tap(TargetPanel.StartButton).RunUntil(() => !Map.IsAlive, seconds: 5).Step();
    }

    private static void WriteWin()
    {
        GameData.Instance.LevelStatus = GameData.Instance.SubLevelStatus = LEVEL_STATUS.UNLOCKED_PLAYED;
        GameData.Instance.StarCount = 1;
        GameData.Instance.MoveToNextLevel();
        SkipDecorativePopups();
    }
}
