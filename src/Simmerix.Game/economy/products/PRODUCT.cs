namespace Simmerix.Game.Economy;

/// <summary>One row of the product table.</summary>
public sealed record PRODUCT
{
    public PURCHASE_ID purchaseID { get; init; }

    /// <summary>Names the product in a purchase, and begins the keys of its stored settings.</summary>
    public string purchaseKey { get; init; } = "";

    public string price { get; set; } = "";

    /// <summary>The price is in the player's own currency already, so the server's does not replace it.</summary>
    public bool PriceLocalised { get; set; }

    /// <summary>The gems or coins of a shop's pack, and the coins of the winner set.</summary>
    public int giftValue { get; set; }

    /// <summary>The value in whole dollars, for the analytics totals.</summary>
    public int MultipleOfOne { get; init; }

    /// <summary>An offer's discount, in percent.</summary>
    public int extraPer { get; init; }

    public int customerCount { get; init; }
    public float time { get; init; }
    public int gemCount { get; init; }
    public int coinCount { get; init; }
    public int lollipopCount { get; init; }
    public int tipCount { get; init; }
    public int instantCookCount { get; init; }
    public int noBurnCount { get; init; }

    /// <summary>The row's count of one kind.</summary>
    public Goods Holding(GoodsKind kind) => new(kind, kind switch
    {
        GoodsKind.Gems => gemCount,
        GoodsKind.Coins => coinCount,
        GoodsKind.Customers => customerCount,
        GoodsKind.Seconds => time,
        GoodsKind.Lollipops => lollipopCount,
        GoodsKind.NoBurn => noBurnCount,
        GoodsKind.Tip => tipCount,
        GoodsKind.InstantCook => instantCookCount,
        _ => 0,
    });

    /// <summary>What a shop's value or master pack gives beside its gems or coins.</summary>
    public Goods[] Extras() => purchaseID switch
    {
        PURCHASE_ID.VALUE_PACK or PURCHASE_ID.COIN_VALUE_PACK => [.. Goods.EachPowerUp(1), new(GoodsKind.Lollipops, 1)],
        PURCHASE_ID.MASTER_PACK or PURCHASE_ID.COIN_MASTER_PACK =>
            [.. Goods.EachPowerUp(2), new(GoodsKind.Supplies, 2), Holding(GoodsKind.Customers), Holding(GoodsKind.Seconds)],
        _ => [],
    };
}
