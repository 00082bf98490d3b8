/*
 * Checks how a figure described in JSON picks its state, raises events and chooses its pictures.
 * The constructor writes the pictures and the description, then adds the figure and subscribes
 * callbacks that note what they hear in Heard. The tests set parameters or triggers, advance the
 * host's time, and compare Heard, the animator's state or the draw list with what the description
 * calls for.
 */
namespace Simmerix.Engine.Tests;

public sealed class FigureTests : StageTest
{
    private readonly Figure cook;

    public FigureTests()
    {
        // The content is written before the figure that names it is made. There is no hat-1, so
        // that levels between pictures can be tested.
        WriteContent("cook.svg", """
            <svg>
              <symbol id="hat-0" viewBox="0 0 9 9"/><symbol id="hat-2" viewBox="0 0 9 9"/><symbol id="pan" viewBox="0 0 9 9"/>
            </svg>
            """);
        WriteContent("cook.figures.json", """
            { "cook": {
              "parts": [
                { "name": "hat", "picture": "hat-{Level}", "z": 1 },
                { "name": "pan", "picture": "pan", "when": "State=1|3..4 & Level>0 or Level=9" }
              ],
              "clips": {
                "idle": { "length": 1, "loop": true },
                "stir": { "length": 0.5, "loop": true, "events": { "Clink": 0.25 }, "tracks": { "hat.x": [0, 0, 0.5, 100] } },
                "serve": { "length": 0.5, "events": { "Served": 0.5 } },
                "jump": { "length": 0.2 }
              },
              "states": [
                { "clip": "jump", "on": "Jump" },
                { "clip": "stir", "when": "State=1", "tag": "busy" },
                { "clip": "serve", "when": "State=2", "once": true },
                { "clip": "idle" }
              ]
            } }
            """);
        cook = Scene.Add(new Figure("cook/cook"));
        cook.Animator.On("Clink", () => Heard.Add("clink"));
        cook.Animator.On("Served", () => Heard.Add("served"));
        cook.Animator.OnEnter("busy", () => Heard.Add("+busy"));
        cook.Animator.OnExit("busy", () => Heard.Add("-busy"));
        cook.Animator.OnExit("serve", () => Heard.Add("-serve"));
    }

    [Fact]
    public void StatesRaiseTheirEventsAndCallbacksWithoutBeingDrawn()
    {
        // One second is two rounds of the 0.5 s stir, with a clink at 0.25 in each. Serve then
        // plays once, raises its event at its end and gives way to idle.
        cook.Animator.Set("State", 1);
        Host.Run(1);
        cook.Animator.Set("State", 2);
        Host.Run(3);
        AssertHeard("+busy clink clink -busy served -serve");
        Assert.Equal("idle", cook.Animator.State);

        // Setting State to the 2 it was last set to plays the once-only serve again.
        cook.Animator.Set("State", 2);
        Host.Run(0.5f);
        AssertHeard("served -serve");
    }

    [Fact]
    public void ATriggerPlaysThroughAndThenGivesWay()
    {
        cook.Animator.Trigger("Jump");
        cook.Animator.Set("State", 1);
        Host.Run(0.1f);
        Assert.Equal("jump", cook.Animator.State);
        Host.Run(0.1f);
        Assert.Equal("busy", cook.Animator.Tag);
    }

    [Fact]
    public void AnInactiveOrFrozenFigureTakesParametersButRaisesNothing()
    {
        cook.Active = false;
        cook.Animator.Set("State", 1);
        Host.Run(1);
        (cook.Active, Stage.Time.Scale) = (true, 0);
        Host.Run(1);
        AssertHeard("");

        // The State set while inactive takes effect only now, and 0.3 s passes the clink at 0.25
        // just once.
        Stage.Time.Scale = 1;
        Host.Run(0.3f);
        AssertHeard("+busy clink");
    }

    /// <summary>
    /// A level without a picture takes the nearest lower one: 1 gives hat-0, 3 and 9 give hat-2. In
    /// the pan's condition "&amp;" binds tighter than "or", so level 9 shows it even in state 0.
    /// The hat's z of 1 puts it after the pan.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "hat-0")]
    [InlineData(4, 1, "pan hat-0")]
    [InlineData(2, 3, "hat-2")]
    [InlineData(0, 9, "pan hat-2")]
    public void ParametersChooseWhatIsDrawn(int state, int level, string pictures)
    {
        cook.With("State", state).With("Level", level);
        var list = new DrawList();
        Stage.Draw(list);
        Assert.Equal(pictures, string.Join(' ', Enumerable.Range(0, list.Count).Select(i => list[i].Picture!.Name[5..])));
    }

    [Fact]
    public void ARunningFigureMovesItsPartsAndAllocatesNothing()
    {
        var list = new DrawList();
        cook.Animator.Set("State", 1);
        // These steps and the first draw get one-time allocations out of the way before the
        // measurement.
        Host.Step(5);
        Stage.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(7);
        Stage.Draw(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twelve steps in all are 0.2 s at 60 a second, and the track from 0 to 100 over 0.5 s is
        // then at 40.
        Assert.Equal(40, list[0].Matrix.Translation.X, 0.01f);
    }
}
