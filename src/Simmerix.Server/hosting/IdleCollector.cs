using System.Diagnostics.Metrics;
using System.Runtime;

namespace Simmerix.Server;

/// <summary>
/// Gives memory back once the server has gone quiet. The runtime collects only as a program allocates, so a server that
/// callers have left holds what they left behind for as long as it waits: the blocks and buffers kept for the next bodies, and the garbage
/// of the requests and connections that were. When neither a block has been taken nor a connection opened or closed for
/// <see cref="Quiet"/>, the kept ones are dropped and, if much was allocated since the last time, the heap is collected
/// whole and compacted, which hands its free memory back to the system.
/// </summary>
internal sealed class IdleCollector : IDisposable
{
    public static readonly TimeSpan Quiet = TimeSpan.FromSeconds(10);

    /// <summary>Less than this allocated since the last collection is not worth one of the whole heap.</summary>
    private const long WorthCollecting = 16L << 20;

    private readonly Bodies bodies;
    private readonly bool collects;
    private readonly MeterListener listener = new();
    private readonly ITimer timer;
    private long lastBusy = Environment.TickCount64;
    private long allocatedThen = GC.GetTotalAllocatedBytes();

    /// <param name="collects">
    /// Whether to collect the heap. A server run alone does; one inside the game leaves its heap to the game, whose own
    /// requests leave little behind.
    /// </param>
    public IdleCollector(Bodies bodies, bool collects)
    {
        this.bodies = bodies;
        this.collects = collects;
        bodies.Blocks.Taken += Busy;
        listener.InstrumentPublished = (instrument, listening) =>
        {
            if (instrument is { Meter.Name: "Microsoft.AspNetCore.Server.Kestrel", Name: "kestrel.active_connections" })
                listening.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<long>((_, _, _, _) => Busy());
        listener.Start();
        timer = TimeProvider.System.CreateTimer(_ => CollectIfQuiet(), null, Quiet, Quiet);
    }

    public void Dispose()
    {
        bodies.Blocks.Taken -= Busy;
        timer.Dispose();
        listener.Dispose();
    }

    private void Busy() => Volatile.Write(ref lastBusy, Environment.TickCount64);

    private void CollectIfQuiet()
    {
        if (bodies.Blocks.Held > 0 || Environment.TickCount64 - Volatile.Read(ref lastBusy) < Quiet.TotalMilliseconds)
            return;
        bodies.LetGo();
        if (!collects || GC.GetTotalAllocatedBytes() - allocatedThen < WorthCollecting)
            return;

        // Large buffers lie where only a compacting collection of the whole heap gives their memory back.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedThen = GC.GetTotalAllocatedBytes();
    }
}
