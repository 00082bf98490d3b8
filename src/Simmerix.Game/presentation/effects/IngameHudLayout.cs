/*
 * Lines up four counters that read their balances from GameData through functions, so a changed
 * amount needs no call here.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The player's balances along the top edge.</summary>
public sealed class IngameHudLayout : Node
{
    private const float Top = 36;

    /// <summary>
    /// Property initialisers run before the constructor's body, so the pills already exist here.
    /// </summary>
    public IngameHudLayout() => this.With(Coins, Gems, Supplies, Tickets);

    public CounterPill Coins { get; } = Pill(Icons.Coin, () => GameData.Instance.COIN, 170, x: -200);
    public CounterPill Gems { get; } = Pill(Icons.Gem, () => GameData.Instance.GEM, 140, x: 0);
    public CounterPill Supplies { get; } = Pill(Icons.Supply, () => GameData.Instance.ENERGY, 140, x: 185);
    public CounterPill Tickets { get; } = Pill(Icons.Ticket, () => GameData.Instance.TICKET, 140, x: 370).Inactive();

    /// <summary>
    /// The cast drops any fraction: 12.9 shows as 12.
    /// </summary>
    private static CounterPill Pill(string icon, Func<double> amount, float width, float x) =>
        new CounterPill(icon, () => (int)amount(), width).Pinned(Engine.Anchor.Top, x, Top);
}
