/*
 * Draws the dishes for each play and works out what its coins are worth in gems. BonusGameLoader
 * sets Ispremium when it starts and calls loadRecipes before every play, replays included. The
 * drawn dishes stay in SelectedRecipes until the next draw.
 */
namespace Simmerix.Game.Daily;

/// <summary>The bonus level's design, and what belongs to one play of it: its dishes and whether it is golden.</summary>
public sealed class BonusLevelDeseigner : Singleton<BonusLevelDeseigner>
{
    /// <summary>A golden play multiplies payments, thresholds and gems by this.</summary>
    public const int GoldenFactor = 5;

    public BonusLevelData bonusLevelData { get; set; } = BonusLevelData.Shipped;

    public List<int> SelectedRecipesGroupIndexes { get; } = [];

    /// <summary>In the order of the buttons.</summary>
    public List<RECEIPE_ID> SelectedRecipes { get; } = [];

    public bool Ispremium { get; set; }

    public int Factor => Ispremium ? GoldenFactor : 1;
    public LEVEL_TARGET_TYPE LevelTargetType => bonusLevelData.LevelTargetType;
    public int MaxLevelTarget => bonusLevelData.MaxLevelTarget;

    /// <summary>
    /// In a level with a coin target, the progress towards that target is itself the sum earned.
    /// </summary>
    public int CoinsEarned =>
        LevelTargetType == LEVEL_TARGET_TYPE.COIN ? Constant.CurrentLevelTarget : Constant.CurrentLevelCoins;

    /// <summary>
    /// Each threshold reached brings Factor gems. With targets of, say, 100, 200 and 300, a golden
    /// play of 1000 coins passes 500 and 1000 but not 1500, and so brings 5 * 2 = 10 gems.
    /// </summary>
    public int GemsFor(int coins) => Factor * bonusLevelData.GemTargets().Count(target => coins >= Factor * target);

    public void loadRecipes()
    {
        var groups = bonusLevelData.GroupsOfBonusLevelRecipes;
        LogPool([.. groups.SelectMany(group => group.recipeList)]);

        // Shuffling indexes leaves the design's own list in order and keeps a group from being
        // drawn twice.
        var order = Enumerable.Range(0, groups.Count).ToList();
        Stage.Random.Shuffle(order);
        SelectedRecipesGroupIndexes.Clear();
        SelectedRecipesGroupIndexes.AddRange(order.Take(bonusLevelData.MaxRecipesGroupCount));
        SelectedRecipes.Clear();
        // The limit cuts across groups: with two groups of three dishes and a limit of 5, the
        // second gives only its first two.
        SelectedRecipes.AddRange(
            SelectedRecipesGroupIndexes.SelectMany(index => groups[index].recipeList).Take(bonusLevelData.MaxRecipes));
        // Comes last, once both lists hold the new draw.
        ReciepeUiManager.Instance.setRecipes();
    }

    /// <summary>
    /// Counts over all groups, before the draw, so a dish listed in two groups logs 2 and an absent
    /// one 0.
    /// </summary>
    private static void LogPool(RECEIPE_ID[] pool) => Log.Info(string.Join('\n', Enumerable
        .Range(0, (int)RECEIPE_ID.MelonSoda + 1)
        .Select(id => $"RecipeID {id}={pool.Count(recipe => (int)recipe == id)}")));
}
