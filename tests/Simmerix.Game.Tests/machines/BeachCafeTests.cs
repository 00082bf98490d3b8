/*
 * Plays the beach kitchen's machines in a running game and checks what the chef ends up holding
 * and what the machines show. Most tests enter the kitchen through Cooking.Start, tap stations
 * with Visit, which also waits until the chef rests, and then read his hands or the machine's
 * offers. MachineAt and Kitchen.Current look into the kitchen now in play, so a game has to be
 * started before either is used. The game is held by a using declaration and is disposed when its
 * test ends.
 */
using static Simmerix.Dev.BeachCafe;
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Tests.Machines;

public class BeachCafeTests
{
    [Theory]
    [InlineData(Coconuts, COCONUT_WATER, 0, 1)]
    [InlineData(Coconuts, COCONUT_WATER, 1, 2)]
    [InlineData(WaffleIron, WAFFLE, 0, 1)]
    [InlineData(WaffleIron, WAFFLE, 1, 2)]
    public void Slots_fill_together_by_themselves_and_refill_one_for_each_visit(
        ALL_MACHINE_IDS slot, RECEIPE_ID dish, int upgrades, int slots)
    {
        // The expected count is one more than the upgrades: 0 upgrades give 1 slot and 1 upgrade
        // gives 2.
        using var game = Cooking.Start(upgrades: upgrades).WaitUntilReady(slot);
        var machine = MachineAt(slot);
        Assert.Equal(slots, machine.Count(OfferKind.Take));

        // The 40 seconds of waiting show that a finished dish neither spoils nor adds portions
        // beyond the slots.
        game.Run(40).Visit(slot).AssertHolds(dish);
        Assert.Equal((HandObject.Fresh, slots - 1), (game.Chef.MarkedHand()!.objectQuality, machine.Count(OfferKind.Take)));
        // The upgrade list is indexed by the number of upgrades, so row 0 is the machine as first
        // bought. The refill must take the time that this row displays, give or take 0.06 seconds.
        var shown = UpgradeDeseigner.Instance.GetUpgradeList(machine.MachineType)![upgrades].CookingTimeToDisplay;
        Assert.Equal(shown, game.SecondsUntil(() => machine.Count(OfferKind.Take) == slots), 0.06);
    }

    [Fact]
    public void A_tap_swells_the_waffle_iron_itself_and_leaves_its_plates_still()
    {
        using var game = Cooking.Start(upgrades: 1).WaitUntilReady(WaffleIron);
        // The first shown figure is taken to be the iron and the rest its plates, so this relies
        // on the order of Descendants. One upgrade gives two slots, and thus plates to compare.
        var figures = MachineAt(WaffleIron).Descendants().OfType<Figure>().Where(figure => figure.IsShown).ToList();
        var (iron, plates) = (figures[0], figures.Skip(1).ToList());

        game.Tap(WaffleIron).Step(2);

        Assert.NotEqual(iron.RestScale, iron.Scale);
        // Assert.All passes on an empty list, so the test would prove nothing about plates without
        // this check.
        Assert.NotEmpty(plates);
        Assert.All(plates, plate => Assert.Equal(plate.RestScale, plate.Scale));
    }

    [Theory]
    [InlineData(GreenChutney, POTATO_CHIPS, NONE, POTATO_CHIPS_GREEN_CHATINI, NONE)]
    [InlineData(GreenChutney, POTATO_CHIPS_RED_SAUCE, NONE, POTATO_CHIPS_RED_SAUCE, NONE)]
    [InlineData(RedSauce, WAFFLE, POTATO_CHIPS, WAFFLE, POTATO_CHIPS_RED_SAUCE)]
    [InlineData(RedSauce, POTATO_CHIPS, POTATO_CHIPS, POTATO_CHIPS_RED_SAUCE, POTATO_CHIPS)]
    [InlineData(Berries, WAFFLE, NONE, WAFFLE, NONE)]
    [InlineData(Berries, WAFFLE, WAFFLE_WITH_HONEY, WAFFLE, WAFFLE_WITH_HONEY_AND_BERRIES)]
    [InlineData(Honey, WAFFLE_WITH_HONEY, WAFFLE, WAFFLE_WITH_HONEY, WAFFLE_WITH_HONEY)]
    public void A_topping_goes_on_the_first_held_dish_that_takes_it(
        ALL_MACHINE_IDS station, RECEIPE_ID first, RECEIPE_ID second, RECEIPE_ID firstAfter, RECEIPE_ID secondAfter)
    {
        // The first dish goes into the marked hand, and that hand stays marked even when the
        // topping lands in the other. Red sauce on a waffle and chips skips the waffle and turns
        // the chips into POTATO_CHIPS_RED_SAUCE.
        using var game = Cooking.Start().Holding(first, second).Visit(station);
        var marked = game.Chef.MarkedHand()!;
        Assert.Equal((firstAfter, secondAfter), (marked.id, game.Chef.OtherHand(marked).id));
    }

    [Fact]
    public void Sauce_is_poured_before_its_dish_is_unlocked_but_never_on_burned_chips()
    {
        using var game = Cooking.Start(level: "1A");
        game.Holding(POTATO_CHIPS).Burned(POTATO_CHIPS).Visit(RedSauce).AssertHolds(POTATO_CHIPS);
        game.Chef.Receive(POTATO_CHIPS, quality: 40);
        // With burned chips in the marked hand and chips of quality 40 in the other, the sauce
        // passes over the first and goes on the second, which keeps its 40.
        game.Visit(RedSauce).AssertHolds(POTATO_CHIPS, POTATO_CHIPS_RED_SAUCE);
        Assert.Equal(40, game.Chef.OtherHand(game.Chef.MarkedHand()!).objectQuality);
    }

    [Fact]
    public void A_level_has_only_the_machines_it_lists_and_the_batter_comes_with_the_waffle_iron()
    {
        // The change runs after Cooking.Start has listed every machine of the kitchen, so these
        // shorter lists replace the full ones.
        using var game = Cooking.Start(change: level => level with
        {
            currentMachines = [MACHINE_IDS.WAFFLE_FRYER, MACHINE_IDS.Oven],
            currentIngredients = [INGREDIENTS_IDS.Honey, INGREDIENTS_IDS.Waffle, INGREDIENTS_IDS.Coconut],
        });
        // The order counts too. Oven and Coconut are listed above, yet neither brings a machine of
        // its own here.
        Assert.Equal(
            [ALL_MACHINE_IDS.WAFFLE_INGREDIENT_MACHINE, WaffleIron, Honey],
            Kitchen.Current!.Machines.Select(machine => machine.MachineId));
    }

    [Fact]
    public void Working_machines_allocate_nothing_from_frame_to_frame()
    {
        using var game = Fresh();
        BareKitchen.Show(game, areaIndex: 0).MachineAt(Fryer)!
            .StartCooking(MACHINE_STATE.START_COOKING, MACHINE_RECEIPE_TYPE.POTATO_CHIPS);
        // Two seconds of play come before the first reading, so that allocations made only at the
        // start of cooking are not counted.
        game.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_dish_view_follows_its_recipe_its_upgrades_and_its_quality()
    {
        using var game = Cooking.Start(upgrades: 2);
        var view = Kitchen.Current!.Add(new RecipeHandler());
        view.SetRecObject(WAFFLE);
        view.RecObject = new HandObject(POTATO_CHIPS_RED_SAUCE, HandObject.Burned);

        // Single throws unless exactly one figure is shown, so a waffle figure left beside the
        // chips would fail the test.
        var shown = view.Children.OfType<Figure>().Single(figure => figure.IsShown).Animator;
        Assert.Equal((2, 2, 0), (shown.Get("RecId"), shown.Get("RedSauce"), shown.Get("Quality")));
        view.SetRecObject(R3_UNFRIED_WADA);
        Assert.DoesNotContain(view.Children, figure => figure.IsShown);
    }
}
