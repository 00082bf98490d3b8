using System.Diagnostics.Metrics;
using Microsoft.Extensions.Logging;

namespace Simmerix.Server;

/// <summary>
/// Counts the connections that Kestrel turns away at the cap, which it would log one line each: a caller that opens
/// connections without end would fill the disk with them.
/// </summary>
internal sealed class RefusedConnections : IDisposable
{
    /// <summary>The category of Kestrel's line for each connection that it turns away; it has nothing else at that level.</summary>
    public const string KestrelCategory = "Microsoft.AspNetCore.Server.Kestrel.Connections";

    private readonly MeterListener listener = new();
    private readonly Tally refused;

    public RefusedConnections(ILogger log, TimeProvider clock)
    {
        refused = new Tally(clock, count => log.LogWarning(
            "{Count} connections were refused in the last minute, {Most} being open", count, Bodies.MaxConnections));
        listener.InstrumentPublished = (instrument, listening) =>
        {
            if (instrument is { Meter.Name: "Microsoft.AspNetCore.Server.Kestrel", Name: "kestrel.rejected_connections" })
                listening.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<long>((_, count, _, _) =>
        {
            if (refused.Add(count))
                log.LogWarning("Connections are refused: {Most} are open, as many as are taken", Bodies.MaxConnections);
        });
        listener.Start();
    }

    public void Dispose()
    {
        refused.Dispose();
        listener.Dispose();
    }
}
