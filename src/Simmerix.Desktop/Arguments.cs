/*
 * Reads command-line words by taking them out of one shared list: flags and options are searched
 * for anywhere in it, and an option leaves together with its value. The order of calls matters,
 * because Word looks only at the front of what is left and refuses a word that starts with two
 * dashes, so options have to be read first. End comes last and refuses a leftover.
 */
namespace Simmerix.Desktop;

/// <summary>A mistake on the command line.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command line that is used up as it is read: options first, then the plain words.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> remaining = [.. words];

    /// <summary>
    /// Removes the first match only, so a flag given twice leaves one behind for End to refuse.
    /// </summary>
    public bool Flag(string name) => remaining.Remove(name);

    public string? Option(string name)
    {
        var index = remaining.IndexOf(name);
        if (index < 0)
            return null;
        // A name at the very end yields null here and fails like an empty value; "-5" passes,
        // "--5" does not.
        if (remaining.ElementAtOrDefault(index + 1) is not { Length: > 0 } value
            || value.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{name} needs a value.");
        remaining.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) => Option(name) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"{name} takes a whole number, not '{text}'."),
    };

    public (int Width, int Height)? Size(string name)
    {
        if (Option(name) is not { } text)
            return null;
        // A side that is no number becomes 0 and fails the range, and "1280x720x2" fails because
        // the pattern wants exactly two sides.
        return text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray() is
            [>= 320 and <= 8192 and var width, >= 180 and <= 8192 and var height]
            ? (width, height)
            : throw new UsageException($"{name} takes a size like 1280x720, from 320x180 to 8192x8192, not '{text}'.");
    }

    /// <summary>The next plain word.</summary>
    public string Word(string meaning)
    {
        if (remaining is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{meaning} is missing.");
        remaining.RemoveAt(0);
        return word;
    }

    /// <summary>
    /// The words stay in the list, so End would still refuse them afterwards.
    /// </summary>
    public IReadOnlyList<string> Rest() => remaining;

    /// <summary>Refuses whatever has not been read.</summary>
    public void End()
    {
        if (remaining is [var unknown, ..])
            throw new UsageException($"'{unknown}' is not an option.");
    }
}
