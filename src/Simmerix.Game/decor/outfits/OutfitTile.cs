/*
 * Draws one piece and passes presses to the shop as category and id. The constructor creates every
 * control once, and Refresh then decides which are visible from the card, the recorded outfit and
 * the outfit on the preview figure. The tile changes no record itself, so the shop must call
 * Refresh after each change.
 */
namespace Simmerix.Game.Decor;

/// <summary>A piece's card in the shop: its picture, how long it lasts, and the way to get or wear it.</summary>
public sealed class OutfitTile : Node
{
    public const float Width = 178;

    private const float FootHeight = 96;
    private const float ButtonWidth = 150;
    private const float ButtonHeight = 54;

    private readonly OutfitCategory category;
    private readonly int id;
    private readonly Sprite ground;
    private readonly Node padlock;
    private readonly Label status;
    private readonly Label wearing;

    public OutfitTile(CharcterShopManager shop, OutfitCategory category, int id)
    {
        (this.category, this.id) = (category, id);
        // A dress tile of 340 leaves 244 for the picture and puts the button at 129. Other tiles,
        // at 262, get 166 and 90.
        Height = category == OutfitCategory.Dress ? 340 : 262;
        var (pictureHeight, buttonY) = (Height - FootHeight, Height / 2 - 41);

        ground = Add(Kit.Card(Width, Height));
        Picture = Add(new Button(Width, pictureHeight, () => shop.Select(category, id)).At(0, 4 - FootHeight / 2));
        Picture.Add(MainCharacterParts.Modelling(category, id, pictureHeight - 16));
        Tick = Add(Kit.Icon(Icons.Tick, 42).At(Width / 2 - 26, 26 - Height / 2));
        padlock = Add(Kit.Icon(Icons.Lock, 42).At(Tick.Position));
        status = Add(Kit.Note(() => "", Width - 24, 26).At(0, buttonY - 41));
        wearing = Add(Kit.Heading(() => padlock.Active ? StringConstant.Locked : StringConstant.Wearing, ButtonWidth, 38));
        UseButton = Add(
            new TextButton(() => StringConstant.Use, Tone.Orange, () => shop.Use(category, id), ButtonWidth, ButtonHeight));
        PriceButton = Add(new TextButton(() => "", Tone.Green, () => shop.Purchase(category, id), ButtonWidth, ButtonHeight));
        // The three share one spot, which works because Refresh shows at most one of them.
        wearing.Position = UseButton.Position = PriceButton.Position = new(0, buttonY);
    }

    public float Height { get; }
    public Button Picture { get; }
    public Node Tick { get; }
    public TextButton UseButton { get; }
    public TextButton PriceButton { get; }

    /// <summary>
    /// Looked up on each use, so the tile follows the record's current list and does not hold on to
    /// an old card.
    /// </summary>
    private OutfitCard Card => category.Cards[id];

    public void Refresh(Outfit selected)
    {
        var locked = !Card.IsUnlocked();
        // The recorded id alone is not enough; the piece must also be owned to count as worn.
        var worn = Card.Purchased && category.Worn() == id;
        // Set before the texts are attached, because Status and the wearing label read the padlock
        // to tell locked from worn.
        Picture.Grey = padlock.Active = locked;
        Tick.Active = selected[category] == id;
        wearing.Active = locked || worn;
        UseButton.Active = !wearing.Active && Card.Purchased;
        // An unowned piece with purchase type NONE gets no button at all, even when it is
        // unlocked.
        PriceButton.Active = !locked && !Card.Purchased && Card.purchaseType != AVATAR_PURCHASE_TYPE.NONE;
        PriceButton.Tone = Card.PaidBy() == AVATAR_PURCHASE_TYPE.WATCH_VIDEO ? Tone.Blue : Tone.Green;
        status.Follow(Live.Text(Status));
        PriceButton.Label.Follow(Live.Text(Price));
        // The first match wins: a worn piece that is also on the preview figure shows green, not
        // gold.
        ground.Show((locked ? CardLook.Grey : worn ? CardLook.Green : Tick.Active ? CardLook.Gold : CardLook.Plain).Picture());
    }

    /// <summary>
    /// The order matters: a lock hides the usage text, and a piece with trials left reads as
    /// one-time use even if its usage type is UNLIMITED.
    /// </summary>
    private string Status() => Card switch
    {
        _ when padlock.Active => Card.UnlockedTittle(),
        { FirstTimeUssageCompleted: false } or { usageType: AVATAR_USAGE_TYPE.ONE_TIME } => StringConstant.One_Time_Use,
        { usageType: AVATAR_USAGE_TYPE.UNLIMITED } => StringConstant.Unlimited,
        _ => StringConstant.Default,
    };

    /// <summary>
    /// Follows PaidBy, so a gem piece with trials left shows the watch label and shows its gem
    /// price only once they are used up.
    /// </summary>
    private string Price() => Card.PaidBy() switch
    {
        AVATAR_PURCHASE_TYPE.WATCH_VIDEO => $"{Icons.Inline(Icons.Video)} {StringConstant.Watch}",
        AVATAR_PURCHASE_TYPE.IAP => category == OutfitCategory.Dress ? CharcterShopManager.getIAPDressPurchasePrice(id) : "$0.99",
        _ => $"{Icons.Inline(Card.CurrencyIcon())} {Card.PurchasePrice}",
    };
}
