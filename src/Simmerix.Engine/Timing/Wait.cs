namespace Simmerix.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    // Sums of sixtieths fall a hair short of round numbers.
    private const double Slack = 1e-5;

    private readonly Kind kind;
    private readonly double due;
    private readonly object? subject;

    private Wait(Kind kind, double due = 0, object? subject = null) => (this.kind, this.due, this.subject) = (kind, due, subject);

    private enum Kind { Frame, EndOfFrame, Scaled, Unscaled, Condition, Routine, Answer }

    public static Wait Frame => new(Kind.Frame);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;
    internal Routine? Routine => subject as Routine;

    /// <summary>Waits for an answer that has come.</summary>
    internal bool IsAnswered => kind == Kind.Answer && ((WebRequest)subject!).IsDone;

    public static Wait Seconds(float seconds) => new(Kind.Scaled, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.Unscaled, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static implicit operator Wait(Routine routine) => new(Kind.Routine, subject: routine);
    public static implicit operator Wait(WebRequest request) => new(Kind.Answer, subject: request);
    public static implicit operator Wait(Tween tween) => Until(() => tween.IsDone);

    /// <summary>Turns a length of time into the moment at which it ends.</summary>
    internal Wait StartingAt(GameTime time) => kind switch
    {
        Kind.Scaled => new Wait(kind, time.Now + due - Slack),
        Kind.Unscaled => new Wait(kind, time.UnscaledNow + due - Slack),
        _ => this,
    };

    internal bool IsOver(GameTime time) => kind switch
    {
        Kind.Scaled => time.Now >= due,
        Kind.Unscaled => time.UnscaledNow >= due,
        Kind.Condition => ((Func<bool>)subject!)(),
        Kind.Routine => Routine!.IsDone,
        Kind.Answer => ((WebRequest)subject!).IsDone,
        _ => true,
    };
}
