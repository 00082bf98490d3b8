namespace Simmerix.Server;

/// <summary>
/// Counts something that callers can make happen without end, so that the log stays small whatever they do: the first is told
/// at once, by whoever counts it, and then, while it goes on, the count of each minute in one line.
/// </summary>
internal sealed class Tally : IDisposable
{
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    private readonly Action<long> ofMinute;
    private readonly ITimer timer;
    private long count;
    private int told;

    /// <param name="ofMinute">Tells how many came in the last minute, when any did.</param>
    public Tally(TimeProvider clock, Action<long> ofMinute)
    {
        this.ofMinute = ofMinute;
        timer = clock.CreateTimer(_ => Tell(), null, Period, Period);
    }

    /// <returns>Whether these are the first since a minute went by without any, which the caller tells of at once.</returns>
    public bool Add(long more = 1) => Interlocked.Add(ref count, more) == more && Interlocked.Exchange(ref told, 1) == 0;

    public void Dispose() => timer.Dispose();

    private void Tell()
    {
        var counted = Interlocked.Exchange(ref count, 0);
        if (counted > 0)
            ofMinute(counted);
        else
            Volatile.Write(ref told, 0);
    }
}
