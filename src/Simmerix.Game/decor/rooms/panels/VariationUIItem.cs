/*
 * Shows one look of a piece in the chooser and tries it on when pressed. The tile is bound to a
 * fixed index, while setData swaps the piece behind it. A press changes the piece's selection and
 * then has VariationUnlockManager set its data again, which redraws all the tiles.
 */
namespace Simmerix.Game.Decor;

/// <summary>A tile of the chooser: one look and what it still costs.</summary>
public sealed class VariationUIItem : Button
{
    public const float Width = 134;

    private const float Height = 160;

    private readonly int index;
    private readonly Sprite BgIamge = Kit.Card(Width, Height);
    private readonly Sprite iconImage = new Sprite().FitInto(Width - 28, 92).At(0, -22);
    private readonly Label priceText = new Label("", TextStyles.Ink(26)).FitInto(Width - 20, 36).At(0, 48);
    private Decoration decoration = null!;

    public VariationUIItem(int look) : base(Width, Height)
    {
        (index, Clicked) = (look, selectThis);
        this.With(BgIamge, iconImage, priceText);
    }

    /// <summary>
    /// Valid only after setData and while the index is below the piece's count of looks;
    /// SuitsTutorial tests Active first for that reason.
    /// </summary>
    public Variation VVariation => decoration.variations[index];

    /// <summary>Whether the tutorial lets this look be tried: it teaches paying for one.</summary>
    public bool SuitsTutorial => Active && VVariation.price.type != UNLOCK_TYPE.FREE && DecorManager.CanAfford(VVariation.price);

    /// <summary>
    /// A type without a currency icon, such as FREE, gives the free text. Otherwise the icon is
    /// followed by the number, so a money price of 50 reads as icon and 50, or by the watch word.
    /// </summary>
    public static string Caption(UNLOCK_PRICE price, string free) => DecorManager.getImageForCurrency(price.type) is { } icon
        ? $"{Icons.Inline(icon)} {(price.IsMoney ? price.Price : DecorConstants.Watch)}"
        : free;

    public void setData(Decoration piece)
    {
        decoration = piece;
        // With two looks, the tile of index 2 hides and returns here, before VVariation would read
        // past the end.
        Active = index < piece.MaxVariations();
        if (!Active)
            return;
        BgIamge.Show((piece.VariationSelected == index ? CardLook.Gold : CardLook.Plain).Picture());
        iconImage.Show(VVariation.iconImage);
        priceText.Text = VVariation.IsLocked ? Caption(VVariation.price, DecorConstants.Available) : DecorConstants.Available;
    }

    public void selectThis()
    {
        // What a payment buys is read when it lands, so the choice must stand until then.
        if (FlyObjectController.Instance.isEffectPlaying())
            return;
        // While help is showing, only a look that costs something the player can afford may be
        // tried, and only at the step that asks for it.
        if (RoomHelpGenerator.Instance is { IsShowingHelp: true } help
            && (!SuitsTutorial || help.IsInValidPress(ROOM_HELP_POSTION_ID.HELP_POS_CHAIR_VARIATION_INFO)))
        {
            return;
        }

        if (decoration.VariationSelected == index)
            return;
        decoration.selectThisVariation(index);
        // Passes the current CancelOnOutside back, so trying on a look does not change whether an
        // outside press closes the chooser.
        VariationUnlockManager.Instance.setData(decoration, VariationUnlockManager.Instance.CancelOnOutside);
    }
}
