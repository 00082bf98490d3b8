namespace Simmerix.Engine;

/// <summary>How the view lies in a window: 16:9, 3:2 or 4:3, whichever is nearest, with bars around it.</summary>
public readonly record struct Viewport(Vector2 ViewSize, Rect Pixels)
{
    private static ReadOnlySpan<float> Aspects => [16f / 9, 3f / 2, 4f / 3];

    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Scale => Pixels.Width / ViewSize.X;

    public Matrix3x2 CanvasToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Pixels.Center);

    public static Viewport Fit(int width, int height)
    {
        var window = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        var aspect = Aspects[0];
        foreach (var candidate in Aspects)
        {
            if (MathF.Abs(candidate - window.X / window.Y) < MathF.Abs(aspect - window.X / window.Y))
                aspect = candidate;
        }

        var view = new Vector2(Stage.Width, Stage.Width / aspect);
        var size = Vector2.Round(view * MathF.Min(window.X / view.X, window.Y / view.Y));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Viewport(view, Rect.Between(corner, corner + size));
    }

    public Vector2 ToCanvas(Vector2 windowPixel) => (windowPixel - Pixels.Center) / Scale;
}
