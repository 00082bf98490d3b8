/*
 * Lays a block out, then paints it on a raster whose origin is the text's anchor: halfway down the
 * lines, and at the left, middle or right as the block is aligned. Place turns the layout into
 * pieces with positions in shaping units, and the canvas scale brings these to the fitted size.
 * The passes then go from back to front: shadow, outline, fill, icons. The shaper and the picture
 * rasteriser are kept between calls.
 */
using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>Draws texts with their shadow, outline and icons. One thread at a time may use it.</summary>
public sealed class TextRasteriser(ContentLibrary content)
{
    // Capitals and digits look centred with their baseline this far below the middle of the line.
    private const float BaselineDrop = FontShelf.ShapingSize * 0.31f;

    private readonly WordShaper shaper = new(new FontShelf(content), content);
    private readonly PictureRasteriser pictures = new(content);

    public TextLayout Lay(TextBlock block) => new(block, shaper);

    public Raster Rasterise(TextBlock block, float scale, bool grey = false)
    {
        var (layout, style) = (Lay(block), block.Style);
        // The share of the width that lies left of the origin: a right-aligned text 200 wide spans
        // -200 to 0.
        var pivot = block.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // In canvas pixels, with a quarter of the fitted letter size added: outline 2, shadow 3
        // and letters of 32 give 2 + 3 + 8 = 13.
        var margin = style.OutlineWidth + style.Shadow + layout.Scale * FontShelf.ShapingSize * 0.25f;
        var bounds = new Rect(-layout.Size.X * pivot, -layout.Size.Y / 2, layout.Size.X, layout.Size.Y).Inflated(margin);
        return Raster.Paint(bounds, scale, grey, canvas =>
        {
            // A list, because each pass walks the pieces again.
            var pieces = Place(layout, pivot).ToList();
            canvas.Scale(layout.Scale);
            if (style.OutlineWidth > 0 || style.Shadow > 0)
            {
                // A text that had to shrink gets a thinner outline too.
                var toShaping = FontShelf.ShapingSize / style.Size;
                using var outline = Paint(style.Outline);
                (outline.Style, outline.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
                // Doubled because a stroke is centred on the glyph's edge, and the fill covers the
                // inner half. An outline of 2 at style size 32 becomes 8 units, which is 4 pixels
                // at scale 0.5, so 2 show outside.
                outline.StrokeWidth = 2 * style.OutlineWidth * toShaping;
                // The shadow is the outlined text drawn lower in the same colour, and comes first
                // so that the outline lies over it.
                if (style.Shadow > 0)
                    DrawGlyphs(canvas, pieces, style.Shadow * toShaping, outline);
                DrawGlyphs(canvas, pieces, 0, outline);
            }

            using var fill = Paint(style.Color);
            DrawGlyphs(canvas, pieces, 0, fill);
            DrawIcons(canvas, pieces);
        });
    }

    private static IEnumerable<(Piece Piece, float X, float Middle)> Place(TextLayout layout, float pivot)
    {
        foreach (var (row, line) in layout.Lines.Index())
        {
            // Each line is aligned by its own width, not by the widest one's.
            var x = -TextLayout.WidthOf(line) * pivot;
            foreach (var word in line)
            {
                // Rows are spread evenly about zero: two lines have their middles at -0.5 and 0.5
                // line heights, three at -1, 0 and 1.
                foreach (var piece in word.Pieces)
                    yield return (piece, x + piece.X, (row + 0.5f - layout.Lines.Count / 2f) * layout.LineHeight);
                x += word.Width + word.SpaceAfter;
            }
        }
    }

    private static void DrawGlyphs(SKCanvas canvas, List<(Piece Piece, float X, float Middle)> pieces, float drop, SKPaint paint)
    {
        // Icons carry no glyphs and no face, so this filter is what makes the face below certain
        // to be there.
        foreach (var (piece, x, middle) in pieces.Where(placed => placed.Piece.Glyphs.Length > 0))
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(piece.Glyphs, piece.Face!.Font, piece.Points);
            using var blob = builder.Build();
            canvas.DrawText(blob, x, middle + BaselineDrop + drop, paint);
        }
    }

    private void DrawIcons(SKCanvas canvas, List<(Piece Piece, float X, float Middle)> pieces)
    {
        foreach (var (piece, x, middle) in pieces)
        {
            if (piece.Icon is not { Bounds: var bounds } icon)
                continue;
            canvas.Save();
            // The last transform acts first: the picture's centre moves to the origin, its longer
            // side is scaled to the icon size, and it lands in the middle of its slot.
            canvas.Translate(x + WordShaper.IconSize / 2, middle);
            canvas.Scale(WordShaper.IconSize / MathF.Max(bounds.Width, bounds.Height));
            canvas.Translate(-bounds.Center.X, -bounds.Center.Y);
            pictures.Draw(canvas, icon);
            canvas.Restore();
        }
    }

    private static SKPaint Paint(Color color) =>
        new() { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };
}
