using static Simmerix.Game.Economy.GoodsKind;
using static Simmerix.Game.Economy.PURCHASE_ID;

namespace Simmerix.Game.Economy;

/// <summary>A pack of the timed offers. Of its product's row it shows and grants only the kinds named here.</summary>
/// <param name="SupplyPeriod">The period of unlimited supplies that it opens, from 1.</param>
/// <param name="Screen">Its name as a source of gems and coins in analytics.</param>
public sealed record OfferPack(
    PURCHASE_ID Id, PURCHASE_ID FormerPrice, int SupplyPeriod, string Screen, string Picture, GoodsKind[] Kinds)
{
    private static readonly GoodsKind[] LimitedKinds = [Gems, Coins, Customers, Lollipops, Tip, NoBurn, InstantCook];

    public static OfferPack Starter { get; } = new(
        SALE_STARTER_PACK, DICOUNT_SALE_STARTER_PACK, 1, "SaleStarterPackScreen", "starter", [Gems, Coins, Customers, Seconds]);

    public static OfferPack Value { get; } = new(
        SALE_VALUE_PACK, DICOUNT_SALE_VALUE_PACK, 2, "SaleValuePackScreen", "value", LimitedKinds);

    public static OfferPack Grand { get; } = new(
        SALE_GRAND_PACK, DICOUNT_SALE_GRAND_PACK, 3, "SaleGrandPackScreen", "grand", LimitedKinds);

    public static OfferPack Mega { get; } = new(
        SALE_MEGA_PACK, DICOUNT_SALE_MEGA_PACK, 4, "SaleMegaPackScreen", "mega", [Gems, Coins, Lollipops, Tip, InstantCook]);

    public PRODUCT Product => Purchaser.Instance.getProdcut(Id);

    public IEnumerable<Goods> Contents => Kinds.Select(Product.Holding);

    /// <summary>The gems and coins fly from the panel and are credited on arrival; the rest is there at once.</summary>
    public void Grant(Node panel)
    {
        foreach (var goods in Contents)
        {
            if (goods.IsMoney)
                GameHudEffect.Insatnce.AddEffect(panel, null, goods.Flight, (int)goods.Amount);
            else
                goods.Grant();
            goods.ReportSource(Screen);
        }
        TimedFlag.UnlimitedSupplies[SupplyPeriod - 1].Start();
    }
}
