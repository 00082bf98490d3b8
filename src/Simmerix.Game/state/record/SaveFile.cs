using System.Text.Json;

namespace Simmerix.Game.State;

/// <summary>A record's file in the player's folder. One that could not be read is never written over.</summary>
public sealed class SaveFile(string name)
{
    private bool damaged;

    /// <summary>The system would not let the file be opened. It may well be sound, so this run never replaces it.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>The last load found the file damaged; it is moved aside by the next save.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>The name that a damaged file was moved to, once it has been.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>Why the last save wrote nothing, or null after one that went through.</summary>
    public Exception? LastFailure { get; private set; }

    /// <summary>False, with the record untouched, when the file is missing or cannot be read.</summary>
    public bool Load(SavedRecord record)
    {
        try
        {
            if (!Stage.Files.Exists(name))
                return false;
            if (new FileInfo(Stage.Files.PathOf(name)).Length > SaveCodec.MaxInflatedBytes)
                throw new InvalidDataException($"{name} is too large to be a save.");
            record.setJsonObject(SaveCodec.Decode(Stage.Files.ReadText(name)));
            damaged = WasDamaged = false;
            return true;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            Log.Warning($"Caught Exception :{error.Message}");
            IsRefused = true;
            return false;
        }
        catch (Exception error) when (DataFolder.IsDiskFailure(error) || error is InvalidDataException or JsonException)
        {
            Log.Warning($"Caught Exception :{error.Message}");
            damaged = WasDamaged = true;
            return false;
        }
    }

    /// <summary>False when nothing was written; the next save tries again.</summary>
    public bool Save(string json)
    {
        try
        {
            if (IsRefused)
                throw new UnauthorizedAccessException($"{name} may not be opened, so it is not replaced.");
            if (damaged && Stage.Files.Exists(name))
                DamagedCopy = Stage.Files.SetAside(name);
            damaged = false;
            Stage.Files.WriteText(name, SaveCodec.Encode(json));
            LastFailure = null;
            return true;
        }
        catch (Exception error) when (DataFolder.IsDiskFailure(error))
        {
            Log.Warning($"Caught Exception :{error.Message}");
            LastFailure = error;
            return false;
        }
    }
}
