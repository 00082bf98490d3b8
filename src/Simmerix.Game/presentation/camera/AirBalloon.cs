namespace Simmerix.Game.Presentation;

/// <summary>Drifts a balloon to and fro, bobbing, across an area whose lower left corner is this node's origin.</summary>
public sealed class AirBalloon : Node
{
    private readonly Vector2 area;
    private bool reverse;

    public AirBalloon(Node balloon, float width, float height) => (Balloon, area) = (Add(balloon), new Vector2(width, height));

    public Node Balloon { get; }

    /// <summary>Pixels a step.</summary>
    public float HorizontalSpeed { get; init; } = 0.4f;

    /// <summary>Radians of the bobbing a second.</summary>
    public float VerticalSpeed { get; init; } = 1;

    /// <summary>Pixels a step at the fastest point of the bobbing.</summary>
    public float Amplitude { get; init; } = 0.2f;

    public float ballonWidth { get; init; } = 106;

    protected override void OnFrame()
    {
        if (Stage.Time.Delta == 0)
            return;
        Balloon.X += reverse ? -HorizontalSpeed : HorizontalSpeed;
        reverse = reverse ? Balloon.X > 0 : Balloon.X + ballonWidth >= area.X;
        var rise = (float)Math.Sin(Stage.Time.UnscaledNow * VerticalSpeed) * Amplitude;
        Balloon.Y = Math.Clamp(Balloon.Y - rise, -area.Y, 0);
    }
}
