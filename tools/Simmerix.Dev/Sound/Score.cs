namespace Simmerix.Dev;

/// <summary>One sound, written down as tracks of notes.</summary>
public sealed record Score
{
    public const int StepsPerBar = 8;

    public required Track[] Tracks { get; init; }

    /// <summary>The length of one step in seconds; in music a step is an eighth note.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>The part of a step by which every second step comes late.</summary>
    public double Swing { get; init; }

    /// <summary>One chord a bar, or two joined by a comma. A score with chords is music: stereo, and looped over them.</summary>
    public string[] Chords { get; init; } = [];

    /// <summary>The steps after which an effect repeats; 0 plays once.</summary>
    public double Loop { get; init; }

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public double Loudness { get; init; } = -15;

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; init; } = 0.1;

    public bool IsMusic => Chords.Length > 0;

    public string[] Bars => string.Join(' ', Chords).Split(' ');

    public double LoopSeconds => Step * (IsMusic ? Bars.Length * StepsPerBar : Loop);

    public double SecondsAt(double step) => Step * (step + Swing * (1 - Math.Abs(step % 2 - 1)));
}

/// <summary>What one instrument plays; see <see cref="Notation"/> for the notes.</summary>
public sealed record Track(string Patch, string[] Notes)
{
    /// <summary>The loudest moment in decibels, against the other tracks.</summary>
    public double Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    public int Octave { get; init; }

    /// <summary>The part of its written length for which a note is held.</summary>
    public double Hold { get; init; } = 1;

    /// <summary>In music, pairs of first and last bar, each filled by repeating the notes; all bars when empty.</summary>
    public int[][] Bars { get; init; } = [];

    /// <summary>[Count, first step, last step]: so many of the notes at random times, in place of all in turn.</summary>
    public int[]? Scatter { get; init; }
}
