namespace Simmerix.Dev;

/// <summary>Plays a sub-level on its own, past the map, in a kitchen upgraded as the game recommends by then.</summary>
public static class Trial
{
    /// <summary>The locations, from 0, that have both a kitchen and levels.</summary>
    public static IEnumerable<int> Areas => Enumerable.Range(0, Locations.Count).Where(area =>
        File.Exists(Path.Combine(Installation.ContentFolder, KitchenData.FolderOf(area), "kitchen.json"))
        && File.Exists(Path.Combine(Installation.ContentFolder, DesignFiles.PathOf(area, DesignFiles.Levels))));

    public static IReadOnlyList<SubLevelId> SubLevels(int area)
    {
        using var game = TestGame.Fresh();
        return [.. SubLevelId.All(LevelDesigner.Instance.areaData[area].levelData.Count)];
    }

    public static Outcome Play(int area, SubLevelId id, Skill skill, int seed = 1, TextWriter? trace = null)
    {
        using var game = Enter(area, id, skill, seed);
        return new Cook(game, skill) { Trace = trace }.Play();
    }

    /// <summary>A game at the first moment of play.</summary>
    public static TestGame Enter(int area, SubLevelId id, Skill skill, int seed = 1)
    {
        var game = new TestGame();
        game.Host.Seed = seed;
        game.Start();
        GameData.Instance.FTUE = false;
        GameData.Instance.SocloseHelpShown = true;
        LevelDesigner.Instance.AreaIndex = area;
        if (skill.Upgrades)
            GrantRecommendedUpgrades(area, id.Level);
        return game.EnterKitchen(area + 1, id.ToString()).RunUntilPlayStarts();
    }

    // The design tests hold that narrow wins of the earlier levels pay for these.
    private static void GrantRecommendedUpgrades(int area, int levelIndex)
    {
        var (machines, foods) = UpgradeDeseigner.Instance.RecommendedList[area];
        foreach (var entry in machines.Where(entry => entry.LevelId <= levelIndex + 1))
            GameData.Instance.UpgradeMachineUpgradeLevel(entry.MachineId);
        foreach (var entry in foods.Where(entry => entry.LevelId <= levelIndex + 1))
            GameData.Instance.upgradeIngredientUpgradeLevel(entry.FoodId);
    }
}
