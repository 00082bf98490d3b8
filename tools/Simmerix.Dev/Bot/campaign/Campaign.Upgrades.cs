/*
 * Spends level winnings on the recommended machine or food. LeadOn asks NextUpgrade for an
 * affordable item and passes it to Buy, which selects its tile on one call and presses the price
 * button on a later one.
 */
namespace Simmerix.Dev;

// Buying what the game recommends.
public sealed partial class Campaign
{
    /// <summary>The coins won in levels and not yet spent. The starting purse and the daily gifts are left alone.</summary>
    private double winnings;

    private static int RewardCoins(int area, SubLevelId id) =>
        GameRewardDesigner.Instance.areaRewardData[area]
            .levelRewardData[id.Level].subLevelRewardData[id.SubLevel].CoinRewardValue;

    private Upgradable? NextUpgrade()
    {
        var designer = UpgradeDeseigner.Instance;
        Upgradable?[] recommended =
        [
            designer.GetRecommendedMachine() is not MACHINE_IDS.NONE and var machine ? new UpgradableMachine(machine) : null,
            designer.GetRecommendedFood() is not INGREDIENTS_IDS.None and var food ? new UpgradableFood(food) : null,
        ];
        // The machine goes before the food. With winnings of 300 and 500 coins in the purse, the
        // limit is 300; a null item fails the comparison.
        return Array.Find(recommended, item => skill.Upgrades && item?.Price <= Math.Min(winnings, Player.COIN));
    }

    private void Buy(FoodUpgradeManager screen, Upgradable item)
    {
        if (item.IsSelected)
        {
            var before = Player.COIN;
            TryTap(screen.Detail.PriceButton);
            // Counts what really left the purse, so a tap that bought nothing costs nothing.
            winnings -= Math.Max(0, before - Player.COIN);
        }
        else if (screen.Items.FirstOrDefault(tile => tile.Item == item) is { } tile)
        {
            screen.List.Reveal(tile);
            TryTap(tile);
        }
    }
}
