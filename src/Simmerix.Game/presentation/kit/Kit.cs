namespace Simmerix.Game.Presentation;

/// <summary>The colours that a card comes in.</summary>
public enum CardLook { Plain, Gold, Green, Blue, Grey }

/// <summary>The still pieces of a screen, each centred on its origin. Every text wraps and shrinks into the room given.</summary>
public static class Kit
{
    private const float BarHeight = 36;
    private const float BarInset = 6;
    private const float RaysTurnSeconds = 24;

    /// <summary>The cream sheet in its wooden frame, which is 24 wide at the top and sides and 34 at the foot.</summary>
    public static Sprite Frame(float width, float height) => new("ui/kit/window", width, height);

    /// <summary>A hollow in a window, for a list or a picture.</summary>
    public static Sprite Well(float width, float height) => new("ui/kit/well", width, height);

    public static Sprite Card(float width, float height, CardLook look = CardLook.Plain) => new(look.Picture(), width, height);

    public static string Picture(this CardLook look) => look switch
    {
        CardLook.Gold => "ui/kit/card-gold",
        CardLook.Green => "ui/kit/card-green",
        CardLook.Blue => "ui/kit/card-blue",
        CardLook.Grey => "ui/kit/card-grey",
        _ => "ui/kit/card",
    };

    /// <summary>A dark, translucent ground for white words over a picture.</summary>
    public static Sprite Plate(float width, float height = 40) => new("ui/kit/plate", width, height);

    public static Sprite Divider(float width) => new("ui/kit/divider", width, 8);

    public static Sprite Icon(string picture, float size = 64) => new Sprite(picture).FitInto(size);

    public static Label Heading(Func<string> words, float width, float height = 48) =>
        new Label(words, TextStyles.Heading).FitInto(width, height);

    public static Label Text(Func<string> words, float width, float height = 40) =>
        new Label(words, TextStyles.Body).FitInto(width, height);

    public static Label Note(Func<string> words, float width, float height = 32) =>
        new Label(words, TextStyles.Note).FitInto(width, height);

    /// <summary>One line of white, outlined lettering.</summary>
    public static Label Outlined(Func<string> words, float width, float size = 28, Tone? on = null) =>
        new Label(words, TextStyles.Outlined(size, on)).FitInto(width, size * 1.5f);

    public static Bar Bar(float width, Tone tone = Tone.Green) =>
        new("ui/kit/bar-track", tone.Picture("bar"), width, BarHeight, BarInset);

    /// <summary>A red rosette with a word or two on it, such as a discount.</summary>
    public static Sprite Seal(Func<string> words) => new Sprite("ui/kit/seal") { Rotation = -12 }
        .With(new Label(words, TextStyles.Outlined(24, Tone.Red)).FitInto(60, 52));

    /// <summary>A speech bubble with its tail in the middle of one side, such as <see cref="Anchor.Bottom"/>.</summary>
    public static Sprite Bubble(float width, float height, Vector2 side)
    {
        // The outline lies a little inside the picture, and further inside at the foot, where the shadow is.
        var outline = side * new Vector2(width / 2 - 2, height / 2 - (side.Y > 0 ? 6 : 2));
        var tail = new Sprite("ui/kit/bubble-tail") { Rotation = float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y)) };
        return new Sprite("ui/kit/bubble", width, height).With(tail.At(outline));
    }

    /// <summary>A slowly turning sunburst to put behind a reward.</summary>
    public static Sprite Rays(float size)
    {
        var rays = Icon("ui/kit/rays", size);
        rays.RotateTo(360, RaysTurnSeconds).Eased(Ease.Linear).Unscaled().Looping(yoyo: false);
        return rays;
    }

    /// <summary>Items side by side around the origin, their centres <paramref name="pitch"/> apart.</summary>
    public static Node Row(float pitch, params IEnumerable<Node> items) => Grid(int.MaxValue, pitch, 0, items);

    public static Node Column(float pitch, params IEnumerable<Node> items) => Grid(1, 0, pitch, items);

    /// <summary>Rows of items around the origin; a last row that is not full is centred too.</summary>
    public static Node Grid(int columns, float pitchX, float pitchY, params IEnumerable<Node> items)
    {
        var grid = new Node().With([.. items]);
        Arrange(grid.Children, columns, pitchX, pitchY);
        return grid;
    }

    /// <summary>Centres the active children of a row again, after some were switched on or off.</summary>
    public static void Respace(this Node row, float pitch) =>
        Arrange([.. row.Children.Where(child => child.Active)], int.MaxValue, pitch, 0);

    private static void Arrange(IReadOnlyList<Node> items, int columns, float pitchX, float pitchY)
    {
        var lastRow = (items.Count - 1) / columns;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, items.Count - row * columns);
            items[i].At((column - (inRow - 1) / 2f) * pitchX, (row - lastRow / 2f) * pitchY);
        }
    }
}
