/*
 * Photographs each area's kitchen in a fresh game: with the first level's machines, then plain,
 * then upgraded and busy, followed by sheets of its dishes and upgrades. The level index and the
 * upgrade levels are shared state that the kitchens and pictures draw on, so the plain kitchen
 * must come before the upgrades. The full house is a separate game, opened once the first is
 * disposed.
 */
namespace Simmerix.Dev;

/// <summary>Every kitchen at its emptiest and its busiest, with its dishes and its pictures for the upgrade screen.</summary>
public sealed class KitchensChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        for (var area = 0; area < Locations.Count; area++)
        {
            using (var game = TestGame.Fresh())
                Shoot(gallery, game, area, $"kitchen-{Locations.Folder(area)}");
            using (FullHouse.At(area))
                gallery.Shot($"kitchen-{Locations.Folder(area)}-full-house");
        }
    }

    private static void Shoot(Gallery gallery, TestGame game, int area, string name)
    {
        var firstLevel = LevelDesigner.Instance.SubLevel(area, 0, 0);
        // Shown without machines, so that Fill can add just those the first level uses.
        var kitchen = BareKitchen.Show(game, area, ALL_MACHINE_IDS.NONE);
        MachineDeseigner.Fill(kitchen, firstLevel.currentMachines, firstLevel.currentIngredients);
        game.Run(1);
        gallery.Shot($"{name}-emptiest");

        // Some machines show a part only once its recipe is unlocked.
        LevelDesigner.Instance.LevelIndex = GameData.Instance.maxLevels[area] - 1;
        BareKitchen.Show(game, area);
        game.Run(10);
        gallery.Shot($"{name}-plain");

        // The levels are raised first and the kitchen is shown anew, so that it is built with
        // them.
        BareKitchen.UpgradeAll(area, BareKitchen.TopLevel);
        MakeBusy(game, BareKitchen.Show(game, area));
        gallery.Shot($"{name}-busiest");

        gallery.Sheet($"{name}-dishes", Dishes(area), zoom: 2);
        gallery.Sheet($"{name}-upgrades", Upgrades(area));
    }

    // One stove is about to burn its dish while the others have just been started.
    private static void MakeBusy(TestGame game, Kitchen kitchen)
    {
        // The list is fixed here, because a stove stops being free once it cooks.
        var stoves = kitchen.Machines.OfType<Stove>().Where(stove => stove.IsFree).ToList();
        foreach (var stove in stoves)
        {
            stove.IsSuperStove = false;
            // Any stops at the first type the stove accepts. The result is dropped, as a stove
            // that accepts none may stay empty.
            _ = Enum.GetValues<MACHINE_RECEIPE_TYPE>().Any(type => stove.StartCooking(MACHINE_STATE.START_COOKING, type));
            // The first stove cooks alone until its quality is below 50, for 90 seconds at most;
            // the others start only then and so are still fresh in the picture.
            if (stove == stoves[0])
                game.RunUntil(() => stove.CurrentRecipeQuality < 50, seconds: 90);
        }

        foreach (var station in kitchen.Machines.OfType<Feeder>())
            station.ShowTick();
        game.Run(1.2f);
    }

    private static IEnumerable<(string, Node)> Dishes(int area)
    {
        foreach (var family in DishFamily.All.Where(family => family.Area == area))
        {
            // The highest top level among the ingredients: tops of 2 and 3 give pictures at 0, 1,
            // 2 and 3. A family without ingredients gets 0 and so one picture per recipe, where
            // Max alone would throw.
            var topLevel = family.Ingredients.Select(food => TopLevel(food.Ingredient)).DefaultIfEmpty().Max();
            foreach (var recipe in family.Recipes)
            {
                for (var level = 0; level <= topLevel; level++)
                    yield return ($"{(int)recipe} at {level}", Dish(family, recipe, level, HandObject.Fresh));
            }

            // Only a figure with this parameter can look burned; one recipe at level 0 stands for
            // the family.
            if (Stage.Content.Rig(family.Figure).Parameters.ContainsKey("Quality"))
                yield return ("burned", Dish(family, family.Recipes[0], 0, HandObject.Burned));
        }
    }

    /// <summary>
    /// Starts from the recipe and quality, then sets one parameter for each ingredient, all to the
    /// same level.
    /// </summary>
    private static Figure Dish(DishFamily family, RECEIPE_ID recipe, int level, int quality) => family.Ingredients.Aggregate(
        new Figure(family.Figure).With("RecId", (int)recipe).With("Quality", quality),
        (figure, food) => figure.With(food.Parameter, level));

    private static IEnumerable<(string, Node)> Upgrades(int area)
    {
        var upgradable = MachineDeseigner.MES_AreaWiseData[area];
        foreach (var kind in upgradable.machinesList)
        {
            // The top level is included, so a maximum of 3 gives four pictures.
            for (var level = 0; level <= UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(kind); level++)
                yield return ($"{kind} {level}", UpgradePicture.Of(kind, level));
        }

        foreach (var food in upgradable.ingList)
        {
            for (var level = 0; level <= TopLevel(food); level++)
                yield return ($"{food} {level}", UpgradePicture.Of(food, level));
        }
    }

    private static int TopLevel(INGREDIENTS_IDS food) => UpgradeDeseigner.Instance.GetIngredientMaxUpgradeLevel(food);
}
