/*
 * Checks how the map swaps one location's art for another while pictures load. The test replaces
 * Stage.Content.AtHand with its own answer, so it decides through one flag when pictures count as
 * loaded, and it records the names asked for. ViewChanged counts the finished swaps.
 */
namespace Simmerix.Game.Tests.Map;

public sealed class LocationArtTests
{
    [Fact]
    public void AnArrowKeepsTheLocationShownUntilTheNextIsWholeAndThenHasItsPicturesLetGo()
    {
        using var game = TestGame.OnMap(3, "1A");
        var screen = MapScreen.Instance;
        var (ready, asked, changes) = (false, new List<string>(), 0);
        // The lambda reads the flag at each call, so changing it later changes the answer.
        Stage.Content.AtHand = list =>
        {
            for (var i = 0; i < list.Count; i++)
                asked.Add(list[i].Picture?.Name ?? "");
            return ready;
        };
        Stage.Content.ViewChanged += () => changes++;
        var before = screen.Art!;
        string Folder(int area) => $"map/{Locations.Folder(area)}/";

        // Two quick presses: the location between them never shows, and the first one stays until the last can.
        game.Tap(game.LevelPanel.LeftArrow).Run(0.2f);
        // Kept so that its removal can be checked after the second press.
        var between = screen.Art!;
        game.Tap(game.LevelPanel.LeftArrow).Run(0.5f);
        Assert.Equal((0, 0), (LevelDesigner.Instance.AreaIndex, screen.Art!.AreaIndex));
        Assert.True(before.IsShown);
        Assert.False(between.IsAlive || screen.Art.IsShown);
        Assert.Contains(asked, name => name.StartsWith(Folder(0), StringComparison.Ordinal));
        Assert.DoesNotContain(asked, name => name.StartsWith(Folder(before.AreaIndex), StringComparison.Ordinal));
        Assert.Equal(0, changes);

        ready = true;
        game.Step(2);
        Assert.False(before.IsAlive);
        Assert.True(screen.Art.IsShown);
        Assert.Equal(1, changes);

        // A location whose pictures never come still shows, a little later.
        ready = false;
        game.Tap(game.LevelPanel.RightArrow).Run(0.5f);
        Assert.False(screen.Art.IsShown);
        // About 1.7 seconds after the press the new art shows although the flag is still false.
        game.Run(1.2f);
        Assert.True(screen.Art.IsShown);
        Assert.Equal(2, changes);
    }
}
