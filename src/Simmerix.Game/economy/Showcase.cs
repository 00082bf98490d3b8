namespace Simmerix.Game.Economy;

/// <summary>A hollow with turning rays and sparkles, in which something desirable is put on show.</summary>
public sealed class Showcase : Node
{
    private readonly Particles sparkles;

    public Showcase(float width, float height)
    {
        Add(Kit.Well(width, height));
        var longest = MathF.Max(width, height);
        Add(new Node { Clip = Rect.Centered(width - 8, height - 8) })
            .With(Kit.Rays(longest * 1.2f), Kit.Icon("ui/kit/glow", MathF.Min(width, height) * 1.3f));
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
