using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>The native window, and the painting of the stage into it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Simmerix";
    private const string IconPicture = "ui/logo/icon";
    private const int IconPixels = 128;

    private static readonly TimeSpan FirstFrameWait = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(25);
    private static readonly TimeSpan IconWait = TimeSpan.FromSeconds(2);
    private const string RenderNodes = "/dev/dri";

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly ContentLibrary content;
    private readonly TextureCache textures;
    private readonly Painter painter;
    private readonly DrawList list = new();
    private readonly Task<SKBitmap> icon;
    private bool drawnBefore;
    private bool iconShown;

    /// <exception cref="StartException">There is no display to open a window on.</exception>
    public GameWindow(ContentLibrary content, int width, int height, bool waitsForRefresh = true)
    {
        this.content = content;
        WarmUp.Start(content);
        // The icon may show a moment after the first frame, which need not wait for it.
        icon = Task.Run(() => RasteriseIcon(content));
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        ChooseVideoDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on. Start the game from a desktop session.");
        window = SDL_CreateWindow(
            Title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var onCanvas = DrawsOnCanvas();
        if (onCanvas)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        renderer = window is null || onCanvas ? null : SDL_CreateRenderer(window, (byte*)null);
        if (window is null || (renderer is null && !onCanvas))
            throw new StartException($"The window could not be opened ({SDL_GetError()}). Check the graphics driver.");
        SDL_SetWindowMinimumSize(window, 320, 180);
        X11PressClock.Install(window);
        if (onCanvas)
            SDL_SetWindowSurfaceVSync(window, waitsForRefresh ? 1 : 0);
        else
            SDL_SetRenderVSync(renderer, waitsForRefresh ? 1 : 0);

        Surface = onCanvas ? new CanvasSurface(window) : new SdlSurface(renderer);
        textures = new TextureCache(Surface, content);
        painter = new Painter(Surface, textures);
        content.ReadAheadWanted += WarmUp.ReadAhead;
        Measure();
    }

    /// <summary>
    /// Whether the window is drawn with Skia into its own pixels rather than by an SDL renderer. Where there is no graphics
    /// card, as a Linux without a render node, SDL's renderer would go through an emulated graphics driver, which holds a
    /// compiler and heaps of its own (some 90 MB), and is not faster. A renderer named in SDL_RENDER_DRIVER keeps its way.
    /// </summary>
    private static bool DrawsOnCanvas() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_RENDER_DRIVER")) && OperatingSystem.IsLinux()
        && !(Directory.Exists(RenderNodes) && Directory.EnumerateFileSystemEntries(RenderNodes, "renderD*").Any());

    /// <summary>
    /// An X11 desktop goes straight to X11. Probed as Wayland first, it has the Wayland library complain on stderr wherever
    /// XDG_RUNTIME_DIR is not set, as for a program started as another user or in a container. A Wayland desktop, which
    /// names its display in WAYLAND_DISPLAY, and a driver named in SDL_VIDEO_DRIVER keep their way.
    /// </summary>
    private static void ChooseVideoDriver()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    public IWindowSurface Surface { get; }
    public Viewport Viewport { get; private set; }
    /// <summary>Running totals of what the window's frames spent beside painting, for measuring what took a frame.</summary>
    public WindowCosts Costs =>
        new(textures.Waited, textures.Uploaded, textures.Lettered, NativeHeap.Trims.Count, NativeHeap.Trims.Took);

    /// <inheritdoc cref="TextureCache.StillWaiting"/>
    public bool StillWaiting => textures.StillWaiting;

    /// <summary>
    /// Does the work that waits for a still screen, as a frame of its own with no step before it: the screen keeps showing
    /// the frame before, with the curtain shut.
    /// </summary>
    public void WhileStill() => textures.WhileStill();

    public string RendererName => renderer is null ? "canvas" : SDL_GetRendererName(renderer) ?? "";

    /// <param name="frameBegan">
    /// When the steps before this frame began, as a <see cref="Stopwatch"/> timestamp: a frame that long steps have made
    /// late waits that much less for its pictures. Left out, the frame begins now.
    /// </param>
    public void Draw(long frameBegan = 0)
    {
        Paint(painter, frameBegan == 0 ? Stopwatch.GetTimestamp() : frameBegan);
        Surface.Present();
        drawnBefore = true;
        if (!iconShown && icon.IsCompleted)
            ShowIcon();
    }

    /// <summary>Paints the stage on another surface, with this window's textures.</summary>
    public void DrawOn(ISurface surface) => Paint(new Painter(surface, textures), Stopwatch.GetTimestamp());

    public void Dispose()
    {
        content.ReadAheadWanted -= WarmUp.ReadAhead;
        // Skia must not be at work while the process unloads it.
        if (((IAsyncResult)icon).AsyncWaitHandle.WaitOne(IconWait) && icon.IsCompletedSuccessfully && !iconShown)
            icon.Result.Dispose();
        textures.Dispose();
        Surface.Dispose();
        if (renderer is not null)
            SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        X11PressClock.Uninstall();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void Paint(Painter with, long frameBegan)
    {
        Stage.Draw(list);
        textures.BeginFrame(list, Stage.Scene, frameBegan, drawnBefore ? FrameWait : FirstFrameWait);
        Surface.Clear();
        with.Paint(list, Viewport.CanvasToWindow, Viewport.Pixels);
    }

    private void Measure()
    {
        int width, height;
        if (renderer is null)
            SDL_GetWindowSizeInPixels(window, &width, &height);
        else
            SDL_GetRenderOutputSize(renderer, &width, &height);
        Viewport = Viewport.Fit(width, height);
        Stage.ViewSize = Viewport.ViewSize;
        textures.BaseScale = Viewport.Scale;
    }

    private static SKBitmap RasteriseIcon(ContentLibrary content)
    {
        var picture = content.Picture(IconPicture);
        return new PictureRasteriser(content).Rasterise(picture, IconPixels / picture.Bounds.Width).Pixels;
    }

    private void ShowIcon()
    {
        iconShown = true;
        if (icon.Exception is { } failure)
        {
            Log.Exception(failure.InnerException ?? failure);
            return;
        }

        using var pixels = icon.Result;
        var surface =
            SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_BGRA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}

/// <summary>
/// What frames have spent so far waiting for pictures, uploading textures, rasterising texts and trimming the native heap.
/// </summary>
public readonly record struct WindowCosts(TimeSpan Waiting, TimeSpan Uploading, TimeSpan Lettering, int Trims, TimeSpan Trimming);
