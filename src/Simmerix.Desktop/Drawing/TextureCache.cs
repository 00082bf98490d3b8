using System.Collections.Concurrent;
using System.Diagnostics;

namespace Simmerix.Desktop;

/// <summary>
/// The window's textures: pictures are rasterised on workers ahead of need, texts on the spot. The cache hears what the
/// content is asked for, and belongs to the thread that made it, the window's: what is asked for on other threads, as by the
/// icon or the warm-up, is handed to that thread and taken at its next frame.
/// </summary>
internal sealed class TextureCache : ITextureSource, IDisposable
{
    // At 1280×720; a larger window needs more for the same pictures. One screen and its popups fit well inside it.
    private const long PictureBudget = 40L << 20;
    private const int TextLifeFrames = 600;
    private const int StaleFrames = 120;
    private const int SweepFrames = 15;

    // How long what a scene that has been left drew stays, in case the new one draws it too.
    private const int LeftSceneFrames = 20;

    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(3);

    private readonly ISurface surface;
    private readonly ContentLibrary content;
    private readonly RasterWorkers workers;
    private readonly TextRasteriser textRasteriser;
    private readonly int owner = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> handedOver = new();
    private readonly Dictionary<(Picture Picture, bool Grey), TextureSet> pictures = [];
    private readonly Dictionary<(TextBlock Text, bool Grey), TextureSet> texts = [];
    private readonly Dictionary<Type, List<(Picture Picture, bool Grey)>> drawnBy = [];

    // Textures let go in the middle of a frame, which that frame may have drawn: the canvas paints them only as the frame
    // is shown. They go as the next frame begins.
    private readonly List<Texture> letGo = [];
    private long frame;
    private object? scene;
    private Type? sceneLeft;
    private long sceneBegan;
    private bool viewChanged;
    private bool collectionWaiting;
    private bool trimWaiting;
    private bool stillDone;
    private long frameStart;
    private TimeSpan patience;

    public TextureCache(ISurface surface, ContentLibrary content)
    {
        (this.surface, this.content) = (surface, content);
        workers = new RasterWorkers(new PictureRasteriser(content));
        textRasteriser = new TextRasteriser(content);
        content.PictureWanted += Prefetch;
        content.SceneWanted += Prefetch;
        content.ViewChanged += ChangeView;
        content.AtHand = AtHand;
    }

    /// <summary>How long frames have waited for pictures from the workers, in all.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>How long frames have spent handing pictures and texts to the screen, in all.</summary>
    public TimeSpan Uploaded { get; private set; }

    /// <summary>How long frames have spent rasterising texts, which is done on the spot, in all.</summary>
    public TimeSpan Lettered { get; private set; }

    /// <summary>
    /// Whether there is work that waits for a still screen: the collection of what a scene left behind, and the trim of the
    /// native heaps. It is done between a new scene's first frame and its second: every scene comes in behind a shut curtain,
    /// which parts in the steps that follow, so meanwhile the screen shows the curtain shut.
    /// </summary>
    public bool StillWaiting => frame == sceneBegan && !stillDone && (collectionWaiting || trimWaiting);

    /// <summary>Window pixels to a canvas pixel: the scale at which everything is rasterised first.</summary>
    public float BaseScale { get; set; } = 1;

    /// <summary>Starts on a picture that the coming frame or a coming scene may draw.</summary>
    public void Prefetch(Picture picture)
    {
        if (IsOwnThread)
            Prefetch(picture, grey: false);
        else
            HandOver(picture);
    }

    /// <summary>Starts on the pictures that a scene of this type drew when it was last left.</summary>
    public void Prefetch(Type scene)
    {
        if (!IsOwnThread)
        {
            HandOver(scene);
            return;
        }

        foreach (var (picture, grey) in drawnBy.GetValueOrDefault(scene) ?? [])
            Prefetch(picture, grey);
    }

    /// <param name="list">What this frame draws.</param>
    /// <param name="shown">The scene that it shows: once it has changed, what only the one before drew is let go.</param>
    /// <param name="frameBegan">When the steps of this frame began, as a <see cref="Stopwatch"/> timestamp.</param>
    /// <param name="longestWait">
    /// How late this frame may be in all, steps and waits for missing pictures, before it leaves them out.
    /// </param>
    public void BeginFrame(DrawList list, object? shown, long frameBegan, TimeSpan longestWait)
    {
        (frameStart, patience) = (frameBegan, longestWait);
        foreach (var texture in letGo)
            texture.Dispose();
        letGo.Clear();
        while (handedOver.TryDequeue(out var asked))
            asked();
        if (++frame % SweepFrames == 0)
            Sweep();
        if (shown != scene)
        {
            (scene, sceneLeft, sceneBegan, stillDone, viewChanged) = (shown, scene?.GetType(), frame, false, false);
            if (sceneLeft is not null)
                (drawnBy[sceneLeft] = drawnBy.GetValueOrDefault(sceneLeft) ?? []).Clear();
            // What the scene left behind held is garbage now, and a collection returns it before the new level begins.
            collectionWaiting |= sceneLeft is not null;
        }
        else if (viewChanged)
        {
            // The same scene shows another view: what the one before drew goes as if a scene had been left, but it is not
            // what a coming scene of another kind would draw. Nothing waits for a still screen here, since the screen moves:
            // the trim that gives back what the view held waits for the next scene.
            if (frame - sceneBegan > LeftSceneFrames + SweepFrames)
                sceneLeft = null;
            (sceneBegan, viewChanged, stillDone) = (frame, false, true);
        }
        var uploads = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(uploads) < UploadTime && workers.TakeFinished(0) is { } job)
            Accept(job);

        // All that is missing is ordered before any is waited for, so that the workers share the work.
        _ = AtHand(list);
    }

    /// <summary>The view that the frames after this one show replaces the one before; see <see cref="BeginFrame"/>.</summary>
    public void ChangeView()
    {
        if (IsOwnThread)
            viewChanged = true;
        else
            handedOver.Enqueue(ChangeView);
    }

    /// <summary>Whether every picture in a list has a texture, so that it would be drawn at once; starts on those that lack one.</summary>
    public bool AtHand(DrawList list)
    {
        var atHand = true;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { Picture: { } picture, Grey: var grey })
                continue;
            // Looked at, it counts as used, so that the budget keeps it until it is drawn.
            var set = SetOf(pictures, (picture, grey));
            if (set.Nearest(1) is not null || set.SlotFor(BaseScale) is { Job.Failure: not null })
                continue;
            Request(set.SlotFor(BaseScale), picture, grey, urgent: true);
            atHand = false;
        }

        return atHand;
    }

    public Texture? Get(Picture picture, float scale, bool grey)
    {
        var set = SetOf(pictures, (picture, grey));
        scale = Quantise(scale);
        if (set.Settled(scale, frame) is { Texture: null } slot)
            Request(slot, picture, grey, urgent: true);
        while (set.Nearest(scale) is null && set.SlotFor(BaseScale).Job?.Failure is null
            && (int)(patience - Stopwatch.GetElapsedTime(frameStart)).TotalMilliseconds is > 0 and var left
            && Waiting(left) is { } job)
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
                var start = Stopwatch.GetTimestamp();
                var raster = textRasteriser.Rasterise(text, slot.Scale, grey);
                Lettered += Stopwatch.GetElapsedTime(start);
                set.Fill(slot, Upload(raster), frame - StaleFrames, letGo);
            }
            catch (ContentException failure)
            {
                Log.Exception(failure);
            }
        }

        return set.Nearest(scale);
    }

    /// <summary>Whether pictures have been let go since the heaps were last trimmed.</summary>
    internal bool TrimWaiting => trimWaiting;

    /// <summary>Whether a picture is kept, or on its way, for a frame that draws it.</summary>
    internal bool Holds(Picture picture) => pictures.ContainsKey((picture, false));

    public void Dispose()
    {
        content.PictureWanted -= Prefetch;
        content.SceneWanted -= Prefetch;
        content.ViewChanged -= ChangeView;
        content.AtHand = null;
        workers.Dispose();
        foreach (var set in pictures.Values.Concat(texts.Values))
            set.Dispose();
        letGo.ForEach(texture => texture.Dispose());
    }

    private bool IsOwnThread => Environment.CurrentManagedThreadId == owner;

    // Apart, so that only what is asked for on another thread makes a closure: a frame on the window's allocates nothing.
    private void HandOver(Picture picture) => handedOver.Enqueue(() => Prefetch(picture));

    private void HandOver(Type scene) => handedOver.Enqueue(() => Prefetch(scene));

    // Steps of √2 around the window's scale, leaning upward: a little too large looks better than too small.
    private float Quantise(float scale) =>
        BaseScale * MathF.Pow(2, Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale / BaseScale) - 0.2f), -4, 4) / 2);

    private void Prefetch(Picture picture, bool grey)
    {
        // Pictures are asked for as a scene is built, in the steps before it is first drawn: they belong to that frame.
        if (SetOf(pictures, (picture, grey), frame + 1) is { IsEmpty: true } set)
            Request(set.SlotFor(BaseScale), picture, grey, urgent: false);
    }

    private TextureSet SetOf<TKey>(Dictionary<TKey, TextureSet> sets, TKey key) where TKey : notnull =>
        SetOf(sets, key, frame);

    private static TextureSet SetOf<TKey>(Dictionary<TKey, TextureSet> sets, TKey key, long frame) where TKey : notnull
    {
        if (!sets.TryGetValue(key, out var set))
            sets[key] = set = new TextureSet();
        set.LastUsed = Math.Max(set.LastUsed, frame);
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
            set.Fill(slot, Upload(raster), frame - StaleFrames, letGo);
        else
            raster.Pixels.Dispose();
    }

    private RasterJob? Waiting(int milliseconds)
    {
        var start = Stopwatch.GetTimestamp();
        var job = workers.TakeFinished(milliseconds);
        Waited += Stopwatch.GetElapsedTime(start);
        return job;
    }

    private Texture Upload(Raster raster)
    {
        var start = Stopwatch.GetTimestamp();
        var texture = surface.Upload(raster);
        Uploaded += Stopwatch.GetElapsedTime(start);
        return texture;
    }

    private void Sweep()
    {
        foreach (var (key, set) in texts)
        {
            if ((frame - set.LastUsed > TextLifeFrames || IsLeftBehind(set)) && texts.Remove(key))
                set.Dispose();
        }

        var bytes = 0L;
        var letGo = false;
        foreach (var (key, set) in pictures)
        {
            if (IsLeftBehind(set) && pictures.Remove(key))
            {
                set.Dispose();
                letGo = true;
                if (sceneLeft is not null)
                    drawnBy[sceneLeft].Add(key);
            }
            else
            {
                bytes += set.Bytes;
            }
        }

        var budget = PictureBudget * MathF.Max(1, BaseScale * BaseScale);
        while (bytes > budget && LongestUnused() is var (oldest, set) && frame - set.LastUsed > SweepFrames)
        {
            bytes -= set.Bytes;
            pictures.Remove(oldest);
            set.Dispose();
            letGo = true;
        }

        // A trim holds each heap's lock in turn, which stops the frames that need one, so it waits for the screen to be still.
        trimWaiting |= letGo;
    }

    /// <summary>Does the work that waits for a still screen, in the pause that <see cref="StillWaiting"/> says is there.</summary>
    public void WhileStill()
    {
        stillDone = true;
        if (collectionWaiting)
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (trimWaiting)
            NativeHeap.Trim();
        (collectionWaiting, trimWaiting) = (false, false);
    }

    // The scene has changed since it was last drawn, and the new one has had time to draw it too.
    private bool IsLeftBehind(TextureSet set) => set.LastUsed < sceneBegan && frame - set.LastUsed > LeftSceneFrames;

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
