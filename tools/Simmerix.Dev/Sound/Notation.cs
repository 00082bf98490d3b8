using System.Text.RegularExpressions;

namespace Simmerix.Dev;

/// <summary>A note placed in time, in steps. It glides through its pitches, which are MIDI numbers.</summary>
public sealed record Note(double Start, double Length, double[] Pitches, double Force, string Syllable);

/// <summary>
/// Reads notes such as <c>C5 Eb5:2 - C4+E4 C5~G5:3/ya x? |</c>. A colon gives the steps (else 1), <c>-</c> rests, <c>+</c> sounds
/// together, <c>~</c> glides, a slash gives a syllable, <c>x</c> is a drum beat, <c>?</c> plays softly and <c>|</c> ends a bar.
/// In music, 1, 3, 5, 7 and 8 are tones of the current chord and <c>*</c> is all of it.
/// </summary>
public static partial class Notation
{
    private const double SoftForce = 0.5;
    private const double MiddleC = 60;

    public static List<Note> Read(Score score, Track track, Random random)
    {
        var words = string.Join(' ', track.Notes).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        if (track.Scatter is [var count, var first, var last])
        {
            // One note in each equal share of the time leaves neither clumps nor holes.
            for (var i = 0; i < count; i++)
                Add(words[random.Next(words.Length)], first + (i + random.NextDouble()) * (last - first) / count);
        }
        else if (score.IsMusic)
        {
            foreach (var range in track.Bars.DefaultIfEmpty([1, score.Bars.Length]))
            {
                double step = (range[0] - 1) * Score.StepsPerBar;
                while (step < range[1] * Score.StepsPerBar)
                    step = words.Aggregate(step, (at, word) => Add(word, at));
            }
        }
        else
        {
            _ = words.Aggregate(0.0, (at, word) => Add(word, at));
        }
        return notes;

        double Add(string word, double step)
        {
            if (word == "|")
                return step % Score.StepsPerBar == 0 ? step : throw new FormatException($"A {track.Patch} bar ends at {step}.");
            if (Word().Match(word) is not { Success: true, Groups: var parts })
                throw new FormatException($"'{word}' is not a note.");
            var syllable = parts["syllable"].Value;
            var length = parts["length"].Success ? double.Parse(parts["length"].Value) : 1;
            var force = parts["soft"].Success ? SoftForce : 1;
            foreach (var pitches in Voices(parts["pitch"].Value, score, step))
                notes.Add(new(step, length, [.. pitches.Select(pitch => pitch + 12 * track.Octave)], force, syllable));
            return step + length;
        }
    }

    private static IEnumerable<double[]> Voices(string text, Score score, double step) => text switch
    {
        "-" => [],
        "x" => [[MiddleC]],
        "*" => Chord.At(score, step).Voicing.Select(pitch => new[] { pitch }),
        [var degree] => [[Chord.At(score, step).Tone(degree)]],
        _ => text.Split('+').Select(voice => voice.Split('~').Select(Pitch).ToArray()),
    };

    private static double Pitch(string name) => Chord.Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1);

    [GeneratedRegex(@"^(?<pitch>[^:/?]+)(:(?<length>[\d.]+))?(/(?<syllable>[a-z]+))?(?<soft>\?)?$")]
    private static partial Regex Word();
}
