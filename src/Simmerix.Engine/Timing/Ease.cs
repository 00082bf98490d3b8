/*
 * Bends a tween's even progress into a curve; each maps 0 to 0 and 1 to 1, within float rounding.
 */
namespace Simmerix.Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease { Linear, In, Out, InOut, InBack, OutBack, OutBounce, OutElastic }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// InBack, OutBack and OutElastic leave the range: at t = 0.5 InBack gives about -0.09 and
    /// OutBack 1.09.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t),
        Ease.OutElastic => 1 - MathF.Cos(t * 4.5f * MathF.PI) * MathF.Pow(1 - t, 3),
        _ => t,
    };
}
