namespace Simmerix.Game.Play;

/// <summary>A customer's patience: a bar that drains from the top, in one of three colours.</summary>
public sealed class VerticalProgressBar : Node
{
    public const int GREEN = 0;
    public const int RED = 1;
    public const int YELLOW = 2;

    private const float TrackWidth = 16;
    private const float Rim = 3;

    private static readonly string[] Pictures = ["people/order/green", "people/order/red", "people/order/yellow"];

    private readonly Sprite track;
    private readonly Sprite fill;

    public VerticalProgressBar()
    {
        track = Add(new Sprite("people/order/track"));
        fill = Add(new Sprite(Pictures[GREEN]) { FillFrom = FillFrom.Bottom });
    }

    public float Height
    {
        get;
        set
        {
            field = value;
            track.Size = new Vector2(TrackWidth, value);
            fill.Size = new Vector2(TrackWidth - 2 * Rim, value - 2 * Rim);
        }
    }

    public int BarType
    {
        get;
        set
        {
            field = value;
            fill.Show(Pictures.ElementAtOrDefault(value));
        }
    }

    /// <summary>The part that is filled, from 0 to 1.</summary>
    public float Value => fill.Fill;

    /// <summary>The patience that one frame costs.</summary>
    public static float GetProgressBarReducer() => Stage.Time.Delta;

    public void setCurrentWidth(float currentTime, float maxTime) =>
        fill.Fill = maxTime > 0 ? Math.Clamp(currentTime / maxTime, 0, 1) : 0;

    public void Reset() => fill.Fill = 1;
}
