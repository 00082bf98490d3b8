/*
 * Maps each kind of balance to the method or field that adds to it, so callers can credit any
 * listed kind through one call. The entries take the record as an argument, which lets one static
 * table serve every instance.
 */
namespace Simmerix.Game.State;

// One way to add to any balance, whether a reward is credited or a save counts what is still on its way.
public sealed partial class GAME_DATA
{
    /// <summary>
    /// Casts to int drop the fraction, so 2.7 lollipops add 2. The SetPower methods add to the
    /// stock despite their names.
    /// </summary>
    private static readonly Dictionary<Balance, Action<GAME_DATA, double>> Credits = new()
    {
        [Balance.Coins] = static (record, amount) => record.AddCoins(amount),
        [Balance.Gems] = static (record, amount) => record.AddGems(amount),
        [Balance.Supplies] = static (record, amount) => record.AddEnergy(amount),
        [Balance.Tickets] = static (record, amount) => record.AddTickets(amount),
        [Balance.NoBurn] = static (record, amount) => record.SetPowerDontBurnCount((int)amount),
        [Balance.Tip] = static (record, amount) => record.SetPowerDoubleMoneyCount((int)amount),
        [Balance.InstantCook] = static (record, amount) => record.SetPowerInstantCookCount((int)amount),
        [Balance.Lollipops] = static (record, amount) => record.GAME_LOLLIPOP_COUNT += (int)amount,
        [Balance.Customers] = static (record, amount) => record.GAME_EXTRA_CUSTOMERS += (int)amount,
        [Balance.Seconds] = static (record, amount) => record.GAME_EXTRA_TIME += (float)amount,
    };

    /// <summary>
    /// A balance without an entry throws KeyNotFoundException.
    /// </summary>
    public void Add(Balance balance, double amount) => Credits[balance](this, amount);
}
