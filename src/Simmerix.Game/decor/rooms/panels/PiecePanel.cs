namespace Simmerix.Game.Decor;

/// <summary>A speech-bubble panel that opens next to a piece, on the side where it hides least of it.</summary>
public abstract class PiecePanel : Node
{
    private const float Gap = 14;
    private const float PopSeconds = 0.1f;

    /// <summary>The part of the view that is free of counters at every shape of window.</summary>
    private static readonly Rect Free = new(-630, -288, 1260, 638);

    private static readonly Vector2[] Sides = [Anchor.Top, Anchor.Bottom, Anchor.Right, Anchor.Left];

    private readonly Vector2 size;

    protected PiecePanel(float width, float height)
    {
        (size, TapArea, Active) = (new(width, height), Rect.Centered(width, height), false);
        Add(new Sprite("ui/kit/bubble", width, height));
    }

    /// <summary>Shows the panel in place of the room's markers and buttons.</summary>
    protected void OpenBeside(Decoration piece)
    {
        var area = piece.Plan.Bare
            ? Rect.Centered(Vector2.Zero).Moved(piece.Plan.Marker)
            : piece.variations.Select(look => look.Bounds).Aggregate((all, one) => all.Union(one)).Moved(piece.Position);
        Position = Sides.Select(side => PlaceOn(side, area)).MinBy(place => Covered(area, place));
        Active = DecorUIHandler.IsUIActive = true;
        this.ScaleTo(1.1f, PopSeconds).Then(() => this.ScaleTo(1, PopSeconds));
        DecorManager.Instance.handleDecorInput();
    }

    private Vector2 PlaceOn(Vector2 side, Rect area) => Vector2.Clamp(
        area.Center + side * ((area.Size + size) / 2 + new Vector2(Gap)),
        Free.TopLeft + size / 2,
        Free.TopLeft + Free.Size - size / 2);

    private float Covered(Rect area, Vector2 place)
    {
        var panel = Rect.Centered(size).Moved(place);
        var common = panel.Overlaps(area) ? panel.Intersect(area) : default;
        return common.Width * common.Height;
    }
}
