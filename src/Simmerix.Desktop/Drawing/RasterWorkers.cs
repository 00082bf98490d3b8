using System.Collections.Concurrent;

namespace Simmerix.Desktop;

/// <summary>A picture to be rasterised at one scale.</summary>
internal sealed class RasterJob(Picture picture, float scale, bool grey)
{
    private int taken;

    public Picture Picture { get; } = picture;
    public float Scale { get; } = scale;
    public bool Grey { get; } = grey;
    public Raster? Raster { get; set; }
    public Exception? Failure { get; set; }

    /// <summary>A job that was hurried stands in both queues; only one worker may do it.</summary>
    public bool TryTake() => Interlocked.Exchange(ref taken, 1) == 0;
}

/// <summary>Threads that rasterise pictures, those that are on the screen before those that may be soon.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private readonly BlockingCollection<RasterJob>[] queues = [[], []];
    private readonly BlockingCollection<RasterJob> finished = [];
    private readonly CancellationTokenSource closing = new();
    private readonly Thread[] threads;

    public RasterWorkers(PictureRasteriser rasteriser)
    {
        NativeHeap.ReturnLargeBlocks();
        threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];
        foreach (ref var thread in threads.AsSpan())
        {
            thread = new Thread(() => Work(rasteriser)) { IsBackground = true, Name = "Rasteriser" };
            thread.Start();
        }
    }

    public void Request(RasterJob job, bool urgent) => queues[urgent ? 0 : 1].Add(job);

    public RasterJob? TakeFinished(int waitMilliseconds) =>
        (waitMilliseconds > 0 || finished.Count > 0) && finished.TryTake(out var job, waitMilliseconds) ? job : null;

    // Skia must not be at work while the process unloads it.
    public void Dispose()
    {
        closing.Cancel();
        foreach (var thread in threads)
            thread.Join(TimeSpan.FromSeconds(2));
    }

    private void Work(PictureRasteriser rasteriser)
    {
        try
        {
            while (BlockingCollection<RasterJob>.TakeFromAny(queues, out var job, closing.Token) >= 0)
            {
                if (job!.TryTake())
                    finished.Add(Do(job, rasteriser));
            }
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }

    private static RasterJob Do(RasterJob job, PictureRasteriser rasteriser)
    {
        try
        {
            job.Raster = rasteriser.Rasterise(job.Picture, job.Scale, job.Grey);
        }
        catch (Exception failure)
        {
            job.Failure = failure;
        }

        return job;
    }
}
