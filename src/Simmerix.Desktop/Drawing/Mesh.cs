/*
 * Collects the triangles of one draw command in a fixed array that is used again for the next.
 * Begin resets the count and sets the matrix, tint and texture area, so it has to come before the
 * shapes are added, and Triangles is a view that holds only until the next Begin. The shapes name
 * their corners as fractions of an area, which Add turns into a window position and a place in the
 * texture.
 */
namespace Simmerix.Desktop;

/// <summary>The triangles of one draw command. A "source" is a rectangle of the picture, an "area" where it goes.</summary>
internal sealed class Mesh
{
    /// <summary>
    /// The sliced picture needs the most, nine quads of six corners; a full pie takes 8 × 3 = 24.
    /// </summary>
    private const int MostVertices = 9 * 6;

    private readonly Vertex[] vertices = new Vertex[MostVertices];
    private int count;
    private Matrix3x2 matrix;
    private Color color;
    private Rect textureArea;

    public ReadOnlySpan<Vertex> Triangles => vertices.AsSpan(0, count);

    public void Begin(Matrix3x2 toWindow, Color tint, Rect coveredByTexture) =>
        (count, matrix, color, textureArea) = (0, toWindow, tint, coveredByTexture);

    public void AddQuad(Rect area, Rect source)
    {
        // A slice without a border on some side makes cells of no size, which are dropped here.
        if (area.Width <= 0 || area.Height <= 0)
            return;
        foreach (var corner in Corners)
            Add(area, source, CornerAt(corner), color);
    }

    public void AddGradient(Rect area, Color far, FillFrom from)
    {
        foreach (var corner in Corners)
        {
            var at = CornerAt(corner);
            // Zero at the edge that is named, where the tint shows, and one at the opposite edge,
            // where the far colour does.
            var t = from switch { FillFrom.Left => at.X, FillFrom.Right => 1 - at.X, FillFrom.Bottom => 1 - at.Y, _ => at.Y };
            Add(area, default, at, Color.Lerp(color, far, t));
        }
    }

    public void AddSliced(Rect area, Rect source, Slice slice)
    {
        // In an area too small for them the borders shrink.
        var (near, far) = (new Vector2(slice.Left, slice.Top), new Vector2(slice.Right, slice.Bottom));
        // Borders of 20 and 20 in an area 30 wide give 30 / 40 = 0.75, so each is drawn 15 wide.
        // The small minimum avoids dividing by zero when there are no borders.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> to =
            [area.TopLeft, area.TopLeft + near * squeeze, area.TopLeft + area.Size - far * squeeze, area.TopLeft + area.Size];
        ReadOnlySpan<Vector2> from =
            [source.TopLeft, source.TopLeft + near, source.TopLeft + source.Size - far, source.TopLeft + source.Size];
        for (var cell = 0; cell < 9; cell++)
            AddQuad(Cell(to, cell % 3, cell / 3), Cell(from, cell % 3, cell / 3));
    }

    /// <summary>A clockwise sweep from twelve, in eighths whose rims follow the edges of the area.</summary>
    public void AddPie(Rect area, Rect source, float fill)
    {
        // A fill of 0.3 is 2.4 eighths, so three triangles are made and the last one stops at 0.3
        // instead of 0.375.
        for (var eighth = 0; eighth < fill * 8; eighth++)
        {
            Add(area, source, new Vector2(0.5f), color);
            Add(area, source, Rim(eighth / 8f), color);
            Add(area, source, Rim(MathF.Min(fill, (eighth + 1) / 8f)), color);
        }
    }

    private static ReadOnlySpan<byte> Corners => [0, 1, 3, 0, 3, 2];

    /// <summary>
    /// The low bit is the column and the high bit the row: 0 is top left, 1 top right, 2 bottom
    /// left, 3 bottom right.
    /// </summary>
    private static Vector2 CornerAt(int corner) => new(corner & 1, corner >> 1);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static Vector2 Rim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the point from the circle out to the square: an
        // eighth of a turn gives (1, 0), the top right corner.
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void Add(Rect area, Rect source, Vector2 at, Color shade)
    {
        // An area of no width means there is no texture, and nothing to divide by.
        var uv = textureArea.Width == 0 ? default : (source.TopLeft + source.Size * at - textureArea.TopLeft) / textureArea.Size;
        vertices[count++] =
            new Vertex(Vector2.Transform(area.TopLeft + area.Size * at, matrix), shade, Vector2.Clamp(uv, default, Vector2.One));
    }
}
