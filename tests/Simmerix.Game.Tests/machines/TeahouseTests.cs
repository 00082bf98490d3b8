/*
 * Checks the fifth location: which toppings fit which dishes, which fryer a feeder starts, and how
 * small cups react to a tap. The first two tests send the chef to ingredient stations and inspect
 * the hands or the stoves, while the last one watches the scale of the figures frame by frame.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Tests.Machines;

public class TeahouseTests
{
    private const int Teahouse = 5;

    /// <summary>
    /// The rows cover both outcomes: at level 30A sauce joins Sushi_with_WhiteRadish but leaves
    /// plain Yakitori alone, and at level 21A the egg leaves Yakitori unchanged.
    /// </summary>
    [Theory]
    [InlineData("30A", C5_SAUCE_INGREDIENT_MACHINE, Sushi_with_WhiteRadish, Sushi_with_TentsuyuSauce_and_WhiteRadish)]
    [InlineData("30A", C5_CABBAGE_INGREDIENT_MACHINE, Yakitori_with_BoildEggs, Yakitori_with_BoiledEggs_and_ChineseCabbage)]
    [InlineData("30A", C5_SAUCE_INGREDIENT_MACHINE, Yakitori, Yakitori)]
    [InlineData("21A", C5_EGG_INGREDIENT_MACHINE, Yakitori, Yakitori)]
    public void A_topping_goes_only_on_its_own_dishes_once_they_are_unlocked(
        string level, ALL_MACHINE_IDS station, RECEIPE_ID held, RECEIPE_ID result)
    {
        using var game = Cooking.Start(Teahouse, level).Holding(held).Visit(station);
        game.AssertHolds(result);
    }

    [Fact]
    public void Each_feeder_starts_its_own_line_and_never_a_locked_fryer()
    {
        // The second visit offers noodles while the first fryer is busy, which would expose a
        // locked fryer being put to use.
        using var game = Cooking.Start(Teahouse).Visit(C5_NOODLE_INGREDIENT_MACHINE).Visit(C5_NOODLE_INGREDIENT_MACHINE);

        var cooking = Kitchen.Current!.Machines.OfType<Stove>().Where(stove => stove.MachineState != MACHINE_STATE.IDLE);
        // Single throws if no stove or more than one is cooking, so it also checks the count.
        var cooked = cooking.Select(stove => (stove.MachineId, stove.CurrentRecipeId)).Single();
        Assert.Equal((C5_NOODLE_FRYER_SLOT1, RamenNoodles), cooked);
    }

    // Their cups and trays are drawn small, so they must not wait for a scale of one before they answer a tap.
    [Theory]
    [InlineData(C5_MELON_SODA_MACHINE)]
    [InlineData(C5_REFRIGERATOR)]
    [InlineData(C5_OVEN_MACHINE)]
    public void A_tap_on_a_machine_of_small_cups_swells_each_cup_in_use(ALL_MACHINE_IDS slot)
    {
        using var game = Cooking.Start(Teahouse, upgrades: 2);
        // Only active figures drawn below full size are followed. The list is fixed before the
        // tap, since the punch changes Scale but is measured against RestScale.
        var cups = MachineAt(slot).Children.OfType<Figure>().Where(figure => figure.Active && figure.RestScale.X < 1).ToList();

        game.Tap(slot).Step(2);

        // Without this check an empty list would let the assertions on all cups pass.
        Assert.True(cups.Count > 1);
        Assert.All(cups, cup => Assert.NotEqual(cup.RestScale, cup.Scale));
        game.Run(0.5f);
        // Half a second later each cup must be back at its own small rest scale, not at one.
        Assert.All(cups, cup => Assert.Equal(cup.RestScale, cup.Scale));
    }
}
