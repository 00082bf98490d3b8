namespace Simmerix.Engine;

/// <summary>A plain or shaded rectangle, which covers the whole view unless it is given an area.</summary>
public class Panel(Color color) : Node
{
    public Color Color { get; set; } = color;
    public Rect Area { get; set; } = Rect.Everywhere;

    /// <summary>Makes a gradient from <see cref="Color"/> at the side <see cref="From"/> to this colour opposite.</summary>
    public Color? FarColor { get; set; }

    public FillFrom From { get; set; } = FillFrom.Top;

    protected internal override void OnDraw(DrawList list) => list.AddRectangle(Area, Color, FarColor ?? Color, From);
}
