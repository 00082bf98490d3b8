/*
 * Sets up the shared serializer options and condenses their failures into short messages. Two
 * generic converters let text stand for a Color or Condition, and numbers for a Vector2 or Rect.
 * What their parsers refuse leaves as a JsonException, to which the serializer adds the path on
 * its way out; Describe then joins path and reason.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Simmerix.Engine;

/// <summary>How hand-written JSON is read: comments are welcome, an unknown key or a wrong type is an error.</summary>
public static class StrictJson
{
    /// <summary>
    /// Enum values are accepted by name only, and a Condition can be read but not written.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new TextConverter<Color>(Color.Parse, color => color.ToHex()),
            new TextConverter<Condition>(Condition.Parse, _ => throw new NotSupportedException()),
            new NumbersConverter<Vector2>(ToVector, vector => [vector.X, vector.Y]),
            new NumbersConverter<Rect>(ToRect, rect => [rect.X, rect.Y, rect.Width, rect.Height]),
        },
    };

    /// <summary>One line that names the entry at fault.</summary>
    public static string Describe(JsonException error)
    {
        var reason = error.Message.Split(" Path: ")[0];
        // Both phrases come from the serializer's own messages; a converter's message, such as the
        // one in ToRect, passes unchanged.
        if (reason.Contains("could not be mapped"))
            reason = "unknown key";
        else if (reason.Contains("could not be converted"))
            reason = "wrong type or unknown value";
        // The path $.parts[2].at is shown as parts[2].at, while a bare $ is the root and gets no
        // prefix.
        return error.Path is { Length: > 1 } path ? $"{path.TrimStart('$', '.')}: {reason}" : reason;
    }

    private static Vector2 ToVector(float[] numbers) => numbers switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new JsonException("expected a number or [x, y]"),
    };

    private static Rect ToRect(float[] numbers) =>
        numbers is [var x, var y, var width, var height]
            ? new(x, y, width, height) : throw new JsonException("expected [x, y, width, height]");

    private sealed class TextConverter<T>(Func<string, T> parse, Func<T, string> format) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return parse(reader.GetString() ?? "");
            }
            catch (Exception cause) when (cause is FormatException or OverflowException)
            {
                // A FormatException would pass through the serializer without a path, and the
                // entry could not be named.
                throw new JsonException(cause.Message, cause);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(format(value));
    }

    private sealed class NumbersConverter<T>(Func<float[], T> build, Func<T, float[]> split) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // A lone 2 becomes an array of one, so the build function decides: ToVector makes (2,
            // 2) of it, ToRect refuses.
            if (reader.TokenType != JsonTokenType.StartArray)
                return build([reader.GetSingle()]);
            var numbers = new List<float>();
            // The loop has to end on the closing bracket, because a converter must leave the
            // reader on its value's last token.
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.GetSingle());
            return build([.. numbers]);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}
