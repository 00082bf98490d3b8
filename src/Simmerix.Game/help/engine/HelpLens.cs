namespace Simmerix.Game.Help;

/// <summary>A dark overlay with a round hole: one picture of the hole, and four plain sides that reach to the edges.</summary>
public sealed class HelpLens : Node
{
    /// <summary>The hole's radius in its picture, and half that picture's width.</summary>
    private const float DrawnRadius = 100;
    private const float DrawnReach = 128;

    private const float LeastRadius = 52;
    private const float Margin = 16;

    private static readonly Color Shade = Color.Rgb(0x24120c).WithAlpha(0.6f);

    private readonly Sprite hole = new("help/tutorial/lens");
    private readonly Panel[] sides = [new(Shade), new(Shade), new(Shade), new(Shade)];

    public HelpLens() => this.With(sides).With(hole);

    /// <summary>Keeps taps from everything but the target, for a scene in which not every button asks the tutorial.</summary>
    public bool BlocksTaps { get; set; }

    public void Open(Rect lit, Rect target)
    {
        var radius = MathF.Max(LeastRadius, MathF.Max(lit.Width, lit.Height) / 2 + Margin);
        var scale = radius / DrawnRadius;
        hole.At(lit.Center).Scaled(scale).Active = true;
        Surround(Rect.Centered(new Vector2(2 * DrawnReach * scale)).Moved(lit.Center), target);
    }

    public void Close()
    {
        hole.Active = false;
        Surround(default, default);
    }

    /// <summary>What lies above, below, left or right of a gap.</summary>
    private static Rect Side(int index, Rect gap)
    {
        var all = Rect.Everywhere;
        return index switch
        {
            0 => Rect.Between(all.TopLeft, new(all.Right, gap.Y)),
            1 => Rect.Between(new(all.X, gap.Bottom), new(all.Right, all.Bottom)),
            2 => Rect.Between(new(all.X, gap.Y), new(gap.X, gap.Bottom)),
            _ => Rect.Between(new(gap.Right, gap.Y), new(all.Right, gap.Bottom)),
        };
    }

    private void Surround(Rect picture, Rect target)
    {
        for (var i = 0; i < sides.Length; i++)
            (sides[i].Area, sides[i].TapArea) = (Side(i, picture), BlocksTaps ? Side(i, target) : null);
    }
}
