using System.Runtime.ExceptionServices;
using System.Text;

namespace Simmerix.Engine;

/// <summary>The folder of the player's files. Failures are thrown as the framework's I/O exceptions.</summary>
/// <param name="durable">Whether a write waits for the disk. Headless runs, which save often, need not.</param>
public sealed class DataFolder(string root, bool durable = true)
{
    /// <summary>The most that a record or the settings may hold. A larger file is none of ours and is not read into memory.</summary>
    public const int MaxRecordBytes = 16 << 20;

    public string Root { get; } = root;

    /// <summary>Whether an exception is the disk's doing: full, read-only, gone.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the system would not let this user open a file: the file may be sound, and is not to be touched.</summary>
    public static bool IsRefusal(Exception exception) => exception is UnauthorizedAccessException;

    public string PathOf(string name) => SafePath.Below(Root, name) ?? throw new IOException($"'{name}' leaves the data folder");

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>A record's text, read only if it is no larger than <see cref="MaxRecordBytes"/>.</summary>
    /// <exception cref="InvalidDataException">The file is larger.</exception>
    public string ReadRecord(string name)
    {
        using var reader = new StreamReader(PathOf(name), Encoding.UTF8);
        if (reader.BaseStream.Length > MaxRecordBytes)
            throw new InvalidDataException($"{name} holds {reader.BaseStream.Length} bytes, more than a record may.");
        return reader.ReadToEnd();
    }

    public void WriteText(string name, string text, bool secret = false) =>
        WriteBytes(name, Encoding.UTF8.GetBytes(text), secret);

    /// <summary>Replaces a file whole or not at all. A secret one can be read by this user only.</summary>
    public void WriteBytes(string name, ReadOnlySpan<byte> bytes, bool secret = false)
    {
        var path = PathOf(name);
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: durable);
        }

        File.Move(draft, path, overwrite: true);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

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
        var aside = name + ".damaged";
        List<string> earlier = [];
        for (var number = 2; Exists(aside); number++)
        {
            earlier.Add(aside);
            aside = $"{name}.damaged{number}";
        }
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
