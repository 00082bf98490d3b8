namespace Simmerix.Engine;

/// <summary>The game's own time, which moves in fixed steps, and the device's wall clock.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>At 0, timed waits, tweens and animators stand still; frames, buttons and sound go on.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public double Now { get; private set; }

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    public double UnscaledNow => (double)Frame / StepsPerSecond;
    public float UnscaledDelta => StepSeconds;
    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => clock.GetLocalNow().DateTime;
    public TimeZoneInfo Zone => clock.LocalTimeZone;

    internal void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        Now += (double)Scale / StepsPerSecond;
    }
}
