namespace Simmerix.Engine;

/// <summary>Steps with waits between them, run for a node. Yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long notBeforeFrame;
    private bool stepping;
    private Routine? waiter;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    /// <summary>The routine's steps, whose type is named after the method that yields them.</summary>
    internal Type Kind => steps.GetType();

    /// <summary>Ends the routine, after its current step if it is in one, and runs its finally blocks.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        if (!stepping)
            Dispose();
    }

    internal void Start()
    {
        Resume();
        if (!IsDone)
            Stage.Scheduler.Add(this);
    }

    internal void Poll(bool endOfFrame)
    {
        if (!owner.IsAlive)
            Stop();
        if (IsDone || wait.IsEndOfFrame != endOfFrame || Stage.Time.Frame < notBeforeFrame)
            return;
        try
        {
            if (wait.IsOver(Stage.Time))
                Resume();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    /// <summary>Goes on at once if what it waits for is an answer that has come, whatever the frame.</summary>
    internal void ResumeIfAnswered()
    {
        if (IsDone || !owner.IsAlive || !wait.IsAnswered)
            return;
        try
        {
            Resume();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private void Resume()
    {
        bool more;
        do
            more = Step();
        while (more && steps.Current.Routine is { IsDone: true });

        if (more)
        {
            BeginWait(steps.Current);
            return;
        }

        IsDone = true;
        Dispose();
        if (waiter is { IsDone: false, owner.IsAlive: true } && waiter.wait.Routine == this)
            waiter.Resume();
    }

    private bool Step()
    {
        stepping = true;
        try
        {
            return steps.MoveNext() && !IsDone;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
        finally
        {
            stepping = false;
        }
    }

    private void BeginWait(Wait next)
    {
        wait = next.StartingAt(Stage.Time);
        var thisFrameWillDo = wait.IsEndOfFrame && !Stage.Scheduler.IsEndOfFrame;
        notBeforeFrame = Stage.Time.Frame + (thisFrameWillDo ? 0 : 1);
        wait.Routine?.waiter = this;
    }

    private void Dispose() => Log.Guard(steps, static steps => steps.Dispose());
}
