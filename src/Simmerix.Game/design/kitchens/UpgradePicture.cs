namespace Simmerix.Game.Design;

/// <summary>A machine or food as the upgrade screen shows it: a still figure, centred on its pivot.</summary>
public static class UpgradePicture
{
    /// <summary>Every picture fits a square of this side.</summary>
    public const float Size = 200;

    public static Figure Of(MACHINE_IDS kind, int level)
    {
        var areaIndex = Locations.Of(kind);
        var figure = Load(areaIndex, kind.ToString(), level);
        figure.Animator.Set("Count", MachineDeseigner.Quantity(kind, level));

        // A machine shows the dish it makes as that is upgraded.
        foreach (var food in MachineDeseigner.MES_AreaWiseData[areaIndex].ingList)
            figure.Animator.Set(food.ToString(), GameData.Instance.GetIngredientUpgradeLevel(food, areaIndex));
        return figure;
    }

    public static Figure Of(INGREDIENTS_IDS food, int level) => Load(Locations.Of(food), food.ToString(), level);

    private static Figure Load(int areaIndex, string name, int level)
    {
        var figure = new Figure($"{KitchenData.FolderOf(areaIndex)}/upgrades/{name}");
        figure.Animator.Set("Level", level);
        return figure;
    }
}
