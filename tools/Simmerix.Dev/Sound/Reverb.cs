namespace Simmerix.Dev;

/// <summary>A small warm room: damped echoes side by side, smeared by all-pass filters.</summary>
public static class Reverb
{
    public const double TailSeconds = 2;
    private const double Feedback = 0.78;
    private const double Damping = 0.35;
    private const double LowestHertz = 280;

    // Lengths in samples, primes so that no two echoes keep falling together.
    private static readonly int[] Echoes = [1087, 1181, 1283, 1361, 1433, 1511, 1579, 1663];
    private static readonly int[] Smears = [563, 431, 337, 223];

    /// <summary>Adds the room to a channel. Channels with different <paramref name="spread"/> sound wide.</summary>
    public static void Add(double[] channel, double amount, int spread)
    {
        // Bass would turn the room to mud.
        var filter = new Filter();
        var sent = Array.ConvertAll(channel, sample => filter.Next(sample, Pass.High, LowestHertz, 0.7));
        var wet = new double[channel.Length];
        foreach (var length in Echoes)
        {
            var line = new double[length + spread];
            var damped = 0.0;
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref line[i % line.Length];
                wet[i] += echo / Math.Sqrt(Echoes.Length);
                damped = double.Lerp(echo, damped, Damping);
                echo = sent[i] + damped * Feedback;
            }
        }
        foreach (var length in Smears)
        {
            var line = new double[length + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var delayed = ref line[i % line.Length];
                var fed = wet[i] + delayed / 2;
                wet[i] = delayed - fed / 2;
                delayed = fed;
            }
        }
        for (var i = 0; i < wet.Length; i++)
            channel[i] += wet[i] * amount;
    }
}
