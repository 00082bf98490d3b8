/*
 * Shows a still glow and restarts its twinkle each time the node is enabled, so a FlyEffect that
 * goes inactive between flights sparkles again on the next one.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The golden shine and twinkle behind a flying icon.</summary>
public sealed class Halo : Node
{
    private static readonly ParticleStyle Twinkle = new()
    {
        Picture = "effects/particles/sparkle",
        Rate = 14,
        Life = 0.5f,
        Speed = 90,
        Spread = 360,
        Area = new(30, 30),
        Size = new(0.9f, 0.3f),
        Colors = [Color.White, Color.Rgb(0xffe680)],
    };

    private readonly Particles twinkle;

    public Halo()
    {
        Add(new Sprite("effects/rewards/halo"));
        twinkle = Add(new Particles(Twinkle) { Unscaled = true });
    }

    protected override void OnEnable() => twinkle.Play();
}
