using static Simmerix.Game.Online.QuiboConstant;

namespace Simmerix.Game.Daily;

/// <summary>The digits of a countdown. They are asked for every frame, and composed anew only when a second has passed.</summary>
internal sealed class CountdownText
{
    private (long Seconds, long Duration) shown = (-1, 0);
    private string text = "";

    /// <summary>The form follows the whole duration, so that a running countdown keeps its width.</summary>
    public string For(long remaining, long duration)
    {
        var now = (Seconds: Math.Max(0, remaining) / MILLIES_IN_SEC, duration);
        if (now != shown)
            (shown, text) = (now, Compose(TimeSpan.FromSeconds(now.Seconds), duration));
        return text;
    }

    private static string Compose(TimeSpan left, long duration) => (duration, left.Days) switch
    {
        ( < MILLIES_IN_MIN, _) => $"{left.Seconds:D2}",
        ( <= MILLIES_IN_HOUR, _) => $"{left.Minutes:D2}:{left.Seconds:D2}",
        (_, 0) => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}",
        (_, 1) => "1 day",
        _ => $"{left.Days} days",
    };
}
