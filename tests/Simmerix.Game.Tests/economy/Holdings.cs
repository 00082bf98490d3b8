/*
 * Takes a snapshot of the player's balances as a value that can be compared. A test calls Now
 * before a step, adds the expected gousing With, and compares the result with a second Now.
 */
namespace Simmerix.Game.Tests.Economy;

/// <summary>What the player holds of every balance, to compare whole before and after a step.</summary>
public sealed record Holdings(IReadOnlyDictionary<Balance, double> Amounts)
{
    /// <summary>
    /// Copies the numbers out, so later changes in the game do not reach a snapshot already taken.
    /// </summary>
    public static Holdings Now()
    {
        var (player, record) = (GameData.Instance, GameData.Instance.gameData);
        return new(new Dictionary<Balance, double>
        {
            [Balance.Coins] = player.COIN,
            [Balance.Gems] = player.GEM,
            [Balance.Supplies] = player.ENERGY,
            [Balance.Tickets] = player.TICKET,
            [Balance.NoBurn] = record.PowerDontBurn,
            [Balance.Tip] = record.PowerDoubleMoney,
            [Balance.InstantCook] = record.PowerInstantCook,
            [Balance.Lollipops] = player.LOLLIPOP,
            [Balance.Customers] = player.EXTRA_CUTOMERS,
            [Balance.Seconds] = player.EXTRA_TIME,
        });
    }

    /// <summary>These holdings with the goods added.</summary>
    public Holdings With(IEnumerable<Goods> goods)
    {
        // Works on a copy and leaves this snapshot as it was. Goods of the same balance add up,
        // and a balance missing from the snapshot throws.
        var amounts = new Dictionary<Balance, double>(Amounts);
        foreach (var item in goods)
            amounts[item.Balance] += item.Amount;
        return new(amounts);
    }

    public Holdings With(params Goods[] goods) => With(goods.AsEnumerable());

    public override string ToString() => string.Join(", ", Amounts.Select(pair => $"{pair.Key} {pair.Value}"));

    /// <summary>
    /// A record would compare the dictionaries by reference, so two equal snapshots would differ;
    /// this compares them pair by pair, whatever their order.
    /// </summary>
    public bool Equals(Holdings? other) =>
        other is not null && Amounts.Count == other.Amounts.Count
        && Amounts.All(pair => other.Amounts.TryGetValue(pair.Key, out var amount) && amount == pair.Value);

    /// <summary>
    /// Equal holdings have equal counts and so equal hashes, as Equals requires.
    /// </summary>
    public override int GetHashCode() => Amounts.Count;
}
