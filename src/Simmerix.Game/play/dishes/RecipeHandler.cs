namespace Simmerix.Game.Play;

/// <summary>Draws one dish, centred on this node, with the upgrades of its ingredients and how burned it is.</summary>
public sealed class RecipeHandler : Node
{
    /// <summary>How wide and high a dish is at scale 1, about.</summary>
    public const float DishSize = 76;

    private readonly HandObject recObject = new();
    private readonly Dictionary<DishFamily, Figure> figures = [];
    private Figure? shown;

    /// <summary>The view's own copy of its dish. An empty one keeps the picture, which its owner is about to hide.</summary>
    public HandObject RecObject
    {
        get => recObject;
        set
        {
            recObject.copy(value);
            Draw();
        }
    }

    /// <summary>Shows a recipe as it is ordered: fresh.</summary>
    public void SetRecObject(RECEIPE_ID recId)
    {
        recObject.reset();
        recObject.id = recId;
        Draw();
    }

    public void Reset()
    {
        recObject.reset();
        Show(null);
    }

    private void Draw()
    {
        if (recObject.IsEmpty())
            return;

        // The dishes of a kitchen that has not been downloaded have no figure yet.
        if (DishFamily.Of(recObject.id) is not { } family || !Stage.Content.HasRig(family.Figure))
        {
            Show(null);
            return;
        }

        if (!figures.TryGetValue(family, out var figure))
            figures[family] = figure = Add(new Figure(family.Figure));

        figure.Animator.Set("RecId", (int)recObject.id);
        foreach (var (parameter, ingredient) in family.Ingredients)
            figure.Animator.Set(parameter, GameData.Instance.GetIngredientUpgradeLevel(ingredient, family.Area));
        if (family.ShowsQuality)
            figure.Animator.Set("Quality", recObject.objectQuality);
        Show(figure);
    }

    private void Show(Figure? figure)
    {
        if (shown == figure)
            return;

        shown?.Active = false;
        shown = figure;
        shown?.Active = true;
    }
}
