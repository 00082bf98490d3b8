namespace Simmerix.Dev;

/// <summary>The hand-written source of one location's levels. <c>docs/levels.md</c> explains the knobs.</summary>
public sealed record LocationPlan
{
    public const string FileName = "plan.json";

    /// <summary>How long a sub-level lasts.</summary>
    public required Ramp Seconds { get; init; }

    /// <summary>Customers bring one tap's worth of work in this time.</summary>
    public required Ramp SecondsPerTap { get; init; }

    public required Ramp DishesPerOrder { get; init; }

    /// <summary>Multiplies every dish's waiting time.</summary>
    public required Ramp Patience { get; init; }

    /// <summary>The part of everything ordered that the target asks for.</summary>
    public required Ramp TargetShare { get; init; }

    public required int[] ComboValues { get; init; }

    /// <summary>The first level whose kitchen has the shelf.</summary>
    public int ShelfFrom { get; init; } = 1;

    public required Dictionary<RECEIPE_ID, MenuStep> Menu { get; init; }
    public required LevelPlan[] Levels { get; init; }

    /// <summary>Null for a location that has no plan.</summary>
    public static LocationPlan? Read(int area) => DesignFiles.Read<LocationPlan>(area, FileName);

    /// <summary>The dishes that lead to this one, from the first step to the dish itself.</summary>
    public IEnumerable<RECEIPE_ID> StepsTo(RECEIPE_ID dish) =>
        StepOf(dish).From is { } earlier ? StepsTo(earlier).Append(dish) : [dish];

    public MenuStep StepOf(RECEIPE_ID dish) =>
        Menu.GetValueOrDefault(dish) ?? throw new ContentException($"{FileName}: the menu lacks {dish}.");

    public int TapsFor(RECEIPE_ID dish) => StepsTo(dish).Sum(step => Menu[step].Taps);

    /// <summary>From 0 at the first sub-level to 1 at the last. A level's C is harder than the next level's A.</summary>
    public double Difficulty(SubLevelId id)
    {
        const double PerSubLevel = 0.075;
        const double AcrossLevels = 1 - (SubLevelId.PerLevel - 1) * PerSubLevel;
        return AcrossLevels * id.Level / (Levels.Length - 1) + PerSubLevel * id.SubLevel + Levels[id.Level].Harder;
    }
}

/// <summary>A number that moves evenly from a location's easiest sub-level to its hardest.</summary>
public sealed record Ramp(double First, double Last)
{
    public double At(double difficulty) => First + (Last - First) * difficulty;
}

/// <summary>The last step in making a dish: what it starts from, and what it takes in the kitchen.</summary>
public sealed record MenuStep
{
    public RECEIPE_ID? From { get; init; }
    public MACHINE_IDS[] Machines { get; init; } = [];
    public INGREDIENTS_IDS[] Stations { get; init; } = [];
    public int Taps { get; init; } = 1;

    /// <summary>Seconds that a customer waits for the dish, before the plan's patience; 0 if nobody orders it.</summary>
    public int Wait { get; init; }

    /// <summary>How often it is ordered, beside the other dishes.</summary>
    public int Weight { get; init; } = 1;
}
