namespace Simmerix.Game.State;

// One way to add to any balance, whether a reward is credited or a save counts what is still on its way.
public sealed partial class GAME_DATA
{
    public void Add(Balance balance, double amount)
    {
        switch (balance)
        {
            case Balance.Coins:
                AddCoins(amount);
                break;
            case Balance.Gems:
                AddGems(amount);
                break;
            case Balance.Supplies:
                AddEnergy(amount);
                break;
            case Balance.Tickets:
                AddTickets(amount);
                break;
            case Balance.NoBurn:
                SetPowerDontBurnCount((int)amount);
                break;
            case Balance.Tip:
                SetPowerDoubleMoneyCount((int)amount);
                break;
            case Balance.InstantCook:
                SetPowerInstantCookCount((int)amount);
                break;
            case Balance.Lollipops:
                GAME_LOLLIPOP_COUNT += (int)amount;
                break;
            case Balance.Customers:
                GAME_EXTRA_CUSTOMERS += (int)amount;
                break;
            case Balance.Seconds:
                GAME_EXTRA_TIME += (float)amount;
                break;
        }
    }
}
