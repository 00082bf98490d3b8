namespace Simmerix.Game.Presentation;

/// <summary>Shows how much of a time has passed, in one of three colours.</summary>
public abstract class TimerBar : Node
{
    public const int GREEN = 0;
    public const int RED = 1;
    public const int YELLOW = 2;

    /// <summary>Any value but the three colours hides the filling.</summary>
    public int BarType
    {
        get;
        set
        {
            field = value;
            Filling.Visible = value is >= GREEN and <= YELLOW;
            if (Filling.Visible)
                Paint(value);
        }
    }

    public abstract Sprite Filling { get; }

    /// <summary>The seconds to take off a running timer this frame.</summary>
    public float GetProgressBarReducer(float maxTime) => Stage.Time.Delta;

    public void setCurrentWidth(float currentTime, float maxTime) =>
        Filling.Fill = maxTime > 0 ? Math.Clamp(1 - currentTime / maxTime, 0, 1) : 0;

    protected abstract void Paint(int barType);
}
