/*
 * Builds a note sample by sample: Play sums sine partials, saws and noise, passes the sum through
 * the patch's optional throat and filter, and scales it by force and envelope. Hertz supplies the
 * pitch for each moment, and Along does the gliding, for Throat as well. Filter and throat are
 * made anew for each note, so notes share no state except the random source they are given.
 */
namespace Simmerix.Dev;

/// <summary>Turns one note on one patch into samples.</summary>
public static class Synthesiser
{
    public const int Rate = 44100;
    private const double HighestPartial = 16000;
    private const double VibratoOnset = 0.2;

    public static double[] Play(Patch patch, Note note, double seconds, Random random)
    {
        // The release sounds after the written length: 0.5 s with a release of 0.25 s gives 33075
        // samples.
        var samples = new double[(int)((seconds + patch.Release) * Rate)];
        var filter = new Filter();
        var throat = patch.Throat > 0 ? new Throat(patch.Throat, note.Syllable) : null;
        var sawRatios = Array.ConvertAll(patch.Saws, semitones => Math.Pow(2, semitones / 12));
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            var progress = Math.Min(time / seconds, 1);
            var hertz = Hertz(patch, note, time, progress);
            // Summing the phase keeps the wave continuous while the pitch moves; multiplying time
            // by the current pitch would make it jump.
            cycles += hertz / Rate;

            var sample = 0.0;
            foreach (var partial in patch.Partials)
            {
                // A partial holds a frequency ratio, a level and a decay. The limit is tested per
                // sample because the pitch moves: ratio 4 is dropped at 4400 Hz, being 17600 Hz.
                if (hertz * partial[0] < HighestPartial)
                    sample += Math.Sin(Math.Tau * cycles * partial[0]) * partial[1] * Fade(time, partial[2]);
            }
            foreach (var ratio in sawRatios)
                sample += Saw(cycles * ratio % 1, hertz * ratio / Rate);
            var hiss = random.NextDouble() * 2 - 1;
            // Crackle is the average number of pops per second. Both random numbers are drawn even
            // for a patch without noise.
            sample += hiss * (patch.Noise + (random.NextDouble() < patch.Crackle / Rate ? 8 : 0));

            if (throat is not null)
                sample = throat.Shape(sample, hiss, progress);
            if (patch.Filter is { } sweep)
                sample = filter.Next(sample, sweep, time);
            samples[i] = sample * note.Force * Envelope(patch, time, seconds);
        }
        return samples;
    }

    /// <summary>Eases between the entries of a list as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static double Along(double[] values, double progress)
    {
        // With three values, progress 0.75 gives place 1.5, halfway from the second to the third.
        // At progress 1 the index is already the last, hence the Min below.
        var place = progress * (values.Length - 1);
        var index = (int)place;
        var eased = (1 - Math.Cos(Math.PI * (place - index))) / 2;
        return double.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], eased);
    }

    private static double Hertz(Patch patch, Note note, double time, double progress)
    {
        var vibrato = Math.Sin(Math.Tau * patch.Vibrato[0] * time) * patch.Vibrato[1] * Math.Min(time / VibratoOnset, 1);
        // The bend starts Bend[0] semitones off the note and dies away; with a Bend[1] of 0 it
        // stays.
        var pitch = Along(note.Pitches, progress) + patch.Bend[0] * Fade(time, patch.Bend[1]) + vibrato;
        // Pitch 69 is 440 Hz, and 12 more doubles it.
        return 440 * Math.Pow(2, (pitch - 69) / 12);
    }

    // Quarter sines keep the power even where the release of a looped noise overlaps its own attack.
    private static double Envelope(Patch patch, double time, double seconds) =>
        Math.Sin(Math.PI / 2 * Math.Min(time / patch.Attack, 1))
        * Math.Cos(Math.PI / 2 * Math.Max(time - seconds, 0) / patch.Release)
        * Fade(time, patch.Decay);

    /// <summary>
    /// After one decay time about 37% is left; a decay of 0 means no fading.
    /// </summary>
    private static double Fade(double time, double decay) => decay > 0 ? Math.Exp(-time / decay) : 1;

    // The jump is rounded off over a sample each side; a sharp one would fold back as harsh, unrelated tones.
    private static double Saw(double phase, double step)
    {
        var value = 2 * phase - 1;
        // At phase 0 the correction lifts -1 to 0, and just before phase 1 it lowers 1 to 0, so
        // both ends meet.
        if (phase < step)
            return value + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? value - Math.Pow(1 - (1 - phase) / step, 2) : value;
    }
}
