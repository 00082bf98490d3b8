using System.Text.Json;

namespace Simmerix.Game.State;

/// <summary>A record's file in the player's folder. One that could not be read is never written over.</summary>
public sealed class SaveFile(string name)
{
    private bool unreadable;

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
            unreadable = false;
            return true;
        }
        catch (Exception error) when (DataFolder.IsDiskFailure(error) || error is InvalidDataException or JsonException)
        {
            Log.Warning($"Caught Exception :{error.Message}");
            unreadable = true;
            return false;
        }
    }

    /// <summary>False when nothing was written; the next save tries again.</summary>
    public bool Save(string json)
    {
        try
        {
            if (unreadable && Stage.Files.Exists(name))
                Stage.Files.SetAside(name);
            unreadable = false;
            Stage.Files.WriteText(name, SaveCodec.Encode(json));
            return true;
        }
        catch (Exception error) when (DataFolder.IsDiskFailure(error))
        {
            Log.Warning($"Caught Exception :{error.Message}");
            return false;
        }
    }
}
