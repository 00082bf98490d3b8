namespace Simmerix.Game.Daily;

/// <summary>Dishes that are offered together.</summary>
public sealed record BonusLevelRecipes(IReadOnlyList<RECEIPE_ID> recipeList);

/// <summary>The design of the bonus level. Times are in seconds, prices and targets in coins.</summary>
public sealed record BonusLevelData
{
    public static BonusLevelData Shipped => Stage.Content.Table<BonusLevelData>("daily/bonus-level.json");

    public required float MaxLevelTime { get; init; }

    /// <summary>The least pause between two waves of customers.</summary>
    public required float CustomerMinLongerDelay { get; init; }

    public required float CustomerMaxLongerDelay { get; init; }

    /// <summary>The pause between two customers of one wave.</summary>
    public required float CustomerShorterDelay { get; init; }

    public required int CustomerMaxSlotOpen { get; init; }
    public required int MaxCustomerToSpawnAtFirstTime { get; init; }

    /// <summary>What any dish pays.</summary>
    public required int RecipePrice { get; init; }

    public required float CustomerWaitTime { get; init; }
    public required LEVEL_TARGET_TYPE LevelTargetType { get; init; }
    public required int MaxLevelTarget { get; init; }
    public required int Gem1Target { get; init; }
    public required int Gem2Target { get; init; }
    public required int Gem3Target { get; init; }
    public required int MaxRecipes { get; init; }

    /// <summary>How many of the groups one play draws.</summary>
    public required int MaxRecipesGroupCount { get; init; }

    public required IReadOnlyList<BonusLevelRecipes> GroupsOfBonusLevelRecipes { get; init; }

    public int[] GemTargets() => [Gem1Target, Gem2Target, Gem3Target];
}
