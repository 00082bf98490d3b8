/*
 * Tests the shared machine base classes through small subclasses that override just the behaviour
 * under test. Each test starts the beach kitchen, puts one such machine into it with Place, and
 * then visits it like any other station. Results are read from the machine's offers and from the
 * chef's hands. Place needs a running game, since it uses the current kitchen and the chef's
 * position.
 */
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.CLICKED_IDS;

namespace Simmerix.Game.Tests.Machines;

/// <summary>The families that the beach has no machine of, tried on its floor with its recipes and upgrade rows.</summary>
public class FamilyTests
{
    private const string AnyFigure = "/kitchens/shared/props/cover";

    /// <summary>
    /// With StartsByItself off, cooking begins only when the chef visits.
    /// </summary>
    private sealed class Pot() : PotMachine(WAFFLE, Lesson.None)
    {
        protected override bool StartsByItself => false;
    }

    /// <summary>
    /// The flag given to the constructor decides burning, so one class serves both the grill and
    /// the oven tests.
    /// </summary>
    private sealed class Batch(bool burns) : BatchMachine(POTATO_CHIPS, Lesson.None)
    {
        protected override bool CanBurn => burns;
    }

    private sealed class Griddle() : SelfFedStove(Lesson.None, ChipFryerScript.Chips)
    {
        protected override bool SetsAside => true;
    }

    /// <summary>
    /// Turns a held waffle, its Base, into a honeyed one. The portion is timed by the waffle's
    /// cooking time rather than by that of the dish it makes.
    /// </summary>
    private sealed class Glazer() : SingleTimerMachine(WAFFLE_WITH_HONEY, Lesson.None)
    {
        protected override bool StartsByItself => true;
        protected override RECEIPE_ID TimedAs => WAFFLE;
        protected override RECEIPE_ID Base => WAFFLE;
    }

    /// <summary>
    /// Honey has two uses here: an empty hand receives a waffle, and a held waffle becomes a
    /// honeyed one. The rule decides whether the second is allowed while its dish is locked.
    /// </summary>
    private sealed class Scoops(ToppingRule rule) : ToppingStation(
        rule,
        new Topping(INGREDIENTS_IDS.Honey, RECEIPE_ID.NONE, WAFFLE),
        new Topping(INGREDIENTS_IDS.Honey, WAFFLE, WAFFLE_WITH_HONEY));

    // The beach's seven recipes stand in for the seven mixes.
    private sealed class Cup() : CupMaker(
        DISH_CLICKED,
        COCONUT_WATER,
        new Flavour(Ing_Mango_CLICKED, INGREDIENTS_IDS.Coconut, "A"),
        new Flavour(Ing_Chocalte_CLICKED, INGREDIENTS_IDS.Potato, "B"),
        new Flavour(Ing_Strawberry_CLICKED, INGREDIENTS_IDS.Honey, "C"));

    [Fact]
    public void A_pot_waits_for_a_visit_and_then_cooks_one_slot_after_the_other()
    {
        using var game = Cooking.Start();
        var pot = Place(new Pot());
        game.Run(10);
        // Ten seconds without a visit start nothing. Place gives three slot positions, but at
        // upgrade level 1 the pot offers two.
        Assert.Equal(2, pot.Count(OfferKind.Start));

        game.Visit(pot).RunUntil(() => pot.Count(OfferKind.Take) == 1);
        // Had both slots cooked together, the second dish would follow the first at once instead
        // of 4 seconds later.
        Assert.Equal(4, game.SecondsUntil(() => pot.Count(OfferKind.Take) == 2), 0.06);
    }

    [Fact]
    public void Taking_a_dish_just_as_the_next_slot_starts_does_not_double_the_pace()
    {
        using var game = Cooking.Start();
        var pot = Place(new Pot());
        game.Visit(pot).RunUntil(() => pot.Count(OfferKind.Take) == 1);

        // The second visit finds every slot empty, and asks for the first once more.
        Assert.True(pot.StartWorking(game.Chef));
        // Called directly, so that no walk or waiting comes between taking the dish and asking
        // again.
        pot.StartWorking(game.Chef);
        Assert.Equal(4, game.SecondsUntil(() => pot.Count(OfferKind.Take) == 1), 0.06);
        // If the repeated request had started a second round of cooking beside the first, this
        // dish would come sooner than 4 seconds after the last.
        Assert.Equal(4, game.SecondsUntil(() => pot.Count(OfferKind.Take) == 2), 0.06);
    }

    [Fact]
    public void A_batch_fills_the_empty_bowls_and_leaves_a_waiting_dish_within_reach()
    {
        using var game = Cooking.Start();
        var grill = Place(new Batch(burns: false), MACHINE_CLICKED, DISH_CLICKED);
        // The first start fills two bowls and one dish is taken. The second start may refill only
        // the empty bowl, which leaves one dish to take and one still waiting.
        game.Visit(grill, MACHINE_CLICKED).Run(60).Visit(grill, DISH_CLICKED).Visit(grill, MACHINE_CLICKED);
        Assert.Equal((1, 1), (grill.Count(OfferKind.Take), grill.Count(OfferKind.Wait)));
        game.Visit(grill, DISH_CLICKED).AssertHolds(POTATO_CHIPS, POTATO_CHIPS);
    }

    [Theory]
    [InlineData(12, HandObject.Fresh)]
    [InlineData(30, HandObject.Burned)]
    public void An_oven_batch_must_be_taken_out_before_it_burns(float seconds, int quality)
    {
        using var game = Cooking.Start();
        var oven = Place(new Batch(burns: true), MACHINE_CLICKED, DISH_CLICKED);
        game.Visit(oven, MACHINE_CLICKED).Run(seconds).Visit(oven, DISH_CLICKED).AssertHolds();
        // The first visit moves the batch out of the oven. Thirty seconds in the oven burn it, but
        // after 12 seconds inside another 30 outside leave it Fresh.
        game.Visit(oven, MACHINE_CLICKED).Run(30).Visit(oven, DISH_CLICKED);
        Assert.Equal(quality, game.Chef.MarkedHand()!.objectQuality);
    }

    [Fact]
    public void A_dish_set_aside_stops_burning_until_a_second_visit_takes_it()
    {
        using var game = Cooking.Start();
        var griddle = Place(new Griddle());
        // The second visit finds the dish ready and sets it aside, which is why the hands stay
        // empty.
        game.Visit(griddle).Run(10).Visit(griddle).AssertHolds();
        game.Run(60).Visit(griddle);
        // A quality near 50 shows that the dish had begun to spoil and then stopped, since a
        // further minute on the griddle did not burn it.
        Assert.InRange(game.Chef.MarkedHand()!.objectQuality, 45, 55);
    }

    [Fact]
    public void A_single_timer_keeps_its_portion_for_the_right_dish_and_then_starts_again()
    {
        using var game = Cooking.Start();
        var glazer = Place(new Glazer());
        // After 30 seconds the portion is ready, but chips are not its Base. The visit must
        // neither change them nor use up the portion.
        game.Run(30).Holding(POTATO_CHIPS).Visit(glazer).AssertHolds(POTATO_CHIPS);
        // Only one portion is stored, so the first visit glazes one waffle and the second comes
        // too soon for the other. Five more seconds are enough for the next portion.
        game.Holding(WAFFLE, WAFFLE).Visit(glazer).Visit(glazer).AssertHolds(WAFFLE, WAFFLE_WITH_HONEY);
        game.Run(5).Visit(glazer).AssertHolds(WAFFLE_WITH_HONEY, WAFFLE_WITH_HONEY);
    }

    /// <summary>
    /// Both rules give a waffle on the first visit. On the second, Always puts honey on it, while
    /// OnlyUnlocked finds the honeyed waffle locked at 1A and gives another waffle instead.
    /// </summary>
    [Theory]
    [InlineData(ToppingRule.Always, new[] { WAFFLE_WITH_HONEY })]
    [InlineData(ToppingRule.OnlyUnlocked, new[] { WAFFLE, WAFFLE })]
    public void A_dispenser_gives_a_portion_whenever_it_tops_nothing(ToppingRule rule, RECEIPE_ID[] afterTwoVisits)
    {
        using var game = Cooking.Start(level: "1A");
        var station = Place(new Scoops(rule));
        // The entry that Place builds names no ingredient, so it is set here before the first
        // visit.
        station.IngredientId = INGREDIENTS_IDS.Honey;
        game.Visit(station).Visit(station).AssertHolds(afterTwoVisits);
    }

    [Fact]
    public void A_cup_takes_each_flavour_once_and_only_toward_unlocked_mixes()
    {
        using var game = Cooking.Start(level: "6A");
        var cup = Place(new Cup(), DISH_CLICKED, Ing_Mango_CLICKED, Ing_Chocalte_CLICKED, Ing_Strawberry_CLICKED);
        foreach (var flavour in new[] { Ing_Strawberry_CLICKED, Ing_Strawberry_CLICKED, Ing_Mango_CLICKED, Ing_Chocalte_CLICKED })
            game.Visit(cup, flavour);

        // Three flavours make three single mixes, three pairs and one of all three, counted from
        // COCONUT_WATER. The fourth place after it is a pair, so the repeated strawberry added
        // nothing and the last flavour was refused.
        game.Visit(cup, DISH_CLICKED).AssertHolds(COCONUT_WATER + 4);
        Assert.Equal(RECEIPE_ID.NONE, cup.CupRecId);
    }

    /// <summary>
    /// Puts a machine into the current kitchen and returns it. Without parts the whole machine is
    /// one tap target; with parts it has none of its own, and each part is tapped separately.
    /// </summary>
    private static T Place<T>(T machine, params CLICKED_IDS[] parts)
        where T : Machine
    {
        // The id and kind are borrowed from the beach, so the machine uses existing upgrade rows.
        // The chef's place at the machine is where he already stands, which keeps walking out of
        // the timings. Parts are 64 wide and 80 apart, so their tap areas do not overlap.
        var entry = new MACHINE_DATA
        {
            machineId = ALL_MACHINE_IDS.C1_EXTRA_STORAGE,
            Kind = MACHINE_IDS.COCONUT_MACHINE,
            machinePrefeb = typeof(T).Name,
            Figure = AnyFigure,
            machinePosition = new(-100, 100),
            chefPosition = Chef.Instance.Position,
            Tap = parts.Length == 0 ? Rect.Centered(64, 64) : null,
            Slots = [new(AnyFigure), new(AnyFigure), new(AnyFigure)],
            Parts = [.. parts.Select((part, index) => new MachinePartData(part, Rect.Centered(64, 64), At: new(80 * index, 0)))],
        };
        Kitchen.Current!.Place(entry, machine, locked: false, upgradeLevel: 1);
        return machine;
    }
}
