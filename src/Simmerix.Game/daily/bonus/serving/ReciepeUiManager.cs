/*
 * Lays out a fixed rack of buttons that share one tray, then deals the level's selected recipes
 * onto them by position. The rack changes when setRecipes is called, not by itself.
 */
namespace Simmerix.Game.Daily;

/// <summary>The rack of recipe buttons under the counter.</summary>
public sealed class ReciepeUiManager : Singleton<ReciepeUiManager>
{
    public const int Buttons = 12;

    public ReciepeUiManager(TrayHandler tray)
    {
        this.tray = tray;
        RecipeObjects = [.. Enumerable.Range(0, Buttons).Select(_ => new ReceipeButtonHandler(tray))];
        Add(Kit.Grid(Buttons / 2, 148, 108, RecipeObjects));
    }

    public TrayHandler tray { get; }

    public IReadOnlyList<ReceipeButtonHandler> RecipeObjects { get; }

    public void setRecipes()
    {
        var recipes = BonusLevelDeseigner.Instance.SelectedRecipes;
        // With 5 recipes, buttons 0 to 4 take them and 5 to 11 get NONE, which hides them.
        foreach (var (index, button) in RecipeObjects.Index())
            button.setRecipeID(index < recipes.Count ? recipes[index] : RECEIPE_ID.NONE);
    }
}
