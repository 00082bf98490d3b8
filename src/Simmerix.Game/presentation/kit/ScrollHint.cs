namespace Simmerix.Game.Presentation;

/// <summary>
/// A nodding arrow past the far end of a list, shown while there is more to come. Add it beside the list, not into it, and
/// leave it a <see cref="Gutter"/> there, so that it never lies on an item.
/// </summary>
public sealed class ScrollHint : Sprite
{
    /// <summary>The room that the arrow takes beyond the list's end.</summary>
    public const float Gutter = 40;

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
        Visible = list.IsActiveInTree && list.MaxOffset - list.Offset > Margin;
        // The arrow nods away from the list, from its edge to the gutter's.
        var nod = Nod / 2 * (1 + (float)Math.Sin(Stage.Time.UnscaledNow * 5));
        var reach = Vector2.Dot(list.Size, axis) / 2 + (Gutter - Nod) / 2 + nod;
        Position = list.Position + axis * reach;
    }
}
