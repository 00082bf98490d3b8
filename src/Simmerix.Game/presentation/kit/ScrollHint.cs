namespace Simmerix.Game.Presentation;

/// <summary>A nodding arrow at the far end of a list, shown while there is more to come. Add it to that list.</summary>
public sealed class ScrollHint : Sprite
{
    private const float Margin = 24;
    private const float Nod = 4;

    private readonly ScrollList list;
    private readonly Vector2 axis;

    public ScrollHint(ScrollList list, bool horizontal = false) : base("ui/kit/scroll-hint")
    {
        this.list = list;
        (axis, Rotation) = horizontal ? (Vector2.UnitX, -90) : (Vector2.UnitY, 0);
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Visible = list.MaxOffset - list.Offset > Margin;
        Position = axis * (list.Size / 2 + new Vector2(Nod * (float)Math.Sin(Stage.Time.UnscaledNow * 5) - Margin));
    }
}
