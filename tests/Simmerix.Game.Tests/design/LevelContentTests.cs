/*
 * Holds each location's committed tables to its plan and to the rules of play. The theories run
 * once for each area with a design folder, and most walk its sub-levels in order through the
 * helpers at the end, which read a table without entering it. Checks that depend on the current
 * place, such as waiting times and unlocked recipes, call Enter first. The last two tests pin the
 * exact sub-levels that tutorials rely on.
 */
namespace Simmerix.Game.Tests.Design;

/// <summary>The rules that the levels of every location keep. A location joins these tests by having a design folder.</summary>
public sealed class LevelContentTests : DesignTest
{
    [Theory, MemberData(nameof(LocationsWithTables))]
    public void The_committed_tables_are_what_the_plan_generates(int area)
    {
        var plan = LocationPlan.Read(area)!;
        // The plan must list the levels from 1 up to the location's maximum, in order and without
        // gaps or repeats.
        Assert.Equal(Enumerable.Range(1, GameData.Instance.maxLevels[area]), plan.Levels.Select(level => level.Level));
        // The comparison is of exact text, so even a change of spacing in a committed table fails
        // until the tables are generated again.
        foreach (var (name, text) in new GeneratedLocation(area, plan).Files())
            Assert.True(text == Stage.Content.ReadText(name), $"{name} is out of date: run ./dev.sh levels");
    }

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void Every_sub_level_can_be_seated_served_and_ended(int area) => Assert.All(SubLevels(area), id =>
    {
        var level = SubLevel(area, id);
        var customers = level.currentCustomers.Concat(level.currentVipCustomers).ToList();
        Assert.InRange(level.CustomerMaxSlotOpen, 1, 4);
        Assert.InRange(level.MaxCustomerToSpawnAtFirstTime, 1, level.CustomerMaxSlotOpen);
        // Slots count from zero: with three open, a customer may stand at 0, 1 or 2.
        Assert.All(customers, customer => Assert.InRange((int)customer.locId, 0, level.CustomerMaxSlotOpen - 1));
        Assert.All(customers, customer => Assert.InRange(customer.recipeList.Count, 1, 3));
        Assert.InRange(level.currentVipCustomers.Count, 0, 1);
        Assert.True(level.ComboValues.Count >= 3);
        Assert.False(level.SuperStoveOn && level.DontBurn);
        Assert.Contains(MACHINE_IDS.DUSTBIN, level.currentMachines);
        Assert.Distinct(level.currentMachines);
        Assert.Distinct(level.currentIngredients);
        // The target must be within reach of the customers who come. Eight ordinary customers
        // allow at most 8 hearts. A dish target also counts what the VIP customer orders, while
        // the heart and takings limits leave that customer out.
        Assert.InRange(level.MaxLevelTarget, 1, level.LevelTargetType switch
        {
            LEVEL_TARGET_TYPE.HEART => level.currentCustomers.Count,
            LEVEL_TARGET_TYPE.DISH => Dishes(level).Count(),
            _ => level.currentCustomers.Sum(customer => Budget.Takings(area, id.Level, customer.recipeList)),
        });
    });

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void Every_ordered_dish_can_be_made_in_its_kitchen_and_is_waited_for(int area)
    {
        var plan = LocationPlan.Read(area)!;
        // Gathers the stations used anywhere in this location's menu; a part outside this list has
        // no station to be fetched from and is not checked below.
        var stations = plan.Menu.Values.SelectMany(step => step.Stations).ToList();
        Assert.All(SubLevels(area), id =>
        {
            var level = SubLevel(area, id);
            // Unlocking and waiting time are looked up for the current place, so the sub-level
            // must be entered before its dishes are checked.
            Enter(area, id);
            Assert.All(Dishes(level).Distinct(), dish =>
            {
                Assert.Equal(area, Locations.Of(dish));
                Assert.NotEqual(RECEIPE_ID.C7_Taco, dish); // An empty shell has a price, but cannot leave the packer.
                Assert.True(Recipes.GetReceipePrice(dish) > 0);
                Assert.True(Recipes.GetReceipeWaitTime(dish) > 0);

                // The plan's steps must fetch all that the dish is priced by, or the menu describes some other dish.
                var parts = Composition.Of(dish)!;
                var fetched = plan.StepsTo(dish).SelectMany(step => plan.Menu[step].Stations).ToList();
                // Takes the dish's base and additions, keeps those with a station, and removes
                // those that its steps fetch. Anything left is paid for but never put on the dish,
                // so the rest must be empty.
                Assert.Empty(parts.Added.Append(parts.BaseFood).Intersect(stations).Except(fetched));
                // Intermediate steps count as well as the finished dish: one locked step, missing
                // machine or missing ingredient would leave the order impossible to serve.
                Assert.All(plan.StepsTo(dish), step =>
                {
                    Assert.True(Recipes.IsRecipeUnlocked(step));
                    Assert.Empty(plan.Menu[step].Machines.Except(level.currentMachines));
                    Assert.Empty(plan.Menu[step].Stations.Except(level.currentIngredients));
                });
            });
        });
    }

    [Theory, MemberData(nameof(LocationsWithTables))]
    public void A_location_has_keys_mixes_its_rules_and_grows_harder(int area)
    {
        var levels = SubLevels(area).Select(id => SubLevel(area, id)).ToList();
        Assert.True(Levels.GetAreaMaxKeyCount(area) > 0);
        // All three kinds of target must occur somewhere in the location.
        Assert.Equal(3, levels.DistinctBy(level => level.LevelTargetType).Count());
        // The key is a yes or no, so two distinct values mean that the location has both timed and
        // untimed sub-levels.
        Assert.Equal(2, levels.DistinctBy(level => level.MaxLevelTime > 0).Count());
        Assert.Contains(levels, level => level.DontBurn);
        Assert.Contains(levels, level => level.DontWaste);
        Assert.Contains(MACHINE_IDS.STORAGE, levels[^1].currentMachines);
        // Within a level the third sub-level may not order fewer dishes than the first; the second
        // is left free.
        Assert.All(levels.Chunk(3), level => Assert.True(Dishes(level[2]).Count() >= Dishes(level[0]).Count()));
        // The third from the end is the first sub-level of the last level. If 1A orders 5 dishes,
        // it must order at least 11.
        Assert.True(Dishes(levels[^3]).Count() > 2 * Dishes(levels[0]).Count());
    }

    /// <summary>
    /// Each row names the sub-level that introduces a dish. When a plan moves a dish to another
    /// level, its row here has to move too.
    /// </summary>
    [Theory]
    [InlineData(0, "1A", RECEIPE_ID.POTATO_CHIPS)]
    [InlineData(0, "1A", RECEIPE_ID.COCONUT_WATER)]
    [InlineData(0, "2A", RECEIPE_ID.WAFFLE_WITH_HONEY)]
    [InlineData(0, "4A", RECEIPE_ID.POTATO_CHIPS_RED_SAUCE)]
    [InlineData(1, "1A", RECEIPE_ID.Veg_pizza)]
    [InlineData(1, "1A", RECEIPE_ID.Hot_chocolate)]
    [InlineData(3, "1A", RECEIPE_ID.R3_SINGLE_SAMOSA)]
    [InlineData(3, "4A", RECEIPE_ID.R3_DOUBLE_SAMOSA)]
    [InlineData(4, "1A", RECEIPE_ID.BuriTeriyaki_with_TentsuyuSauce)]
    [InlineData(4, "11A", RECEIPE_ID.BuriTeriyaki_with_TentsuyuSauce_and_WhiteRadish)]
    [InlineData(4, "14A", RECEIPE_ID.Sushi)]
    [InlineData(4, "21A", RECEIPE_ID.Yakitori)]
    [InlineData(5, "1A", RECEIPE_ID.C6_Burger_Fries)]
    [InlineData(5, "1A", RECEIPE_ID.C6_IceCream_M)]
    [InlineData(5, "3A", RECEIPE_ID.C6_IceCream_MC)]
    [InlineData(5, "6A", RECEIPE_ID.C6_Burger_Fries_Coke)]
    [InlineData(5, "14A", RECEIPE_ID.C6_Pestry_MC)]
    [InlineData(6, "1A", RECEIPE_ID.C7_Taco_Veg)]
    [InlineData(6, "1A", RECEIPE_ID.C7_Cocktail)]
    [InlineData(6, "2A", RECEIPE_ID.C7_Taco_Veg_salad)]
    [InlineData(6, "2A", RECEIPE_ID.C7_Cocktail_with_cherry)]
    [InlineData(6, "3A", RECEIPE_ID.C7_Quesadilla)]
    [InlineData(6, "6A", RECEIPE_ID.C7_Churros)]
    [InlineData(6, "8A", RECEIPE_ID.C7_Taco_chicken)]
    [InlineData(6, "12A", RECEIPE_ID.C7_Nachos)]
    [InlineData(7, "1A", RECEIPE_ID.C8_Ratatouille)]
    [InlineData(7, "1A", RECEIPE_ID.C8_Sherry)]
    [InlineData(7, "2A", RECEIPE_ID.C8_Ratatouille_With_Rice)]
    [InlineData(7, "2A", RECEIPE_ID.C8_C_Macrooni)]
    [InlineData(7, "10A", RECEIPE_ID.C8_DuckCanard)]
    [InlineData(7, "14A", RECEIPE_ID.C8_DuckCanard_With_Salad)]
    public void A_tutorials_dish_is_first_ordered_by_its_first_customer(int area, string name, RECEIPE_ID dish)
    {
        // The search runs in playing order and includes VIP orders, so the dish turning up in any
        // earlier sub-level fails the row.
        Assert.Equal(name, SubLevels(area).First(id => Dishes(SubLevel(area, id)).Contains(dish)).ToString());
        AssertOpensWith(SubLevel(area, SubLevelId.Parse(name)), dish);
    }

    [Fact]
    public void The_beach_has_what_its_other_tutorials_need()
    {
        static SUB_LEVEL_DATA Beach(string name) => SubLevel(0, SubLevelId.Parse(name));

        // The whole of level 3 must offer the fryer and potatoes, and must be free of the special
        // stove and of both penalty rules.
        Assert.All(["3A", "3B", "3C"], name =>
        {
            Assert.Contains(MACHINE_IDS.POTATO_CHIP_FRYER, Beach(name).currentMachines);
            Assert.Contains(INGREDIENTS_IDS.Potato, Beach(name).currentIngredients);
            Assert.False(Beach(name).SuperStoveOn || Beach(name).DontBurn || Beach(name).DontWaste);
        });

        // From here the checks read the current place: the time limit, the machines and the
        // waiting time below all belong to 5A.
        Enter(0, SubLevelId.Parse("5A"));
        Assert.True(Levels.MaxLevelTime > 0);
        Assert.Contains(MACHINE_IDS.STORAGE, Levels.Current.currentMachines);
        AssertOpensWith(Levels.Current, RECEIPE_ID.POTATO_CHIPS_RED_SAUCE);
        Assert.True(Recipes.GetReceipeWaitTime(RECEIPE_ID.POTATO_CHIPS_RED_SAUCE) >= 60);

        Assert.Equal(LEVEL_TARGET_TYPE.HEART, Beach("7A").LevelTargetType);
        Assert.All(["1A", "2A", "3A", "5A", "6B", "8A", "10B"], name => Assert.True(Beach(name).IsKeyAvailable));
        Assert.False(Beach("6A").IsKeyAvailable);
        Assert.True(Levels.IsKeyPresent(1, 0, 0) && Levels.IsKeyPresent(1, 7, 0));
        Assert.InRange(Upgrades.GetMachineUnlockLevel(MACHINE_IDS.COCONUT_MACHINE), 1, 3);
    }

    /// <summary>
    /// The first customer in the list is sure to open the level only if the list is not shuffled,
    /// and no VIP customer may be there to come in between.
    /// </summary>
    private static void AssertOpensWith(SUB_LEVEL_DATA level, RECEIPE_ID dish)
    {
        Assert.Contains(dish, level.currentCustomers[0].recipeList);
        Assert.False(level.ShuffleCustomerListPermission);
        Assert.Empty(level.currentVipCustomers);
    }

    private static IEnumerable<SubLevelId> SubLevels(int area) => SubLevelId.All(GameData.Instance.maxLevels[area]);

    private static SUB_LEVEL_DATA SubLevel(int area, SubLevelId id) => Levels.SubLevel(area, id.Level, id.SubLevel);

    /// <summary>
    /// Gives one entry for each dish ordered, repeats included, so its count measures the amount of
    /// work and not the variety. Callers that want kinds of dish apply Distinct.
    /// </summary>
    private static IEnumerable<RECEIPE_ID> Dishes(SUB_LEVEL_DATA level) =>
        level.currentCustomers.Concat(level.currentVipCustomers).SelectMany(customer => customer.recipeList);
}
