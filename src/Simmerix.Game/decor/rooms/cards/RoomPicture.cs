namespace Simmerix.Game.Decor;

/// <summary>A small, framed view of a room as it can look when it is done.</summary>
public sealed class RoomPicture : Node
{
    private const float Border = 8;

    private static readonly Vector2 Shown = new(1180, 780);

    public RoomPicture(int room, float width)
    {
        var scale = (width - 2 * Border) / Shown.X;
        Add(Kit.Well(width, Shown.Y * scale + 2 * Border));
        var view = Add(new Node { Clip = Rect.Centered(Shown) }.Scaled(scale));
        // Each room shows off another of its styles.
        foreach (var piece in RoomPlan.Of(room).Pieces.OrderBy(piece => piece.Depth))
            view.Add(new Sprite(piece.Picture(room, room % piece.Looks.Length)).At(piece.At));
    }
}
