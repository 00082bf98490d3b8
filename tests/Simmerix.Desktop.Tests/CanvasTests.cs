using System.Diagnostics;
using SkiaSharp;

namespace Simmerix.Desktop.Tests;

public sealed class CanvasTests
{
    private static readonly ContentLibrary Shipped = new(Installation.ContentFolder);

    /// <summary>
    /// The window without a graphics card paints each kind of triangles its own quicker way: plain copies, mapped pictures,
    /// sweeps cut to their outline. Each must look as the triangles themselves drawn whole do.
    /// </summary>
    [Fact]
    public void EveryKindOfDrawingLooksOnTheCanvasAsItsTrianglesDo()
    {
        using var host = new HeadlessHost(Shipped, null, () => { });
        host.Start();
        var root = new Node();
        root.Add(new Panel(Color.Rgb(0x336699)) { Area = new Rect(0, 0, 400, 300), FarColor = Color.Rgb(0xffcc00) });
        root.Add(new Panel(new Color(1, 0, 0, 0.5f)) { Area = new Rect(20, 200, 60, 60) });
        root.Add(new Sprite("ui/logo/icon") { Position = new Vector2(60, 60), Scale = new Vector2(0.3f) });
        root.Add(new Sprite("ui/logo/icon") { Position = new Vector2(160, 60), Scale = new Vector2(-0.25f, 0.25f), Alpha = 0.6f });
        root.Add(new Sprite("ui/logo/icon") { Position = new Vector2(260, 60), Scale = new Vector2(0.25f), Rotation = 30 });
        root.Add(new Sprite("ui/logo/icon") { Position = new Vector2(340, 60), Scale = new Vector2(0.2f), Rotation = 180 });
        root.Add(new Sprite("ui/icons/coin") { Position = new Vector2(60, 170), Fill = 0.62f, FillFrom = FillFrom.Radial });
        root.Add(new Sprite("ui/icons/coin") { Position = new Vector2(140, 170), Tint = Color.Rgb(0x80ff80) });
        root.Add(new Sprite("ui/icons/coin") { Position = new Vector2(220, 170), Fill = 0.5f, FillFrom = FillFrom.Bottom });
        root.Add(new Sprite("ui/kit/window", 150, 90) { Position = new Vector2(300, 220), Rotation = 10 });
        var clipped = root.Add(new Node { Clip = new Rect(100, 230, 80, 40) });
        clipped.Add(new Sprite("ui/kit/window", 120, 120) { Position = new Vector2(140, 250) });
        root.Add(new Label("Served!", new TextStyle(28, Color.White)) { Position = new Vector2(120, 280) });
        Stage.Keep(root);
        host.Step();
        var list = new DrawList();
        list.Collect(root);
        Assert.Equal(12, list.Count);
        var view = new Rect(0, 0, 400, 300);

        using var triangles = Screenshot.Crop(list, view, 1, SKColors.Black);
        using var painted = new SKBitmap(400, 300, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new CanvasSurface();
        new Painter(canvas, new Uploads(canvas)).Paint(list, Matrix3x2.Identity, view);
        canvas.PaintInto(painted.GetPixels(), 400, 300, painted.RowBytes);

        var (apart, far) = (0, new List<string>());
        for (var y = 0; y < 300; y++)
        {
            for (var x = 0; x < 400; x++)
            {
                var (a, b) = (triangles.GetPixel(x, y), painted.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                apart += difference > 24 ? 1 : 0;
                if (difference > 96 && far.Count < 10)
                    far.Add($"({x}, {y}): {a} and {b}");
            }
        }

        // Only the rims of shapes may differ, by where a pixel on the edge falls.
        Assert.True(apart < 400 * 300 / 100, $"{apart} pixels differ; {string.Join("; ", far)}");
        Assert.True(far.Count < 10, string.Join("; ", far));
    }

    /// <summary>
    /// A coin shown at one size, left undrawn for a while, then drawn larger: the frame paints the smaller texture while the
    /// larger is made, and then waits for a new picture drawn after it, taking the coin's larger texture as it comes.
    /// </summary>
    [Fact]
    public void ATextureHandedOutEarlierInAFrameIsStillWholeWhenThatFrameIsPainted()
    {
        using var host = new HeadlessHost(Shipped, null, () => { });
        host.Start();
        var root = Stage.Keep(new Node());
        // The land lies below what is painted, so the coin's middle shows the coin. Both are made before the window's
        // textures, which therefore start on each only once it is drawn.
        var (coin, land) = (root.Add(new Sprite("ui/icons/coin")), root.Add(new Sprite("map/beach/land").At(0, 600)));
        land.Scale = new Vector2(0.5f);
        host.Step();
        using var canvas = new CanvasSurface();
        using var textures = new TextureCache(canvas, Stage.Content);
        using var painted = new SKBitmap(200, 200, SKColorType.Bgra8888, SKAlphaType.Premul);
        var (painter, list) = (new Painter(canvas, textures), new DrawList());
        SKColor Frame(float scale, bool coinShown, bool landShown = false)
        {
            (coin.Visible, land.Visible) = (coinShown, landShown);
            list.Collect(root);
            textures.BeginFrame(list, root, Stopwatch.GetTimestamp(), TimeSpan.FromSeconds(20));
            canvas.Clear();
            painter.Paint(list, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(100, 100), new Rect(0, 0, 200, 200));
            canvas.PaintInto(painted.GetPixels(), 200, 200, painted.RowBytes);
            return painted.GetPixel(100, 100);
        }

        Frame(1, coinShown: true);
        for (var frame = 0; frame < 150; frame++)
            Frame(1, coinShown: false);
        // A size is made once it has been asked for in several frames running; until then the nearest stands in.
        var larger = SKColors.Black;
        for (var frame = 0; frame < 7; frame++)
            larger = Frame(2, coinShown: true);
        Assert.NotEqual(SKColors.Black, larger);

        Assert.Equal(larger, Frame(2, coinShown: true, landShown: true));
    }

    /// <summary>A band that fails, on the window's own thread or on a worker, costs that frame and no more.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABandThatThrowsIsLoggedOnceAndTheGameGoesOnWithTheNextFramePaintedWhole(bool first)
    {
        using var host = new HeadlessHost(Shipped, null, () => { });
        host.Start();
        using var canvas = new CanvasSurface();
        using var painted = new SKBitmap(64, 64, SKColorType.Bgra8888, SKAlphaType.Premul);
        var (failing, failingFrames, stillPainting) = (first ? 0 : canvas.BandCount - 1, 2, 0);
        canvas.BandBegins = band =>
        {
            if (band == failing && Volatile.Read(ref failingFrames) > 0)
                throw new InvalidOperationException("A band failed.");
            // The others take their time, so that one that failed first would leave them painting.
            Interlocked.Increment(ref stillPainting);
            Thread.Sleep(20);
            Interlocked.Decrement(ref stillPainting);
        };
        var red = new Color(1, 0, 0, 1);
        Vertex Corner(float x, float y) => new(new Vector2(x, y), red, Vector2.Zero);

        for (var frame = 0; frame < 3; frame++, failingFrames--)
        {
            canvas.Clear();
            canvas.Draw(null, [Corner(0, 0), Corner(64, 0), Corner(64, 64), Corner(0, 0), Corner(64, 64), Corner(0, 64)], new Rect(0, 0, 64, 64));
            canvas.PaintInto(painted.GetPixels(), 64, 64, painted.RowBytes);
            Assert.Equal(0, Volatile.Read(ref stillPainting));
        }

        Assert.Single(host.Log.Exceptions);
        Assert.All(Enumerable.Range(0, 64), y => Assert.Equal(SKColors.Red, painted.GetPixel(32, y)));
    }

    [Fact]
    public void AWindowWhosePixelsCannotBeHadIsToldOnceThoughEveryFrameAsksAgain()
    {
        using var host = new HeadlessHost(Shipped, null, () => { });
        host.Start();
        using var canvas = new CanvasSurface();

        for (var frame = 0; frame < 3; frame++)
            canvas.Present();

        Assert.Single(host.Log.Lines, line => line.Contains("window's pixels cannot be had", StringComparison.Ordinal));
    }

    private sealed class Uploads(ISurface surface) : ITextureSource
    {
        private readonly PictureRasteriser pictures = new(Shipped);
        private readonly TextRasteriser texts = new(Shipped);
        private readonly Dictionary<(object, float), Texture> made = [];

        public Texture? Get(Picture picture, float scale, bool grey) =>
            Made((picture, scale), () => pictures.Rasterise(picture, scale, grey));

        public Texture? Get(in TextBlock text, float scale, bool grey)
        {
            var block = text;
            return Made((block, scale), () => texts.Rasterise(block, scale, grey));
        }

        private Texture Made((object, float) key, Func<Raster> rasterise) =>
            made.GetValueOrDefault(key) ?? (made[key] = surface.Upload(rasterise()));
    }
}
