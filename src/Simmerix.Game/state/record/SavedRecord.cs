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
    /// Throws where the text's arrays and objects depart from those that this record writes: one of another kind, an entry
    /// that is not what the record's entries are, or one of the keys named as required missing or empty.
    /// </summary>
    protected void CheckShape(JsonObject saved, params string[] required)
    {
        var written = getJsonObject();
        foreach (var key in required)
        {
            if (saved[key] is null or JsonArray { Count: 0 } or JsonObject { Count: 0 })
                throw new JsonException($"\"{key}\" is missing or empty.");
        }
        Compare(written, saved, "");
    }

    private static void Compare(JsonNode written, JsonNode saved, string path)
    {
        switch (written)
        {
            case JsonObject members:
                foreach (var (key, value) in members)
                {
                    // A room's own value is the room's business, whatever its shape.
                    if (value is JsonObject or JsonArray && key != RoomData.ValueKey && saved.AsObject()[key] is { } kept)
                        Compare(value, Same(value, kept, $"{path}.{key}"), $"{path}.{key}");
                }
                break;
            case JsonArray { Count: > 0 } entries when entries[0] is JsonObject or JsonArray:
                foreach (var (index, kept) in saved.AsArray().Index())
                {
                    var like = entries[Math.Min(index, entries.Count - 1)]!;
                    Compare(like, Same(like, kept, $"{path}[{index}]"), $"{path}[{index}]");
                }
                break;
        }
    }

    private static JsonNode Same(JsonNode written, JsonNode? saved, string path) =>
        saved is not null && saved.GetValueKind() == written.GetValueKind()
            ? saved
            : throw new JsonException($"\"{path}\" is not {(written is JsonArray ? "an array" : "an object")}.");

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
