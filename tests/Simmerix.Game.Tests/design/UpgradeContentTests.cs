/*
 * Checks the figures that the upgrade screens show against the ones that cooking and selling use,
 * for each location with design tables. Machines of both kinds are first brought to one row shape
 * by RowsOf, so a single set of rules covers them. Food prices are worked out with one food raised
 * at a time. The last tests compare recommended spending with earnings, and reward kinds with
 * their amounts.
 */
namespace Simmerix.Game.Tests.Design;

/// <summary>The rules that every location's prices, upgrades and rewards keep.</summary>
public sealed class UpgradeContentTests : DesignTest
{
    /// <summary>
    /// One shape for stove rows and ordinary machine rows; the Per figures are percentages of a
    /// dish's normal time.
    /// </summary>
    private sealed record Figures(int CookingPer, float CookingShown, int BurnPer, float BurnShown, int Quantity, int Price);

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void Each_machine_upgrade_improves_a_figure_and_shows_the_true_times(int area)
    {
        var menu = LocationPlan.Read(area)!.Menu;
        var machines = Enum.GetValues<MACHINE_IDS>()
            .Where(kind => Locations.Of(kind) == area && Upgrades.GetMachineMaxUpgradeLevel(kind) > 0);
        Assert.All(machines, kind =>
        {
            var rows = RowsOf(kind);
            // Row 0 is the machine before any upgrade, so there is one row more than there are
            // upgrades.
            Assert.Equal(Upgrades.GetMachineMaxUpgradeLevel(kind) + 1, rows.Count);
            Assert.All(rows.Zip(rows.Skip(1)), step =>
            {
                var (was, now) = step;
                // Each gain is positive when the player benefits: less cooking time, more time
                // before burning, a larger quantity. Going from 100 to 80 percent cooking alone
                // gives 20, 0, 0, which passes; a loss in any figure fails even if another
                // improves.
                int[] gains = [was.CookingPer - now.CookingPer, now.BurnPer - was.BurnPer, now.Quantity - was.Quantity];
                Assert.True(gains.Min() >= 0 && gains.Max() > 0 && now.Price > was.Price);
            });
            foreach (var dish in menu.Keys.Where(dish => menu[dish].Machines.Contains(kind)))
            {
                Assert.All(rows, row =>
                {
                    // A dish that cooks for 10 seconds on a row of 80 percent must be shown as 8.
                    // Ordinary machines carry 0 for both burn figures, so their burn check
                    // compares 0 with 0.
                    Assert.Equal(Recipes.GetReceipeCookingTime(dish) * row.CookingPer / 100, row.CookingShown, tolerance: 0.01f);
                    Assert.Equal(Recipes.GetReceipeBurningTime(dish) * row.BurnPer / 100, row.BurnShown, tolerance: 0.01f);
                });
            }
        });
    }

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void Each_food_upgrade_costs_coins_and_pays_what_the_screen_shows(int area)
    {
        var dishes = Enum.GetValues<RECEIPE_ID>().Where(dish => Locations.Of(dish) == area && Composition.Of(dish) is not null);
        var foods = Enum.GetValues<INGREDIENTS_IDS>().Where(food => food != INGREDIENTS_IDS.None && Locations.Of(food) == area);
        Assert.All(foods, food =>
        {
            // Takes at most one dish made of this food alone, whose price is the food's own. Many
            // foods may have none, and then the comparison with the shown price is skipped.
            var plain = dishes.Where(dish => Composition.Of(dish) is { Added: [] } parts && parts.BaseFood == food).Take(1);
            var used = dishes
                .Where(dish => Composition.Of(dish) is { } parts && parts.Added.Append(parts.BaseFood).Contains(food));
            for (var level = 0; level <= Upgrades.GetIngredientMaxUpgradeLevel(food); level++)
            {
                // Raises only the food under test and holds the other parts at level 0, so a price
                // difference can come from nothing else.
                int PriceAt(RECEIPE_ID dish, int foodLevel) => Recipes.SalePrice(dish, part => part == food ? foodLevel : 0);
                Assert.All(plain, dish => Assert.Equal(Recipes.GetFoodPrice(food, level), PriceAt(dish, level)));
                // Level 0 is what the player starts with: it has no cost and no earlier price to
                // beat.
                if (level == 0)
                    continue;
                Assert.True(Upgrades.GetFoodUpgradePice(food, level) > 0);
                // An upgrade for a food that no dish uses would take coins and return nothing;
                // Assert.All alone would pass on the empty list.
                Assert.NotEmpty(used);
                Assert.All(used, dish => Assert.True(PriceAt(dish, level) > PriceAt(dish, level - 1)));
            }
        });
    }

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void Recommended_upgrades_are_on_sale_and_paid_for_by_the_earlier_levels(int area)
    {
        var (machines, foods) = Upgrades.RecommendedList[area];
        // Advice may not come before the level at which the item unlocks.
        Assert.All(machines, entry => Assert.True(entry.LevelId >= Upgrades.GetMachineUnlockLevel(entry.MachineId)));
        Assert.All(foods, entry => Assert.True(entry.LevelId >= Upgrades.GetIngredientUnlockLevel(entry.FoodId)));

        var location = new GeneratedLocation(area, LocationPlan.Read(area)!);
        // Following all the advice up to a level may not cost more than the levels before it have
        // earned.
        Assert.All(Enumerable.Range(0, GameData.Instance.maxLevels[area]), level =>
            Assert.InRange(Budget.SpentBy(area, level), 0, Budget.EarnedBefore(location, level)));
    }

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void A_reward_has_an_amount_for_exactly_the_kinds_it_lists(int area) => Assert.All(
        GameRewardDesigner.Instance.areaRewardData[area].levelRewardData.SelectMany(level => level.subLevelRewardData),
        reward =>
        {
            // Equality checks both directions: a listed kind without an amount fails, and so does
            // an amount whose kind is not listed.
            Assert.Equal(reward.LevelRewardType.Contains(GAME_REWARD_TYPE.COINS), reward.CoinRewardValue > 0);
            Assert.Equal(reward.LevelRewardType.Contains(GAME_REWARD_TYPE.GEMS), reward.GemRewardValue > 0);
            Assert.Equal(reward.LevelRewardType.Contains(GAME_REWARD_TYPE.BOOSTER), reward.BoosterId != POWERUP_ID.None);
        });

    /// <summary>
    /// Machines with a special list are read from it; the rest use the ordinary list, which gives
    /// no burn figures, so zeros stand there and never count as a gain or a loss.
    /// </summary>
    private static List<Figures> RowsOf(MACHINE_IDS kind) => Upgrades.GetSpecialUpgradeList(kind) is { } stove
        ? [.. stove.Select(row => new Figures(
            row.StoveCookingPer, row.StoveCookingTimeToDisplay, row.StoveBurnPer, row.StoveBurnTimeToDisplay,
            row.StoveQuantity, row.StovePrice))]
        : [.. Upgrades.GetUpgradeList(kind)!.Select(row =>
            new Figures(row.CookingPer, row.CookingTimeToDisplay, 0, 0, row.Quantity, row.PurchasePrice))];
}
