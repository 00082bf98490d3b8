/*
 * Builds its layers once, from back to front: the stage, the clipped rays and the sparkles. The
 * rays turn from construction on, but the sparkles start only when the node is enabled.
 */
namespace Simmerix.Game.Economy;

/// <summary>A blue stage with turning rays and sparkles, in which something desirable is put on show.</summary>
public sealed class Showcase : Node
{
    private const float TurnSeconds = 30;

    private readonly Particles sparkles;

    public Showcase(float width, float height)
    {
        Add(new Sprite("economy/parts/showcase", width, height));
        var longest = MathF.Max(width, height);
        // The clip is 4 units inside the stage on each side, because the rays, at 1.2 times the
        // longer side, would otherwise spill over its edge.
        Add(new Node { Clip = Rect.Centered(width - 8, height - 8) })
            .Add(Kit.Icon("economy/parts/beams", longest * 1.2f))
            .RotateTo(360, TurnSeconds).Eased(Ease.Linear).Unscaled().Looping(yoyo: false);
        sparkles = Add(new Particles(new ParticleStyle
        {
            Picture = "effects/particles/sparkle",
            Rate = 5,
            Life = 1.1f,
            Speed = 8,
            Spread = 360,
            Area = new(width - 50, height - 50),
            Size = new(1, 0.2f),
            Colors = [Color.White],
        })
        { Unscaled = true });
    }

    protected override void OnEnable() => sparkles.Play();
}
