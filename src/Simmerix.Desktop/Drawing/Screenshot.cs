/*
 * Renders a draw list into a Skia bitmap by serving a Painter as both its surface and its texture
 * source. Take and Crop each make an instance for one painting, return its bitmap and dispose of
 * the rest. Textures are rasterised on the spot when first asked for, so no command is passed over
 * for want of one, and are kept by subject, scale and grey until the instance is disposed of.
 */
using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>Paints a draw list into an image, without a window, through the same triangles as the window gets.</summary>
public sealed class Screenshot : ISurface, ITextureSource, IDisposable
{
    private readonly PictureRasteriser pictures;
    private readonly TextRasteriser texts;
    private readonly Dictionary<(object Subject, float Scale, bool Grey), Texture> textures = [];
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    private Screenshot(int width, int height, SKColor background)
    {
        (pictures, texts) = (new PictureRasteriser(Stage.Content), new TextRasteriser(Stage.Content));
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
    }

    /// <summary>What the stage shows now, as a window of this size would.</summary>
    public static SKBitmap Take(int width, int height)
    {
        var list = new DrawList();
        Stage.Draw(list);
        var viewport = Viewport.Fit(width, height);
        using var shot = new Screenshot(width, height, SKColors.Black);
        new Painter(shot, shot).Paint(list, viewport.CanvasToWindow, viewport.Pixels);
        return shot.bitmap;
    }

    /// <summary>One area of the canvas, enlarged.</summary>
    public static SKBitmap Crop(DrawList list, Rect area, float zoom, SKColor background)
    {
        // The extra pixel leaves room for the rounded offset below, which can shift the content by
        // up to half a pixel. An area 10.2 wide at zoom 2 becomes 21 + 1 = 22 pixels.
        var pixels = new Rect(0, 0, MathF.Ceiling(area.Width * zoom) + 1, MathF.Ceiling(area.Height * zoom) + 1);
        // Scales first and then moves the area's corner to the image's: a left edge at 10.3 with
        // zoom 2 is moved by −21, not −20.6.
        var toImage = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Vector2.Round(-area.TopLeft * zoom));
        using var shot = new Screenshot((int)pixels.Width, (int)pixels.Height, background);
        new Painter(shot, shot).Paint(list, toImage, pixels);
        return shot.bitmap;
    }

    public static void Save(SKBitmap image, string path)
    {
        // The path is made full first because a bare file name has no folder part, and
        // CreateDirectory refuses an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = image.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public Texture Upload(Raster raster) => new SkiaTexture(raster);

    public Texture? Get(Picture picture, float scale, bool grey) =>
        Cached((picture, scale, grey), () => pictures.Rasterise(picture, scale, grey));

    public Texture? Get(in TextBlock text, float scale, bool grey)
    {
        // A lambda cannot capture an in parameter, so it gets a copy.
        var block = text;
        return Cached((block, scale, grey), () => texts.Rasterise(block, scale, grey));
    }

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> triangles, Rect clip)
    {
        // White at full opacity leaves the colours of the corners and the texture as they are. The
        // shader still belongs to its texture, which later draws may use again.
        using var paint = new SKPaint { Color = SKColors.White, Shader = (texture as SkiaTexture)?.Shader };
        using var mesh = SkiaTriangles.Of(triangles, texture?.PixelSize ?? default);
        // A clip can only shrink the one before it, so it is undone after each draw, or later
        // commands would be cut by it too.
        canvas.Save();
        canvas.ClipRect(new SKRect(clip.X, clip.Y, clip.Right, clip.Bottom));
        canvas.DrawVertices(mesh, SkiaTriangles.Blend(texture is not null), paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        // The bitmap is left alone: Take and Crop have handed it to their caller, who has to
        // dispose of it.
        canvas.Dispose();
        foreach (var texture in textures.Values)
            texture.Dispose();
    }

    /// <summary>
    /// The scale has to match exactly, so one picture shown at two scales is rasterised twice.
    /// </summary>
    private Texture Cached((object, float, bool) key, Func<Raster> rasterise) =>
        textures.GetValueOrDefault(key) ?? (textures[key] = Upload(rasterise()));

    private sealed class SkiaTexture(Raster raster) : Texture(raster)
    {
        /// <summary>
        /// The raster's pixels belong to the texture from here on, as Upload promises, and are
        /// freed with it.
        /// </summary>
        private readonly SKBitmap pixels = raster.Pixels;

        public SKShader Shader { get; } =
            raster.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

        public override void Dispose()
        {
            // The shader reads from the pixels, so it goes before them.
            Shader.Dispose();
            pixels.Dispose();
        }
    }
}
