namespace Simmerix.Dev;

/// <summary>One line of a plan: what a level introduces, and the rules of its three sub-levels.</summary>
public sealed record LevelPlan
{
    /// <summary>The level's number, from 1, which helps the plan's reader.</summary>
    public required int Level { get; init; }

    public required int Seats { get; init; }
    public required Rules A { get; init; }
    public required Rules B { get; init; }
    public required Rules C { get; init; }

    /// <summary>The dishes first ordered here.</summary>
    public RECEIPE_ID[] New { get; init; } = [];

    /// <summary>What A's first customer orders, which a tutorial can count on: the new dishes unless given.</summary>
    public RECEIPE_ID[] Opening
    {
        get => field ?? New;
        init;
    }

    /// <summary>Seconds that customers wait for the opening's dishes in A, for a tutorial during which patience runs.</summary>
    public int? OpeningWait { get; init; }

    /// <summary>Added to the level's difficulty, which runs from 0 to 1 across the location. Negative eases it.</summary>
    public double Harder { get; init; }

    public Rules RulesOf(int subLevel) => subLevel switch { 0 => A, 1 => B, _ => C };
}

/// <summary>A sub-level's target (one of the first three) and whatever else holds in it.</summary>
[Flags]
public enum Rules
{
    Coins = 1 << 0,
    Hearts = 1 << 1,
    Dishes = 1 << 2,
    Timed = 1 << 3,
    Key = 1 << 4,
    NoBurn = 1 << 5,
    NoWaste = 1 << 6,
    SuperStove = 1 << 7,
    Vip = 1 << 8,
}
