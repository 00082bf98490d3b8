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
    public string SetAside(string name)
    {
        var aside = name + ".damaged";
        for (var number = 2; Exists(aside); number++)
            aside = $"{name}.damaged{number}";
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    }
}
