using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>A picture or a text as premultiplied pixels, blue first, as a window on the desktop keeps them.</summary>
/// <param name="Area">What the pixels cover in the space of the node that shows them.</param>
public sealed record Raster(SKBitmap Pixels, Rect Area)
{
    private const int LongestSide = 4096;

    /// <summary>Paints an area so that the origin falls between pixels, which keeps an unscaled sprite sharp.</summary>
    public static Raster Paint(Rect bounds, float scale, bool grey, Action<SKCanvas> paint)
    {
        scale = MathF.Min(scale, (LongestSide - 2) / MathF.Max(bounds.Width, bounds.Height));
        var (left, top) = (MathF.Floor(bounds.X * scale), MathF.Floor(bounds.Y * scale));
        var width = Math.Max(1, (int)(MathF.Ceiling(bounds.Right * scale) - left));
        var height = Math.Max(1, (int)(MathF.Ceiling(bounds.Bottom * scale) - top));
        var pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        if (grey)
            GreyMaterial.Begin(canvas);
        canvas.Translate(-left, -top);
        canvas.Scale(scale);
        paint(canvas);
        if (grey)
            GreyMaterial.Finish(canvas, bounds);
        canvas.RestoreToCount(1);
        return new Raster(pixels, new Rect(left / scale, top / scale, width / scale, height / scale));
    }
}
