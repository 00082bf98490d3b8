namespace Simmerix.Engine;

/// <summary>One of the player's files that is only ever written together with the others that changed.</summary>
public interface ISavedFile
{
    string FileName { get; }

    /// <summary>Whether only this user may read the file.</summary>
    bool IsSecret => false;

    /// <summary>The file's whole new content, or null while it is to stay as it is on disk.</summary>
    /// <exception cref="IOException">The file may not be replaced; nothing is saved, as for a write that the disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    byte[]? Draft();

    /// <summary>The content that the last draft held is now the file's.</summary>
    void Written();
}

/// <summary>
/// Saves the player's files as one. Code that changes what is kept asks for a save; at the end of that step, and on focus
/// loss, pause and quit, every file that changed is written in one commit, so that a reward and the mark that says it was
/// given reach the disk together or not at all, whichever file holds each and in whatever order they were changed.
/// </summary>
public sealed class SaveBatch(DataFolder files)
{
    // While something waits for a save that the disk refused, that save is tried again this many steps later.
    private const int RetrySteps = GameTime.StepsPerSecond;

    private readonly List<ISavedFile> members = [];
    private readonly List<Action> whenSaved = [];
    private bool requested;
    private long? retryAt;

    /// <summary>Told once for each save that the disk refused; the files are as they were, and the changes wait.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Told of each save that went through, even one that had nothing new to write.</summary>
    public event Action? Committed;

    /// <summary>Whether a save has been asked for and not yet made.</summary>
    public bool IsRequested => requested;

    /// <summary>Has the file written with the others from the next save on.</summary>
    public void Join(ISavedFile file)
    {
        members.RemoveAll(member => member.FileName == file.FileName);
        members.Add(file);
    }

    /// <summary>Asks for a save at the end of this step, or at once outside one.</summary>
    public void Request() => requested = true;

    /// <summary>
    /// Asks for a save, and runs the action once it has gone through: once every change made until now is on disk. While
    /// the disk refuses, the save is tried again every second and the action waits; a crash before then drops it.
    /// </summary>
    public void WhenSaved(Action action)
    {
        whenSaved.Add(action);
        Request();
    }

    /// <summary>Makes the save that was asked for, if one was.</summary>
    public void SaveIfRequested()
    {
        if (requested || Stage.Time.Frame >= retryAt)
            SaveNow();
    }

    /// <summary>Writes every file that changed, in one commit. False, with nothing changed on disk, if it was refused.</summary>
    public bool SaveNow()
    {
        (requested, retryAt) = (false, null);
        List<(ISavedFile File, byte[] Bytes)> drafts = [];
        try
        {
            foreach (var member in members)
            {
                if (member.Draft() is { } bytes)
                    drafts.Add((member, bytes));
            }
            if (drafts.Count > 0)
            {
                files.Commit([.. drafts.Select(draft => (draft.File.FileName, draft.Bytes))],
                    drafts.Where(draft => draft.File.IsSecret).Select(draft => draft.File.FileName).ToHashSet());
            }
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Caught Exception :{failure.Message}");
            Failed?.Invoke(failure);
            if (whenSaved.Count > 0)
                retryAt = Stage.Time.Frame + RetrySteps;
            return false;
        }

        drafts.ForEach(draft => draft.File.Written());
        Committed?.Invoke();
        List<Action> due = [.. whenSaved];
        whenSaved.Clear();
        due.ForEach(action => Log.Guard(action));
        return true;
    }
}
