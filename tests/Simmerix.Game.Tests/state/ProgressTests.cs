/*
 * Plays wins straight into the shared game data, without running a kitchen, and checks what they
 * unlock: sub-levels, levels, locations, the decor room, daily tasks and the outfit shop. Each
 * test first builds a game through WithKeys, which replaces the level tables with ones whose keys
 * the test picks, and then feeds wins such as "1A 2A" to Win. The state is global, so wins add up
 * in the order given and land in the location that AreaIndex selects.
 */
using static Simmerix.Game.State.LEVEL_STATUS;

namespace Simmerix.Game.Tests.State;

public class ProgressTests
{
    /// <summary>
    /// Looked up at each use rather than held, so checks after a restart read the instance that is
    /// current then.
    /// </summary>
    private static GameData Data => GameData.Instance;

    /// <summary>
    /// With no keys, winning 1A leads straight on to 1B, but a key on 1A leads to 2A instead.
    /// Replaying 1A after 2A goes to the newest level, 3A, and winning 10C stays on 10C with ten
    /// levels open.
    /// </summary>
    [Theory]
    [InlineData("", "1A", "1B", 2, true)]
    [InlineData("1A", "1A", "2A", 2, false)]
    [InlineData("", "1A 1B 1C", "2A", 2, false)]
    [InlineData("", "1A 2A 1B", "1C", 3, true)]
    [InlineData("", "1A 2A 1A", "3A", 3, false)]
    [InlineData("", "1A 2A 3A 4A 5A 6A 7A 8A 9A 10A 10B 10C", "10C", 10, false)]
    public void A_win_leads_to_the_next_sub_level_or_the_newest_level(
        string keys, string wins, string next, int open, bool straightOn)
    {
        using var game = WithKeys(keys);

        Win(wins);

        Assert.Equal(next, $"{Data.UserCurrentLevel + 1}{"ABC"[Data.UserCurrentSubLevel]}");
        Assert.Equal((open, straightOn), (Data.UnlockedLevel, GameRewardDesigner.OpenObjectiveScreen));
        // A replayed sub-level earns its star once: "1A 2A 1A" gives 2.
        Assert.Equal(wins.Split(' ').Distinct().Count(), Data.GetAreaStarCount(0));
    }

    [Fact]
    public void The_first_win_marks_what_it_opened_and_survives_a_restart()
    {
        using var game = WithKeys("");
        Win("1A");

        game.Restart();

        Assert.Equal([UNLOCKED_PLAYED, GOING_TO_UNLOCKED, LOCKED],
            Enumerable.Range(0, 3).Select(subLevel => Data.GetSubLevelStatus(0, subLevel)));
        Assert.Equal((GOING_TO_UNLOCKED, GOING_TO_UNLOCKED, LOCKED),
            (Data.GetLevelStatus(1), Data.GetSubLevelStatus(1, 0), Data.GetLevelStatus(2)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(8, 3)]
    public void All_keys_of_a_location_open_the_next_one_up_to_the_configured_limit(int maxAreaOpen, int openInTheEnd)
    {
        using var game = WithKeys("1B 2A", TestGame.Shipped with { MaxAreaOpen = maxAreaOpen });

        // One of the two keys, 1B, is won here, so the next location stays shut until 2A.
        Win("1A 1B");
        Assert.False(Data.IsAreaUnlocked(1));
        Win("2A");
        Assert.True(Data.IsAreaUnlocked(1));
        Assert.False(Data.IsDecorRoomUnlocked());

        // Later wins count for the second location, which has the same keys.
        LevelDesigner.Instance.AreaIndex = 1;
        Win("1A 1B 2A");
        Assert.Equal((openInTheEnd, maxAreaOpen > 2), (Data.GetUnlockedAreaCardCount(), Data.IsAreaUnlocked(2)));
        Assert.True(Data.IsDecorRoomUnlocked());

        Data.UnlockedLevel = 14;
        Assert.False(Data.IsDailyTaskUnlocked());
        Data.UnlockedLevel = 15;
        Assert.True(Data.IsDailyTaskUnlocked());
    }

    [Fact]
    public void The_outfit_shop_opens_with_the_win_that_unlocks_the_first_dress()
    {
        using var game = WithKeys("", TestGame.Everything);
        var dress = Data.gameData.avatardata.getCard(DressIdType.Dress_Id1)!;
        Assert.Equal((1, 4, 1), (dress.UnLockAtArea, dress.UnLockAtLevel, dress.UnLockAtSubLevel));

        Win("1A 2A 3A");
        Assert.False(Data.IsAvtarUnlocked());
        Win("4A");
        Assert.True(Data.IsAvtarUnlocked());
    }

    [Theory]
    [InlineData(LEVEL_TARGET_TYPE.COIN)]
    [InlineData(LEVEL_TARGET_TYPE.HEART)]
    public void Combos_and_penalties_go_to_the_counter_that_holds_the_coins(LEVEL_TARGET_TYPE target)
    {
        using var game = WithKeys("", target: target);
        var coinTarget = target == LEVEL_TARGET_TYPE.COIN;
        Constant.AddLevelTarget(10);

        Constant.AddLevelComboCoins(5);
        // For COIN, 10 + 5 = 15, then 15 - 9 = 6, and the displayed 5 stops at 0. For HEART the
        // target stays 10 and the coins go from 5 to 0, not -4.
        Assert.Equal(coinTarget ? (15, 5, 0) : (10, 0, 5), Counters());
        Constant.SubLevelCoins(9);
        Assert.Equal(coinTarget ? (6, 0, 0) : (10, 0, 0), Counters());

        static (int, int, int) Counters() =>
            (Constant.CurrentLevelTarget, Constant.CurrentDisplayLevelTarget, Constant.CurrentLevelCoins);
    }

    /// <summary>A game in which every location has its keys on the given sub-levels.</summary>
    private static TestGame WithKeys(string keys, GameConfig? config = null, LEVEL_TARGET_TYPE target = LEVEL_TARGET_TYPE.COIN)
    {
        var game = TestGame.Fresh(config);
        foreach (var (area, levels) in Data.maxLevels.Index())
            LevelDesigner.Instance.areaData[area] = new([.. Enumerable.Range(1, levels).Select(Level)]);
        return game;

        // Empty keys split into one empty string, which matches no sub-level, so none has a key.
        LEVEL_DATA Level(int number) => new([.. "ABC".Select(letter =>
            new SUB_LEVEL_DATA { IsKeyAvailable = keys.Split(' ').Contains($"{number}{letter}"), LevelTargetType = target })]);
    }

    private static void Win(string subLevels)
    {
        foreach (var name in subLevels.Split(' '))
        {
            // Cleared before each win, so the flag read afterwards tells of the last one only.
            GameRewardDesigner.OpenObjectiveScreen = false;
            // Names count from one and the data from zero: "10C" becomes level 9, sub-level 2.
            Data.UserCurrentLevel = int.Parse(name[..^1]) - 1;
            Data.UserCurrentSubLevel = name[^1] - 'A';
            Data.SubLevelStatus = UNLOCKED_PLAYED;
            Data.StarCount = 1;
            Data.MoveToNextLevel();
        }
    }
}
