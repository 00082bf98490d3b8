namespace Simmerix.Dev;

/// <summary>Shapes a buzz into a syllable by moving three resonances from letter to letter.</summary>
public sealed class Throat(double size, string syllable)
{
    private const int Voicing = 3;
    private const int Breath = 4;

    // The three resonances in hertz, then how much of the buzz and of the breath is heard.
    private static readonly Dictionary<char, double[]> Letters = new()
    {
        ['a'] = [760, 1250, 2550, 1, 0.03],
        ['e'] = [500, 1800, 2500, 1, 0.03],
        ['i'] = [320, 2150, 2900, 1, 0.02],
        ['o'] = [500, 860, 2450, 1, 0.03],
        ['u'] = [330, 780, 2300, 1, 0.02],
        ['l'] = [340, 1150, 2700, 0.5, 0],
        ['m'] = [240, 1000, 2200, 0.55, 0],
        ['h'] = [620, 1400, 2500, 0, 0.2],
    };

    private static readonly double[] Bandwidths = [150, 170, 240];

    // These are the same for every letter; without them a voice is muffled.
    private static readonly double[] HighResonances = [3400, 4200, 5000];

    private readonly double[][] courses =
        [.. Enumerable.Range(0, Breath + 1).Select(column => syllable.Select(letter => Letters[letter][column]).ToArray())];

    private readonly Filter[] resonances = [.. Bandwidths.Concat(HighResonances).Select(_ => new Filter())];

    public double Shape(double buzz, double breath, double progress)
    {
        var sample = buzz * Synthesiser.Along(courses[Voicing], progress) + breath * Synthesiser.Along(courses[Breath], progress);
        for (var i = 0; i < Bandwidths.Length; i++)
        {
            var hertz = Synthesiser.Along(courses[i], progress);
            sample = resonances[i].Next(sample, Pass.Low, hertz * size, hertz / Bandwidths[i]);
        }
        for (var i = 0; i < HighResonances.Length; i++)
            sample = resonances[Bandwidths.Length + i].Next(sample, Pass.Low, HighResonances[i] * size, resonance: 6);
        return sample;
    }
}
