namespace Simmerix.Engine;

/// <summary>A track with a fill that grows along it.</summary>
public class Bar : Node
{
    /// <param name="inset">The margin between the track's edge and the fill.</param>
    public Bar(string track, string fill, float width, float height, float inset = 4, FillFrom from = FillFrom.Left)
    {
        Track = Add(new Sprite(track, width, height));
        Filling = Add(new Sprite(fill, width - 2 * inset, height - 2 * inset) { FillFrom = from, Fill = 0 });
    }

    public Sprite Track { get; }
    public Sprite Filling { get; }

    /// <summary>From 0 to 1. Anything that is not a number shows an empty bar.</summary>
    public float Value
    {
        get => Filling.Fill;
        set => Filling.Fill = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    }
}
