namespace Simmerix.Game.Economy;

/// <summary>The product table: the shipped rows, with the server's latest prices and gifts laid over them.</summary>
public sealed partial class Purchaser : Singleton<Purchaser>
{
    private const string PriceSuffix = "Price";
    private const string GiftSuffix = "GiftValue";

    public List<PRODUCT> prodcuts { get; } = [.. Stage.Content.Table<PRODUCT[]>("economy/products.json").Select(Restored)];

    /// <summary>An empty row if the table has none.</summary>
    public PRODUCT getProdcut(PURCHASE_ID id) => Find(id) ?? new();

    /// <inheritdoc cref="getProdcut(PURCHASE_ID)"/>
    public PRODUCT getProdcut(string purchaseKey) => prodcuts.Find(row => row.purchaseKey == purchaseKey) ?? new();

    /// <summary>Takes a price from the server, unless it is blank.</summary>
    public void setProductPrice(int id, string PriceValue)
    {
        if (Find((PURCHASE_ID)id) is not { } product || string.IsNullOrWhiteSpace(PriceValue))
            return;
        if (!product.PriceLocalised)
            product.price = PriceValue;
        Stage.Settings.Set(product.purchaseKey + PriceSuffix, PriceValue);
        Stage.Settings.Save();
    }

    /// <summary>Takes a gift value from the server, unless it is negative.</summary>
    public void setProductGift(int id, int GiftValue)
    {
        if (Find((PURCHASE_ID)id) is not { } product || GiftValue < 0)
            return;
        product.giftValue = GiftValue;
        Stage.Settings.Set(product.purchaseKey + GiftSuffix, GiftValue);
        Stage.Settings.Save();
    }

    private static PRODUCT Restored(PRODUCT row) => row with
    {
        price = Stage.Settings.GetString(row.purchaseKey + PriceSuffix, row.price),
        giftValue = Stage.Settings.GetInt(row.purchaseKey + GiftSuffix, row.giftValue) is >= 0 and var gift
            ? gift
            : row.giftValue,
    };

    private PRODUCT? Find(PURCHASE_ID id) => prodcuts.Find(row => row.purchaseID == id);
}
