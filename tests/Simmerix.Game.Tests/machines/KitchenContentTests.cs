/*
 * Checks the shipped kitchens against their data files: ingredients, tap areas, upgrade pictures,
 * dish figures and whether ordered dishes can be made. Most tests run once for each area that
 * Kitchens finds on disk and show its kitchen bare, without playing a level. The last test plays
 * instead: NextMove picks an offer, the chef carries it out, and this repeats until the dish is in
 * hand.
 */
using System.Text.Json.Nodes;
using Simmerix.Desktop;

namespace Simmerix.Game.Tests.Machines;

public class KitchenContentTests
{
    /// <summary>
    /// The least width and height, in view units, that must remain of a tap area after clipping to
    /// the reachable part of the view.
    /// </summary>
    private const float SmallestTap = 64;
    private const float HudHeight = 75;

    /// <summary>
    /// Areas without a kitchen.json in the content folder are left out, so a kitchen that is not
    /// installed yields no test case rather than a failure.
    /// </summary>
    public static TheoryData<int> Kitchens => [.. Enumerable.Range(0, Locations.Count).Where(area =>
        File.Exists(Path.Combine(Installation.ContentFolder, KitchenData.FolderOf(area), "kitchen.json")))];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_station_holds_its_listed_ingredient_save_the_potato_crate_and_the_raw_pieces(int area)
    {
        // These stations are expected to report None even where the data lists an ingredient for
        // them.
        ALL_MACHINE_IDS[] knownBySlot =
            [ALL_MACHINE_IDS.POTATO_INGREDIENT_MACHINE, ALL_MACHINE_IDS.R3_SAMOSA_INGREDIENT_MACHINE,
            ALL_MACHINE_IDS.R3_WADA_INGREDIENT_MACHINE];
        using var game = TestGame.Fresh();
        var kitchen = BareKitchen.Show(game, area);

        Assert.All(kitchen.Machines.OfType<Station>(), station =>
        {
            var listed = kitchen.Data.Machines.First(entry => entry.machineId == station.MachineId).Ingredient;
            var held = knownBySlot.Contains(station.MachineId) ? INGREDIENTS_IDS.None : listed ?? INGREDIENTS_IDS.None;
            // The machine id stands on both sides only so that a failure tells which station is
            // wrong.
            Assert.Equal((station.MachineId, held), (station.MachineId, station.IngredientId));
        });
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Tap_areas_are_large_in_sight_and_apart_in_every_shape_of_window(int area)
    {
        foreach (var (width, height) in new[] { (1280, 720), (1200, 800), (1024, 768) })
        {
            using var game = new TestGame();
            // The view size is set before Start, so that the game is laid out for this window from
            // the beginning.
            game.Host.ViewSize = Viewport.Fit(width, height).ViewSize;
            game.Start();
            BareKitchen.UpgradeAll(area, BareKitchen.TopLevel);
            var kitchen = BareKitchen.Show(game, area);
            // The origin lies at the centre of the view. For a view 720 units high, Y runs from 75
            // - 360 = -285 to 360, which leaves out the strip of the HUD.
            var inReach = Rect.Between(new Vector2(0, HudHeight) - Stage.ViewSize / 2, Stage.ViewSize / 2);
            // Tap areas are stored in each node's own space, so the world matrix must be applied
            // before areas of different nodes can be compared.
            var taps = kitchen.Descendants().Where(node => node.TapArea is not null)
                .Select(node => (Name: NameOf(node), Area: node.TapArea!.Value.Transformed(node.WorldMatrix))).ToList();

            Assert.All(taps, tap =>
            {
                var seen = inReach.Intersect(tap.Area);
                Assert.True(Math.Min(seen.Width, seen.Height) >= SmallestTap, $"{tap.Name} is too small: {seen}");
                Assert.True(inReach.Contains(tap.Area.Center), $"{tap.Name} is out of reach at {width}x{height}");
                // An area overlaps itself, so the expected list is its own name alone; a second
                // name is the neighbour that it collides with.
                Assert.Equal([tap.Name], taps.Where(other => other.Area.Overlaps(tap.Area)).Select(other => other.Name));
            });
            Assert.Equal([1, 2, 3, 4], kitchen.Data.Seats.Select(seats => seats.Count));
        }
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_upgrade_can_be_drawn_and_has_the_slots_that_it_sells(int area)
    {
        using var game = TestGame.Fresh();
        var upgradable = MachineDeseigner.MES_AreaWiseData[area];
        for (var level = 0; level <= BareKitchen.TopLevel; level++)
        {
            BareKitchen.UpgradeAll(area, level);
            var kitchen = BareKitchen.Show(game, area);
            Assert.Equal(kitchen.Data.Machines.Count, kitchen.Machines.Count);
            foreach (var kind in upgradable.machinesList)
            {
                var reached = GameData.Instance.GetMachineUpgradeLevel(kind);
                // An entry without slots still counts as one place, hence the Max with 1.
                var places = kitchen.Data.Machines.Where(entry => entry.MachineType == kind)
                    .Sum(entry => Math.Max(entry.Slots.Count, 1));
                // Selling more machines than the kitchen has places for would leave a paid upgrade
                // with nowhere to appear.
                Assert.True(places >= MachineDeseigner.Quantity(kind, reached), $"{kind} lacks a place at level {reached}");
                kitchen.Add(UpgradePicture.Of(kind, reached));
            }

            foreach (var food in upgradable.ingList)
                kitchen.Add(UpgradePicture.Of(food, level));
            foreach (var recipe in DishFamily.All.Where(family => family.Area == area).SelectMany(family => family.Recipes))
            {
                var view = kitchen.Add(new RecipeHandler());
                view.SetRecObject(recipe);
                Assert.True(view.Descendants().OfType<Sprite>().Any(sprite => sprite.IsShown), $"{recipe} has no picture");
            }
        }
    }

    [Fact]
    public void A_dish_is_told_how_fresh_it_is_exactly_where_its_pictures_can_burn()
    {
        using var game = TestGame.Showing(() => new Node());
        const int halfBurned = 37;
        foreach (var family in DishFamily.All)
        {
            // Removing two path segments turns a figure path of the form a/b/c into folder a and
            // name c; the rig file lies in a, and c is its key.
            var (folder, name) = (Path.GetDirectoryName(Path.GetDirectoryName(family.Figure))!, Path.GetFileName(family.Figure));
            var rigs = JsonNode.Parse(File.ReadAllText(Path.Combine(Installation.ContentFolder, folder, "dishes.figures.json")))!;
            var view = Stage.Scene!.Add(new RecipeHandler());
            view.RecObject = new HandObject(family.Recipes[0], halfBurned);

            // The dish was given quality 37, so reading 37 back from the animator shows that the
            // value was passed on to the figure.
            var told = view.Descendants().OfType<Figure>().First().Animator.Get("Quality") == halfBurned;
            // The search text has no closing quote, so it also matches names that merely begin
            // with Quality.
            Assert.Equal((family.Figure, rigs[name]!.ToJsonString().Contains("\"Quality")), (family.Figure, told));
            Assert.Equal(told, family.ShowsQuality);
        }
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Following_the_machines_offers_makes_every_dish_that_is_ever_ordered(int area)
    {
        // Locations are counted from one and areas from zero. LastLevel runs and disposes its own
        // game before Cooking.Start begins, as arguments are evaluated first.
        using var game = Cooking.Start(area + 1, LastLevel(area));
        var ordered = LevelDesigner.Instance.areaData[area].levelData.SelectMany(level => level.subLevelData)
            .SelectMany(level => level.currentCustomers).SelectMany(customer => customer.recipeList).Distinct();
        foreach (var dish in ordered)
        {
            // Each dish starts from empty hands, so leftovers of the previous one cannot block or
            // shorten the search.
            game.Holding();
            for (var moves = 0; !game.Chef.HeldDishes.Contains(dish); moves++)
            {
                // Waiting turns count as moves too, so the limit allows at least 200 x 0.4 = 80
                // seconds of game time before the dish is given up.
                Assert.True(moves < 200, $"{dish} cannot be made");
                // With no move, or only a Wait, nothing is tapped and the run below lets the
                // machines go on.
                if (NextMove(game.Chef, dish) is { Kind: not OfferKind.Wait } move)
                    game.Tap(move.TapTarget).RunUntilChefRests();
                game.Run(0.4f);
            }
        }
    }

    private static string LastLevel(int area)
    {
        using var game = TestGame.Fresh();
        return $"{LevelDesigner.Instance.areaData[area].levelData.Count}A";
    }

    /// <summary>The offer that is furthest on toward a dish, or toward the one that it is made from.</summary>
    private static Offer? NextMove(Chef chef, RECEIPE_ID dish)
    {
        // The position in this array is the rank of an offer, and kinds missing from it are
        // filtered out. Take comes first because that dish is ready; Lack comes last.
        OfferKind[] furthestFirst =
            [OfferKind.Take, OfferKind.Change, OfferKind.Advance, OfferKind.Wait, OfferKind.Start, OfferKind.Lack];
        // False sorts before true, so among offers of the same kind those whose base dish is
        // already held come first.
        var offers = Kitchen.Current!.Machines.SelectMany(machine => machine.Offers)
            .Where(offer => offer.Dish == dish && furthestFirst.Contains(offer.Kind))
            .OrderBy(offer => Array.IndexOf(furthestFirst, offer.Kind))
            .ThenBy(offer => !chef.HeldDishes.Contains(offer.From));
        // An offer can be used at once if its base is held or is NONE; otherwise the search goes
        // on for a move toward that base. A dish without offers gives null, and the next offer is
        // tried. The query is lazy, so it stops at the first move found.
        return offers
            .Select(offer => chef.HeldDishes.Append(RECEIPE_ID.NONE).Contains(offer.From) ? offer : NextMove(chef, offer.From))
            .FirstOrDefault(move => move is not null);
    }

    /// <summary>
    /// Several click detectors can belong to one machine, so their clickedId is added to tell them
    /// apart. Any other tappable node is expected to be a Machine, or the cast throws.
    /// </summary>
    private static string NameOf(Node node) =>
        node is ClickDetector part ? $"{part.Ancestor<Machine>()!.MachineId} {part.clickedId}" : $"{((Machine)node).MachineId}";
}
