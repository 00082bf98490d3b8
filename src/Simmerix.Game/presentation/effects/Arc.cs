namespace Simmerix.Game.Presentation;

/// <summary>A parabola between two points, which passes <paramref name="Bulge"/> beside the straight line halfway.</summary>
public readonly record struct Arc(Vector2 Start, Vector2 End, Vector2 Bulge)
{
    /// <param name="arcHeight">The bulge in world units: to the right for X_DIR, upwards for Y_DIR.</param>
    public static Arc Between(Vector2 start, Vector2 end, DIR_TYPE direction, float arcHeight)
    {
        var way = Vector2.Abs(end - start);
        var (across, side) = direction == DIR_TYPE.Y_DIR ? (way.X, -Vector2.UnitY) : (way.Y, Vector2.UnitX);

        // A bulge along the line of flight would only make the icon go back and forth.
        return new(start, end, across < 1 ? Vector2.Zero : side * arcHeight * Stage.PixelsPerUnit);
    }

    public Vector2 At(float progress) => Vector2.Lerp(Start, End, progress) + Bulge * 4 * progress * (1 - progress);
}
