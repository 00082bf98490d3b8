namespace Simmerix.Game.Design;

/// <summary>A machine or food as the upgrade screen shows it: a still figure, centred on its pivot.</summary>
public static class UpgradePicture
{
    /// <summary>Every picture fits a square of this side.</summary>
    public const float Size = 200;

    /// <summary>The food level from which a dish is served in its premium form, and so is drawn upgraded.</summary>
    private const int PremiumLevel = 2;

    // The one machine whose picture takes the form of the mega machine once that is owned.
    private static readonly Dictionary<MACHINE_IDS, MACHINE_IDS> SuperForms = new()
    {
        [MACHINE_IDS.R3_DEEP_FRYER] = MACHINE_IDS.R3_SUPER_DEEP_FRYER_FOR_DEVELOPER,
    };

    public static Figure Of(MACHINE_IDS kind, int level)
    {
        var areaIndex = Locations.Of(kind);
        var figure = Load(areaIndex, kind.ToString(), level);
        figure.Animator.Set("Count", MachineDeseigner.Quantity(kind, level));
        if (SuperForms.TryGetValue(kind, out var super))
            figure.Animator.Set("Super", GameData.Instance.IsMachinePurChased(super) ? 1 : 0);

        // A machine shows the dish it makes in its premium look once that food is upgraded far enough.
        foreach (var food in MachineDeseigner.MES_AreaWiseData[areaIndex].ingList)
        {
            var foodLevel = GameData.Instance.GetIngredientUpgradeLevel(food, areaIndex);
            figure.Animator.Set(food.ToString(), foodLevel >= PremiumLevel ? foodLevel : 0);
        }

        return figure;
    }

    public static Figure Of(INGREDIENTS_IDS food, int level) => Load(Locations.Of(food), food.ToString(), LookOf(food, level));

    /// <summary>
    /// A food is drawn plain or upgraded: the first location's from level 1, the others from their premium level. The ham
    /// bread alone shows each of its levels.
    /// </summary>
    private static int LookOf(INGREDIENTS_IDS food, int level)
    {
        if (food == INGREDIENTS_IDS.Bread_Ham)
            return Math.Min(level, PremiumLevel);
        var upgradedFrom = Locations.Of(food) == 0 ? 1 : PremiumLevel;
        return level < upgradedFrom ? 0 : Math.Max(level, PremiumLevel);
    }

    private static Figure Load(int areaIndex, string name, int level)
    {
        var figure = new Figure($"{KitchenData.FolderOf(areaIndex)}/upgrades/{name}");
        figure.Animator.Set("Level", level);
        return figure;
    }
}
