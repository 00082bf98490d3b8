using System.Text.Json.Serialization;

namespace Simmerix.Engine;

/// <summary>
/// One of the player's files that is only ever written together with the others that changed. A change marks it for the
/// next save; a file that may not be replaced refuses every save that would change it, so that nothing saved with it
/// goes without it.
/// </summary>
public abstract class SavedFile
{
    private bool changed;
    private bool mayNotReplace;

    [JsonIgnore]
    public abstract string Name { get; }

    /// <summary>Whether only this user may read the file.</summary>
    [JsonIgnore]
    public virtual bool IsSecret => false;

    /// <summary>The saves that write this file.</summary>
    protected virtual SaveBatch Saves => Stage.Saves;

    /// <summary>The file is to be written again, or removed, by the save at the end of this step.</summary>
    protected void Changed()
    {
        changed = true;
        Saves.Request();
    }

    /// <summary>The file may well be sound, but this run never replaces it.</summary>
    protected void MayNotReplace() => mayNotReplace = true;

    /// <summary>What the next save does with the file, or null while it is to stay as it is on disk.</summary>
    /// <exception cref="UnauthorizedAccessException">
    /// The file may not be replaced; nothing is saved, as for a write that the disk refused.
    /// </exception>
    public SavedContent? Draft()
    {
        if (!HasChanged())
            return null;
        if (mayNotReplace)
            throw new UnauthorizedAccessException($"{Name} may not be replaced, so nothing is saved.");
        return new(Content());
    }

    /// <summary>The content that the last draft held is now the file's.</summary>
    public virtual void Saved() => changed = false;

    /// <summary>Whether the next save is to write the file: since it was last marked as changed, unless told otherwise.</summary>
    protected virtual bool HasChanged() => changed;

    /// <summary>The file's whole new content; null removes it.</summary>
    protected abstract byte[]? Content();
}

/// <summary>A file's content as a save writes it: null bytes remove the file.</summary>
public readonly record struct SavedContent(byte[]? Bytes);
