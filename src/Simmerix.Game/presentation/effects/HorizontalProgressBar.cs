namespace Simmerix.Game.Presentation;

/// <summary>A bar that shows a value against its maximum. A maximum of 0 leaves it empty.</summary>
public sealed class HorizontalProgressBar : Bar
{
    private const float Rim = 6;

    private readonly float fullWidth;

    /// <param name="width">The width of the filling when full; the track reaches a little beyond it.</param>
    public HorizontalProgressBar(float width, float height = 24, string filling = "ui/kit/bar-green")
        : base("ui/kit/bar-track", filling, width + 2 * Rim, height + 2 * Rim, Rim)
    {
        fullWidth = width;
        Reset();
    }

    public float GetProgressBarReducer(float maxTime) => Stage.Time.Delta;

    public void setCurrentWidth(float currentValue, float maxValue) => Value = currentValue / maxValue;

    public void setCurrentWidth(float currentValue, float maxValue, float maxWidth) =>
        Value = currentValue / maxValue * maxWidth / fullWidth;

    public void Reset() => Value = 1;
}
