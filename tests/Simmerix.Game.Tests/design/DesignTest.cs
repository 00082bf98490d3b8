/*
 * Gives each design test its own running game and closes it after the test. The game starts in a
 * property initializer, so it already exists when a derived constructor's body changes a table.
 */
using Simmerix.Desktop;

namespace Simmerix.Game.Tests.Design;

/// <summary>A freshly started game for each test, with short names for its design tables.</summary>
public abstract class DesignTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.Fresh();

    /// <summary>
    /// Read without a test instance, so it looks only at folders on disk.
    /// </summary>
    public static TheoryData<int> LocationsWithTables => [.. Enumerable.Range(0, Locations.Count).Where(HasTables)];

    protected static LevelDesigner Levels => LevelDesigner.Instance;
    protected static ReceipeDeseigner Recipes => ReceipeDeseigner.Instance;
    protected static UpgradeDeseigner Upgrades => UpgradeDeseigner.Instance;

    public void Dispose() => Game.Dispose();

    protected static void Enter(int area, SubLevelId id)
    {
        Levels.AreaIndex = area;
        Levels.LevelIndex = id.Level;
        Levels.SubLevelIndex = id.SubLevel;
    }

    private static bool HasTables(int area) =>
        Directory.Exists(Path.Combine(Installation.ContentFolder, "design", Locations.Folder(area)));
}
