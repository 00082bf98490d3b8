using System.Runtime.ExceptionServices;

namespace Simmerix.Engine;

// Unreadable files moved out of the way, never over an earlier one.
public sealed partial class DataFolder
{
    /// <summary>Renames an unreadable file, never over an earlier one, and answers its new name.</summary>
    /// <exception cref="IOException">The file could not be removed: see the other overload.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public string SetAside(string name)
    {
        var aside = SetAside(name, out var refusal);
        if (refusal is not null)
            ExceptionDispatchInfo.Throw(refusal);
        return aside!;
    }

    /// <summary>
    /// Renames an unreadable file, never over an earlier one, and answers its new name. A file that may not be removed (an
    /// immutable one) stays where it is, with <paramref name="refusal"/> saying why; the system's move has then copied it,
    /// and that copy is kept the first time only: once the same bytes lie aside, the answer is null and no copy is left.
    /// </summary>
    /// <exception cref="IOException">Not even a copy could be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public string? SetAside(string name, out Exception? refusal)
    {
        List<string> earlier = [.. Asides(name).TakeWhile(Exists)];
        var aside = AsideName(name);
        try
        {
            File.Move(PathOf(name), PathOf(aside));
            refusal = null;
            return aside;
        }
        catch (Exception failure) when (IsDiskFailure(failure) && Exists(name) && Exists(aside))
        {
            refusal = failure;
            var whole = SameBytes(name, aside);
            if (whole && !earlier.Any(copy => SameBytes(name, copy)))
                return aside;
            File.Delete(PathOf(aside));
            if (!whole)
                throw;
            return null;
        }
    }

    /// <summary>The name under which an unreadable file is kept: never that of an earlier one.</summary>
    public string AsideName(string name) => Asides(name).First(aside => !Exists(aside));

    private static IEnumerable<string> Asides(string name)
    {
        yield return name + ".damaged";
        for (var number = 2; ; number++)
            yield return $"{name}.damaged{number}";
    }

    private bool SameBytes(string name, string other)
    {
        using FileStream one = File.OpenRead(PathOf(name)), two = File.OpenRead(PathOf(other));
        if (one.Length != two.Length)
            return false;
        Span<byte> left = stackalloc byte[4096], right = stackalloc byte[4096];
        for (int read; (read = one.ReadAtLeast(left, left.Length, throwOnEndOfStream: false)) > 0;)
        {
            if (two.ReadAtLeast(right[..read], read, throwOnEndOfStream: false) != read || !left[..read].SequenceEqual(right[..read]))
                return false;
        }
        return true;
    }
}
