namespace Simmerix.Game.Design;

// What dishes sell for and what their upgrades cost.
public sealed partial class ReceipeDeseigner
{
    /// <summary>The sale price at the player's upgrade levels.</summary>
    public int GetReceipePrice(RECEIPE_ID recipe) =>
        SalePrice(recipe, static food => GameData.Instance.GetIngredientUpgradeLevel(food));

    /// <summary>The dish's own price at the level of its base food, plus each added ingredient at its own level.</summary>
    public int SalePrice(RECEIPE_ID recipe, Func<INGREDIENTS_IDS, int> upgradeLevelOf)
    {
        if (Row(recipe) is not { } row || Composition.Of(recipe) is not { } parts)
            return 0;
        var price = row.receipePrice[parts.BaseFood == INGREDIENTS_IDS.None ? 0 : upgradeLevelOf(parts.BaseFood)];
        foreach (var added in parts.Added)
            price += GetIngredientPrice(added, upgradeLevelOf(added));
        return price;
    }

    public int GetReceipePrice(RECEIPE_ID recipe, int upgradeLevel) => Row(recipe)?.receipePrice[upgradeLevel] ?? 0;

    public int GetReceipeMaxPrice(RECEIPE_ID recipe) => Row(recipe)?.receipePrice[^1] ?? 0;

    public int GetReceipeUpgradePrice(RECEIPE_ID recipe, int upgradeLevel) => Row(recipe)?.UpgradePrice[upgradeLevel] ?? 0;

    public int GetReceipeXpOnUpgrade(RECEIPE_ID recipe, int upgradeLevel) => Row(recipe)?.xpOnUpgrade[upgradeLevel] ?? 0;

    public int GetIngredientPrice(INGREDIENTS_IDS ingId) =>
        GetIngredientPrice(ingId, GameData.Instance.GetIngredientUpgradeLevel(ingId));

    public int GetIngredientPrice(INGREDIENTS_IDS ingId, int upgradeLevel) => Row(ingId)?.ingPrice[upgradeLevel] ?? 0;

    public int GetIngredientMaxPrice(INGREDIENTS_IDS ingId) => Row(ingId)?.ingPrice[^1] ?? 0;

    public int GetIngredientUpgradePrice(INGREDIENTS_IDS ingId, int upgradeLevel) => Row(ingId)?.UpgradePrice[upgradeLevel] ?? 0;

    public int GetIngredientXpOnUpgrade(INGREDIENTS_IDS ingId, int upgradeLevel) => Row(ingId)?.xpOnUpgrade[upgradeLevel] ?? 0;

    /// <summary>The price that the upgrade screen shows for a food. The bazaar's juice takes it from its dish.</summary>
    public int GetFoodPrice(INGREDIENTS_IDS ingId, int upgradeLevel) => ingId == INGREDIENTS_IDS.R3_Juice
        ? GetReceipePrice(RECEIPE_ID.R3_JUICE, upgradeLevel)
        : GetIngredientPrice(ingId, upgradeLevel);

    public int GetFoodMaxPrice(INGREDIENTS_IDS ingId) =>
        ingId == INGREDIENTS_IDS.R3_Juice ? GetReceipeMaxPrice(RECEIPE_ID.R3_JUICE) : GetIngredientMaxPrice(ingId);
}
