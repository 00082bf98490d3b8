/*
 * Checks the camera size chosen for each window shape, and the turning points of a drifting
 * balloon.
 */
namespace Simmerix.Game.Tests.Presentation;

public sealed class CameraTests
{
    [Fact]
    public void AKitchenCameraFollowsTheShapeOfTheWindow()
    {
        var camera = new CameraScript();
        using var game = TestGame.Showing(() => camera);
        // 4:3 is matched with a narrow tolerance: 1.334 still counts, while 1.336 falls back to
        // the default size.
        foreach (var (aspect, size, kind) in new[]
        {
            (1.334f, 4.7f, CameraType.Type_4_3),
            (1.336f, 3.7f, CameraType.Default),
            (3f / 2, 4.3f, CameraType.Type_3_2),
            (16f / 9, 3.7f, CameraType.Default),
        })
        {
            Stage.ViewSize = new(Stage.Width, Stage.Width / aspect);
            game.Step();
            Assert.Equal((size, kind), (camera.OrthographicSize!.Value, Constant.CameraRatio));
            Assert.Equal(kind != CameraType.Default, Constant.CameraSizeChanged);
        }
    }

    [Fact]
    public void ABalloonTurnsAtBothEdgesOfItsArea()
    {
        using var game = TestGame.Showing(() => new Node());
        var balloon = Stage.Scene!.Add(new AirBalloon(new Node(), 290, 100) { HorizontalSpeed = 1 }).Balloon;
        // At a speed of 1 the balloon moves one unit a step, so it meets 184 and 0 exactly; the
        // step after each shows it heading back.
        game.RunUntil(() => balloon.X == 184).Step();
        Assert.Equal(183, balloon.X);
        game.RunUntil(() => balloon.X == 0).Step();
        Assert.Equal(1, balloon.X);
    }
}
