namespace Simmerix.Desktop;

/// <summary>
/// Keeps the sum of the sounds under a ceiling. It looks a little ahead, turns the whole mix down just before a peak and back
/// up slowly after it, so that effects stay above the music and nothing is clipped.
/// </summary>
public sealed class Limiter
{
    /// <summary>Half a decibel under −1 dBFS, which a player's device may otherwise overshoot when it converts.</summary>
    public static readonly float Ceiling = Decibels(-1.5f);

    // What the gain still lets through within the look-ahead is cut off here, never above −1 dBFS.
    private static readonly float Safety = Decibels(-1.1f);

    private const int LookAheadFrames = Mixer.Rate / 500;
    private static readonly float Attack = 1 - MathF.Exp(-5f / LookAheadFrames);
    private static readonly float Release = MathF.Exp(-1f / (Mixer.Rate * 0.15f));

    private readonly float[] delay = new float[LookAheadFrames * Mixer.Channels];
    private int next;
    private float envelope;
    private float gain = 1;

    /// <summary>Limits interleaved stereo in place; what comes out is what went in two milliseconds earlier.</summary>
    public void Process(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += Mixer.Channels)
        {
            var (left, right) = (samples[i], samples[i + 1]);
            envelope = MathF.Max(MathF.Max(MathF.Abs(left), MathF.Abs(right)), envelope * Release);
            var wanted = envelope > Ceiling ? Ceiling / envelope : 1;
            gain = wanted < gain ? gain + (wanted - gain) * Attack : wanted;

            samples[i] = Math.Clamp(delay[next] * gain, -Safety, Safety);
            samples[i + 1] = Math.Clamp(delay[next + 1] * gain, -Safety, Safety);
            (delay[next], delay[next + 1]) = (left, right);
            next = (next + Mixer.Channels) % delay.Length;
        }
    }

    private static float Decibels(float level) => MathF.Pow(10, level / 20);
}
