using System.Globalization;
using System.Text.Json;

namespace Simmerix.Server;

/// <summary>Reads a request's members. One of the wrong type, or a required one that is missing, refuses the request.</summary>
internal static class Fields
{
    public static string? OptionalText(this JsonObject body, string name) => body[name]?.AsText(name);

    public static string Text(this JsonObject body, string name) => body.OptionalText(name) ?? throw Unusable(name);

    /// <summary>Games send ids now as numbers and now as text.</summary>
    public static long? OptionalNumber(this JsonObject body, string name) => body[name]?.AsNumber(name);

    public static long Number(this JsonObject body, string name) => body.OptionalNumber(name) ?? throw Unusable(name);

    /// <summary>A number that, if given, is one that a saved record can hold: from 0 to the most.</summary>
    public static long? OptionalCount(this JsonObject body, string name, long most) =>
        body.OptionalNumber(name) is not { } count || count is >= 0 && count <= most
            ? body.OptionalNumber(name)
            : throw Refusal.Malformed($"\"{name}\" is no number that a record can hold");

    public static bool? OptionalFlag(this JsonObject body, string name) => body[name]?.GetValueKind() switch
    {
        null => null,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Unusable(name),
    };

    public static JsonObject Object(this JsonObject body, string name) => body[name] as JsonObject ?? throw Unusable(name);

    public static JsonArray List(this JsonObject body, string name) => body[name] as JsonArray ?? throw Unusable(name);

    public static string AsText(this JsonNode? node, string name) =>
        node?.GetValueKind() is JsonValueKind.String or JsonValueKind.Number ? node.ToString() : throw Unusable(name);

    public static long AsNumber(this JsonNode? node, string name) =>
        long.TryParse(node.AsText(name), CultureInfo.InvariantCulture, out var number) ? number : throw Unusable(name);

    /// <summary>The members to store, as JSON text: all but the credentials and the given others.</summary>
    public static string Payload(this JsonObject body, params string[] others)
    {
        var copy = body.DeepClone().AsObject();
        foreach (var name in others.Concat(["appId", "secretKey", "userId"]))
            copy.Remove(name);
        return copy.ToJsonString();
    }

    private static Refusal Unusable(string name) => Refusal.Malformed($"\"{name}\" is missing or of the wrong type");
}
