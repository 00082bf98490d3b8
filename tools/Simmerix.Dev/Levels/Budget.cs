namespace Simmerix.Dev;

/// <summary>The purse of a player who wins each sub-level once, narrowly, and buys what the game recommends.</summary>
public static class Budget
{
    /// <summary>What an order pays at a level, for a player who has the foods that were recommended a level earlier.</summary>
    public static int Takings(int area, int levelIndex, IReadOnlyList<RECEIPE_ID> order)
    {
        var recipes = ReceipeDeseigner.Instance;
        var bought = UpgradeDeseigner.Instance.RecommendedList[area].DishPriorityList.Where(entry => entry.LevelId <= levelIndex);
        int UpgradeLevelOf(INGREDIENTS_IDS food) =>
            bought.Where(entry => entry.FoodId == food).Max(entry => (int?)entry.UpgradeId) ?? 0;

        var mixed = order.Count(dish => recipes.getRecipeType(dish) == RECEIPE_TYPE.MIXED);
        var recipeBonus = mixed + (order.Count - mixed) / 2;
        return order.Sum(dish => recipes.SalePrice(dish, UpgradeLevelOf)) + recipeBonus;
    }

    /// <summary>The wins and rewards of all the levels before this one.</summary>
    public static int EarnedBefore(GeneratedLocation location, int levelIndex)
    {
        var rewards = GameRewardDesigner.Instance.areaRewardData[location.Area].levelRewardData.Take(levelIndex);
        return location.Drafts.Where(draft => draft.Id.Level < levelIndex).Sum(draft => draft.Pay)
            + rewards.SelectMany(level => level.subLevelRewardData).Sum(reward => reward.CoinRewardValue);
    }

    /// <summary>The price of every upgrade recommended by the time this level opens.</summary>
    public static int SpentBy(int area, int levelIndex)
    {
        var upgrades = UpgradeDeseigner.Instance;
        var (machines, foods) = upgrades.RecommendedList[area];
        return machines.Where(entry => entry.LevelId <= levelIndex + 1)
                .Sum(entry => upgrades.GetMachineUpgradePrice(entry.MachineId, entry.UpgradeId))
            + foods.Where(entry => entry.LevelId <= levelIndex + 1)
                .Sum(entry => upgrades.GetFoodUpgradePice(entry.FoodId, entry.UpgradeId));
    }
}
