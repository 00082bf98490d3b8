using System.Diagnostics.Metrics;
using Microsoft.Extensions.Logging;

namespace Simmerix.Server;

/// <summary>
/// Counts the connections that Kestrel turns away at the cap, which it would log one line each: a caller that opens
/// connections without end would fill the disk with them. The first is told at once, and then, while it goes on, the count
/// of each minute in one line.
/// </summary>
internal sealed class RefusedConnections : IDisposable
{
    /// <summary>The category of Kestrel's line for each connection that it turns away; it has nothing else at that level.</summary>
    public const string KestrelCategory = "Microsoft.AspNetCore.Server.Kestrel.Connections";

    public static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    private readonly MeterListener listener = new();
    private readonly ITimer timer;
    private readonly ILogger log;
    private long refused;
    private bool told;

    public RefusedConnections(ILogger log, TimeProvider clock)
    {
        this.log = log;
        listener.InstrumentPublished = (instrument, listening) =>
        {
            if (instrument is { Meter.Name: "Microsoft.AspNetCore.Server.Kestrel", Name: "kestrel.rejected_connections" })
                listening.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<long>((_, count, _, _) => Refused(count));
        listener.Start();
        timer = clock.CreateTimer(_ => Tell(), null, Period, Period);
    }

    public void Dispose()
    {
        timer.Dispose();
        listener.Dispose();
    }

    private void Refused(long count)
    {
        if (Interlocked.Add(ref refused, count) == count && !Volatile.Read(ref told))
        {
            Volatile.Write(ref told, true);
            log.LogWarning("Connections are refused: {Most} are open, as many as are taken", Bodies.MaxConnections);
        }
    }

    private void Tell()
    {
        var count = Interlocked.Exchange(ref refused, 0);
        if (count > 0)
            log.LogWarning("{Count} connections were refused in the last minute, {Most} being open", count, Bodies.MaxConnections);
        else
            Volatile.Write(ref told, false);
    }
}
