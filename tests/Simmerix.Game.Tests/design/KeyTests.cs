/*
 * Plays through area 0 by entering sub-levels and winning them, then reads the key counts and the
 * saved place back from the designer.
 */
namespace Simmerix.Game.Tests.Design;

public sealed class KeyTests : DesignTest
{
    [Fact]
    public void Keys_are_counted_from_won_sub_levels_and_the_next_one_is_a_playable_one()
    {
        PutKeysOn("1C", "2A", "3A", "11A");
        Assert.Equal(3, Levels.GetAreaMaxKeyCount(0)); // The beach has ten levels, whatever its table holds.
        Assert.Equal(0, Levels.GetNextKeyLevel(0));

        Win("1A");
        // The second figure is a zero-based level index, so 1 means level 2; -1 means that no key
        // is left.
        Assert.Equal((0, 1), Keys()); // 2A can be played now, 1C not yet.
        Win("2A");
        Win("3A");
        Assert.Equal((2, 0), Keys());
        Win("1B");
        Win("1C");
        Assert.Equal((3, -1), Keys());

        // All three keys stay won, yet one drops out: the count also depends on UnlockedLevel.
        GameData.Instance.UnlockedLevel = 2;
        Assert.Equal(2, Levels.GetAreaWinKeyCount(0));
    }

    [Fact]
    public void Each_location_keeps_its_own_place_across_a_restart()
    {
        Win("1A");
        Enter(1, SubLevelId.Parse("1A"));
        Assert.Equal((1, 0), (GameData.Instance.CurrentArea, Levels.LevelIndex));

        Game.Restart();
        Assert.Equal((0, 1), (Levels.AreaIndex, Levels.LevelIndex));
        Assert.Same(Levels.SubLevel(0, 1, 0).currentCustomers, Levels.GetCustomerData);
    }

    private static (int Won, int NextLevel) Keys() => (Levels.GetAreaWinKeyCount(0), Levels.GetNextKeyLevel(0));

    private static void PutKeysOn(params string[] names)
    {
        // Three sub-levels make a level, so eleven levels are built, one more than the area plays.
        var subLevels = SubLevelId.All(levels: 11).Select(id => new SUB_LEVEL_DATA { IsKeyAvailable = names.Contains($"{id}") });
        Levels.areaData[0] = new([.. subLevels.Chunk(3).Select(level => new LEVEL_DATA(level))]);
    }

    /// <summary>
    /// MoveToNextLevel acts on the current place and stars, so both are set first.
    /// </summary>
    private static void Win(string name)
    {
        Enter(0, SubLevelId.Parse(name));
        GameData.Instance.StarCount = 1;
        GameData.Instance.MoveToNextLevel();
    }
}
