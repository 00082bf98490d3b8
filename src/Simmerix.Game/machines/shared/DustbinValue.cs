/*
 * Shows a cost as a negative number that grows, rises, fades and then removes itself. OnStart runs
 * Animate, where each wait is as long as the tween before it, so the steps follow one another and
 * last 0.2 + 1.5 + 0.2 = 1.9 seconds.
 */
namespace Simmerix.Game.Machines;

/// <summary>The cost of a wasted dish, floating up from the dustbin.</summary>
public sealed class DustbinValue : Node
{
    private const float GrowSeconds = 0.2f;
    private const float RiseSeconds = 1.5f;
    private const float FadeSeconds = 0.2f;
    private static readonly Vector2 Rise = new(0, -120);
    private static readonly TextStyle Style = new(44, Color.Rgb(0xe8503f)) { Outline = Color.White, OutlineWidth = 4 };

    public DustbinValue(int value)
    {
        ValueText = Add(new Label($"-{value}", Style));
        // Starts at nothing, so that the first tween can grow it to full size.
        Scale = Vector2.Zero;
    }

    public Label ValueText { get; }

    protected override void OnStart() => Run(Animate());

    private IEnumerable<Wait> Animate()
    {
        this.ScaleTo(1, GrowSeconds);
        yield return Wait.Seconds(GrowSeconds);
        // The target counts from the position that the creator gave the node.
        this.MoveTo(Position + Rise, RiseSeconds);
        yield return Wait.Seconds(RiseSeconds);
        this.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Destroy();
    }
}
