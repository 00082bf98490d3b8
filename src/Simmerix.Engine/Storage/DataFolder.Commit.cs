using System.Text;

namespace Simmerix.Engine;

// Several files replaced as one, and a start that finishes what a crash broke off.
public sealed partial class DataFolder
{
    /// <summary>The list that names the drafts of a commit while they are moved over their files.</summary>
    public const string CommitList = "commit.list";

    /// <summary>The suffix of a commit's drafts, each beside the file that it replaces.</summary>
    public const string DraftSuffix = ".new";

    // How the list names a file that the commit removes. No file of the player's begins so.
    private const string Removal = "-";

    // The files of a commit that could not be finished, by name, with the draft that holds their content meanwhile, and
    // those among them that it removes: they have no draft, and read as gone.
    private readonly Dictionary<string, string> unfinished = new(StringComparer.Ordinal);
    private readonly HashSet<string> removed = new(StringComparer.Ordinal);

    /// <summary>Whether a commit is on disk with its list, but not all of its files are in place yet.</summary>
    public bool IsUnfinished => unfinished.Count > 0;

    /// <summary>
    /// Replaces several files as one: after a crash or a refusal at any moment, either all of them hold their new content
    /// or all their old. Each is first written beside its old one, then a list names them, and only then are they moved
    /// over; the list goes last. A refusal before the list is written leaves every file as it was; one after it leaves the
    /// new contents in their drafts, where they are read from until the next save or start puts them in place, and throws
    /// <see cref="CommitKeptException"/>. Once all are in place the folder is synced, so that a commit that has returned
    /// outlasts a power cut. A file without bytes is removed, as one of the commit.
    /// </summary>
    /// <param name="secrets">The names among them of files that only this user may read.</param>
    /// <exception cref="CommitKeptException">The list was written, but not every file could be put in place.</exception>
    public void Commit(IReadOnlyList<(string Name, byte[]? Bytes)> files, IReadOnlySet<string>? secrets = null)
    {
        FinishCommit();
        var drafts = files.Select(file => PathOf(file.Name) + DraftSuffix).ToList();
        try
        {
            foreach (var (file, draft) in files.Zip(drafts))
            {
                if (file.Bytes is { } bytes)
                    WriteDraft(draft, bytes, secret: secrets?.Contains(file.Name) == true);
            }
            var lines = files.Select(file => file.Bytes is null ? Removal + file.Name : file.Name);
            WriteBytes(CommitList, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            foreach (var draft in drafts)
                TryDelete(draft);
            throw;
        }

        // From here the new contents are the files', whatever happens: what this cannot finish, the next save or start does.
        foreach (var (file, draft) in files.Zip(drafts))
        {
            unfinished[file.Name] = draft;
            if (file.Bytes is null)
                removed.Add(file.Name);
        }
        try
        {
            FinishCommit();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new CommitKeptException(failure);
        }
    }

    /// <summary>
    /// Completes a commit that a crash or a refusal broke off, and removes the drafts of one that never got its list.
    /// Until it has succeeded, the files that the commit names are read from their drafts. The folder is synced once the
    /// moves and the list's removal are made.
    /// </summary>
    public void FinishCommit()
    {
        var list = PathOf(CommitList);
        if (File.Exists(list))
        {
            foreach (var line in File.ReadAllLines(list))
            {
                var name = line.StartsWith(Removal, StringComparison.Ordinal) ? line[Removal.Length..] : line;
                if (name == "" || SafePath.Below(Root, name) is null || !unfinished.TryAdd(name, PathOf(name) + DraftSuffix))
                    continue;
                if (name != line)
                    removed.Add(name);
            }
            foreach (var (name, draft) in unfinished.ToList())
            {
                if (removed.Contains(name) && File.Exists(PathOf(name)))
                    Remove(PathOf(name));
                else if (File.Exists(draft))
                    Move(draft, PathOf(name));
                unfinished.Remove(name);
                removed.Remove(name);
            }
            Remove(list);
            if (durable)
                SyncFolder(Root);
        }
        unfinished.Clear();
        removed.Clear();
        if (Directory.Exists(Root))
        {
            foreach (var stray in Directory.EnumerateFiles(Root, "*" + DraftSuffix).Append(list + ".tmp").Where(File.Exists))
                Remove(stray);
        }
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
}

/// <summary>
/// A commit whose list is on disk, but whose files could not all be put in place: its new contents are kept in their drafts,
/// are read from there, and are put in place by the next save or start. Its cause is the disk's refusal.
/// </summary>
public sealed class CommitKeptException(Exception cause) : IOException(cause.Message, cause)
{
    public Exception Cause => InnerException!;
}
