namespace Simmerix.Engine;

/// <summary>Sinks with its children while pressed, and acts when the finger lifts on it.</summary>
public class Button : Node
{
    private const float SunkScale = 0.96f;
    private const float SunkDepth = 3;
    private const float SunkShade = 0.9f;

    public Button(float width, float height, Action? clicked = null)
    {
        TapArea = Rect.Centered(width, height);
        Clicked = clicked;
    }

    public Action? Clicked { get; set; }

    /// <summary>A disabled button is grey and swallows its presses.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Grey = !value;
        }
    } = true;

    /// <summary>False for an area that takes clicks without looking pressed, such as a dimmer.</summary>
    public bool Sinks { get; set; } = true;

    public bool IsHeld { get; private set; }

    internal override Matrix3x2 DrawnMatrix =>
        IsHeld && Sinks ? Compose(new Vector2(0, SunkDepth), new Vector2(SunkScale), 0) * LocalMatrix : LocalMatrix;

    internal override Color DrawnColor =>
        IsHeld && Sinks ? base.DrawnColor * new Color(SunkShade, SunkShade, SunkShade) : base.DrawnColor;

    protected override void OnPress(Vector2 point) => IsHeld = Enabled;

    protected override void OnRelease(bool inside)
    {
        var clicked = IsHeld && inside && Enabled;
        IsHeld = false;
        if (clicked)
            Clicked?.Invoke();
    }
}
