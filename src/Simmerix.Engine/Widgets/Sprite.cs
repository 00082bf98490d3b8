namespace Simmerix.Engine;

/// <summary>Shows a picture with its pivot on the node's origin.</summary>
public class Sprite : Node
{
    public Sprite(string? picture = null) => Show(picture);

    public Sprite(string picture, float width, float height) : this(picture) => Size = new Vector2(width, height);

    public Picture? Picture { get; set; }

    /// <summary>Stretches the picture over this size around the origin; one with slice borders keeps them as they are.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Scales whatever picture is shown to fit this box, and centres it on the origin.</summary>
    public Vector2? Box { get; set; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>What the picture covers, in the node's space.</summary>
    public Rect Bounds => (Size, Box, Picture) switch
    {
        ({ } size, _, _) => Rect.Centered(size),
        (_, { } box, { Bounds: var own }) => Rect.Centered(own.Size * MathF.Min(box.X / own.Width, box.Y / own.Height)),
        _ => Picture?.Bounds ?? default,
    };

    /// <summary>Changes the picture by name; null shows none.</summary>
    public void Show(string? picture) => Picture = picture is null ? null : Stage.Content.Picture(picture);

    public Sprite FitInto(float width, float height)
    {
        Box = new Vector2(width, height);
        return this;
    }

    public Sprite FitInto(float size) => FitInto(size, size);

    protected internal override void OnDraw(DrawList list)
    {
        if (Picture is not null && Fill > 0)
            list.AddPicture(Picture, Bounds, MathF.Min(Fill, 1), FillFrom);
    }
}
