/*
 * Builds three emitters for one kind of reward and replays them at a given point, so that
 * CurrencyFlights can keep one burst per kind and use it for each arrival.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The flash and the spray of stars at a counter, in the colours of what has arrived.</summary>
public sealed class ArrivalBurst : Node
{
    private static readonly ParticleStyle Flash = new()
    {
        Picture = "effects/rewards/halo",
        Burst = 1,
        Life = 0.35f,
        Speed = 0,
        Size = new(0.6f, 1.6f),
    };

    private static readonly ParticleStyle Stars = new()
    {
        Picture = "effects/particles/star",
        Burst = 14,
        Life = 0.5f,
        Speed = 260,
        Spread = 360,
        Gravity = 260,
        Spin = 240,
        Size = new(0.9f, 0.35f),
    };

    private readonly Particles[] emitters;

    public ArrivalBurst(EFFECT_TYPE type)
    {
        var colour = Color.Rgb(type switch { EFFECT_TYPE.COINS => 0xffc93c, EFFECT_TYPE.GEMS => 0xc58cff, _ => 0xff9f1c });
        // Each "with" makes a copy, so the colours of one kind never reach the shared Stars style
        // or another burst. The sparkles set no colours of their own.
        ParticleStyle[] styles =
        [
            Flash,
            Stars with { Colors = [colour, Color.Lerp(colour, Color.White, 0.5f)] },
            Stars with { Picture = "effects/particles/sparkle", Burst = 6, Speed = 170, Gravity = 0 },
        ];
        emitters = [.. styles.Select(style => Add(new Particles(style) { Unscaled = true }))];
    }

    public void PlayAt(Vector2 worldPosition)
    {
        // The emitters are children of this node, so the move has to come before they play.
        WorldPosition = worldPosition;
        foreach (var emitter in emitters)
            emitter.Play();
    }
}
