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
        Draw(recId);
        var packIndex = AreaIndex - QuiboConstant.ServerStartAreaIndex;
        if (covered.Active && packIndex >= 0 && LoadAssetBundle.Instance.IsAssetBundleAvailable(packIndex))
            Run(loadSpriteImage(packIndex));
    }

    public void Reset()
    {
        dish.Reset();
        covered.Active = false;
    }

    private IEnumerable<Wait> loadSpriteImage(int packIndex)
    {
        yield return LoadAssetBundle.Instance.Run(LoadAssetBundle.Instance.loadAsset(packIndex));
        Draw(RecObject.id);
    }

    private void Draw(RECEIPE_ID recipe)
    {
        dish.SetRecObject(recipe);
        covered.Active = DishFamily.Of(recipe) is { } family && !Stage.Content.HasRig(family.Figure);
    }
}
