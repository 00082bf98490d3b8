namespace Simmerix.Game.Machines;

/// <summary>A machine that holds an ingredient, and shows it as it is upgraded.</summary>
public abstract class Station : Machine
{
    public INGREDIENTS_IDS IngredientId
    {
        get;
        set
        {
            field = value;
            new Ingredient(Body.Animator).Init(value);
        }
    } = INGREDIENTS_IDS.None;

    /// <summary>Whether the kitchen hands the station the ingredient that its layout entry lists.</summary>
    public virtual bool TakesIngredient => true;

    /// <summary>Most stations answer a tap with their "Clicked" clip alone.</summary>
    protected virtual bool Punches => false;

    protected override void ShowTap(CLICKED_IDS part)
    {
        if (Punches)
            base.ShowTap(part);
    }
}
