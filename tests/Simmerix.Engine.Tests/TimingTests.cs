/*
 * Checks how routines, delayed calls, tweens and punches advance with the stage's clock, and how
 * the cost of a step is measured. A routine runs inside Run up to its first wait, and later
 * stretches run in the phase of a step that its wait names. The expected numbers rest on the
 * host's pace of 60 steps a second, so 0.1 seconds takes 6 steps and 0.2 takes 12.
 */
namespace Simmerix.Engine.Tests;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndWaitsExactly()
    {
        Scene.Run(Say("now"));
        // The inner routine starts first, as the argument of the outer one, and both finish in the
        // twelfth step: a routine that waits for another resumes in the same step.
        Scene.Run(Say("outer", Scene.Run(Say("inner", Wait.Seconds(0.2f)))));
        AssertHeard("now");
        Host.Step(11);
        AssertHeard("");
        Host.Step();
        AssertHeard("inner outer");
    }

    [Fact]
    public void AnEndOfFrameWaitIssuedInThatPhaseResumesNextFrame()
    {
        Scene.Run(Say("twice", Wait.EndOfFrame, Wait.EndOfFrame));
        // A frame wait resumes before the end of the step, so the end-of-frame wait that follows
        // is still met in that step.
        Scene.Run(Say("same-frame", Wait.Frame, Wait.EndOfFrame));
        Host.Step();
        AssertHeard("same-frame");
        Host.Step();
        AssertHeard("twice");
    }

    [Fact]
    public void DeactivationStopsRoutinesAfterTheirStepButNotCallsOrTweens()
    {
        var node = Scene.Add(new Node());
        node.Run(Say("never", Wait.Seconds(0.1f)));
        node.After(0.1f, () => Heard.Add("call"));
        node.MoveTo(new Vector2(0.3f, 7), 0.1f);
        // SwitchOff runs at once and deactivates its own node. It still reaches its yield, and is
        // then disposed, which runs the finally block but nothing after the yield.
        node.Run(SwitchOff());
        AssertHeard("step-finished finally");

        Host.Run(0.2f);
        node.Active = true;
        Host.Run(0.2f);
        // Checked after reactivation too, so the stopped routine is shown not to come back.
        AssertHeard("call");
        Assert.Equal(new Vector2(0.3f, 7), node.Position);

        IEnumerable<Wait> SwitchOff()
        {
            try
            {
                node.Active = false;
                Heard.Add("step-finished");
                yield return Wait.Frame;
                Heard.Add("never");
            }
            finally
            {
                Heard.Add("finally");
            }
        }
    }

    [Fact]
    public void StoppedTimeHoldsOnlyWhatIsTimed()
    {
        var button = Scene.Add(new Button(10, 10, () => Heard.Add("click")));
        Scene.Run(Say("scaled", Wait.Seconds(0.1f)));
        Scene.Run(Say("real", Wait.RealSeconds(0.1f)));
        Scene.Run(Say("frame", Wait.Frame));
        button.ScaleTo(2, 0.1f);
        Stage.Time.Scale = 0;

        Host.Tap(default);
        Host.Run(1);
        AssertHeard("click frame real");
        Assert.Equal(Vector2.One, button.Scale);

        Stage.Time.Scale = 1;
        // The scaled wait and the tween lost nothing while time stood still, and now need their
        // full 0.1 seconds.
        Host.Run(0.1f);
        AssertHeard("scaled");
        Assert.Equal(new Vector2(2), button.Scale);
    }

    [Fact]
    public void OverlappingPunchesEndExactlyAtRest()
    {
        var node = Scene.Add(new Node().Scaled(0.9f));
        for (var i = 0; i < 5; i++)
        {
            node.Punch(0.2f);
            // Four steps are fewer than the 18 a punch lasts, so each new punch starts on a
            // swollen node. Taking that size as rest would make the final scale drift from 0.9.
            Host.Step(4);
            Assert.NotEqual(new Vector2(0.9f), node.Scale);
        }

        Host.Run(0.3f);
        Assert.Equal(new Vector2(0.9f), node.Scale);
    }

    [Fact]
    public void APunchPlaysAtEveryFrameThoughItsSwellPassesThroughRest()
    {
        var node = Scene.Add(new Node());
        node.Punch(0.2f);
        var frames = new List<(bool Punching, bool AtScale)>();
        for (var frame = 0; frame < 18; frame++)
        {
            Host.Step();
            frames.Add((node.IsPunching, node.Scale == Vector2.One));
        }

        Assert.Equal(Enumerable.Repeat(true, 17).Append(false), frames.Select(seen => seen.Punching));
        // A frame can be at rest scale in mid-punch, so scale alone cannot tell that a punch is
        // over.
        Assert.Contains((true, true), frames);
    }

    [Fact]
    public void ALaterTweenTakesOverFromWhereTheValueIs()
    {
        var window = Scene.Add(new Node().Scaled(0));
        window.ScaleTo(1, 1).Eased(Ease.Linear).Then(() => Heard.Add("opened"));
        Host.Run(0.5f);
        window.ScaleTo(0, 0.1f).Eased(Ease.Linear);
        Host.Step();
        // The second tween starts at about 0.5 and covers a sixth of its way in one step, giving
        // about 0.42. The overtaken tween still runs its continuation, once.
        Assert.InRange(window.Scale.X, 0.4f, 0.5f);

        Host.Run(1);
        Assert.Equal(Vector2.Zero, window.Scale);
        AssertHeard("opened");
    }

    [Fact]
    public void AStepThatIsTimedNamesItsCostliestHandlersAndRoutines()
    {
        Scene.Add(new Slow());
        Scene.Run(Dawdle());
        // An untimed step first, so that starting the node is not measured.
        Host.Step();
        Stage.StepCosts = new StepCosts();
        try
        {
            Host.Step();
            var costliest = Stage.StepCosts.Costliest.ToArray();
            Assert.Equal(("frame handler", typeof(Slow)), (costliest[0].Part, costliest[0].Kind));
            Assert.InRange(costliest[0].Milliseconds, Slow.Milliseconds, 10_000);
            Assert.StartsWith("Slow's frame handler ", costliest[0].ToString());
            Assert.StartsWith("TimingTests.Dawdle's routine ", costliest[1].ToString());
        }
        finally
        {
            // StepCosts is static and would otherwise go on timing later tests.
            Stage.StepCosts = null;
        }

        static IEnumerable<Wait> Dawdle()
        {
            while (true)
            {
                Thread.Sleep(Slow.Milliseconds / 6);
                yield return Wait.Frame;
            }
        }
    }

    private sealed class Slow : Node
    {
        public const int Milliseconds = 60;

        protected override void OnFrame() => Thread.Sleep(Milliseconds);
    }
}
