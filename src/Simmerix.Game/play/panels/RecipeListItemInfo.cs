/*
 * Shows a dish's picture and title on a card that acts as a button. A click does not recolour the
 * card itself: it goes to the book's SetRecipeId, which opens the page and then sets isSelected on
 * the entries in the list.
 */
namespace Simmerix.Game.Play;

/// <summary>One dish in the recipe book's list.</summary>
public sealed class RecipeListItemInfo : Button
{
    /// <summary>
    /// Four more than Height, which leaves that gap between neighbouring cards.
    /// </summary>
    public const float Pitch = 98;

    private const float Width = 416;
    private const float Height = 94;

    private readonly Sprite BgImage = Kit.Card(Width, Height);
    private readonly RecipeHandler RecHandler = new();

    public RecipeListItemInfo(RECEIPE_ID recipe, RecBookManager book) : base(Width, Height)
    {
        RecId = recipe;
        Clicked = () =>
        {
            Click.Play();
            book.SetRecipeId(recipe, addDelay: true);
        };
        this.With(
            BgImage,
            RecHandler.At(-154, -4).Scaled(0.9f),
            Kit.Text(() => ReceipeDeseigner.Instance.GetReceipeTittle(recipe), 296, 72).Aligned(TextAlign.Left).At(-104, -4));
    }

    public RECEIPE_ID RecId { get; }

    public bool isSelected
    {
        get;
        set
        {
            field = value;
            BgImage.Show((value ? CardLook.Gold : CardLook.Plain).Picture());
        }
    }

    protected override void OnEnable() => RecHandler.SetRecObject(RecId);
}
