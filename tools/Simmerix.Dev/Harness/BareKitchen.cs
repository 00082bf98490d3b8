namespace Simmerix.Dev;

/// <summary>A kitchen in play without customers or interface, for looking at its machines and trying them out.</summary>
public static class BareKitchen
{
    /// <summary>No upgrade goes higher.</summary>
    public const int TopLevel = 5;

    /// <summary>Shows a location's kitchen with the given slots of its layout, or with all of them.</summary>
    public static Kitchen Show(TestGame game, int areaIndex, params ALL_MACHINE_IDS[] only)
    {
        LevelDesigner.Instance.AreaIndex = areaIndex;
        Stage.LoadScene(() =>
        {
            var kitchen = new Kitchen(areaIndex);
            return KitchenScene.CameraNamed(kitchen.Data.Camera).With(kitchen);
        });
        game.Step(2);

        var shown = Kitchen.Current!;
        var entries = shown.Data.Machines.Where(entry => only.Length == 0 || only.Contains(entry.machineId)).ToList();
        Constant.CurrentState = Constant.GAMEPLAY;
        var ingredients = entries.Select(entry => entry.Ingredient).OfType<INGREDIENTS_IDS>();
        MachineDeseigner.Fill(shown, entries.Select(entry => entry.MachineType), ingredients);
        return shown;
    }

    /// <summary>Buys every upgrade of a location's machines and foods up to a level.</summary>
    public static void UpgradeAll(int areaIndex, int level)
    {
        LevelDesigner.Instance.AreaIndex = areaIndex;
        var (player, area) = (GameData.Instance, MachineDeseigner.MES_AreaWiseData[areaIndex]);
        for (var step = 0; step < level; step++)
        {
            foreach (var kind in area.machinesList.Where(kind => player.GetMachineUpgradeLevel(kind) < level))
                player.UpgradeMachineUpgradeLevel(kind);
            foreach (var food in area.ingList.Where(food => player.GetIngredientUpgradeLevel(food) < level))
                player.upgradeIngredientUpgradeLevel(food);
        }
    }
}
