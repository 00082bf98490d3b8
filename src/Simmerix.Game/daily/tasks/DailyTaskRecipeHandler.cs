/*
 * Draws the dish of a recipe task, loading its location's asset bundle first if that is on the
 * device, and shows a cover when the dish's rig is missing.
 */
namespace Simmerix.Game.Daily;

/// <summary>A finished dish outside its kitchen, with the player's upgrades. One not yet downloaded shows covered.</summary>
public sealed class DailyTaskRecipeHandler : Node
{
    private readonly RecipeHandler dish = new();
    private readonly Sprite covered = Kit.Icon(Icons.Dish, 68).Inactive();

    public DailyTaskRecipeHandler() => this.With(dish, covered);

    public HandObject RecObject
    {
        get => dish.RecObject;
        set => dish.RecObject = value;
    }

    public void SetRecObject(RECEIPE_ID recId, int AreaIndex)
    {
        var packIndex = AreaIndex - QuiboConstant.ServerStartAreaIndex;
        // Locations below ServerStartAreaIndex give a negative index and have no bundle to load.
        if (packIndex >= 0 && LoadAssetBundle.Instance.IsAssetBundleAvailable(packIndex))
            LoadAssetBundle.Instance.loadAsset(packIndex);
        dish.SetRecObject(recId);
        // A recipe that belongs to no dish family is left uncovered.
        covered.Active = DishFamily.Of(recId) is { } family && !Stage.Content.HasRig(family.Figure);
    }

    public void Reset()
    {
        dish.Reset();
        covered.Active = false;
    }
}
