namespace Simmerix.Game.Machines;

/// <summary>Drives the figure that shows an ingredient at a station or on a part of a machine.</summary>
public sealed class Ingredient(Animator ingrdientAnimator)
{
    public Animator Animator => ingrdientAnimator;

    public void Init(INGREDIENTS_IDS ingredientId)
    {
        ingrdientAnimator.Set("IngredientId", (int)ingredientId);
        ingrdientAnimator.Set("IngUpgradeLevel", GameData.Instance.GetIngredientUpgradeLevel(ingredientId));
    }

    public void setClicked() => ingrdientAnimator.Trigger("Clicked");
}
