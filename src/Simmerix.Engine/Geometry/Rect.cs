namespace Simmerix.Engine;

/// <summary>An upright rectangle; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>Larger than any view: the area of a dimmer or of a tap blocker.</summary>
    public static Rect Everywhere => Centered(4096, 4096);

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);
    public static Rect Centered(Vector2 size) => Centered(size.X, size.Y);
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };
    public Rect Inflated(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(TopLeft, other.TopLeft);
        return Between(min, Vector2.Max(min, Vector2.Min(TopLeft + Size, other.TopLeft + other.Size)));
    }

    public Rect Union(Rect other) =>
        Between(Vector2.Min(TopLeft, other.TopLeft), Vector2.Max(TopLeft + Size, other.TopLeft + other.Size));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width / 2)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height / 2);
        return Between(center - reach, center + reach);
    }
}
