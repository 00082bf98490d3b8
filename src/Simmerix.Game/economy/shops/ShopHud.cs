namespace Simmerix.Game.Economy;

/// <summary>The coins, gems and tickets over a room's shop, which has no currency bar above it.</summary>
public sealed class ShopHud : Node
{
    public ShopHud()
    {
        var balances = Add(new IngameHudLayout());
        (balances.Supplies.Active, balances.Tickets.Active) = (false, true);
        balances.Tickets.X = balances.Supplies.X;
    }
}
