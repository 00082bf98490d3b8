using System.Diagnostics;
using System.Runtime;

namespace Simmerix.Dev;

/// <summary>
/// What took a frame, in milliseconds: the game's steps, with their costliest parts, and the drawing, and within them what
/// waited for the rasterisers, handed textures to the screen, collected the heap or compiled code on this thread. A trim of the native heap runs on a
/// pool thread, but holds each heap's lock while it runs, so a frame that it overlaps is told by it.
/// </summary>
public sealed record FrameCost(
    double Frame, double Steps, double Drawing, double Waiting, double Uploading, double Lettering, double Collecting,
    double Compiling, int Trims, double Trimming)
{
    /// <summary>Where the frame was: the scene, and how many frames after it began.</summary>
    public string At { get; init; } = "";

    /// <summary>Whether it was the window's work for a still screen, which shows the frame before meanwhile.</summary>
    public bool IsStill { get; init; }

    /// <summary>The costliest parts of the step, when the game was asked to time them.</summary>
    public StepCost[] StepParts { get; init; } = [];

    /// <summary>Steps the game and draws one frame, and says what that took.</summary>
    public static FrameCost Of(TestGame game, GameWindow window)
    {
        var before = Totals.Now(window);
        var (start, still) = (Stopwatch.GetTimestamp(), window.StillWaiting);
        // The window's work for a still screen is a frame of its own, with no step, as the game loop makes it.
        if (!still)
            game.Step();
        var steps = Stopwatch.GetElapsedTime(start);
        // What took less than a tenth of a millisecond says nothing about a long frame.
        StepCost[] parts = still ? [] : [.. Stage.StepCosts?.Costliest.ToArray().Where(part => part.Milliseconds >= 0.1) ?? []];
        if (still)
            window.WhileStill();
        else
            window.Draw(start);
        var frame = Stopwatch.GetElapsedTime(start);
        var after = Totals.Now(window);
        return new(
            frame.TotalMilliseconds, steps.TotalMilliseconds, (frame - steps).TotalMilliseconds,
            (after.Window.Waiting - before.Window.Waiting).TotalMilliseconds,
            (after.Window.Uploading - before.Window.Uploading).TotalMilliseconds,
            (after.Window.Lettering - before.Window.Lettering).TotalMilliseconds,
            (after.Collecting - before.Collecting).TotalMilliseconds, (after.Compiling - before.Compiling).TotalMilliseconds,
            after.Window.Trims - before.Window.Trims, (after.Window.Trimming - before.Window.Trimming).TotalMilliseconds)
        {
            IsStill = still,
            StepParts = parts,
        };
    }

    /// <summary>The longer of two frames, either of which may be missing.</summary>
    public static FrameCost? Longer(FrameCost? one, FrameCost other) => one is null || other.Frame > one.Frame ? other : one;

    public override string ToString() =>
        $"{At}{(IsStill ? " (held still)" : "")}: steps {Steps:0.0}"
        + (StepParts.Length > 0 ? $" ({string.Join(", ", StepParts)})" : "")
        + $", drawing {Drawing:0.0} (waiting for pictures {Waiting:0.0}, uploading {Uploading:0.0}, "
        + $"texts {Lettering:0.0}); "
        + $"collections {Collecting:0.0}, compiling {Compiling:0.0}"
        + (Trims > 0 ? $", a trim of {Trimming:0.0}" : "");

    private readonly record struct Totals(WindowCosts Window, TimeSpan Collecting, TimeSpan Compiling)
    {
        public static Totals Now(GameWindow window) =>
            new(window.Costs, GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
    }
}
