namespace Simmerix.Engine;

/// <summary>The game's random numbers. The same seed and the same taps give the same game.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public int Between(int min, int maxInclusive) => Range(min, maxInclusive + 1);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Between(0, i);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
