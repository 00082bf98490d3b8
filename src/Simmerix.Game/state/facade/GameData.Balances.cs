/*
 * Gives the rest of the game one place to read and change the player's balances, while the values
 * themselves live in gameData. Credits pass through Add, and debits go to gameData or are limited
 * to zero here. Changes stay in memory until a caller saves, as Unlanded.Parcel.Credit does by
 * calling saveData after its credit. The unlimited-supply check also draws on the bought flags in
 * Constant and the timer states in TimerRewardsEngine.
 */
namespace Simmerix.Game.State;

// Balances, stocks, limits and prices. None of these saves: callers do, once their change is complete.
public sealed partial class GameData
{
    public double COIN => gameData.Coin;
    public double GEM => gameData.Gem;
    public double ENERGY => gameData.Energy;
    public double TICKET => gameData.TICKETS;
    public int EXTRA_CUTOMERS => gameData.GAME_EXTRA_CUSTOMERS;
    public float EXTRA_TIME => gameData.GAME_EXTRA_TIME;
    public int LOLLIPOP { get => gameData.GAME_LOLLIPOP_COUNT; set => gameData.GAME_LOLLIPOP_COUNT = value; }

    public double EnergyMaxValue => gameData.GAME_ENERGY_MAX_VALUE;
    /// <summary>
    /// A running unlimited period counts as full whatever the stored amount. Constant.DeductSupply
    /// reads this before it subtracts, so that it notifies the supply timer only when the supplies
    /// were full beforehand.
    /// </summary>
    public bool IsEnergyFull => IsUnlimitedSupplyAvailable() || ENERGY >= EnergyMaxValue;
    public bool IsTicketFull => TICKET >= gameData.GAME_TICKET_MAX_VALUE;
    public int EnergyToPlayLevel => gameData.GAME_ENERGY_TO_PLAY;
    public int EnergyRefillGemsValue => gameData.GAME_ENERGY_REFILL_GEMS_VALUE;
    public int SupplyGemsValue => gameData.SINGLE_ENERGY_GEMS_VALUE;
    public int CutomerPurchaseGemsValue => gameData.GAME_CUSTOMER_PURCHASE_GEMS_VALUE;
    public int TimePurchaseGemsValue => gameData.GAME_TIME_PURCHASE_GEMS_VALUE;

    /// <summary>
    /// May grow past the list of video rewards, because WatchedVideoIndex limits it when read.
    /// </summary>
    public int WatchedVideoCount { get => gameData.WatchedVideoCount; set => gameData.WatchedVideoCount = value; }
    /// <summary>
    /// Once the list is used up, its last entry keeps paying: with three entries, counts 0, 1, 2
    /// and 7 give indexes 0, 1, 2 and 2. The list needs at least one entry, as an empty one would
    /// give -1.
    /// </summary>
    public int WatchedVideoIndex => Math.Min(WatchedVideoCount, gameData.WATCH_VIDEO_GEM_VALUE.Count - 1);

    /// <summary>The gems that the next video pays.</summary>
    public int WatchVideoGemValue => gameData.WATCH_VIDEO_GEM_VALUE[WatchedVideoIndex];

    public int WatchVideoCoinValue => gameData.WATCH_VIDEO_COIN_VALUE;

    /// <summary>Adds to a balance or a stock; every credit comes this way. Supplies and tickets stop at their maximum.</summary>
    public void Add(Balance balance, double amount) => gameData.Add(balance, amount);

    public void AddCoins(double coins) => Add(Balance.Coins, coins);

    public void AddGems(double gems) => Add(Balance.Gems, gems);

    public void AddEnergy(double energy) => Add(Balance.Supplies, energy);

    public void AddTicket(double tickets) => Add(Balance.Tickets, tickets);

    public void SubCoins(double coins) => gameData.SubCoins(coins);

    public void SubGems(double gems) => gameData.SubGems(gems);

    public void SubEnergy(double energy) => gameData.SubEnergy(energy);

    public void SubTicket(double tickets) => gameData.SubTickets(tickets);

    public void AddExtraCustomers(int count) => Add(Balance.Customers, count);

    /// <summary>
    /// Stops at zero, so taking 3 from a stock of 2 leaves 0 and the caller is not told of the
    /// shortfall. SubExtraTime works alike.
    /// </summary>
    public void SubExtraCustomer(int count) => gameData.GAME_EXTRA_CUSTOMERS = Math.Max(0, EXTRA_CUTOMERS - count);

    public void AddExtraTime(float seconds) => Add(Balance.Seconds, seconds);

    public void SubExtraTime(float seconds) => gameData.GAME_EXTRA_TIME = Math.Max(0, EXTRA_TIME - seconds);

    public void setEnergyMaxVAlue(double value) => gameData.setEnergyMaxVAlue(value);

    /// <summary>Adds to the lifetime total of coins earned and reports it to the games service.</summary>
    public void AddZiruvidOdadCoins(long coins)
    {
        gameData.AddZiruvidOdadCoins(coins);
        // Sends the new total and not the increment, so it has to follow the addition.
        GooglePlayGamesServices.Instance.AddCoins(gameData.ZiruvidOdadCoins);
    }

    /// <summary>
    /// One running period of the four is enough. The flags start as false, so the answer is no
    /// until they are loaded or set.
    /// </summary>
    public bool IsUnlimitedSupplyAvailable() =>
        Runs(Constant.IS_UNLIMITED_SUPPLY_1H_OPEN, TimerRewardsEngine.UNLIMITED_SUPPLY_1H)
        || Runs(Constant.IS_UNLIMITED_SUPPLY_2H_OPEN, TimerRewardsEngine.UNLIMITED_SUPPLY_2H)
        || Runs(Constant.IS_UNLIMITED_SUPPLY_3H_OPEN, TimerRewardsEngine.UNLIMITED_SUPPLY_3H)
        || Runs(Constant.IS_UNLIMITED_SUPPLY_4H_OPEN, TimerRewardsEngine.UNLIMITED_SUPPLY_4H);

    /// <summary>
    /// Both conditions are needed: a bought period whose timer is no longer in progress does not
    /// count. The flag is tested first, so the status of an unbought period is not read.
    /// </summary>
    private static bool Runs(bool bought, int timer) =>
        bought && TimerRewardsEngine.CURRENCY_STATUS[timer] == TimerRewardsEngine.STATUS_PROGRESS;
}
