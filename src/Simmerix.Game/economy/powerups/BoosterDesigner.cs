using static Simmerix.Game.Economy.BOOSTER_PACK_ID;

namespace Simmerix.Game.Economy;

/// <summary>The table of the booster packs, which both shops sell for gems.</summary>
public sealed class BoosterDesigner : Singleton<BoosterDesigner>
{
    public List<BoosterProduct> boosterProducts { get; } = [.. Stage.Content.Table<BoosterProduct[]>("economy/boosters.json")];

    /// <summary>A pack that the table lacks costs and gives nothing.</summary>
    public BoosterProduct getProduct(BOOSTER_PACK_ID id) =>
        boosterProducts.Find(row => row.purchaseID == id) ?? new BoosterProduct(default, 0, 0, 0);

    public string getProductTittle(BOOSTER_PACK_ID PackId) => PackId switch
    {
        CUSTOMER => StringConstant.Customer,
        TIME => StringConstant.Seconds,
        SUPPLY => StringConstant.Supply,
        LOLLIPOP => StringConstant.Lollipop,
        INSTANT_COOK => StringConstant.Instant_Cook,
        NOBURN => StringConstant.No_Burn,
        EXTRA_TIP => StringConstant.Tip,
        _ => "",
    };
}

/// <summary>One booster pack: its price in gems, and a base amount that it gives so many times.</summary>
public sealed record BoosterProduct(BOOSTER_PACK_ID purchaseID, int price, int giftValue, int multiplyer)
{
    public Goods[] Contents() => purchaseID switch
    {
        CUSTOMER => [new(GoodsKind.Customers, Amount)],
        TIME => [new(GoodsKind.Seconds, Amount)],
        SUPPLY => [new(GoodsKind.Supplies, Amount)],
        LOLLIPOP => [new(GoodsKind.Lollipops, Amount)],
        INSTANT_COOK => [new(GoodsKind.InstantCook, Amount)],
        NOBURN => [new(GoodsKind.NoBurn, Amount)],
        EXTRA_TIP => [new(GoodsKind.Tip, Amount)],
        COMBOPACK1 => Combination,
        COMBOPACK2 => [.. Combination, .. Goods.EachPowerUp(Amount)],
        _ => [],
    };

    private int Amount => giftValue * multiplyer;

    private Goods[] Combination =>
    [
        new(GoodsKind.Customers, Amount),
        new(GoodsKind.Seconds, multiplyer * Goods.SecondsPerStep),
        new(GoodsKind.Lollipops, Amount),
    ];
}
