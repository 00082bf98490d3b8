using System.Text;

namespace Simmerix.Engine;

// Several files replaced as one, and a start that finishes what a crash broke off.
public sealed partial class DataFolder
{
    /// <summary>The list that names the drafts of a commit while they are moved over their files.</summary>
    public const string CommitList = "commit.list";

    /// <summary>The suffix of a commit's drafts, each beside the file that it replaces.</summary>
    public const string DraftSuffix = ".new";

    // The other name of a draft, for a commit made while the list of a kept one names the first.
    private const string OtherDraftSuffix = ".new2";

    // How the list names a file that the commit removes. No file of the player's begins so.
    private const string Removal = "-";

    // How the list names a draft under its other name: the file, this, then the draft.
    private const char DraftNamed = '\t';

    // The files of a commit that could not be finished, in the list's order, each with the draft that holds its content
    // meanwhile; one that the commit removes has none, and reads as gone.
    private readonly List<(string Name, string? Draft)> unfinished = [];

    /// <summary>Whether a commit is on disk with its list, but not all of its files are in place yet.</summary>
    public bool IsUnfinished => unfinished.Count > 0;

    /// <summary>
    /// Replaces several files as one: after a crash or a refusal at any moment, either all of them hold their new content
    /// or all their old. Each is first written beside its old one, then a list names them, and only then are they moved
    /// over; the list goes last. A refusal before the list is written leaves every file as it was and is thrown; one after
    /// it leaves the new contents in their drafts, where they are read from until a later commit or start puts them in
    /// place, and the commit is kept. Once all are in place the folder is synced, so that a commit that has returned
    /// outlasts a power cut. A file without bytes is removed, as one of the commit.
    /// </summary>
    /// <remarks>
    /// A kept commit that cannot be finished yet does not stop this one: its drafts are written under names that the kept
    /// list does not use, and its list, which names the kept files that it does not replace as well, takes the place of the
    /// kept one in one rename. A start finds one list or the other, each whole.
    /// </remarks>
    /// <param name="secrets">The names among them of files that only this user may read.</param>
    /// <exception cref="IOException">Refused before the list was written: nothing changed.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public CommitOutcome Commit(IReadOnlyList<(string Name, byte[]? Bytes)> files, IReadOnlySet<string>? secrets = null)
    {
        var kept = KeepUnfinished();
        var named = kept.Count > 0 ? ReadList() : [];
        var drafts = files.Select(file => DraftOf(file.Name, named)).ToList();
        List<(string Name, string? Draft)> listed =
        [
            .. files.Zip(drafts, (file, draft) => (file.Name, file.Bytes is null ? null : draft)),
            .. kept.Where(entry => !files.Any(file => file.Name == entry.Name)),
        ];
        try
        {
            foreach (var (file, draft) in files.Zip(drafts))
            {
                if (file.Bytes is { } bytes)
                    WriteDraft(PathOf(draft), bytes, secret: secrets?.Contains(file.Name) == true);
            }
            WriteBytes(CommitList, Encoding.UTF8.GetBytes(string.Join('\n', listed.Select(Line))));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            foreach (var draft in drafts)
                TryDelete(PathOf(draft));
            throw;
        }

        // From here the new contents are the files', whatever happens: what this cannot finish, a later commit or start does.
        unfinished.Clear();
        unfinished.AddRange(listed);
        try
        {
            if (kept.Count > 0)
            {
                // The kept drafts that this commit replaces go only once no power cut can bring back the list that named them.
                if (durable)
                    SyncFolder(Root);
                foreach (var (_, draft) in kept.Where(entry => files.Any(file => file.Name == entry.Name)))
                {
                    if (draft is not null)
                        TryDelete(PathOf(draft));
                }
            }
            FinishCommit();
            return CommitOutcome.InPlace;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return new CommitOutcome(failure);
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
        unfinished.Clear();
        if (File.Exists(list))
        {
            // In the list's order, so that what is in place is always the part of it before what is not.
            unfinished.AddRange(ReadList());
            while (unfinished.Count > 0)
            {
                var (name, draft) = unfinished[0];
                if (draft is null)
                {
                    if (File.Exists(PathOf(name)))
                        Remove(PathOf(name));
                }
                else if (File.Exists(PathOf(draft)))
                {
                    Move(PathOf(draft), PathOf(name));
                }
                unfinished.RemoveAt(0);
            }
            Remove(list);
            if (durable)
                SyncFolder(Root);
        }
        if (Directory.Exists(Root))
        {
            var strays = Directory.EnumerateFiles(Root).Where(path =>
                path.EndsWith(DraftSuffix, StringComparison.Ordinal) || path.EndsWith(OtherDraftSuffix, StringComparison.Ordinal));
            foreach (var stray in strays.Append(list + ".tmp").Where(File.Exists).ToList())
                Remove(stray);
        }
    }

    // A kept commit stays, to be named again by the next list; a refusal with no commit left unfinished refuses this one.
    private List<(string Name, string? Draft)> KeepUnfinished()
    {
        try
        {
            FinishCommit();
        }
        catch (Exception failure) when (IsDiskFailure(failure) && IsUnfinished)
        {
            // What stopped it still stands; this commit is kept beside it, or put in place with it.
        }
        return [.. unfinished];
    }

    // A file's draft goes where no draft that the standing list names lies, so a crash before this list replaces it
    // cannot put a newer content in place with the older commit.
    private static string DraftOf(string name, List<(string Name, string? Draft)> named) =>
        named.Any(entry => entry.Name == name && entry.Draft == name + DraftSuffix)
            ? name + OtherDraftSuffix
            : name + DraftSuffix;

    private static string Line((string Name, string? Draft) entry) => entry.Draft switch
    {
        null => Removal + entry.Name,
        var draft when draft == entry.Name + DraftSuffix => entry.Name,
        var draft => entry.Name + DraftNamed + draft,
    };

    private List<(string Name, string? Draft)> ReadList()
    {
        List<(string Name, string? Draft)> entries = [];
        foreach (var line in File.ReadAllLines(PathOf(CommitList)))
        {
            var (name, draft) = line.StartsWith(Removal, StringComparison.Ordinal) ? (line[Removal.Length..], null)
                : line.Split(DraftNamed) is [var file, var other] ? (file, other)
                : (line, line + DraftSuffix);
            // Only names in the folder, and only a draft beside its file, are followed.
            if (name == "" || SafePath.Below(Root, name) is null || entries.Any(entry => entry.Name == name)
                || draft is not null && draft != name + DraftSuffix && draft != name + OtherDraftSuffix)
            {
                continue;
            }
            entries.Add((name, draft));
        }
        return entries;
    }

    // Where a file's content is now: its draft while a commit that names it is unfinished.
    private string Current(string name)
    {
        foreach (var (listed, draft) in unfinished)
        {
            if (listed == name)
                return draft is null ? throw new FileNotFoundException($"{name} is removed by a save that is not in place yet.") : PathOf(draft);
        }
        return PathOf(name);
    }

    private bool IsRemoved(string name) => unfinished.Any(entry => entry.Name == name && entry.Draft is null);

    private void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                Remove(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A draft that no list names is dropped by the next commit or start.
        }
    }
}

/// <summary>What became of a commit whose list reached the disk.</summary>
/// <param name="Refusal">
/// What stopped its files from being put in place, or null once they all are. A kept commit's new contents are the
/// player's: they are read from their drafts, and the first commit or start after the disk allows puts them in place.
/// </param>
public readonly record struct CommitOutcome(Exception? Refusal)
{
    public static CommitOutcome InPlace => default;

    public bool IsKept => Refusal is not null;
}
