/*
 * Composes an offer from a pack in one of two layouts, Whole for a single pack and Half for one of
 * a pair. Both turn the pack's contents into tiles and add one for unlimited supplies, which the
 * contents do not list because granting the pack starts them as a timed flag. Prices and discounts
 * are looked up in Purchaser by product identifier. Each buy button is also collected in
 * BuyButtons, so the panel can reach them all.
 */
namespace Simmerix.Game.Economy;

// The pieces that the offers' panels are composed from.
public abstract partial class OfferPanel
{
    /// <summary>One pack over the whole window: its picture on the left, and each thing in it named on the right.</summary>
    protected Node Whole(OfferPack pack, Func<string> description)
    {
        var hours = Live.Text(() => StringConstant.Punctuate(StringConstant.Hours));
        // Supplies are appended last, so a pack of seven kinds fills eight places in the row.
        var tiles = pack.Contents.Select(goods => Named(Tile(goods, 104), NameOf(goods.Kind)))
            .Append(Named(SuppliesTile(hours, 104), () => StringConstant.Supplies));
        return Whole(pack.Id, pack.Picture, description, Kit.Row(112, tiles)).With(FormerPrice(pack).At(-6, 140));
    }

    /// <summary>
    /// Takes an identifier and ready-made contents, so it can also lay out a product that has no
    /// OfferPack.
    /// </summary>
    protected Node Whole(PURCHASE_ID id, string picture, Func<string> description, Node contents) => new Node().With(
        new Showcase(400, 400).At(-344, -12),
        Kit.Icon($"economy/bundles/{picture}", 360).At(-344, -4),
        Discount(id).Scaled(1.3f).At(-490, -164),
        Kit.Text(description, 650, 96).At(210, -158),
        contents.At(210, -32),
        BuyButton(id, 280, 88).At(230, 140));

    /// <summary>One of two packs side by side.</summary>
    protected Node Half(OfferPack pack, Func<string> title, CardLook look)
    {
        // The smaller tiles go without names. Seven kinds and the supplies make eight tiles, laid
        // out by a grid of 4.
        var tiles = pack.Contents.Select(goods => Tile(goods, 80)).Append(SuppliesTile(() => StringConstant.Unlimited, 80));
        return Kit.Card(538, 416, look).With(
            Kit.Rays(300).At(-116, -84),
            Kit.Icon($"economy/bundles/{pack.Picture}", 230).At(-128, -92),
            Kit.Heading(title, 250, 80).At(124, -140),
            FormerPrice(pack).At(124, -78),
            BuyButton(pack.Id, 210, 72).At(124, -20),
            Kit.Grid(4, 110, 84, tiles).At(0, 110),
            Discount(pack.Id).At(-230, -176));
    }

    private static ItemTile Tile(Goods goods, float size)
    {
        // Gems and coins show a bare amount and other goods a plus sign: 500 coins read "500", 3
        // lollipops "+3". The text is fixed when the tile is made.
        var amount = goods.IsMoney ? $"{goods.Amount}" : $"+{goods.Amount}";
        return new ItemTile(goods.Icon, () => amount, size, goods.IsMoney ? CardLook.Gold : CardLook.Plain);
    }

    /// <summary>
    /// The infinity mark's size and offset are fractions of the tile's, so it keeps its place in
    /// the upper right at both 80 and 104.
    /// </summary>
    private static ItemTile SuppliesTile(Func<string> caption, float size) =>
        new ItemTile(Icons.Supply, caption, size, CardLook.Green)
            .With(Kit.Icon(Icons.Infinity, size * 0.42f).At(size * 0.24f, size * -0.28f));

    /// <summary>
    /// A tile of 104 reaches 52 below its middle, so the name is centred at 78, underneath it. Its
    /// width limit of 108 keeps it inside the row's step of 112.
    /// </summary>
    private static Node Named(ItemTile tile, Func<string> name) =>
        tile.With(new Label(name, TextStyles.Note with { Size = 19 }).FitInto(108, 46).At(0, 78));

    /// <summary>
    /// The Hindi case must stand before the general one for customers, or it would never be
    /// reached. The language is tested when the tile is built, whereas the text itself is read each
    /// time the returned function runs.
    /// </summary>
    private static Func<string> NameOf(GoodsKind kind) => kind switch
    {
        GoodsKind.Gems => () => StringConstant.Gems,
        GoodsKind.Coins => () => StringConstant.Coins,
        GoodsKind.Customers when LocalizationManager.Language == Languages.Hindi => () => StringConstant.Customer,
        GoodsKind.Customers => () => StringConstant.customers,
        GoodsKind.Seconds => () => StringConstant.Seconds,
        GoodsKind.Lollipops => () => StringConstant.Lollipop,
        GoodsKind.Tip => () => StringConstant.Extra_Tips,
        GoodsKind.InstantCook => () => StringConstant.Instant_Cook,
        _ => () => StringConstant.No_Burn,
    };

    private static Sprite Discount(PURCHASE_ID id) => BoosterCard.DiscountSeal(Purchaser.Instance.getProdcut(id).extraPer);

    /// <summary>
    /// The former price belongs to a separate product, named by the pack. It is read once, and the
    /// strike shows only if there is text to cross out.
    /// </summary>
    private static Label FormerPrice(OfferPack pack)
    {
        var price = Purchaser.Instance.getProdcut(pack.FormerPrice).price;
        return new Label(price, TextStyles.Note with { Size = 32 }).FitInto(140, 48)
            .With(new Sprite("economy/parts/strike") { Active = price.Length > 0 });
    }

    /// <summary>
    /// The caption reads the product's price each time it is evaluated, unlike the former price,
    /// which is fixed when the label is made.
    /// </summary>
    private TextButton BuyButton(PURCHASE_ID id, float width, float height)
    {
        var product = Purchaser.Instance.getProdcut(id);
        var button = new TextButton(() => product.price, Tone.Green, () => Purchase(id), width, height);
        BuyButtons.Add(button);
        return button;
    }
}
