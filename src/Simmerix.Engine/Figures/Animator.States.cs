namespace Simmerix.Engine;

// Choosing the state and playing its clip.
public sealed partial class Animator
{
    private const float BlendSeconds = 0.12f;
    private const float Slack = 1e-4f;

    private readonly List<RigState> spent = [];
    private string? pendingTrigger;
    private RigState? pendingState;
    private bool undecided = true;

    // The state that was chosen, and the one playing: the same, or one that follows it by "next".
    private RigState? chosen;
    private RigState? current;

    // Whether the chosen state was started by a trigger, and so holds until it has played through.
    private bool triggered;

    // How far the clip's events have been raised.
    private float heardUpTo;

    internal (Clip? Clip, float Time) Playing;
    internal (Clip? Clip, float Time) Fading;

    /// <summary>How much of the pose is the playing clip's; the rest is the one before.</summary>
    internal float Blend { get; private set; } = 1;

    internal void Advance(GameTime time)
    {
        var delta = (Unscaled ? time.UnscaledDelta : time.Delta) * Speed;
        if (delta == 0)
            return;
        if (undecided)
            Decide();
        Blend = MathF.Min(1, Blend + delta / BlendSeconds);
        if (current is not { } state || Playing.Clip is not { } clip || heardUpTo >= clip.Length)
            return;

        var reached = Playing.Time + delta;
        var ended = reached + Slack >= clip.Length;
        var from = heardUpTo;
        Playing.Time = heardUpTo = ended ? clip.Length : reached;
        if (ended && clip.Loop)
            (Playing.Time, heardUpTo) = (MathF.Max(0, reached - clip.Length), -1);
        foreach (var (name, at) in clip.Events)
        {
            if (at > from && (ended || at <= reached))
                Raise(Signal.Event, name);
        }

        if (ended && ReferenceEquals(current, state) && (!clip.Loop || state.Once || state.Next is not null))
            Finish(state);
    }

    /// <summary>Gives a figure that is drawn before its first step the opening pose of the state it is about to enter.</summary>
    internal void ChooseFirstState()
    {
        if (undecided && chosen is null && Playing.Time == 0)
            Playing.Clip = (pendingState ?? TriggeredState() ?? StandingState()) is { } state ? ClipNamed(state.Clip) : null;
    }

    /// <summary>Forgets the state but not the parameters, so that a figure shown again starts afresh.</summary>
    internal void Rewind()
    {
        (chosen, current, triggered, undecided) = (null, null, false, true);
        (Playing, Fading, Blend) = (default, default, 1);
        spent.Clear();
    }

    private void Decide()
    {
        undecided = false;
        var started = pendingState ?? TriggeredState();
        (pendingState, pendingTrigger) = (null, null);
        var next = started ?? StandingState();
        if (started is null && ReferenceEquals(next, chosen))
            return;
        (chosen, triggered) = (next, started is not null);
        Enter(next);
    }

    private RigState? TriggeredState()
    {
        foreach (var state in figure.Rig.States)
        {
            if (state.On is not null && state.On == pendingTrigger && state.When?.Holds(this) != false)
                return state;
        }

        return null;
    }

    private RigState? StandingState()
    {
        // A triggered state gives way only to a conditional state listed before it.
        var running = triggered ? chosen : null;
        foreach (var state in figure.Rig.States)
        {
            if (running is not null && (ReferenceEquals(state, running) || running.On is null))
                break;
            if (state is { On: null, Chained: false } && !spent.Contains(state) && (state.When?.Holds(this) ?? running is null))
                return state;
        }

        return running;
    }

    private void Enter(RigState? state)
    {
        var left = current;
        // A figure's first clip starts as it is, without blending in from the rest pose.
        (Fading, Blend) = (Playing, left is null && Playing.Time == 0 ? 1 : 0);
        (current, heardUpTo) = (state, -1);
        Playing = (state is null ? null : ClipNamed(state.Clip), 0);
        if (left is not null)
            Raise(Signal.Exit, left);
        if (state is not null)
            Raise(Signal.Enter, state);
    }

    private void Finish(RigState state)
    {
        if (state.Next is not null && StateNamed(state.Next) is { } next && (next.Chained || !triggered))
        {
            Enter(next);
            return;
        }

        if (!triggered && !state.Once && chosen?.Once != true)
            return;
        if (!triggered && chosen is not null)
            spent.Add(chosen);
        // The last pose stays until another state takes over.
        (chosen, current, triggered) = (null, null, false);
        Raise(Signal.Exit, state);
        if (figure.IsActiveInTree)
            Decide();
    }

    private void ReviveStatesOf(string parameter)
    {
        for (var i = spent.Count - 1; i >= 0; i--)
        {
            if (spent[i].When?.Mentions(parameter) != true)
                continue;
            spent.RemoveAt(i);
            undecided = true;
        }
    }
}
