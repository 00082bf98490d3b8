/*
 * Builds one configuration object by laying JSON files over each other in the order given. Load
 * parses each file, has Merge fold it into a running object and deserialises the result; any
 * failure to read or parse comes out as a ContentException that opens with the path.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmerix.Engine;

/// <summary>Reads a typed configuration from JSON files, of which each overrides the ones before it key by key.</summary>
public static class ConfigFile
{
    private static readonly JsonDocumentOptions Tolerant = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <exception cref="ContentException">A file is unreadable or has an unknown key or a wrong type.</exception>
    public static T Load<T>(params IEnumerable<string> paths) where T : class
    {
        var merged = new JsonObject();
        T? config = null;
        foreach (var path in paths)
        {
            try
            {
                var file = JsonNode.Parse(File.ReadAllText(path), null, Tolerant) as JsonObject;
                Merge(merged, file ?? throw new JsonException("expected an object in { }"));
                // Deserialising after every file, not once at the end, pins a bad key on the file
                // that brought it.
                config = merged.Deserialize<T>(StrictJson.Options);
            }
            catch (Exception cause) when (cause is JsonException or IOException or UnauthorizedAccessException)
            {
                throw new ContentException(
                    $"{path}: {(cause is JsonException json ? StrictJson.Describe(json) : cause.Message)}", cause);
            }
        }

        return config ?? throw new ArgumentException("No file was named.", nameof(paths));
    }

    private static void Merge(JsonObject into, JsonObject from)
    {
        foreach (var (key, value) in from)
        {
            // Only objects merge: {"a":{"x":1,"y":2}} under {"a":{"x":5}} keeps y, while arrays,
            // plain values and null replace what was there.
            if (into[key] is JsonObject section && value is JsonObject changes)
                Merge(section, changes);
            else
                into[key] = value?.DeepClone();
        }
    }
}
