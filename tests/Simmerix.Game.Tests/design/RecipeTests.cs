/*
 * Checks how the designers look up prices, unlocking, waiting times, titles and recommendations,
 * and how they report a faulty table. The pricing and unlocking tests first empty the shared
 * recipe and ingredient lists, then add a few rows with easily told figures, so each expected
 * number shows which row and which level it came from. The title tests use the real tables
 * instead.
 */
namespace Simmerix.Game.Tests.Design;

public sealed class RecipeTests : DesignTest
{
    /// <summary>
    /// A price is the dish's own figure plus that of the addition. In the first row the base at
    /// level 2 gives 300 and the sauce at level 1 gives 2, so 302. The sushi row stays at 100 plus
    /// 2 although its first food was upgraded twice, and Bread sells for 0 even with a row of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(0, RECEIPE_ID.POTATO_CHIPS_RED_SAUCE, INGREDIENTS_IDS.Potato, INGREDIENTS_IDS.Red_Sauce, 302)]
    [InlineData(0, RECEIPE_ID.WAFFLE_WITH_HONEY_AND_BERRIES, INGREDIENTS_IDS.Waffle, INGREDIENTS_IDS.Berries, 302)]
    [InlineData(4, RECEIPE_ID.Sushi_with_TentsuyuSauce, INGREDIENTS_IDS.C5_Sushi, INGREDIENTS_IDS.C5_TentsuyuSauce, 102)]
    [InlineData(2, RECEIPE_ID.Bread, INGREDIENTS_IDS.Bread_Ham, INGREDIENTS_IDS.Cheese, 0)]
    public void A_dish_pays_its_base_and_its_additions_each_at_its_own_level(
        int area, RECEIPE_ID dish, INGREDIENTS_IDS twiceUpgraded, INGREDIENTS_IDS onceUpgraded, int price)
    {
        EmptyTheTables();
        Levels.AreaIndex = area;
        Upgrades.Tables[area] = new();
        Recipes.ingdata.Add(new() { ingId = onceUpgraded, ingPrice = [1, 2, 3] });
        // Leaves the first food at level 2 and the second at level 1, so that mixing up the two
        // levels would change the sum.
        foreach (var food in new[] { twiceUpgraded, twiceUpgraded, onceUpgraded })
            GameData.Instance.upgradeIngredientUpgradeLevel(food);
        // The addition already has a price here, but a dish without a row of its own sells for
        // nothing.
        Assert.Equal(0, Recipes.GetReceipePrice(dish));

        Recipes.receipedata.Add(new() { receipeId = dish, receipePrice = [100, 200, 300] });
        Assert.Equal(price, Recipes.GetReceipePrice(dish));
    }

    [Fact]
    public void Juice_is_shown_and_charged_by_its_dish_while_coconut_is_only_charged_by_it()
    {
        EmptyTheTables();
        foreach (var dish in new[] { RECEIPE_ID.R3_JUICE, RECEIPE_ID.COCONUT_WATER })
            Recipes.receipedata.Add(new() { receipeId = dish, receipePrice = [10, 20, 30], UpgradePrice = [0, 500, 600] });
        INGREDIENTS_IDS[] foods = [INGREDIENTS_IDS.R3_Juice, INGREDIENTS_IDS.Coconut, INGREDIENTS_IDS.R3_Bhaji];
        foreach (var food in foods)
            Recipes.ingdata.Add(new() { ingId = food, ingPrice = [1, 2, 3], UpgradePrice = [0, 50, 60] });

        // Each tuple holds the price at level 1, the highest price and the cost of upgrade 1.
        // Juice takes all three from its dish: 20, 30, 500. Coconut shows its own 2 and 3 but
        // costs the dish's 500. Bhaji uses only its own row, and None gives zeros.
        Assert.Equal(
            [(20, 30, 500), (2, 3, 500), (2, 3, 50), (0, 0, 0)],
            foods.Append(INGREDIENTS_IDS.None).Select(food =>
                (Recipes.GetFoodPrice(food, 1), Recipes.GetFoodMaxPrice(food), Upgrades.GetFoodUpgradePice(food, 1))));
    }

    [Fact]
    public void A_dish_unlocks_at_its_level_and_is_waited_for_by_sub_level()
    {
        const RECEIPE_ID Dish = RECEIPE_ID.WAFFLE;
        EmptyTheTables();
        // A dish with no row counts as unlocked.
        Assert.True(Recipes.IsRecipeUnlocked(Dish));

        // The outer list goes by level and the inner one by sub-level. A fresh game stands at 1A
        // and reads 1; 2C reads the third figure of the second list, 6.
        ReceipeWaitingTimeData[] waits = [new([1, 2, 3]), new([4, 5, 6])];
        Recipes.receipedata.Add(new() { receipeId = Dish, UnlockedAtLevel = 2, receipeWaitingTimeData = waits });
        Assert.Equal((false, 1), (Recipes.IsRecipeUnlocked(Dish), Recipes.GetReceipeWaitTime(Dish)));
        Enter(0, SubLevelId.Parse("2C"));
        Assert.Equal((true, 6), (Recipes.IsRecipeUnlocked(Dish), Recipes.GetReceipeWaitTime(Dish)));
    }

    [Fact]
    public void Everything_that_a_screen_can_name_has_a_title()
    {
        var untitled = Enum.GetValues<RECEIPE_ID>().Where(dish => Recipes.GetReceipeTittle(dish) == "");
        // The number -1 comes last because Enum.GetValues sorts by unsigned value. A new dish
        // without a title makes this list longer and fails here.
        Assert.Equal([31, 45, 48, 51, 52, -1], untitled.Cast<int>());
        Assert.Equal(
            INGREDIENTS_IDS.None,
            Enum.GetValues<INGREDIENTS_IDS>().Single(food => Recipes.GetIngreDientTittle(food) == ""));
        // Only machines that can be upgraded need a title.
        Assert.All(
            Enum.GetValues<MACHINE_IDS>().Where(kind => Upgrades.GetMachineMaxUpgradeLevel(kind) > 0),
            kind => Assert.NotEmpty(Recipes.GetMachineTittle(kind)));
        Assert.Equal(StringConstant.COCONUT_WATER, Recipes.GetReceipeTittleFromIngId(INGREDIENTS_IDS.Coconut));
    }

    [Fact]
    public void A_title_shown_every_frame_builds_nothing_and_still_follows_the_language()
    {
        const RECEIPE_ID Dish = RECEIPE_ID.Sushi_with_WhiteRadish;
        // This first call also does any work that happens once, so the measured call below shows
        // the steady cost.
        var english = Recipes.GetReceipeTittle(Dish);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Recipes.GetReceipeTittle(Dish);
        // The counter covers this thread alone, so exact equality holds: even one small string
        // built by the call would raise it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Localise.Instance.selectLanguage(Languages.Russian);
        Assert.NotEqual(english, Recipes.GetReceipeTittle(Dish));
    }

    [Fact]
    public void The_first_entry_whose_turn_has_come_is_recommended()
    {
        const MACHINE_IDS Fryer = MACHINE_IDS.POTATO_CHIP_FRYER, Waffle = MACHINE_IDS.WAFFLE_FRYER;
        var record = GameData.Instance;
        // An entry reads as item, upgrade, level. At level 3 the fryer's upgrade 2 is passed over
        // because upgrade 1 is not yet bought, and its upgrade 1 waits for level 5, so the waffle
        // fryer comes first. Once bought, it is at its limit of 1 and its second entry is skipped.
        Upgrades.Tables[0] = new()
        {
            MachineLimits = { [Waffle] = new(MaxUpgrade: 1, UnlockAtLevel: 3) },
            Recommended = new(
                [new(Fryer, 2, 1), new(Fryer, 1, 5), new(Waffle, 1, 1), new(Waffle, 2, 1)],
                [new(INGREDIENTS_IDS.Honey, 1, 5)]),
        };
        static (MACHINE_IDS, INGREDIENTS_IDS) Advice() => (Upgrades.GetRecommendedMachine(), Upgrades.GetRecommendedFood());

        Assert.False(Upgrades.IsMachineUnlocked(Waffle));
        record.UnlockedLevel = 3;
        Assert.True(Upgrades.IsMachineUnlocked(Waffle));
        Assert.Equal((Waffle, INGREDIENTS_IDS.None), Advice());
        record.UpgradeMachineUpgradeLevel(Waffle);
        Assert.Equal((MACHINE_IDS.NONE, INGREDIENTS_IDS.None), Advice());
        record.UnlockedLevel = 5;
        Assert.Equal((Fryer, INGREDIENTS_IDS.Honey), Advice());
    }

    [Theory]
    [InlineData(DesignFiles.Upgrades, """{ "Stoves": { "Oven": [{}, { "StovePrize": 5 }] } }""", "Oven[1].StovePrize")]
    [InlineData(DesignFiles.Recipes, """[{ "receipeId": "Soda" }, { "receipeId": "Sodas" }]""", "[1].receipeId")]
    [InlineData(DesignFiles.Rewards, """{ "31A": {} }""", "31A")]
    public void A_mistake_in_a_table_names_its_file_and_entry(string file, string text, string entry)
    {
        Game.Files.WriteText($"harbour/{file}", text);
        Stage.Content.Mount("design/harbour", Game.Files.PathOf("harbour"));

        // New designers are made so that the mounted files are read, not tables already loaded.
        // The tuple runs the three loaders in turn until one throws.
        var error = Assert.Throws<ContentException>(() =>
            (new UpgradeDeseigner().Tables[2], new ReceipeDeseigner().receipedata, AREA_REWARD_DATA.Read(2)));
        Assert.Contains($"design/harbour/{file}", error.Message);
        Assert.Contains(entry, error.Message);
    }

    /// <summary>
    /// Empties the designer's own lists in place, so only rows that a test adds can be found.
    /// </summary>
    private static void EmptyTheTables()
    {
        Recipes.receipedata.Clear();
        Recipes.ingdata.Clear();
    }
}
