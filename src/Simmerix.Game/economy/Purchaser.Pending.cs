namespace Simmerix.Game.Economy;

/// <summary>The product table and the grant of a purchase.</summary>
public sealed partial class Purchaser : Singleton<Purchaser>
{
    public List<object> prodcuts { get; } = [];
    public void setProductPrice(int id, string PriceValue) { }
    public void setProductGift(int id, int GiftValue) { }
}
