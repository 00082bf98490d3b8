/*
 * Checks how queued input reaches the scene: bursts of presses, hit testing by drawing order,
 * scrolling, cancelled clicks and the fit of the view to a window. Input is queued on the stage
 * and takes effect only when the host steps, so a test queues first, then steps, then looks at the
 * result. Hit tests ask the stage directly and need no step.
 */
namespace Simmerix.Engine.Tests;

public sealed class InputTests : StageTest
{
    [Fact]
    public void EveryPressOfABurstCountsEvenForCodeThatPolls()
    {
        var (clicks, polled, backs) = (0, 0, 0);
        Scene.Add(new Button(10, 10, () => clicks++));
        Scene.Add(new Probe((_, what) =>
        {
            polled += what == "frame" && Stage.Input.Pressed ? 1 : 0;
            backs += what == "frame" && Stage.Input.BackPressed ? 1 : 0;
        }));
        // The whole burst is queued before any frame runs. The probe adds at most one press per
        // frame, so a count of five means the presses were spread over five frames.
        for (var i = 0; i < 5; i++)
        {
            Stage.Input.QueuePress(default);
            Stage.Input.QueueRelease(default);
            Stage.Input.QueueBack();
        }

        Host.Run(1);
        Assert.Equal((5, 5, 5), (clicks, polled, backs));
    }

    [Fact]
    public void ThePressGoesToWhatIsDrawnOnTop()
    {
        var canvas = Scene.Add(new Canvas(10));
        var dimmer = canvas.Add(new Node { TapArea = Rect.Everywhere });
        var skip = canvas.Add(new Canvas(10)).Add(new Button(20, 20).At(200, 0));
        var machine = Scene.Add(new Node { TapArea = Rect.Centered(100, 100) });
        var cup = machine.Add(new Node { TapArea = Rect.Centered(20, 20) });
        // The canvas covers the machine although the machine was added later.
        Assert.Same(dimmer, Stage.Input.HitTest(default));
        Assert.Same(skip, Stage.Input.RayCast<Button>(new Vector2(200, 0)));

        // Switching off the canvas lets presses through its dimmer, yet the nested canvas keeps
        // its button. Point 30,0 is outside the cup, which reaches 10 from the centre, but inside
        // the machine, which reaches 50.
        canvas.HitTest = false;
        Assert.Same(cup, Stage.Input.HitTest(default));
        Assert.Same(machine, Stage.Input.HitTest(new Vector2(30, 0)));
        Assert.Same(skip, Stage.Input.HitTest(new Vector2(200, 0)));

        machine.Active = false;
        Assert.Null(Stage.Input.HitTest(default));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingItsItems()
    {
        var list = Scene.Add(new ScrollList(100, 200));
        var items = Enumerable.Range(0, 6)
            .Select(i => list.Append(new Button(100, 100, () => Heard.Add($"item{i}")), 100))
            .ToList();
        // Item 2 starts 200 down, just below the 200 high view, so this tap misses it. The drag of
        // 100 brings it into view and must not click anything itself.
        Host.Tap(items[2].TapPoint);
        AssertHeard("");

        Stage.Input.QueuePress(new Vector2(0, 50));
        Stage.Input.QueueMove(new Vector2(0, -50));
        Stage.Input.QueueRelease(new Vector2(0, -50));
        Host.Step();
        Host.Tap(items[2].TapPoint);
        AssertHeard("item2");

        Stage.Input.QueueWheel(default, -20);
        Host.Run(1);
        // Six items of 100 less the view of 200 leave 400 as the furthest offset, where the
        // oversized wheel turn stops.
        Assert.Equal(400, list.Offset);
    }

    [Fact]
    public void SlidingOffAButtonOrLosingFocusIsNoClick()
    {
        var button = Scene.Add(new Button(50, 50, () => Heard.Add("click")));
        Stage.Input.QueuePress(default);
        Stage.Input.QueueRelease(new Vector2(100, 0));
        Stage.Input.QueuePress(default);
        // The steps take in the second press before focus is lost, so the release that follows
        // finds no held button.
        Host.Step(2);
        Stage.Focus(false);
        Stage.Input.QueueRelease(default);
        Host.Step();

        AssertHeard("");
        Assert.False(button.IsHeld);
    }

    /// <summary>
    /// The view is 1280 wide and 720 to 960 high. At 1500×1000 it is 1280 × 1000 / 1500 = 853 high.
    /// The wider 2400×1080 shows 1920 pixels with 240 left on each side, and the square shows 750
    /// with 125 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 720, 0, 0)]
    [InlineData(2400, 1080, 720, 240, 0)]
    [InlineData(1500, 1000, 853, 0, 0)]
    [InlineData(1000, 1000, 960, 0, 125)]
    public void TheViewTakesTheNearestShapeAndIsCentred(int width, int height, int viewHeight, int left, int top)
    {
        var viewport = Viewport.Fit(width, height);
        Assert.Equal((viewHeight, new Vector2(left, top)), ((int)viewport.ViewSize.Y, viewport.Pixels.TopLeft));
        Assert.Equal(-640, viewport.ToCanvas(new Vector2(left, 0)).X, 0.01f);
    }
}
