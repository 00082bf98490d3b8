/*
 * Keeps the balances and power-up stocks as masked numbers and does their arithmetic through one
 * shared Currency. The public fields hold the masked form that is saved; the properties give the
 * plain value. Changes should go through the Add, Sub and SetPower methods, which end in two
 * helpers that apply the limits.
 */
namespace Simmerix.Game.State;

// The seven amounts that are held, saved and uploaded in masked form.
public sealed partial class GAME_DATA
{
    /// <summary>
    /// Comparing or adding to these fields directly gives meaningless results; use Coin, Gem and
    /// the other properties to read them.
    /// </summary>
    public double GAME_COINS;
    public double GAME_GEMS;
    public double GAME_TICKETS;
    public double GAME_ENERGY;
    public double PowerDontBurnCount;
    public double PowerDoubleMoneyCount;
    public double PowerInstantCookCount;

    public double Coin => Mask.getOriginal(GAME_COINS);
    public double Gem => Mask.getOriginal(GAME_GEMS);
    public double Energy => Mask.getOriginal(GAME_ENERGY);
    public double TICKETS => Mask.getOriginal(GAME_TICKETS);
    public double PowerDontBurn => Mask.getOriginal(PowerDontBurnCount);
    public double PowerDoubleMoney => Mask.getOriginal(PowerDoubleMoneyCount);
    public double PowerInstantCook => Mask.getOriginal(PowerInstantCookCount);

    private static Currency Mask => Constant.currecy;

    /// <summary>Gives every masked amount its start value.</summary>
    public void Init()
    {
        GAME_COINS = Mask.setAtStart(D_GAME_COINS);
        GAME_GEMS = Mask.setAtStart(D_GAME_GEMS);
        GAME_ENERGY = Mask.setAtStart(D_GAME_ENERGY);
        GAME_TICKETS = Mask.setAtStart(D_GAME_TICKETS);
        PowerDontBurnCount = Mask.setAtStart(D_PowerDontBurnCount);
        PowerDoubleMoneyCount = Mask.setAtStart(D_PowerDoubleMoneyCount);
        PowerInstantCookCount = Mask.setAtStart(D_PowerInstantCookCount);
    }

    public void AddCoins(double coins) => Add(ref GAME_COINS, coins);

    public void AddGems(double gems) => Add(ref GAME_GEMS, gems);

    /// <summary>
    /// The limit is read at each call, so a change by setEnergyMaxVAlue counts from the next
    /// addition.
    /// </summary>
    public void AddEnergy(double energy) => Add(ref GAME_ENERGY, energy, GAME_ENERGY_MAX_VALUE);

    public void AddTickets(double tickets) => Add(ref GAME_TICKETS, tickets, GAME_TICKET_MAX_VALUE);

    public void SubCoins(double coins) => Subtract(ref GAME_COINS, coins);

    public void SubGems(double gems) => Subtract(ref GAME_GEMS, gems);

    public void SubEnergy(double energy) => Subtract(ref GAME_ENERGY, energy);

    public void SubTickets(double tickets) => Subtract(ref GAME_TICKETS, tickets);

    /// <summary>Adds to the stock, as its two siblings do; a negative value uses power-ups up.</summary>
    public void SetPowerDontBurnCount(int value) => Add(ref PowerDontBurnCount, value);

    public void SetPowerDoubleMoneyCount(int value) => Add(ref PowerDoubleMoneyCount, value);

    public void SetPowerInstantCookCount(int value) => Add(ref PowerInstantCookCount, value);

    /// <summary>
    /// The sum is unmasked only to compare it with the cap: 95 supplies plus 10 make 105, which is
    /// replaced by a freshly masked 100. Without a cap, infinity is never exceeded.
    /// </summary>
    private static void Add(ref double masked, double amount, double cap = double.PositiveInfinity)
    {
        masked = Mask.getGoldCoinsByAdd(masked, amount);
        if (Mask.getOriginal(masked) > cap)
            masked = Mask.setAtStart(cap);
    }

    private static void Subtract(ref double masked, double amount)
    {
        // Must be read before the next line replaces the masked value, as the test below needs the
        // old balance. Taking 50 from 30 leaves 0, not -20; taking exactly 30 passes as a normal
        // subtraction.
        var balance = Mask.getOriginal(masked);
        masked = Mask.getGoldCoinsBySub(masked, amount);
        if (amount > balance)
            masked = Mask.setAtStart(0);
    }
}
