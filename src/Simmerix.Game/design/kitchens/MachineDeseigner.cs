namespace Simmerix.Game.Design;

/// <summary>Fills the scene's kitchen with the machines and stations that a sub-level uses, whatever the location.</summary>
public static class MachineDeseigner
{
    /// <summary>For each location, the machines and foods that its upgrade screen counts.</summary>
    public static IReadOnlyList<AreaMachineEuipmentServices> MES_AreaWiseData { get; } =
        [.. Enumerable.Range(0, Locations.Count).Select(area => new AreaMachineEuipmentServices(area))];

    public static void StartLevel()
    {
        var levels = LevelDesigner.Instance;
        initLevel(levels.AreaIndex, levels.LevelIndex, levels.SubLevelIndex);
    }

    public static void initLevel(int currentArea, int currentLevel, int currentSubLevel)
    {
        var kitchen = Kitchen.Current ?? throw new InvalidOperationException("The scene has no kitchen to fill.");
        var level = LevelDesigner.Instance.SubLevel(currentArea, currentLevel, currentSubLevel);
        Fill(kitchen, level.currentMachines, level.currentIngredients);
    }

    /// <summary>Places the machines, then the stations. What the layout has no entry for is left out.</summary>
    public static void Fill(Kitchen kitchen, IEnumerable<MACHINE_IDS> kinds, IEnumerable<INGREDIENTS_IDS> ingredients)
    {
        var layout = kitchen.Data.Machines;
        foreach (var kind in kinds.Distinct())
            Place(kitchen, layout.Where(entry => ListedKind(entry) == kind));
        foreach (var ingredient in ingredients.Distinct())
            Place(kitchen, layout.Where(entry => ListedIngredient(entry) == ingredient));
    }

    /// <summary>How many units or slots a kind has at an upgrade level; one for a kind without upgrades.</summary>
    public static int Quantity(MACHINE_IDS kind, int upgradeLevel) =>
        UpgradeDeseigner.Instance.GetSpecialUpgradeList(kind)?[upgradeLevel].StoveQuantity
        ?? UpgradeDeseigner.Instance.GetUpgradeList(kind)?[upgradeLevel].Quantity
        ?? 1;

    private static INGREDIENTS_IDS? ListedIngredient(MACHINE_DATA entry) =>
        entry.With is null ? entry.WithIngredient ?? entry.Ingredient : null;

    private static MACHINE_IDS? ListedKind(MACHINE_DATA entry) =>
        ListedIngredient(entry) is null ? entry.With ?? entry.MachineType : null;

    private static void Place(Kitchen kitchen, IEnumerable<MACHINE_DATA> entries)
    {
        foreach (var entry in entries)
        {
            var level = entry.Ingredient is { } ingredient
                ? GameData.Instance.GetIngredientUpgradeLevel(ingredient)
                : GameData.Instance.GetMachineUpgradeLevel(entry.With ?? entry.MachineType);
            var unit = kitchen.Units(entry.MachineType).Count();
            var locked = unit > 0 && !entry.AlwaysOpen && unit >= Quantity(entry.MachineType, level);
            kitchen.Place(entry, MachineCatalog.Create(entry.machinePrefeb), locked, level);
        }
    }
}
