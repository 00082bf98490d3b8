using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>A record that writes itself as one JSON object and reads such an object over its present values.</summary>
public abstract class SavedRecord
{
    public abstract JsonObject getJsonObject();

    /// <summary>Applies the text whole, or throws a <see cref="JsonException"/> having changed nothing.</summary>
    public void setJsonObject(string text)
    {
        var json = Json.ParseObject(text);
        Check(json);
        Read(json);
    }

    /// <summary>Throws for an object that is no record of this kind.</summary>
    internal virtual void Check(JsonObject json)
    {
    }

    /// <summary>Never fails: a key that is missing or of another kind reads as 0 or false.</summary>
    internal abstract void Read(JsonObject json);

    protected static JsonArray WriteAll(IEnumerable<SavedRecord> records) => [.. records.Select(each => each.getJsonObject())];

    protected static void ReadAll(IEnumerable<SavedRecord> records, JsonNode? array)
    {
        foreach (var (record, json) in Pair(records, array))
            record.Read(json);
    }

    /// <summary>Matches records and saved entries by position; the surplus of either is left out.</summary>
    protected static IEnumerable<(SavedRecord Record, JsonObject Json)> Pair(IEnumerable<SavedRecord> records, JsonNode? array) =>
        records.Zip(array as JsonArray ?? [], (record, entry) => (record, entry as JsonObject ?? []));
}
