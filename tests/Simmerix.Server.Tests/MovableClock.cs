namespace Simmerix.Server.Tests;

/// <summary>The system's time, moved on by a test to see what the server forgets.</summary>
public sealed class MovableClock : TimeProvider
{
    public TimeSpan Ahead { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
}
