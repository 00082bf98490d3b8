/*
 * Lays out one pack of gems or coins, and the chips that show its extras. Whether the product has
 * extras decides the layout: without them the constructor returns after the small card, with them
 * it goes on to the tall one. Both use the same Buy button, whose press only runs the action that
 * Shop.NewPackCard passes in. GoodsChip also serves the combination cards of BoosterCard.
 */
namespace Simmerix.Game.Economy;

/// <summary>A pack of gems or coins in a shop: a small card, or a tall one for a pack with extras.</summary>
public sealed class PackCard : Node
{
    private const int MostPopular = 3;
    private const int ValuePack = 5;

    /// <param name="place">The pack's place on its page, from 1.</param>
    public PackCard(PRODUCT product, GoodsKind currency, int place, Action buy)
    {
        // The place picks the artwork too: gems at place 3 load "economy/treasure/gems-3", so each
        // place needs a picture for either currency.
        var picture = $"economy/treasure/{(currency == GoodsKind.Gems ? "gems" : "coins")}-{place}";
        var amount = $"{Icons.Inline(new Goods(currency, 0).Icon)} {product.giftValue}";
        Buy = new TextButton(() => product.price, Tone.Green, buy, 170, 60);
        if (product.Extras() is not { Length: > 0 } extras)
        {
            this.With(
                Kit.Card(288, 208, CardLook.Blue),
                Kit.Icon("ui/kit/glow", 170).At(-62, -24),
                Kit.Icon(picture, 144).At(-62, -30),
                Kit.Outlined(() => amount, 124, 34).At(70, -28),
                Buy.At(0, 62));
            if (place == MostPopular)
                Add(Tag(() => StringConstant.Most_Popular, 170).At(52, -96));
            return;
        }
        // Half as many columns as extras makes two rows: four extras stand in 2 columns 92 apart,
        // six in 3 columns 70 apart, which take 210 of the well's 218.
        this.With(
            Kit.Card(246, 422, CardLook.Gold),
            Kit.Rays(236).At(0, -84),
            Tag(() => place == ValuePack ? StringConstant.Value_Pack : StringConstant.Master_Pack, 200).At(0, -198).Scaled(1.15f),
            Kit.Icon(picture, 190).At(0, -96),
            Kit.Outlined(() => amount, 220, 38).At(0, 6),
            Kit.Well(218, 104).At(0, 82),
            Kit.Grid(extras.Length / 2, extras.Length > 4 ? 70 : 92, 46, extras.Select(goods => new GoodsChip(goods, 40)))
                .At(0, 82),
            Buy.At(0, 169));
    }

    public Button Buy { get; }

    private static Sprite Tag(Func<string> words, float width) =>
        new Sprite("economy/parts/tag-red", width, 30).With(Kit.Outlined(words, width - 20, 19, Tone.Red).At(0, -1));
}

/// <summary>A small icon with its amount on the corner.</summary>
internal sealed class GoodsChip : Node
{
    public GoodsChip(Goods goods, float size)
    {
        var amount = $"+{goods.Amount}";
        this.With(
            Kit.Icon(goods.Icon, size).At(size * -0.25f, 0),
            Kit.Outlined(() => amount, size, size / 2).At(size * 0.35f, size * 0.2f));
    }
}
