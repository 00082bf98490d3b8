/*
 * Tests the bistro's oven, duck fryer, dessert plates, side stations and tutorials by playing
 * them. Free play starts with Cooking.Start, while lessons start with Learning and are carried out
 * by FollowTutorial. Machines with several tap targets are visited by part, so MACHINE_CLICKED and
 * DISH_CLICKED on the same oven lead to different actions.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.CLICKED_IDS;

namespace Simmerix.Game.Tests.Machines;

public class BistroTests
{
    private const int Bistro = 8;

    private static HelpGenerator Help => HelpGenerator.Instance;

    // Here the plates answer a tap themselves; the cups of the diner's two makers take theirs without a clip.
    [Theory]
    [InlineData(C8_MACROONS_MACHINE, C8_M_Dish_CLICKED)]
    [InlineData(C8_SWEET_DISH_MACHINE, C8_S_Dish_CLICKED)]
    public void A_tap_on_a_dessert_plate_makes_it_squeeze(ALL_MACHINE_IDS slot, CLICKED_IDS plate)
    {
        using var game = Cooking.Start(Bistro);
        var figure = MachineAt(slot).Part(plate).ingredient!.Animator;

        // Only two steps pass before the state is read, without waiting for the chef, because the
        // plate has to answer the tap itself.
        game.Tap(MachineAt(slot).TapTarget(plate)).Step(2);

        Assert.Equal("squeeze", figure.State);
    }

    [Theory]
    [InlineData(MACHINE_STATE.READY, false)]
    [InlineData(MACHINE_STATE.BURNED, true)]
    public void A_batch_stays_in_the_oven_and_burns_until_it_is_taken_out(MACHINE_STATE leftUntil, bool burned)
    {
        using var game = Cooking.Start(Bistro);
        var oven = MachineAt(C8_Oven);
        // Tapping the dish while the batch is still in the oven gives nothing, so the hands must
        // be empty here whether the batch is ready or burned.
        game.Visit(oven, MACHINE_CLICKED).RunUntil(() => oven.MachineState == leftUntil).Visit(oven, DISH_CLICKED).AssertHolds();

        // The first visit takes the batch out and the second picks up a dish. Burning happens in
        // the oven, and the dish carries it into the hand.
        game.Visit(oven, MACHINE_CLICKED).Visit(oven, DISH_CLICKED).AssertHolds(C8_Ratatouille);
        Assert.Equal(burned, game.Chef.MarkedHand()!.IsBurned());
    }

    /// <summary>
    /// Potatoes go on the plain duck, but a duck that already has salad refuses them, and the
    /// ratatouille refuses salad. A refused dish stays as it was.
    /// </summary>
    [Theory]
    [InlineData(C8_POTATO_INGREDIENT_MACHINE, C8_DuckCanard, C8_DuckCanard_With_Roasted_Potato)]
    [InlineData(C8_POTATO_INGREDIENT_MACHINE, C8_DuckCanard_With_Salad, C8_DuckCanard_With_Salad)]
    [InlineData(C8_SALAD_INGREDIENT_MACHINE, C8_Ratatouille, C8_Ratatouille)]
    public void A_side_goes_only_with_its_own_plain_dish(ALL_MACHINE_IDS station, RECEIPE_ID held, RECEIPE_ID result) =>
        Cooking.AssertStationMakes(Bistro, "20A", station, held, result);

    [Theory]
    [InlineData("1A", C8_Ratatouille, C8_Sherry)]
    [InlineData("2A", C8_Ratatouille_With_Rice, C8_C_Macrooni)]
    [InlineData("10A", C8_DuckCanard)]
    [InlineData("14A", C8_DuckCanard_With_Salad)]
    public void Following_a_tutorial_makes_its_dishes(string level, params RECEIPE_ID[] dishes)
    {
        // The tutorial may end while the chef is still busy, so he is left to finish before his
        // hands are checked.
        using var game = Learning(Bistro, level).FollowTutorial().RunUntilChefRests();
        game.AssertHolds(dishes);
    }

    [Theory]
    [InlineData(1, MACHINE_RECEIPE_TYPE.C8_DUCK_CANARD)]
    [InlineData(2, MACHINE_RECEIPE_TYPE.C8_DUCK_CANARD_PREMIUM)]
    public void A_duck_looks_finer_from_the_second_upgrade_of_its_fryer(int fryerLevel, MACHINE_RECEIPE_TYPE type)
    {
        // The callback serves only for its timing: it runs after Cooking.Start has set the
        // upgrades to 0, so fryerLevel steps lead to exactly that level, and the design is
        // returned unchanged.
        using var game = Cooking.Start(Bistro, change: design =>
        {
            for (var step = 0; step < fryerLevel; step++)
                GameData.Instance.UpgradeMachineUpgradeLevel(MACHINE_IDS.C8_DUCK_FRYER);
            return design;
        });
        var fryer = MachineAt(C8_DUCK_FRYER1);
        game.Visit(fryer);
        // The upgrade changes the recipe type alone; the dish served is C8_DuckCanard at both
        // levels.
        Assert.Equal((type, C8_DuckCanard), (fryer.RecipeType, fryer.CurrentRecipeId));
    }

    [Fact]
    public void The_sherry_hurries_through_the_ratatouille_lesson_without_moving_it_on()
    {
        using var game = Learning(Bistro, "1A").FollowTutorial(until: () => Help.GetStepID() == HELP_POSTION_ID.HELP_POS_COOKING);
        var (help, cask) = (Help, MachineAt(C8_WINE_MAKER));
        // Both values are kept for comparison, since a lesson could move on by changing its step
        // count while its HelpId stays the same.
        var step = (help.HelpId, help.StepCount);
        Assert.Equal(HELP_ID.C8_HELP_Ratatouille, step.HelpId);

        // The batch in the oven takes longer, so the fresh bottle is full while the lesson waits for the oven.
        Assert.True(cask.StartWorking(game.Chef));
        // StartWorking was called directly, so no tap or walk of the chef enters into the measured
        // time.
        Assert.InRange(game.SecondsUntil(() => cask.Count(OfferKind.Take) == 1), 0.6, 0.7);
        Assert.Equal(step, (help.HelpId, help.StepCount));
    }
}
