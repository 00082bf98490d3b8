using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmerix.Engine;

/// <summary>Small values kept as text between runs. One that does not parse as the type asked for counts as absent.</summary>
public sealed class StoredSettings : SavedFile
{
    public const string FileName = "settings.json";

    private readonly DataFolder files;
    private readonly SaveBatch saves;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    /// <param name="saves">Writes the settings with the player's other files.</param>
    public StoredSettings(DataFolder files, SaveBatch saves)
    {
        (this.files, this.saves) = (files, saves);
        if (files.Exists(FileName))
            Load();
        saves.Join(this);
    }

    public override string Name => FileName;

    /// <summary>The name that an unreadable settings file was moved or copied to as this run began, if it was.</summary>
    public string? SetAsideAs { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);
    public int GetInt(string key, int fallback = 0) => Get<int>(key) ?? fallback;
    public long GetLong(string key, long fallback = 0) => Get<long>(key) ?? fallback;
    public float GetFloat(string key, float fallback = 0) => Get<float>(key) ?? fallback;
    public bool GetBool(string key, bool fallback = false) => Get<bool>(key) ?? fallback;

    public T? Get<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), null, out var value) ? value : null;

    /// <summary>Saved with the player's other files at the end of this step.</summary>
    public void Set(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
            Changed();
        values[key] = value;
    }

    public void Set(string key, long value) => Set(key, value.ToString());
    public void Set(string key, float value) => Set(key, value.ToString());

    /// <summary>Stores "True" or "False".</summary>
    public void Set(string key, bool value) => Set(key, value.ToString());

    public void Delete(string key)
    {
        if (values.Remove(key))
            Changed();
    }

    public void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    /// <summary>Asks for a save of the player's files; one that the disk refuses keeps the changes for the next.</summary>
    public void Save() => saves.Request();

    protected override SaveBatch Saves => saves;

    protected override byte[] Content() => Encoding.UTF8.GetBytes(
        new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))).ToJsonString());

    private void Load()
    {
        try
        {
            var stored = Json.ParseObject(files.ReadRecord(FileName));
            foreach (var (key, _) in stored)
                values[key] = stored.GetString(key);
        }
        catch (Exception failure) when (DataFolder.IsRefusal(failure))
        {
            // The file may be sound: it is neither read nor replaced. It holds marks that a reward saved without them would
            // lose, so every save that changes the settings is refused.
            Log.Warning($"The settings could not be opened: {failure.Message}");
            MayNotReplace();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The settings could not be read: {failure.Message}");
            SetAside();
        }
    }

    private void SetAside()
    {
        try
        {
            // A file that may not be removed is copied aside at the first start only, and told of then.
            SetAsideAs = files.SetAside(FileName, out var refusal);
            if (refusal is not null)
            {
                MayNotReplace();
                Log.Warning($"The settings could not be moved aside, and are left as they are: {refusal.Message}");
            }
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            MayNotReplace();
        }
    }
}
