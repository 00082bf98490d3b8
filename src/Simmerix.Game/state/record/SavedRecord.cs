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

    /// <summary>
    /// Throws where the text departs from what this record writes: a value of another kind than the one written under its
    /// key (a text, a null, a flag for a number, a list for an object), an entry of a list unlike the record's entries, a
    /// number beyond a double, or one of the keys named as required missing or empty. A key that is missing is no departure.
    /// </summary>
    protected void CheckShape(JsonObject saved, params string[] required)
    {
        foreach (var key in required)
        {
            if (saved[key] is null or JsonArray { Count: 0 } or JsonObject { Count: 0 })
                throw new JsonException($"\"{key}\" is missing or empty.");
        }
        Compare(getJsonObject(), saved, "");
    }

    // The only list that a record may write empty is that of the recipes met, which are numbers.
    private static readonly JsonNode EntryOfEmptyList = 0;

    private static void Compare(JsonNode? written, JsonNode? saved, string path)
    {
        if (KindOf(saved) != KindOf(written))
            throw new JsonException($"\"{path}\" is not {KindOf(written)} but {KindOf(saved)}.");
        switch (written)
        {
            case JsonObject members:
                var kept = saved!.AsObject();
                foreach (var (key, value) in members)
                {
                    // A room's own value is the room's business, whatever its kind.
                    if (key != RoomData.ValueKey && kept.TryGetPropertyValue(key, out var keptValue))
                        Compare(value, keptValue, $"{path}.{key}");
                }
                break;
            case JsonArray entries:
                foreach (var (index, entry) in saved!.AsArray().Index())
                {
                    var like = entries.Count > 0 ? entries[Math.Min(index, entries.Count - 1)] : EntryOfEmptyList;
                    Compare(like, entry, $"{path}[{index}]");
                }
                break;
            case JsonValue when KindOf(written) == JsonValueKind.Number && double.IsNaN(saved.AsDouble(double.NaN)):
                throw new JsonException($"\"{path}\" is too large a number.");
        }
    }

    // True and false are one kind; a JSON null is its own.
    private static JsonValueKind KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        null => JsonValueKind.Null,
        JsonValueKind.False => JsonValueKind.True,
        var kind => kind.Value,
    };

    /// <summary>Never fails: a key that is missing, or of another kind, reads as 0 or false.</summary>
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
