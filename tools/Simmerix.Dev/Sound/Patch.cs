namespace Simmerix.Dev;

/// <summary>An instrument: what it is made of, and how a note on it swells, bends and dies away. Times are seconds.</summary>
public sealed record Patch
{
    /// <summary>Sine waves, each as [multiple of the pitch, gain, time to fade to a third (0 holds)].</summary>
    public double[][] Partials { get; init; } = [];

    /// <summary>Sawtooth waves, each as its distance from the pitch in semitones.</summary>
    public double[] Saws { get; init; } = [];

    public double Noise { get; init; }

    /// <summary>Random ticks a second, as of spitting oil.</summary>
    public double Crackle { get; init; }

    public Sweep? Filter { get; init; }

    /// <summary>Makes this a voice that sings a note's syllable: 1 is a man's throat, more is a smaller one.</summary>
    public double Throat { get; init; }

    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which the whole note fades to a third; 0 holds it.</summary>
    public double Decay { get; init; }

    public double Release { get; init; } = 0.05;

    /// <summary>[Semitones off the pitch at which a note starts, time to slide home].</summary>
    public double[] Bend { get; init; } = [0, 1];

    /// <summary>[Waves a second, depth in semitones].</summary>
    public double[] Vibrato { get; init; } = [0, 0];
}

/// <summary>A filter whose frequency slides from one value to another, in hertz.</summary>
public sealed record Sweep(Pass Pass, double From, double? To = null, double Time = 0.1, double Resonance = 0.7);

/// <summary>The frequencies that a filter lets through.</summary>
public enum Pass { Low, Band, High }
