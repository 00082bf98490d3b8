namespace Simmerix.Game.Presentation;

/// <summary>Spins its children about the upright axis, like a coin on its edge.</summary>
public sealed class Rotate : Node
{
    private const float DegreesPerSecond = 100;

    public float angle { get; set; }

    protected override void OnFrame()
    {
        angle += DegreesPerSecond * Stage.Time.Delta;
        // Seen from the front, a flat picture that turns only grows narrower.
        Scale = Scale with { X = Scale.Y * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
