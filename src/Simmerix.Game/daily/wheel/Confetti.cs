namespace Simmerix.Game.Daily;

/// <summary>One round burst of confetti at each <see cref="Particles.Play"/>.</summary>
internal sealed class Confetti() : Particles(new ParticleStyle
{
    Picture = "effects/particles/confetti",
    Burst = 70,
    Life = 2,
    Speed = 480,
    Spread = 360,
    Gravity = 420,
    Spin = 420,
    Colors = [Palette.Tomato, Palette.Gold, Palette.Leaf, Palette.Sky, Palette.Plum],
});
