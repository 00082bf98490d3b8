using static Simmerix.Dev.Synthesiser;

namespace Simmerix.Dev;

/// <summary>Renders a score: plays its tracks, balances them, adds the room, and closes the loop or trims the end.</summary>
public static class Mixdown
{
    // Encoding overshoots a little, so this leaves room below the promised -1 dB.
    private const double PeakDecibels = -2.5;
    private const double SilenceDecibels = -48;
    private const double StrumSeconds = 0.008;
    private const int Moment = Rate / 10;
    private const int FadeOut = Rate / 25;
    private const int LeadIn = Rate / 200;

    /// <summary>Gives two channels for music and one for an effect, the same on every run.</summary>
    public static double[][] Render(Score score, IReadOnlyDictionary<string, Patch> patches)
    {
        var random = new Random(1);
        var tracks = Array.ConvertAll(score.Tracks, track => Perform(score, track, patches[track.Patch], random));
        var length = tracks.Max(track => track.Length) + (int)(Reverb.TailSeconds * Rate);
        int[] sides = score.IsMusic ? [-1, 1] : [0];
        var channels = Array.ConvertAll(sides, side =>
        {
            var channel = new double[length];
            foreach (var (track, samples) in score.Tracks.Zip(tracks))
                Mix(samples, channel, LeadIn, Gain(track.Level) / Loudest(samples) * Math.Sqrt(1 + side * track.Pan));
            Reverb.Add(channel, score.Room, spread: side * 14);
            return score.LoopSeconds > 0 ? Wrap(channel, (int)Math.Round(score.LoopSeconds * Rate)) : Trim(channel);
        });
        var gain = Math.Min(Gain(score.Loudness) / channels.Max(Loudest), Gain(PeakDecibels) / channels.Max(Peak));
        return Array.ConvertAll(channels, channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    private static double[] Perform(Score score, Track track, Patch patch, Random random)
    {
        var notes = Notation.Read(score, track, random);
        var end = notes.Max(note => score.SecondsAt(note.Start + note.Length)) + patch.Release;
        var samples = new double[(int)(end * Rate) + Moment];
        foreach (var (index, note) in notes.GroupBy(note => note.Start).SelectMany(together => together.Index()))
        {
            var start = score.SecondsAt(note.Start);
            var seconds = (score.SecondsAt(note.Start + note.Length) - start) * track.Hold;

            // No player strikes a chord's notes at once, or any two notes equally hard.
            var touch = 1 - 0.15 * random.NextDouble();
            Mix(Play(patch, note, seconds, random), samples, (int)((start + index * StrumSeconds) * Rate), touch);
        }
        return samples;
    }

    private static void Mix(double[] source, double[] target, int offset, double gain)
    {
        for (var i = 0; i < source.Length; i++)
            target[offset + i] += source[i] * gain;
    }

    // What rings on past the end is heard under the beginning, so the loop has no seam.
    private static double[] Wrap(double[] channel, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    }

    private static double[] Trim(double[] channel)
    {
        var silence = Peak(channel) * Gain(SilenceDecibels);
        var lastHeard = Array.FindLastIndex(channel, sample => Math.Abs(sample) > silence);
        var trimmed = channel[..Math.Min(lastHeard + FadeOut, channel.Length)];
        for (var i = 0; i < FadeOut; i++)
            trimmed[^(i + 1)] *= (double)i / FadeOut;
        return trimmed;
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    private static double Loudest(double[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Moment ? 0 : samples[i - Moment] * samples[i - Moment]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / Moment);
    }

    private static double Peak(double[] samples) => samples.Max(Math.Abs);

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
