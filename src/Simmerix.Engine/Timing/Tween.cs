namespace Simmerix.Engine;

/// <summary>A value on its way to a target. It goes on while its node is inactive and ends with the node's life.</summary>
public sealed class Tween
{
    private const double Slack = 1e-5;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? then;
    private Ease ease = Ease.Out;
    private double elapsed;
    private bool unscaled;
    private bool overridden;
    private int legs = 1;
    private bool backAndForth;

    /// <param name="channel">Names what is moved: a tween that begins takes the value over from earlier ones.</param>
    /// <param name="begin">Reads the starting value and gives the function that applies progress from 0 to 1.</param>
    internal Tween(Node owner, string? channel, float seconds, Func<Action<float>> begin)
    {
        (Owner, Channel, this.seconds, this.begin) = (owner, channel, seconds, begin);
        Stage.Scheduler.Add(this);
    }

    public bool IsDone { get; private set; }

    internal Node Owner { get; }
    internal string? Channel { get; }
    internal Action? Cleanup { get; init; }

    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Plays a number of times, or for ever; by default every second time backward.</summary>
    public Tween Looping(bool yoyo = true, int times = int.MaxValue)
    {
        (backAndForth, legs) = (yoyo, times);
        return this;
    }

    /// <summary>Calls back on arrival, but not after <see cref="Kill"/>.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (IsDone)
            return;
        IsDone = true;
        Cleanup?.Invoke();
    }

    internal void Advance(GameTime time)
    {
        if (!Owner.IsAlive)
            Kill();
        var delta = unscaled ? time.UnscaledDelta : time.Delta;
        if (IsDone || delta == 0 || (elapsed += delta) <= 0)
            return;
        try
        {
            Show();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    private void Show()
    {
        apply ??= Begin();
        var arrived = elapsed + Slack >= (double)seconds * legs;
        var leg = arrived ? legs - 1 : (int)(elapsed / seconds);
        var t = arrived ? 1 : (float)(elapsed / seconds - leg);
        if (backAndForth && leg % 2 == 1)
            t = 1 - t;
        if (!overridden)
            apply(arrived ? t : ease.Apply(t));
        if (arrived && !IsDone)
        {
            Kill();
            then?.Invoke();
        }
    }

    private Action<float> Begin()
    {
        foreach (var other in Stage.Scheduler.Tweens)
        {
            if (Channel is not null && other.Owner == Owner && other.Channel == Channel && other.apply is not null)
                other.overridden = true;
        }

        return begin();
    }
}
