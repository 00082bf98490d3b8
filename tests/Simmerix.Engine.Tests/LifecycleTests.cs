/*
 * Pins down when a node's handlers run: within a step, across activation and scene changes, after
 * an exception and over a restart of the host. The tests hang reporting probes on the scene, drive
 * it through Host and compare the words gathered in Heard, which AssertHeard empties after
 * comparing. Scene loads and start handlers wait for a step while activation takes effect at once,
 * so the place of each Host.Step call is part of what is tested.
 */
namespace Simmerix.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void AStepKeepsItsOrder()
    {
        // Work is queued below in a different order from the one expected, so the result shows the
        // phases of a step and not the order of registration. Host.Tap runs the step itself.
        var node = Scene.Add(Reporter("node", "press", "start", "frame"));
        node.TapArea = Rect.Everywhere;
        node.Run(Say("end", Wait.EndOfFrame));
        node.FadeTo(0.5f, 0).Then(() => Heard.Add("tween"));
        node.Run(Say("routine", Wait.Frame));
        Stage.Mailbox.Post(() => Heard.Add("service"));
        Stage.LoadScene(() => Reporter("next", "create"));

        Host.Tap(default);

        AssertHeard("node.press service node.start node.frame routine tween end next.create");
    }

    [Fact]
    public void ASceneIsWhollyCreatedBeforeAnythingInItStarts()
    {
        // The "asleep" probe has no filter and would report any handler it ran, so its silence
        // shows that an inactive node is not created with its scene.
        Stage.LoadScene(() =>
            Reporter("a", "create", "start").With(Reporter("b", "create", "start"), Reporter("asleep").Inactive()));
        Host.Step();
        AssertHeard("a.create b.create a.start b.start");
    }

    [Fact]
    public void ActivationReachesChildrenAtOnceAndCreatesThemOnlyOnce()
    {
        var parent = Scene.Add(new Node().With(Reporter("child")).Inactive());
        Host.Step();
        AssertHeard("");

        parent.Active = true;
        AssertHeard("child.create child.enable");
        Host.Step();
        parent.Active = false;
        Host.Step();
        parent.Active = true;
        Host.Step();
        // The second activation brings enable and frame but no second create or start, and the
        // step taken while inactive brings no frame.
        AssertHeard("child.start child.frame child.disable child.enable child.frame");
    }

    [Fact]
    public void AnUnloadedNodeIsDeadButCallableAndAKeptOneLives()
    {
        var old = Scene.Add(Reporter("old", "destroy").At(3, 4));
        var kept = Stage.Keep(new Camera());
        Assert.Same(old, Stage.Find<Probe>());
        Stage.SceneEnding += () => Heard.Add("ending");

        Stage.LoadScene(() => Reporter("new", "none"));
        Host.Step();
        old.Active = true;
        // Say without waits would speak during Run itself, so silence means that a dead node
        // ignores the routine.
        old.Run(Say("never"));
        old.ScaleTo(2, 0);
        Host.Step();

        AssertHeard("ending old.destroy");
        Assert.Equal((false, new Vector2(3, 4), true), (old.IsAlive, old.Position, kept.IsAlive));
        Assert.Same(Scene, Stage.Find<Probe>());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsHandler()
    {
        var faulty = Scene.Add(new Probe((_, what) => Assert.NotEqual("frame", what)));
        Scene.Add(Reporter("next", "frame"));
        faulty.After(0, () => throw new InvalidOperationException("The call failed"));
        faulty.After(0, () => Heard.Add("call"));

        Host.Step();

        AssertHeard("next.frame call");
        Assert.Equal(2, Host.Log.Exceptions.Count);
        Assert.Contains("Caught Exception : The call failed", Host.Log.Lines);
        // Both throws, from the frame handler and from the call, were expected; left in the log
        // they would fail the test in Dispose.
        Host.Log.Exceptions.Clear();
    }

    [Fact]
    public void WorldPositionsFollowAnchorsAndTheCameraAtOnce()
    {
        var corner = Scene.Add(new Canvas(1)).Add(new Node().Pinned(Anchor.TopRight, -40, 30));
        var dish = Scene.Add(new Camera { OrthographicSize = 9.6f }).Add(new Node().At(100, 0)).Add(new Node());
        Stage.ViewSize = Viewport.Fit(1030, 768).ViewSize;

        dish.WorldPosition = corner.WorldPosition;

        // The corner is 640 - 40 = 600 and -480 + 30 = -450. Under the camera the dish sits at 100
        // + 1100 = 1200 and -900, twice those numbers, because this camera shows its nodes at half
        // size.
        Assert.Equal(new Vector2(600, -450), corner.WorldPosition);
        Assert.Equal(new Vector2(1100, -900), dish.Position);
    }

    [Fact]
    public void ARestartResetsEveryStaticFieldAndKeepsTheFiles()
    {
        var tests = typeof(Remembered).Assembly;
        using var host = new HeadlessHost(Stage.Content, tests, () => { });
        host.Start();
        var firstDraw = Stage.Random.Value;
        (Remembered.Number, Remembered.Slots[0].Taken) = (7, true);
        Remembered.Names["b"] = 2;
        Stage.Settings.Set("kept", true);

        host.Quit();
        host.Start();

        Assert.Equal((1, false, "a"), (Remembered.Number, Remembered.Slots[0].Taken, Remembered.Names.Keys.Single()));
        Assert.Equal((true, firstDraw), (Stage.Settings.GetBool("kept"), Stage.Random.Value));
    }

    /// <summary>
    /// Covers a changed collection behind a readonly field, a changed object inside an array, and a
    /// property's backing field.
    /// </summary>
    private static class Remembered
    {
        public static readonly Dictionary<string, int> Names = new() { ["a"] = 1 };
        public static readonly Slot[] Slots = [new()];

        public static int Number { get; set; } = 1;
    }

    private sealed class Slot
    {
        public bool Taken { get; set; }
    }
}
