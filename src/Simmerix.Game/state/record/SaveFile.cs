using System.Text;
using System.Text.Json;

namespace Simmerix.Game.State;

/// <summary>
/// A record's file in the player's folder, saved with the player's other files once it has been read. One that could not
/// be read is never written over.
/// </summary>
/// <param name="content">The record's JSON text as it is to be saved now.</param>
public sealed class SaveFile(string name, Func<string> content) : SavedFile
{
    private bool damaged;
    private bool consulted;

    // A damaged file's bytes, to be written aside by the commit that writes its replacement.
    private DamagedCopyOf? aside;

    // The file's text as last read or written, and the text of the draft that a save is writing.
    private string? onDisk;
    private (string Json, string Text)? draft;

    public override string Name => name;

    /// <summary>The system would not let the file be opened. It may well be sound, so this run never replaces it.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>The last load found the file damaged; it is kept aside by the next save, which replaces it.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>The last load found no file.</summary>
    public bool WasMissing { get; private set; }

    /// <summary>The name that a damaged file was moved to, once it has been.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>The record's JSON text and the file's text, as the last save that went through wrote them.</summary>
    public (string Json, string Text)? Written { get; private set; }

    /// <summary>False, with the record untouched, when the file is missing or cannot be read.</summary>
    public bool Load(SavedRecord record)
    {
        if (!consulted)
            Stage.Saves.Join(this);
        consulted = true;
        try
        {
            WasMissing = !Stage.Files.Exists(name);
            if (WasMissing)
                return false;
            if (Stage.Files.SizeOf(name) > SaveCodec.MaxInflatedBytes)
                throw new InvalidDataException($"{name} is too large to be a save.");
            var text = Stage.Files.ReadText(name);
            var json = SaveCodec.Decode(text);
            record.setJsonObject(json);
            onDisk = text;
            Written = (json, text);
            damaged = WasDamaged = false;
            return true;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            Log.Warning($"Caught Exception :{error.Message}");
            IsRefused = true;
            MayNotReplace();
            return false;
        }
        catch (Exception error) when (DataFolder.IsDiskFailure(error) || error is InvalidDataException or JsonException)
        {
            Log.Warning($"Caught Exception :{error.Message}");
            damaged = WasDamaged = true;
            KeepDamagedBytes();
            return false;
        }
    }

    /// <summary>
    /// Until its replacement is on disk, the damaged file stays where it is, so that a start after a refused or broken-off
    /// save finds it damaged again. A file that is too large to hold in memory, or cannot be read at all, is moved aside
    /// before the save instead.
    /// </summary>
    private void KeepDamagedBytes()
    {
        try
        {
            if (Stage.Files.SizeOf(name) <= DataFolder.MaxRecordBytes)
            {
                aside = new DamagedCopyOf(this, Stage.Files.AsideName(name), Stage.Files.ReadBytes(name));
                Stage.Saves.Join(aside);
            }
        }
        catch (Exception error) when (DataFolder.IsDiskFailure(error))
        {
            Log.Warning($"Caught Exception :{error.Message}");
        }
    }

    /// <summary>Asks for a save of the player's files, this one among them once it has been read.</summary>
    public void Save() => Stage.Saves.Request();

    // The whole record is the file's content, so it is compared with the file rather than marked as changed.
    protected override bool HasChanged()
    {
        // Until the file has been read, the record holds defaults that must not replace a real save.
        if (!consulted)
            return false;
        var json = content();
        draft = (json, SaveCodec.Encode(json));
        return draft.Value.Text != onDisk || damaged;
    }

    protected override byte[] Content()
    {
        if (damaged && aside is null && Stage.Files.Exists(name))
        {
            DamagedCopy = Stage.Files.SetAside(name);
            damaged = false;
        }
        return Encoding.UTF8.GetBytes(draft!.Value.Text);
    }

    // Only now is the record saved: a commit that the disk refuses logs its refusal instead.
    public override void Saved()
    {
        base.Saved();
        damaged = false;
        Written = draft;
        onDisk = draft?.Text;
        if (draft is var (json, _))
            Log.Info($"Saved Data {JsonPost.ForLog(json)}");
    }

    /// <summary>The damaged file's bytes, written once under a name of their own, in the commit that replaces the file.</summary>
    private sealed class DamagedCopyOf(SaveFile file, string copy, byte[] bytes) : SavedFile
    {
        private bool kept;

        public override string Name => copy;

        public override void Saved()
        {
            base.Saved();
            kept = true;
            file.DamagedCopy = copy;
        }

        protected override bool HasChanged() => !kept;

        // Something that stands in the copy's place would take the damaged bytes down with the save that replaces them.
        protected override byte[] Content() => Directory.Exists(Stage.Files.PathOf(copy))
            ? throw new IOException($"{copy} is taken, so the damaged save stays.")
            : bytes;
    }
}
