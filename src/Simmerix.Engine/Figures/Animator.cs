namespace Simmerix.Engine;

/// <summary>The game's side of a figure: parameters go in, clip events and state changes come out.</summary>
public sealed partial class Animator
{
    private readonly Figure figure;
    private Dictionary<(Signal, string), Action>? handlers;

    internal Animator(Figure figure)
    {
        this.figure = figure;
        Parameters = new Dictionary<string, int>(figure.Rig.Parameters);
        CheckNames();
    }

    private enum Signal { Event, Enter, Exit }

    /// <summary>The name of the state being played.</summary>
    public string? State => current?.Name;

    public string? Tag => current?.Tag;
    public float Speed { get; set; } = 1;

    /// <summary>Runs whatever the time scale, and so do nested figures.</summary>
    public bool Unscaled { get => field || Outer?.Unscaled == true; set; }

    internal Dictionary<string, int> Parameters { get; }
    internal bool HasClips => figure.Rig.Clips.Count > 0;

    /// <summary>The animator of the figure this one is nested in, which hears its events too.</summary>
    internal Animator? Outer { get; set; }

    public int Get(string parameter) => Parameters.GetValueOrDefault(parameter);

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, int value)
    {
        ReviveStatesOf(parameter);
        if (Parameters.TryGetValue(parameter, out var old) && old == value)
            return;
        Parameters[parameter] = value;
        undecided = true;
        figure.Refresh(parameter);
    }

    /// <summary>Starts the state that waits for this trigger, here and in nested figures, when they next run.</summary>
    public void Trigger(string trigger)
    {
        foreach (var state in figure.Rig.States)
        {
            if (state.On == trigger)
                (pendingTrigger, undecided) = (trigger, true);
        }

        for (var i = 0; i < figure.Parts.Count; i++)
            figure.Parts[i].Nested?.Animator.Trigger(trigger);
    }

    /// <summary>Plays a state or a bare clip from its start, as a trigger would.</summary>
    public void Play(string name)
    {
        _ = ClipNamed(StateNamed(name)?.Clip ?? name);
        (pendingState, undecided) = (StateNamed(name) ?? new RigState { Clip = name }, true);
    }

    public float ClipLength(string clip) => ClipNamed(clip).Length;

    /// <summary>Calls back whenever a clip passes the named event.</summary>
    public void On(string clipEvent, Action handler) => Listen(Signal.Event, clipEvent, handler);

    /// <summary>Calls back whenever a state with this name or tag is entered.</summary>
    public void OnEnter(string stateOrTag, Action handler) => Listen(Signal.Enter, stateOrTag, handler);

    /// <summary>Calls back whenever a state with this name or tag is left.</summary>
    public void OnExit(string stateOrTag, Action handler) => Listen(Signal.Exit, stateOrTag, handler);

    private void Listen(Signal signal, string name, Action handler)
    {
        handlers ??= [];
        handlers[(signal, name)] = handlers.GetValueOrDefault((signal, name)) + handler;
    }

    private void Raise(Signal signal, string? name)
    {
        if (name is not null && handlers?.GetValueOrDefault((signal, name)) is { } handler)
            Log.Guard(handler);
        Outer?.Raise(signal, name);
    }

    private void Raise(Signal signal, RigState state)
    {
        Raise(signal, state.Name);
        if (state.Tag != state.Name)
            Raise(signal, state.Tag);
    }

    private RigState? StateNamed(string name)
    {
        foreach (var state in figure.Rig.States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private Clip ClipNamed(string name) =>
        figure.Rig.Clips.GetValueOrDefault(name) ?? throw new ContentException($"The figure {figure.Name} has no clip '{name}'");

    private void CheckNames()
    {
        foreach (var name in figure.Rig.Ambient.Concat(figure.Rig.States.Select(state => state.Clip)))
            ClipNamed(name);
        if (figure.Rig.States.FirstOrDefault(state => state.Next is not null && StateNamed(state.Next) is null) is { } broken)
            throw new ContentException($"The figure {figure.Name} has no state '{broken.Next}'");
    }
}
