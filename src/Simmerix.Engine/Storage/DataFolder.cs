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

    /// <summary>The list that names the drafts of a commit while they are moved over their files.</summary>
    public const string CommitList = "commit.list";

    /// <summary>The suffix of a commit's drafts, each beside the file that it replaces.</summary>
    public const string DraftSuffix = ".new";

    // The files of a commit that could not be finished, by name, with the draft that holds their content meanwhile.
    private readonly Dictionary<string, string> unfinished = new(StringComparer.Ordinal);

    /// <summary>
    /// Asked before each change on disk, with a line that says what it is: false leaves the disk as it is, as though the
    /// program had been killed there; an exception refuses the change. For tests of what a crash or a refusal leaves.
    /// </summary>
    public Func<string, bool>? Gate { get; set; }

    public string PathOf(string name) => SafePath.Below(Root, name) ?? throw new IOException($"'{name}' leaves the data folder");

    public bool Exists(string name) => File.Exists(Current(name));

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

    /// <summary>
    /// Replaces several files as one: after a crash or a refusal at any moment, either all of them hold their new content
    /// or all their old. Each is first written beside its old one, then a list names them, and only then are they moved
    /// over; the list goes last. A refusal before the list is written leaves every file as it was; one after it leaves the
    /// new contents in their drafts, where they are read from until the next save or start puts them in place. Either
    /// throws.
    /// </summary>
    public void Commit(IReadOnlyList<(string Name, byte[] Bytes)> files)
    {
        FinishCommit();
        var drafts = files.Select(file => PathOf(file.Name) + DraftSuffix).ToList();
        try
        {
            foreach (var (file, draft) in files.Zip(drafts))
                WriteDraft(draft, file.Bytes, secret: false);
            WriteBytes(CommitList, Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => file.Name))));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            foreach (var draft in drafts)
                TryDelete(draft);
            throw;
        }

        // From here the new contents are the files', whatever happens: what this cannot finish, the next save or start does.
        foreach (var (file, draft) in files.Zip(drafts))
            unfinished[file.Name] = draft;
        FinishCommit();
    }

    /// <summary>
    /// Completes a commit that a crash or a refusal broke off, and removes the drafts of one that never got its list.
    /// Until it has succeeded, the files that the commit names are read from their drafts.
    /// </summary>
    public void FinishCommit()
    {
        var list = PathOf(CommitList);
        if (File.Exists(list))
        {
            foreach (var name in File.ReadAllLines(list).Where(name => name != "" && SafePath.Below(Root, name) is not null))
                unfinished.TryAdd(name, PathOf(name) + DraftSuffix);
            foreach (var (name, draft) in unfinished.ToList())
            {
                if (File.Exists(draft))
                    Move(draft, PathOf(name));
                unfinished.Remove(name);
            }
            Remove(list);
        }
        unfinished.Clear();
        if (Directory.Exists(Root))
        {
            foreach (var stray in Directory.EnumerateFiles(Root, "*" + DraftSuffix).Append(list + ".tmp").Where(File.Exists))
                Remove(stray);
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
            Remove(PathOf(name));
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

    // Where a file's content is now: its draft while a commit that names it is unfinished.
    private string Current(string name) => unfinished.GetValueOrDefault(name) ?? PathOf(name);

    private void WriteDraft(string draft, ReadOnlySpan<byte> bytes, bool secret)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        if (File.Exists(draft))
            Remove(draft);
        if (!Allowed($"write {Path.GetFileName(draft)}"))
            return;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(draft, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: durable);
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

    private void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                Remove(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A draft without a list is dropped by the next commit or start.
        }
    }

    private bool Allowed(string change) => Gate?.Invoke(change) ?? true;
}
