/*
 * Turns JSON text into a tree of nodes and reads plain values out of it, falling back where a
 * value cannot be used. Text goes through Parse, which checks it as a JsonDocument and then has
 * Copy rebuild it as nodes that outlive that document. The getters by key look a node up and hand
 * it to the matching As method. The numeric and boolean ones work on the node's text, so 5 and "5"
 * read alike, and lean on each other: int on long, long on double.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmerix.Engine;

/// <summary>Lenient reading of saved and received JSON: what is missing or of no use reads as 0, false or empty.</summary>
public static class Json
{
    private static readonly JsonDocumentOptions Tolerant =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Keys keep their order; of two equal keys the later value holds.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Tolerant);
            return Copy(document.RootElement);
        }
        catch (Exception cause) when (cause is InvalidOperationException or ArgumentException)
        {
            // An unpaired surrogate in the text itself fails as an ArgumentException, one written
            // as an escape as an InvalidOperationException when Copy reads the string. Both become
            // JsonException, the one type that callers catch.
            throw new JsonException("The text holds a broken character.", cause);
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonObject ParseObject(string text) =>
        Parse(text) as JsonObject ?? throw new JsonException("Expected a JSON object.");

    /// <summary>
    /// Null stands for three cases: no text, broken JSON, and sound JSON that is not an object,
    /// such as [1].
    /// </summary>
    public static JsonObject? TryParseObject(string? text)
    {
        try
        {
            return text is null ? null : Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Without spaces, and escaping only what JSON demands.</summary>
    public static string ToCompactText(this JsonNode node) => node.ToJsonString(Unescaped);

    /// <summary>
    /// A missing key and a JSON null both give a null node, and so the fallback.
    /// </summary>
    public static string GetString(this JsonObject json, string key, string fallback = "") => json[key].AsString(fallback);
    public static int GetInt(this JsonObject json, string key, int fallback = 0) => json[key].AsInt(fallback);
    public static long GetLong(this JsonObject json, string key, long fallback = 0) => json[key].AsLong(fallback);
    public static double GetDouble(this JsonObject json, string key, double fallback = 0) => json[key].AsDouble(fallback);
    public static float GetFloat(this JsonObject json, string key, float fallback = 0) => (float)json[key].AsDouble(fallback);
    public static bool GetBool(this JsonObject json, string key, bool fallback = false) => json[key].AsBool(fallback);

    /// <summary>A missing object reads as an empty one.</summary>
    public static JsonObject GetObject(this JsonObject json, string key) => json[key] as JsonObject ?? [];

    /// <summary>A missing array reads as an empty one.</summary>
    public static JsonArray GetArray(this JsonObject json, string key) => json[key] as JsonArray ?? [];

    /// <summary>A text as it is, anything else as its JSON.</summary>
    public static string AsString(this JsonNode? node, string fallback = "") =>
        node is null ? fallback : node.GetValueKind() == JsonValueKind.String ? node.ToString() : node.ToCompactText();

    /// <summary>
    /// "NaN" and 1e999 parse, but are not finite, so they give the fallback.
    /// </summary>
    public static double AsDouble(this JsonNode? node, double fallback = 0) =>
        double.TryParse(node.AsString(), out var value) && double.IsFinite(value) ? value : fallback;

    /// <summary>
    /// 12.7 is no long, so it is read as a double and cut to 12; 1e30 stops at long.MaxValue.
    /// </summary>
    public static long AsLong(this JsonNode? node, long fallback = 0) =>
        long.TryParse(node.AsString(), out var value) ? value : long.CreateSaturating(node.AsDouble(fallback));

    public static int AsInt(this JsonNode? node, int fallback = 0) => int.CreateSaturating(node.AsLong(fallback));

    /// <summary>
    /// Numbers count too: 2 is true and 0 false. Other text gives the fallback, carried through
    /// AsDouble as 1 or 0.
    /// </summary>
    public static bool AsBool(this JsonNode? node, bool fallback = false) =>
        bool.TryParse(node.AsString(), out var value) ? value : node.AsDouble(fallback ? 1 : 0) != 0;

    private static JsonNode? Copy(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var copy = new JsonObject();
                // Setting by key lets a repeated key replace the earlier value, where adding would
                // throw.
                foreach (var property in element.EnumerateObject())
                    copy[property.Name] = Copy(property.Value);
                return copy;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(Copy)]);
            case JsonValueKind.String:
                return element.GetString();
            default:
                // The clone is needed because Parse disposes the document, and with it the memory
                // this element reads from.
                return JsonValue.Create(element.Clone());
        }
    }
}
