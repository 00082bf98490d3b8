namespace Simmerix.Dev;

/// <summary>A kitchen at its busiest, to be looked at or measured.</summary>
public static class FullHouse
{
    private const int Seats = 4;

    /// <summary>The last sub-level, with its decoratives and a patient customer on every seat.</summary>
    public static TestGame At(int area)
    {
        var last = Trial.SubLevels(area)[^1];
        var game = Trial.Enter(area, last, Skill.Normal).BuyAllDecoratives(area);
        game.EnterKitchen(area + 1, last.ToString(), AllAtOnce).RunUntilPlayStarts();
        return game.RunUntil(() => game.Customers.Count == Seats, seconds: 90).Run(1);

        static SUB_LEVEL_DATA AllAtOnce(SUB_LEVEL_DATA design) => design with
        {
            CustomerMaxSlotOpen = Seats,
            MaxCustomerToSpawnAtFirstTime = Seats,
            CustomerMinLongerDelay = 1,
            CustomerMaxLongerDelay = 1,
            PatienceTimeDecreasePer = 0,
        };
    }
}
