namespace Simmerix.Game.State;

/// <summary>The balances that a reward may still be on its way to.</summary>
public enum Balance { Coins, Gems, Supplies, Tickets, NoBurn, Tip, InstantCook, Lollipops, Customers, Seconds }

/// <summary>
/// What the player already owns but has not yet been credited with: rewards flying to their counter, rewards that a screen
/// shows before it hands them over, and prices flying to what they buy. Every save counts it as the player's, so a crash
/// before the landing loses nothing.
/// </summary>
public static class Unlanded
{
    private static readonly List<Parcel> Parcels = [];

    /// <summary>Counts the amount as the player's until the parcel lands, and has it saved with this step.</summary>
    public static Parcel Carry(Balance balance, double amount) => CarryAll([(balance, amount)])[0];

    /// <summary>Counts each amount as the player's until its parcel lands, and has them saved with this step.</summary>
    public static Parcel[] CarryAll(IEnumerable<(Balance Balance, double Amount)> amounts)
    {
        Parcel[] carried = [.. amounts.Select(amount => new Parcel(amount.Balance, amount.Amount))];
        Parcels.AddRange(carried);
        GameData.Instance.saveData();
        return carried;
    }

    public static double Of(Balance balance) => Parcels.Where(parcel => parcel.Balance == balance).Sum(parcel => parcel.Amount);

    /// <summary>Adds to the balance in memory, without saving.</summary>
    public static void Credit(Balance balance, double amount) => GameData.Instance.Add(balance, amount);

    /// <summary>
    /// An amount in the air. Land it just before crediting it, in the same step, so that no save counts it twice.
    /// </summary>
    public sealed class Parcel(Balance balance, double amount)
    {
        public Balance Balance => balance;
        public double Amount => amount;

        public void Land() => Parcels.Remove(this);

        /// <summary>Lands it and credits it at once, to be saved with this step; nothing if it has landed already.</summary>
        public void Credit()
        {
            if (!Parcels.Remove(this))
                return;
            Unlanded.Credit(balance, amount);
            GameData.Instance.saveData();
        }
    }
}
