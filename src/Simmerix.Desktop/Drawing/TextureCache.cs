using System.Diagnostics;

namespace Simmerix.Desktop;

/// <summary>The window's textures: pictures are rasterised on workers ahead of need, texts on the spot.</summary>
internal sealed class TextureCache(ISurface surface, ContentLibrary content) : ITextureSource, IDisposable
{
    // At 1280×720; a larger window needs more for the same pictures.
    private const long PictureBudget = 40L << 20;
    private const int TextLifeFrames = 600;
    private const int StaleFrames = 120;
    private const int SweepFrames = 15;

    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(3);

    private readonly RasterWorkers workers = new(new PictureRasteriser(content));
    private readonly TextRasteriser textRasteriser = new(content);
    private readonly Dictionary<(Picture Picture, bool Grey), TextureSet> pictures = [];
    private readonly Dictionary<(TextBlock Text, bool Grey), TextureSet> texts = [];
    private long frame;
    private long frameStart;
    private TimeSpan patience;

    /// <summary>Window pixels to a canvas pixel: the scale at which everything is rasterised first.</summary>
    public float BaseScale { get; set; } = 1;

    public void Prefetch(Picture picture)
    {
        if (SetOf(pictures, (picture, false)) is { IsEmpty: true } set)
            Request(set.SlotFor(BaseScale), picture, grey: false, urgent: false);
    }

    /// <param name="frameBegan">When the steps of this frame began, as a <see cref="Stopwatch"/> timestamp.</param>
    /// <param name="longestWait">
    /// How late this frame may be in all, steps and waits for missing pictures, before it leaves them out.
    /// </param>
    public void BeginFrame(DrawList list, long frameBegan, TimeSpan longestWait)
    {
        (frameStart, patience) = (frameBegan, longestWait);
        if (++frame % SweepFrames == 0)
            Sweep();
        var uploads = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(uploads) < UploadTime && workers.TakeFinished(0) is { } job)
            Accept(job);

        // All that is missing is ordered before any is waited for, so that the workers share the work.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { Picture: { } picture, Grey: var grey } && SetOf(pictures, (picture, grey)) is var set
                && set.Nearest(1) is null)
                Request(set.SlotFor(BaseScale), picture, grey, urgent: true);
        }
    }

    public Texture? Get(Picture picture, float scale, bool grey)
    {
        var set = SetOf(pictures, (picture, grey));
        scale = Quantise(scale);
        if (set.Settled(scale, frame) is { Texture: null } slot)
            Request(slot, picture, grey, urgent: true);
        while (set.Nearest(scale) is null && set.SlotFor(BaseScale).Job?.Failure is null
            && (int)(patience - Stopwatch.GetElapsedTime(frameStart)).TotalMilliseconds is > 0 and var left
            && workers.TakeFinished(left) is { } job)
        {
            Accept(job);
        }

        return set.Nearest(scale);
    }

    public Texture? Get(in TextBlock text, float scale, bool grey)
    {
        var set = SetOf(texts, (text, grey));
        scale = Quantise(scale);
        var slot = set.IsEmpty ? set.SlotFor(MathF.Max(scale, BaseScale)) : set.Settled(scale, frame);
        if (slot is { Texture: null, Hurried: false })
        {
            slot.Hurried = true;
            try
            {
                set.Fill(slot, surface.Upload(textRasteriser.Rasterise(text, slot.Scale, grey)), frame - StaleFrames);
            }
            catch (ContentException failure)
            {
                Log.Exception(failure);
            }
        }

        return set.Nearest(scale);
    }

    public void Dispose()
    {
        workers.Dispose();
        foreach (var set in pictures.Values.Concat(texts.Values))
            set.Dispose();
    }

    // Steps of √2 around the window's scale, leaning upward: a little too large looks better than too small.
    private float Quantise(float scale) =>
        BaseScale * MathF.Pow(2, Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale / BaseScale) - 0.2f), -4, 4) / 2);

    private TextureSet SetOf<TKey>(Dictionary<TKey, TextureSet> sets, TKey key) where TKey : notnull
    {
        if (!sets.TryGetValue(key, out var set))
            sets[key] = set = new TextureSet();
        set.LastUsed = frame;
        return set;
    }

    private void Request(TextureSet.Slot slot, Picture picture, bool grey, bool urgent)
    {
        if (slot.Job is not null && (slot.Hurried || !urgent))
            return;
        slot.Hurried = urgent;
        workers.Request(slot.Job ??= new RasterJob(picture, slot.Scale, grey), urgent);
    }

    private void Accept(RasterJob job)
    {
        if (job.Raster is not { } raster)
            Log.Exception(job.Failure!);
        else if (pictures.TryGetValue((job.Picture, job.Grey), out var set) && set.SlotFor(job.Scale) is var slot
            && slot.Job == job)
            set.Fill(slot, surface.Upload(raster), frame - StaleFrames);
        else
            raster.Pixels.Dispose();
    }

    private void Sweep()
    {
        foreach (var (key, set) in texts)
        {
            if (frame - set.LastUsed > TextLifeFrames && texts.Remove(key))
                set.Dispose();
        }

        var bytes = 0L;
        foreach (var (_, set) in pictures)
            bytes += set.Bytes;
        var budget = PictureBudget * MathF.Max(1, BaseScale * BaseScale);
        while (bytes > budget && LongestUnused() is var (key, set) && frame - set.LastUsed > SweepFrames)
        {
            bytes -= set.Bytes;
            pictures.Remove(key);
            set.Dispose();
        }
    }

    private ((Picture, bool) Key, TextureSet Set)? LongestUnused()
    {
        ((Picture, bool) Key, TextureSet Set)? oldest = null;
        foreach (var (key, set) in pictures)
        {
            if (oldest is null || set.LastUsed < oldest.Value.Set.LastUsed)
                oldest = (key, set);
        }

        return oldest;
    }
}
