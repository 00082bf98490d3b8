namespace Simmerix.Game.Economy;

/// <summary>The balances over a shop that has no currency bar above it.</summary>
public sealed class ShopHud : Node
{
    public ShopHud(bool withTickets)
    {
        var row = Add(new Node().Pinned(Anchor.Top, 0, 36).With(Coins, Gems));
        if (withTickets)
            row.Add(new CounterPill(Icons.Ticket, () => (int)GameData.Instance.TICKET));
        row.Respace(220);
    }

    public CounterPill Coins { get; } = new(Icons.Coin, () => (int)GameData.Instance.COIN);
    public CounterPill Gems { get; } = new(Icons.Gem, () => (int)GameData.Instance.GEM);
}
