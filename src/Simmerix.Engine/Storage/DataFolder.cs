using System.Text;

namespace Simmerix.Engine;

/// <summary>The folder of the player's files. Failures are thrown as the framework's I/O exceptions.</summary>
/// <param name="durable">Whether a write waits for the disk. Headless runs, which save often, need not.</param>
public sealed partial class DataFolder(string root, bool durable = true)
{
    /// <summary>The most that a record or the settings may hold. A larger file is none of ours and is not read into memory.</summary>
    public const int MaxRecordBytes = 16 << 20;

    public string Root { get; } = root;

    /// <summary>Whether an exception is the disk's doing: full, read-only, gone.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the system would not let this user open a file: the file may be sound, and is not to be touched.</summary>
    public static bool IsRefusal(Exception exception) => exception is UnauthorizedAccessException;

    /// <summary>
    /// Asked before each change on disk, with a line that says what it is: false leaves the disk as it is, as though the
    /// program had been killed there; an exception refuses the change. For tests of what a crash or a refusal leaves.
    /// </summary>
    public Func<string, bool>? Gate { get; set; }

    /// <summary>Makes the renames and removals in a folder durable; a test may note the calls instead.</summary>
    public Action<string> SyncFolder { get; init; } = FolderSync.Sync;

    public string PathOf(string name) => SafePath.Below(Root, name) ?? throw new IOException($"'{name}' leaves the data folder");

    public bool Exists(string name) => !IsRemoved(name) && File.Exists(Current(name));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(Current(name));

    public string ReadText(string name) => File.ReadAllText(Current(name));

    /// <summary>The size of a file, in bytes.</summary>
    public long SizeOf(string name) => new FileInfo(Current(name)).Length;

    /// <summary>A record's text, read only if it is no larger than <see cref="MaxRecordBytes"/>.</summary>
    /// <exception cref="InvalidDataException">The file is larger.</exception>
    public string ReadRecord(string name)
    {
        using var reader = new StreamReader(Current(name), Encoding.UTF8);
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
        WriteDraft(draft, bytes, secret);
        Move(draft, path);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            Remove(PathOf(name));
    }

    private void WriteDraft(string draft, ReadOnlySpan<byte> bytes, bool secret)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        if (File.Exists(draft))
            Remove(draft);
        else if (Directory.Exists(draft))
            MoveFolderAside(draft);
        if (!Allowed($"write {Path.GetFileName(draft)}"))
            return;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(draft, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: durable);
    }

    // A folder at a draft's name is none of ours, but may hold someone's files: it goes aside, never away. One that cannot
    // be moved stays, and the draft's write then says that something stands in its way.
    private void MoveFolderAside(string path)
    {
        var aside = Asides(path).First(name => !Path.Exists(name));
        try
        {
            if (!Allowed($"move {Path.GetFileName(path)} to {Path.GetFileName(aside)}"))
                return;
            Directory.Move(path, aside);
            Log.Warning($"A folder stood where a save is written, and was moved to {Path.GetFileName(aside)}");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The refusal that follows is logged with the rest of the save's trouble, once.
        }
    }

    private void Move(string from, string to)
    {
        if (Allowed($"move {Path.GetFileName(from)} to {Path.GetFileName(to)}"))
            File.Move(from, to, overwrite: true);
    }

    private void Remove(string path)
    {
        if (Allowed($"delete {Path.GetFileName(path)}"))
            File.Delete(path);
    }

    private bool Allowed(string change) => Gate?.Invoke(change) ?? true;
}
