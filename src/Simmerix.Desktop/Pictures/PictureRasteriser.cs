using SkiaSharp;
using Svg.Skia;

namespace Simmerix.Desktop;

/// <summary>Draws pictures with Skia. Any thread may use it.</summary>
public sealed class PictureRasteriser(ContentLibrary content)
{
    public Raster Rasterise(Picture picture, float scale, bool grey = false) =>
        Raster.Paint(picture.Bounds, scale, grey, canvas => Draw(canvas, picture, grey));

    /// <summary>Draws with the pivot on the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, Picture picture, bool grey = false)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(SvgComposer.Compose(picture, content, grey));
        }
        catch (Exception cause)
        {
            throw new ContentException($"The picture {picture} cannot be drawn: {cause.Message}", cause);
        }

        canvas.DrawPicture(svg.Picture, picture.Bounds.X, picture.Bounds.Y);
    }
}
