namespace Simmerix.Game.Design;

/// <summary>One dish. Times are in seconds; the lists of numbers have an entry for each upgrade level of its base food.</summary>
public sealed record RECEIPE_DATA
{
    public required RECEIPE_ID receipeId { get; init; }
    public float receipeCookingTime { get; init; }

    /// <summary>How long the finished dish lasts on a stove.</summary>
    public float receipeBurningTime { get; init; }

    /// <summary>An entry for each level of the dish's location. It is generated, into a file of its own.</summary>
    public IReadOnlyList<ReceipeWaitingTimeData> receipeWaitingTimeData { get; init; } = [];

    /// <summary>The price before added ingredients.</summary>
    public IReadOnlyList<int> receipePrice { get; init; } = [];

    public IReadOnlyList<int> xpOnUpgrade { get; init; } = [0, 0, 0];

    /// <summary>Read only for the three foods whose upgrade is priced by their dish.</summary>
    public IReadOnlyList<int> UpgradePrice { get; init; } = [0, 0, 0];

    /// <summary>The level, counted from 1, from which the dish is available.</summary>
    public int UnlockedAtLevel { get; init; }

    public RECEIPE_TYPE recipeType { get; init; }
}

/// <summary>How long a customer waits for a dish in each sub-level of one level.</summary>
public sealed record ReceipeWaitingTimeData(IReadOnlyList<float> receipeWaitingTime);

/// <summary>One ingredient. Its lists have an entry for each upgrade level.</summary>
public sealed record INGREDIENT_DATA
{
    public required INGREDIENTS_IDS ingId { get; init; }

    /// <summary>What it adds to a dish, and the price shown on the upgrade screen.</summary>
    public IReadOnlyList<int> ingPrice { get; init; } = [];

    public IReadOnlyList<int> xpOnUpgrade { get; init; } = [0, 0, 0];

    /// <summary>The coins charged for the upgrade that reaches each level.</summary>
    public IReadOnlyList<int> UpgradePrice { get; init; } = [0, 0, 0];
}
