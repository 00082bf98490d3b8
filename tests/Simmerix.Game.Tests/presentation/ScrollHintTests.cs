/*
 * Opens six screens whose lists run on past the edge and checks that the scroll arrow lies outside
 * the visible part of its list. Open() takes the name of a screen, starts the kitchen or the map
 * as needed and lets a second pass so that the panel is in place before anything is measured.
 */
namespace Simmerix.Game.Tests.Presentation;

public sealed class ScrollHintTests
{
    public static TheoryData<string> Screens => ["levels", "upgrades", "decoratives", "locations", "outfits", "recipes"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_arrow_of_a_longer_list_lies_beside_it_and_never_on_an_item(string screen)
    {
        // Everywhere the arrow shows, the list goes on past the edge.
        using var game = Open(screen);
        // Without this check a screen that shows no arrow would pass, because the loop would have
        // nothing to examine.
        Assert.NotEmpty(TestGame.Shown<ScrollHint>());
        foreach (var hint in TestGame.Shown<ScrollHint>())
        {
            // Arrow and list each have their own matrix, so both rectangles are brought into world
            // coordinates before they are compared.
            var drawn = hint.Bounds.Transformed(hint.WorldMatrix);
            var list = Assert.Single(hint.Parent!.Children.OfType<ScrollList>());
            var clip = list.Clip!.Value.Transformed(list.WorldMatrix);
            Assert.False(drawn.Overlaps(clip), $"{screen}: the arrow at {drawn} lies on the list at {clip}");
        }
    }

    private static TestGame Open(string screen)
    {
        // The recipe book is opened from the kitchen's HUD, while the other five screens are
        // reached from the map.
        if (screen == "recipes")
        {
            var cook = TestGame.InKitchen(location: 7, level: "20A");
            cook.Tap(HudMenu.Instance.RecBookObject).Run(1);
            return cook;
        }

        var game = TestGame.OnMap(location: 2, level: "12A", config: TestGame.Everything).Run(1);
        // The last arm stands for "outfits", but it would also take a misspelt name, so a new
        // screen needs an arm of its own.
        Action open = screen switch
        {
            "levels" => () => game.LevelPanel.LevelList.ScrollTo(0),
            "upgrades" => () => game.Tap(game.LevelPanel.UpgradeButton),
            "decoratives" => game.Map.OpenDecorativeListPanel,
            "locations" => game.Map.OpenCardPanel,
            _ => () => game.Map.OpenCharcterShopPanel(showEvent: false),
        };
        open();
        return game.Run(1);
    }
}
