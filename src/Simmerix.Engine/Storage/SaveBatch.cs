namespace Simmerix.Engine;

/// <summary>
/// Saves the player's files as one. Code that changes what is kept asks for a save; at the end of that step, and on focus
/// loss, pause and quit, every file that changed is written in one commit, so that a reward and the mark that says it was
/// given reach the disk together or not at all, whichever file holds each and in whatever order they were changed.
/// </summary>
public sealed class SaveBatch(DataFolder files)
{
    // While something waits for a save that the disk refused, or a save's files wait to be put in place, the save is
    // tried again this many steps later.
    private const int RetrySteps = GameTime.StepsPerSecond;

    private readonly List<SavedFile> members = [];
    private readonly List<Action> whenSaved = [];
    private bool requested;
    private long? retryAt;

    // Whether the last save was refused or left its files unfinished: logged once as it starts, and once as it ends.
    private bool troubled;

    // Whether a refusal was logged since the last save that went through whole.
    private bool refusalLogged;

    /// <summary>Told once for each save that the disk refused; the files are as they were, and the changes wait.</summary>
    public event Action<Exception>? Failed;

    /// <summary>
    /// Told of a save that reached the disk, but whose files could not all be put in place: they are the player's, kept
    /// beside their files and read from there, and put in place by the first retry, save or start after the disk takes
    /// them, which may not be this run or the next while what stopped them stays. It also counts as a save that went
    /// through.
    /// </summary>
    public event Action<Exception>? Kept;

    /// <summary>Told of each save that went through, even one that had nothing new to write.</summary>
    public event Action? Committed;

    /// <summary>Whether a save has been asked for and not yet made.</summary>
    public bool IsRequested => requested;

    /// <summary>Has the file written with the others from the next save on.</summary>
    public void Join(SavedFile file)
    {
        members.RemoveAll(member => member.Name == file.Name);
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

    /// <summary>
    /// Writes every file that changed, in one commit. False, with nothing changed on disk, if it was refused. A save whose
    /// files reached the disk but could not all be put in place is true: it is kept, and finished by a later one.
    /// </summary>
    public bool SaveNow()
    {
        (requested, retryAt) = (false, null);
        List<(SavedFile File, byte[]? Bytes)> drafts = [];
        var outcome = CommitOutcome.InPlace;
        var onlyFinishing = false;
        try
        {
            foreach (var member in members)
            {
                if (member.Draft() is { } draft)
                    drafts.Add((member, draft.Bytes));
            }
            if (drafts.Count > 0)
            {
                outcome = files.Commit([.. drafts.Select(draft => (draft.File.Name, draft.Bytes))],
                    drafts.Where(draft => draft.File.IsSecret).Select(draft => draft.File.Name).ToHashSet());
            }
            else if (files.IsUnfinished)
            {
                onlyFinishing = true;
                files.FinishCommit();
            }
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Troubled(failure, refused: !onlyFinishing);
            // A save that had only an earlier one to finish loses nothing: that one is kept, and is tried again.
            if (!onlyFinishing)
                Failed?.Invoke(failure);
            if (whenSaved.Count > 0 || files.IsUnfinished)
                retryAt = Stage.Time.Frame + RetrySteps;
            return false;
        }

        if (outcome.Refusal is { } refusal)
        {
            Troubled(refusal, refused: false);
            Kept?.Invoke(refusal);
        }
        else
        {
            if (troubled)
                Log.Info("The player's files are saved again");
            troubled = refusalLogged = false;
        }
        Done(drafts);
        return true;
    }

    // The trouble is logged as saving starts to fail, not at each retry while the disk goes on refusing; a refusal that
    // follows a kept save is logged once too, since what the player gains from then on is no longer kept.
    private void Troubled(Exception failure, bool refused)
    {
        if (!troubled || refused && !refusalLogged)
            Log.Warning($"Caught Exception :{failure.Message}");
        troubled = true;
        refusalLogged |= refused;
    }

    private void Done(List<(SavedFile File, byte[]? Bytes)> drafts)
    {
        if (files.IsUnfinished)
            retryAt = Stage.Time.Frame + RetrySteps;
        drafts.ForEach(draft => draft.File.Saved());
        Committed?.Invoke();
        List<Action> due = [.. whenSaved];
        whenSaved.Clear();
        due.ForEach(action => Log.Guard(action));
    }
}
