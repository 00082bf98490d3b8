using static Simmerix.Game.Daily.TASK_ID;

namespace Simmerix.Game.Daily;

/// <summary>A task that a sub-level can set.</summary>
public readonly record struct TASK_DATA(TASK_ID TaskId, int N_Value, bool IsProgressiveTask)
{
    public RECEIPE_ID RecipeId { get; init; } = RECEIPE_ID.NONE;
    public POWERUP_ID BoosterId { get; init; } = POWERUP_ID.None;

    /// <summary>The least that a task pays.</summary>
    public int RewardValue => DailyTaskMenu.FewestGems;
}

/// <summary>Derives a sub-level's tasks from its design, so that each asks only for what its customers bring.</summary>
public static class TaskOptions
{
    /// <summary>The share of a sub-level's orders that a task for a single play may ask for.</summary>
    private const float ServedShare = 0.7f;

    private const int FewestOrdersOfRecipe = 3;

    /// <summary>The first is the one that is set until the location has all its stars; it varies along the levels.</summary>
    public static IReadOnlyList<TASK_DATA> Of(TimerLevelData place)
    {
        if (!place.Exists)
            return [];
        var turn = place.areaIndex + place.levelIndex * SubLevelId.PerLevel + place.SubLevelIndex;
        TASK_DATA[] options = [.. InOnePlay(place.Design), .. OverSeveralPlays(place.Design, turn)];

        // A stride keeps neighbouring sub-levels, whose tasks are listed together, from asking for like things.
        var first = turn * 7 % options.Length;
        return [.. options[first..], .. options[..first]];
    }

    private static IEnumerable<TASK_DATA> InOnePlay(SUB_LEVEL_DATA design)
    {
        var customers = design.currentCustomers;
        yield return new(N_CUSTOMERS, Share(customers.Count), false);

        var (favourite, orders) = customers.SelectMany(customer => customer.recipeList)
            .CountBy(dish => dish)
            .MaxBy(dish => dish.Value);
        if (orders >= FewestOrdersOfRecipe)
            yield return new(N_RECIPES, Share(orders), false) { RecipeId = favourite };
        if (design.LevelTargetType == LEVEL_TARGET_TYPE.COIN)
            yield return new(N_COINS, design.MaxLevelTarget, false);
        if (design.LevelTargetType == LEVEL_TARGET_TYPE.HEART)
            yield return new(N_HEARTS, design.MaxLevelTarget, false);

        // A long combo needs that many dishes on order at one time, and two to spare.
        var waiting = design.CustomerMaxSlotOpen * customers.Average(customer => customer.recipeList.Count);
        if (waiting >= 6)
            yield return new(N_X4_COMBOS, 1, false);
        if (waiting >= 7)
            yield return new(N_X5_COMBOS, 1, false);
    }

    // These go on in levels drawn at random, so they ask for nothing that only this sub-level has.
    private static IEnumerable<TASK_DATA> OverSeveralPlays(SUB_LEVEL_DATA design, int turn)
    {
        var dishes = design.currentCustomers.Sum(customer => customer.recipeList.Count);
        var powerUps = DecorativeAndPowerUpManager.PowerUps;
        yield return new(N_STARS, 2, true);
        yield return new(N_DISHES, dishes * 3 / 2, true);
        yield return new(N_EXTRA_TIPS, Share(dishes), true);
        yield return new(N_BOOSTERS, 1, true) { BoosterId = powerUps[turn % powerUps.Count] };
        if (design.CustomerMaxSlotOpen >= 3)
            yield return new(N_X3_COMBOS, 3, true);
        if (design.MaxLevelTime > 0)
            yield return new(N_TIMER_LEVELS, 1 + turn % 2, true);
    }

    private static int Share(int count) => Math.Max(1, (int)(count * ServedShare));
}
