/*
 * Checks which picture the upgrade screen draws for a machine or a food at each level. A test
 * opens a fresh game in the right area with At, asks UpgradePicture for figures, and reduces each
 * to the visible sprites through Parts. Look joins those into one comparable string, Shown keeps
 * only the names for counting, and LooksOver turns a run of levels into letters such as "aab". The
 * area must be set before a picture is asked for.
 */
using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Design.MACHINE_IDS;

namespace Simmerix.Game.Tests.Economy;

public class UpgradePictureTests : EconomyTest
{
    // The looks are read level by level, from level 0: equal letters mean that the picture does not change in between.
    [Theory]
    [InlineData(COCONUT_MACHINE, "abbbbb")]
    [InlineData(POTATO_CHIP_FRYER, "aaaaaa")]
    [InlineData(Grill_Machine, "aaaaaa")]
    [InlineData(R3_UNFRIED_SAMOSA_INGREDIENT_MACHINE, "aaa")]
    [InlineData(WAFFLE_FRYER, "abbbb")]
    [InlineData(Hot_chocolate_maker, "abcccc")]
    [InlineData(Oven, "abccdd")]
    [InlineData(Doughnut_maker, "abccc")]
    [InlineData(Soda_Freezer, "abccc")]
    [InlineData(Clamp_Soup_Bowl, "aabb")]
    [InlineData(Ham_Maker, "aabb")]
    [InlineData(R3_JUICER, "abbcc")]
    [InlineData(R3_PAV_BHAJI_MACHINE, "aabbb")]
    [InlineData(R3_IDLIMAKER, "abcdd")]
    [InlineData(C5_MELON_SODA_MACHINE, "abc")]
    [InlineData(C5_OVEN_MACHINE, "abc")]
    [InlineData(C5_SUSHI_MACHINE, "abc")]
    [InlineData(C6_BEER_MACHINE, "abc")]
    [InlineData(C6_BURGER_MACHINE, "aaa")]
    [InlineData(C6_HOTDOG_MACHINE, "aaa")]
    [InlineData(C6_FRIEDCHICKEN_MACHINE, "aaa")]
    [InlineData(C7_TACO_MACHINE, "aaaa")]
    [InlineData(C7_CHUROS_MACHINE, "aaa")]
    [InlineData(C8_DUCK_FRYER, "aaa")]
    [InlineData(C8_Oven, "aab")]
    public void A_machine_changes_its_picture_only_where_an_upgrade_shows(MACHINE_IDS kind, string looks)
    {
        using var game = At(Locations.Of(kind));
        // The length of the string is also the number of levels read, so "abc" covers levels 0 to
        // 2 and says nothing of level 3.
        Assert.Equal(looks, LooksOver(looks.Length, level => UpgradePicture.Of(kind, level)));
    }

    [Theory]
    [InlineData(Coconut, "abb")]
    [InlineData(Berries, "abb")]
    [InlineData(Bread_Ham, "abc")]
    [InlineData(Veg_pizza, "aab")]
    [InlineData(R3_Red_sauce, "aab")]
    [InlineData(C5_TentsuyuSauce, "aab")]
    [InlineData(C5_MintLeaves, "aab")]
    [InlineData(C7_Salasa, "aab")]
    public void A_food_looks_upgraded_from_the_level_where_its_premium_dishes_begin(INGREDIENTS_IDS food, string looks)
    {
        using var game = At(Locations.Of(food));
        Assert.Equal(looks, LooksOver(looks.Length, level => UpgradePicture.Of(food, level)));
    }

    [Theory]
    [InlineData(C5_FISH_FRYER, "fish")]
    [InlineData(C5_NOODLE_FRYER, "noodles")]
    [InlineData(C5_GRILE_MACHINE, "skewer-raw")]
    [InlineData(C5_SUSHI_MACHINE, "sushi")]
    public void The_teahouse_cooks_show_as_many_units_as_they_have(MACHINE_IDS kind, string food)
    {
        using var game = At(Locations.Of(kind));
        // The bound is inclusive because level 0 is the machine before any upgrade, so there is
        // one more picture than there are upgrades.
        for (var level = 0; level <= UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(kind); level++)
        {
            var units = Shown(UpgradePicture.Of(kind, level)).Count(name => name.EndsWith($"/{food}"));
            // The grill draws two skewers for one unit, so a quantity of 2 must show 4 sprites;
            // the other three draw one sprite a unit.
            var perUnit = kind == C5_GRILE_MACHINE ? 2 : 1;
            Assert.Equal(MachineDeseigner.Quantity(kind, level) * perUnit, units);
        }
    }

    [Fact]
    public void The_fried_chicken_machine_shows_its_dish_once_the_chicken_is_upgraded_twice()
    {
        using var game = At(Locations.Of(C6_FRIEDCHICKEN_MACHINE));
        var plain = Look(UpgradePicture.Of(C6_FRIEDCHICKEN_MACHINE, 0));
        // The machine is asked for at level 0 throughout, so only the level of the food can change
        // its look: the first food upgrade leaves it alone, the second alters it.
        Data.upgradeIngredientUpgradeLevel(C6_FriedChicken);
        Assert.Equal(plain, Look(UpgradePicture.Of(C6_FRIEDCHICKEN_MACHINE, 0)));
        Data.upgradeIngredientUpgradeLevel(C6_FriedChicken);
        Assert.NotEqual(plain, Look(UpgradePicture.Of(C6_FRIEDCHICKEN_MACHINE, 0)));
    }

    [Fact]
    public void The_bazaar_fryer_uncovers_a_pan_for_each_unit_and_takes_the_mega_form_once_that_is_owned()
    {
        using var game = At(Locations.Of(R3_DEEP_FRYER));
        // This query is lazy and draws its pictures only when the assertion below enumerates it,
        // so that assertion has to stay ahead of the purchase of the mega fryer.
        var covered = Enumerable.Range(0, 5).Select(level => Shown(UpgradePicture.Of(R3_DEEP_FRYER, level)))
            .Select(names => names.Count(name => name.EndsWith("/lid")));
        // Lids left at levels 0 to 4: a lid goes at level 2 and the last one at level 3.
        Assert.Equal([2, 2, 1, 0, 0], covered);

        // Both looks are taken at level 3, so the difference comes from owning the mega fryer and
        // not from an upgrade.
        var plain = Look(UpgradePicture.Of(R3_DEEP_FRYER, 3));
        Data.PurChaseMachine(R3_SUPER_DEEP_FRYER_FOR_DEVELOPER);
        Assert.NotEqual(plain, Look(UpgradePicture.Of(R3_DEEP_FRYER, 3)));
        Assert.Equal(4, Shown(UpgradePicture.Of(R3_DEEP_FRYER, 3)).Count(name => name.EndsWith("/charm")));
    }

    private static TestGame At(int area)
    {
        var game = TestGame.Fresh();
        LevelDesigner.Instance.AreaIndex = area;
        return game;
    }

    // One letter a level, a new letter wherever the picture differs from every earlier one: "aab" changes at level 2.
    private static string LooksOver(int levels, Func<int, Figure> picture) =>
        Letters(Enumerable.Range(0, levels).Select(level => Look(picture(level))));

    /// <summary>
    /// Position is part of the look, so a sprite that moves by a whole unit counts as a change even
    /// when its name stays the same.
    /// </summary>
    private static string Look(Figure picture) => string.Join(' ', Parts(picture));

    /// <summary>
    /// Cuts each part at the '@' that Parts puts between name and position, leaving a name that can
    /// be matched by its ending.
    /// </summary>
    private static IEnumerable<string> Shown(Figure picture) => Parts(picture).Select(part => part[..part.IndexOf('@')]);

    // What a player sees: each picture drawn, and where.
    private static List<string> Parts(Figure picture)
    {
        Stage.Scene!.Add(picture);
        var parts = picture.Descendants().OfType<Sprite>().Where(sprite => sprite.IsShown && sprite.Picture is not null)
            .Select(sprite => $"{sprite.Picture!.Name}@{sprite.WorldPosition.X:0},{sprite.WorldPosition.Y:0}").ToList();
        // The list above is filled by ToList before this call, since a lazy query would read the
        // sprites only after they were destroyed.
        picture.Destroy();
        return parts;
    }

    private static string Letters(IEnumerable<string> looks)
    {
        // Filled while Concat walks the looks once and in order, so a letter depends only on the
        // levels before it. A look that returns gets its old letter back: X, Y, X gives "aba".
        var seen = new List<string>();
        return string.Concat(looks.Select(look =>
        {
            if (!seen.Contains(look))
                seen.Add(look);
            return (char)('a' + seen.IndexOf(look));
        }));
    }
}
