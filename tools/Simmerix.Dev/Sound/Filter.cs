/*
 * Filters a signal one sample at a time. Both states carry over from call to call, so each signal
 * needs its own instance and its samples in order.
 */
namespace Simmerix.Dev;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
public sealed class Filter
{
    private double bandState;
    private double lowState;

    /// <summary>
    /// Starts at From and nears To exponentially: after sweep.Time about 63% of the way is done.
    /// Without To it stays at From.
    /// </summary>
    public double Next(double input, Sweep sweep, double time) =>
        Next(input, sweep.Pass, double.Lerp(sweep.To ?? sweep.From, sweep.From, Math.Exp(-time / sweep.Time)), sweep.Resonance);

    public double Next(double input, Pass pass, double hertz, double resonance)
    {
        var gain = Math.Tan(Math.PI * hertz / Synthesiser.Rate);
        var damping = 1 / resonance;
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch { Pass.Low => low, Pass.Band => band * damping, _ => input - damping * band - low };
    }
}
