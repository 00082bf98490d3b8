/*
 * Tests the cantina's taco line, its topping stations and its tutorials. A shell is baked in the
 * maker, moved to the packer's store, laid on the plate, filled there and then taken as a taco,
 * and the tests follow or interrupt that path at different points. The Packer and Maker properties
 * look their machine up in the current kitchen on each use, so a game must have entered the
 * cantina first.
 */
using static Simmerix.Dev.TestGame;
using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Machines.CLICKED_IDS;

namespace Simmerix.Game.Tests.Machines;

public class CantinaTests
{
    private const int Cantina = 7;

    /// <summary>
    /// The cast throws if another kind of machine stands in this slot.
    /// </summary>
    private static C7_TackoPackerScript Packer => (C7_TackoPackerScript)MachineAt(C7_TACO_CONTAINER_MACHINE);

    private static Machine Maker => MachineAt(C7_TACO_MACHINE1);

    /// <summary>
    /// A second filling is refused, so vegetables followed by chicken stay C7_Taco_Veg. Salad
    /// tapped before a filling is not kept, which leaves the third row with plain chicken. At 8A
    /// salad is refused on chicken although it comes after it.
    /// </summary>
    [Theory]
    [InlineData("20A", C7_Ing_Veg_CLICKED, C7_Ing_Salad_CLICKED, C7_Taco_Veg_salad)]
    [InlineData("20A", C7_Ing_Veg_CLICKED, C7_Ing_NonVeg_CLICKED, C7_Taco_Veg)]
    [InlineData("20A", C7_Ing_Salad_CLICKED, C7_Ing_NonVeg_CLICKED, C7_Taco_chicken)]
    [InlineData("8A", C7_Ing_NonVeg_CLICKED, C7_Ing_Salad_CLICKED, C7_Taco_chicken)]
    public void A_shell_goes_by_the_store_to_the_plate_and_takes_one_filling_and_then_salad_if_that_is_unlocked(
        string level, CLICKED_IDS first, CLICKED_IDS second, RECEIPE_ID taco)
    {
        // The store is still empty, so tapping it must put nothing on the plate.
        using var game = Cooking.Start(Cantina, level).Visit(Packer, C7_Ing_Tacko_CLICKED);
        Assert.Equal(RECEIPE_ID.NONE, Packer.CupRecId);

        // The visits move the shell from maker to store and from store to plate. The last tap
        // shows that a bare shell cannot be taken.
        Bake(game).Visit(Maker).Visit(Packer, C7_Ing_Tacko_CLICKED).Visit(Packer, C7_Dish_CLICKED).AssertHolds();
        Assert.Equal((C7_Taco, 0), (Packer.CupRecId, Packer.TackoStorageCurrentCount));

        game.Visit(Packer, first).Visit(Packer, second).Visit(Packer, C7_Dish_CLICKED).AssertHolds(taco);
        // The plate was emptied by the first taking, so another tap must not hand out a second
        // taco.
        game.Visit(Packer, C7_Dish_CLICKED).AssertHolds(taco);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public void A_shell_that_the_store_has_no_room_for_burns_and_comes_into_the_hand(int upgrades, int capacity)
    {
        using var game = Cooking.Start(Cantina, upgrades: upgrades);
        // The loop bakes one shell more than fits: with capacity 1 it runs twice, the first shell
        // goes into the store and the second stays in the maker.
        for (var shell = 0; shell <= capacity; shell++)
            Bake(game).Visit(Maker).AssertHolds();
        Assert.Equal((capacity, MACHINE_STATE.READY), (Packer.TackoStorageCurrentCount, Maker.MachineState));

        game.RunUntil(() => Maker.MachineState == MACHINE_STATE.BURNED).Visit(Maker).AssertHolds(C7_Taco);
        Assert.True(game.Chef.MarkedHand()!.IsBurned());
    }

    [Fact]
    public void Moving_a_shell_takes_a_free_hand()
    {
        // Both hands are full, so the visit must leave the shell in the maker and the store at 0,
        // even though the store has room.
        using var game = Bake(Cooking.Start(Cantina)).Holding(C7_Nachos, C7_Cocktail).Visit(Maker);
        Assert.Equal((0, MACHINE_STATE.READY), (Packer.TackoStorageCurrentCount, Maker.MachineState));
    }

    [Fact]
    public void A_maker_without_a_packer_keeps_its_shell()
    {
        using var game = Cooking.Start(Cantina);
        // Locations count from 1 but kitchen data from 0, hence the minus one. This second kitchen
        // receives the maker alone, so the maker finds no packer in it although the cantina around
        // it has one.
        var kitchen = new Kitchen(Cantina - 1);
        var entry = kitchen.Data.Machines.Single(entry => entry.machineId == C7_TACO_MACHINE1);
        var maker = Kitchen.Current!.Add(kitchen).Place(entry, new C7_TackoMakerScript(), locked: false, upgradeLevel: 0);
        // Setting the state by hand skips the baking, which would need the ingredient station.
        maker.MachineState = MACHINE_STATE.READY;
        Assert.False(maker.StartWorking(game.Chef));
        Assert.Equal(MACHINE_STATE.READY, maker.MachineState);
    }

    [Theory]
    [InlineData("1A", false, false, 1)]
    [InlineData("2A", false, true, 2)]
    [InlineData("8A", true, true, 3)]
    public void The_packer_shows_only_the_fillings_that_are_of_use_on_a_board_no_longer_than_they_need(
        string level, bool chicken, bool salad, int fillings)
    {
        using var game = Cooking.Start(Cantina, level);
        // The parts are compared in their fixed order: the first three are active in every row,
        // followed by chicken and then salad. The fillings figure counts 1 plus those two, so 2A
        // with salad alone gives 2.
        Assert.Equal([true, true, true, chicken, salad], Packer.Parts.Select(part => part.Active));
        Assert.Equal(fillings, Packer.Children.OfType<Figure>().First().Animator.Get("Fillings"));

        // Fillings unlock from left to right, so the shortened board never leaves a gap.
        var end = Packer.Parts.Where(part => part.Active).Max(part => part.Position.X);
        // At 8A no part is inactive and this check passes over an empty list; the other rows are
        // the ones that test it.
        Assert.All(Packer.Parts.Where(part => !part.Active), part => Assert.True(part.Position.X > end));
    }

    /// <summary>
    /// Caramel joins chocolate at 20A but is refused at 11A, where the combined dish is still
    /// locked. Salsa goes on after mayo, yet a second salsa changes nothing.
    /// </summary>
    [Theory]
    [InlineData("20A", C7_CARAMEL_INGREDIENT_MACHINE, C7_Churros_with_Chocolate, C7_Churros_with_caramel_and_chocolate)]
    [InlineData("11A", C7_CARAMEL_INGREDIENT_MACHINE, C7_Churros_with_Chocolate, C7_Churros_with_Chocolate)]
    [InlineData("20A", C7_SALASA_INGREDIENT_MACHINE, C7_Nachos_with_mayo_dip, C7_Nachos_with_salsa_and_mayo_dip)]
    [InlineData("20A", C7_SALASA_INGREDIENT_MACHINE, C7_Nachos_with_Salsa_dip, C7_Nachos_with_Salsa_dip)]
    public void Toppings_go_on_in_either_order_but_never_make_a_locked_dish(
        string level, ALL_MACHINE_IDS station, RECEIPE_ID held, RECEIPE_ID after) =>
        Cooking.AssertStationMakes(Cantina, level, station, held, after);

    [Theory]
    [InlineData("1A", C7_Taco_Veg, C7_Cocktail)]
    [InlineData("2A", C7_Taco_Veg_salad, C7_Cocktail_with_cherry)]
    [InlineData("3A", C7_Quesadilla)]
    [InlineData("6A", C7_Churros)]
    [InlineData("8A", C7_Taco_chicken)]
    [InlineData("12A", C7_Nachos)]
    public void Following_a_tutorial_leaves_the_chef_holding_the_first_order(string level, params RECEIPE_ID[] order)
    {
        using var game = Learning(Cantina, level).FollowTutorial().RunUntilChefRests();
        game.AssertHolds(order);
    }

    /// <summary>
    /// Returns with a READY shell still in the maker. The maker must be empty beforehand, because
    /// an older shell that is READY would already meet the condition.
    /// </summary>
    private static TestGame Bake(TestGame game) =>
        game.Visit(C7_TACO_INGREDIENT_MACHINE).RunUntil(() => Maker.MachineState == MACHINE_STATE.READY);
}
