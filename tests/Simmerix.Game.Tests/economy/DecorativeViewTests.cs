/*
 * Checks decoratives as pictures, on the map and in the kitchen, against the table that sells
 * them. The map tests drive the game by taps and read the outcome through OnTheMap, which lists
 * the shown pictures with their grey state. Locations are counted from 1 and areas from 0, so
 * location 1 goes with area 0.
 */
using static Simmerix.Game.State.DecorativeId;

namespace Simmerix.Game.Tests.Economy;

public sealed class DecorativeViewTests
{
    private static BgDecorationManager ViewOf(DecorativeId id) =>
        MapScreen.Instance.Art!.Decoratives.Single(view => view.decorId == id);

    /// <summary>
    /// A picture is grey while its decorative is for sale and coloured once bought. Sorting the
    /// pairs makes the result independent of the order of the views.
    /// </summary>
    private static IEnumerable<(DecorativeId, bool Grey)> OnTheMap() => TestGame.Shown<BgDecorationManager>()
        .Where(view => view.decorImage.IsShown).Select(view => (view.decorId, view.decorImage.Grey)).Order();

    [Fact]
    public void Every_decorative_has_a_picture_and_a_place_on_the_map_and_in_its_kitchen()
    {
        using var game = TestGame.Fresh();
        for (var area = 0; area < Locations.Count; area++)
        {
            var sold = DecorativeAndPowerUpManager.Instance.AreaDecoratives[area].decoratives
                .Select(row => row.decorativeId).Order();
            var views = new LocationArt(area).Decoratives;
            Assert.Equal(sold, views.Select(view => view.decorId).Order());
            Assert.True(Stage.Content.HasPicture(LocationArt.CardOf(area)));
            // An area without kitchen data is checked on the map alone.
            if (KitchenData.Exists(area))
                Assert.Equal(sold, KitchenData.Load(area).Decoratives.Keys.Order());
        }
    }

    [Fact]
    public void Only_the_first_for_sale_beckons_and_buying_it_colours_it_and_brings_on_the_next()
    {
        using var game = TestGame.OnMap(location: 1, level: "6A");
        Assert.Equal([(SurfBoard, true)], OnTheMap());
        // SandCastle is not yet for sale, so its hidden view must not take taps either.
        Assert.False(TestGame.CanTap(ViewOf(SandCastle)));

        game.Tap(ViewOf(SurfBoard)).Run(1).Tap(DecorativeMenu.instance!.Item!.Buy).Run(1);
        Assert.Equal([(SurfBoard, false), (SandCastle, true)], OnTheMap());

        // Tapping a bought decorative opens the list panel, where one for sale opens its own menu.
        game.Tap(ViewOf(SurfBoard)).Run(1);
        Assert.True(game.Map.DecorativeListPanel.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void No_decorative_lies_under_the_interface_or_under_another(int location)
    {
        // Buying everything makes all the pictures visible at once, which is when they could cover
        // one another.
        using var game = TestGame.OnMap(location, config: TestGame.Everything).BuyAllDecoratives(location - 1).ReturnToMap();
        Assert.All(MapScreen.Instance.Art!.Decoratives, view => Assert.True(TestGame.CanTap(view), $"{view.decorId}"));
    }

    [Fact]
    public void A_newly_unlocked_decorative_is_announced_once()
    {
        using var game = TestGame.OnMap(location: 1, level: "3A");
        GameData.Instance.StarCount = 1;
        // Moving on from 3A with a star unlocks SurfBoard, so the return to the map has something
        // to announce.
        GameData.Instance.MoveToNextLevel();
        GameRewardDesigner.OpenObjectiveScreen = false;
        game.ReturnToMap().RunUntil(() => GameRewardDesigner.PopUpOpened);
        Assert.True(GameData.Instance.IsDecorativeUnlockPopUpShown(SurfBoard));

        // The shown mark has to survive the restart; five seconds leave a second popup time to
        // appear.
        game.Restart().ReturnToMap().Run(5);
        Assert.False(GameRewardDesigner.PopUpOpened);
    }

    [Fact]
    public void The_kitchen_shows_what_is_bought()
    {
        using var game = TestGame.Fresh().Reach(location: 1, level: "6A");
        GameData.Instance.PurChaseDecorative(SandCastle);
        // Bought before the kitchen is shown, so the view has to pick up the purchase as it is
        // built.
        BareKitchen.Show(game, areaIndex: 0);
        Assert.Equal(SandCastle, TestGame.Shown<IngameBgDecorationManager>().Single(view => view.decorImage.IsShown).decorId);
    }
}
