namespace Simmerix.Dev;

/// <summary>A chord such as "Bb" or "Dm7", as semitones above C and above its root.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestRoot = 36;
    private const int LowestVoice = 57;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
    };

    /// <summary>All its tones within one octave round middle C, so that one chord leads smoothly to the next.</summary>
    public IEnumerable<double> Voicing => Intervals.Select(interval => Above(LowestVoice, Root + interval)).Order();

    public static Chord At(Score score, double step)
    {
        var bar = step / Score.StepsPerBar;
        var names = score.Bars[(int)bar].Split(',');
        var name = names[(int)(bar % 1 * names.Length)];
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        return new(Semitone(name[..rootLength]), Kinds[name[rootLength..]]);
    }

    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });

    /// <summary>One of its tones in the bass; a chord without a seventh gives the octave for it.</summary>
    public double Tone(char degree) => Above(LowestRoot, Root) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' when Intervals.Length > 3 => Intervals[3],
        _ => 12,
    };

    private static double Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
