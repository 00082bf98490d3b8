/*
 * Draws each node into its own bitmap, places the bitmaps in rows from left to right, then stamps
 * them and their captions onto one sheet and saves it. Placing comes first because the sheet's
 * size is known only when the last cell has its place. The stage must be running, as the nodes are
 * put on it to be drawn and the captions use its content. Nodes that hang directly under the
 * stage's root are destroyed once drawn.
 */
using SkiaSharp;

namespace Simmerix.Dev;

/// <summary>Lays nodes out side by side, each over its caption, in one picture.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int Gap = 12;
    private const int CaptionHeight = 20;
    private const int NarrowestCell = 96;

    private static readonly SKColor Paper = new(0xcf, 0xd8, 0xd4);
    private static readonly TextStyle CaptionStyle = new(14, Color.Rgb(0x4a2a1c));

    /// <summary>
    /// Needs at least one subject, since Max throws when there are no cells. The sequence is walked
    /// once, and each subject is drawn before the next is asked for, which callers rely on when
    /// they pose figures lazily.
    /// </summary>
    public static void Save(IEnumerable<(string Caption, Node Subject)> subjects, float zoom, string path)
    {
        var cells = new List<(string Caption, SKBitmap Image, SKRectI Place)>();
        var (x, y, rowHeight) = (Gap, Gap, 0);
        foreach (var (caption, subject) in subjects)
        {
            var image = Portrait(subject, zoom);
            var width = Math.Max(image.Width, NarrowestCell);
            // Starts a new row when the cell would pass the sheet's width: at x 1500 a cell of 200
            // would end at 1700, so it moves to x 12. The first cell of a row always stays, so a
            // very wide picture doesn't leave an empty row behind.
            if (x > Gap && x + width > SheetWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            cells.Add((caption, image, SKRectI.Create(x, y, width, image.Height)));
            (x, rowHeight) = (x + width + Gap, Math.Max(rowHeight, image.Height));
        }

        // The widest row sets the width, so the sheet can be narrower than SheetWidth, or wider
        // for one big picture.
        using var sheet = new SKBitmap(cells.Max(cell => cell.Place.Right) + Gap, y + rowHeight + CaptionHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        var texts = new TextRasteriser(Stage.Content);
        canvas.Clear(Paper);
        foreach (var (caption, image, place) in cells)
        {
            // A caption may use the gap beside its cell as well.
            var box = new Vector2(place.Width + Gap, CaptionHeight);
            var label = texts.Rasterise(new TextBlock(caption, CaptionStyle, "Nunito", box, default), 1);
            // Centres a picture that is narrower than its cell: 40 wide in a cell from 12 to 108,
            // it starts at 40.
            Stamp(canvas, image, place.MidX - image.Width / 2, place.Top);
            // The label's area is measured from the centre of its box, so it is added to the
            // middle of the caption strip.
            Stamp(canvas, label.Pixels, place.MidX + label.Area.X, place.Bottom + CaptionHeight / 2 + label.Area.Y);
        }

        Screenshot.Save(sheet, path);
    }

    /// <summary>
    /// Takes over the bitmap and disposes of it, so each one can be stamped only once.
    /// </summary>
    private static void Stamp(SKCanvas canvas, SKBitmap bitmap, float x, float y)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        bitmap.Dispose();
    }

    private static SKBitmap Portrait(Node subject, float zoom)
    {
        var view = Stage.ViewSize;
        // The view is widened only while the draw list is collected, and is then put back for the
        // game that shares it.
        Stage.ViewSize = Rect.Everywhere.Size;
        // A node without a parent is put on the stage first; one that already has its place stays
        // there.
        if (subject.Parent is null)
            Stage.Keep(subject);
        var list = new DrawList();
        list.Collect(subject);
        Stage.ViewSize = view;

        // Texts don't count towards the bounds, so the crop follows the pictures alone.
        var areas = Enumerable.Range(0, list.Count)
            .Where(i => list[i].Text is null)
            .Select(i => list[i].Area.Transformed(list[i].Matrix));
        // A subject without pictures gets an empty square of 96 instead of failing.
        var bounds = areas.DefaultIfEmpty(Rect.Centered(NarrowestCell, NarrowestCell)).Aggregate((a, b) => a.Union(b));
        var image = Screenshot.Crop(list, bounds, zoom, Paper);
        if (subject.Parent == Stage.Root)
            subject.Destroy();
        return image;
    }
}
