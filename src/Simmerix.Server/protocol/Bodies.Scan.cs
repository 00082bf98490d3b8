using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Simmerix.Server;

// The first pass over a whole body: it checks the JSON and counts its values, keeping nothing but the credentials.
internal sealed partial class Bodies
{
    /// <summary>Checks the whole body, keeping nothing of it but the credentials.</summary>
    /// <returns>The application number and key it shows, each null if missing, and how many values it holds.</returns>
    private static (string? AppId, string? Key, int Values) Scan(ReadOnlySpan<byte> json)
    {
        try
        {
            return Scanned(json);
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    private static (string? AppId, string? Key, int Values) Scanned(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MaxDepth });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw NoObject();

        var shown = new string?[2];
        var next = -1;
        var values = 0;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                continue;
            values++;
            var isName = reader.TokenType == JsonTokenType.PropertyName;
            var text = isName || reader.TokenType == JsonTokenType.String
                ? Decoded(ref reader, keep: next >= 0 || (isName && reader.CurrentDepth == 1 && reader.ValueSpan.Length <= 16))
                : null;
            if (next >= 0)
            {
                shown[next] = text ?? (reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : "");
                next = -1;
            }
            else if (isName && reader.CurrentDepth == 1 && Array.IndexOf(Credentials, text) is var credential and >= 0)
            {
                // The tree would refuse a second one too, but the key must be settled before there is a tree.
                if (shown[credential] is not null)
                    throw Malformed();
                next = credential;
            }
        }

        return (shown[0], shown[1], values);
    }

    /// <summary>
    /// Checks a name or text as the tree would decode it later, so that one which is no UTF-8 fails here and not deep inside a
    /// handler.
    /// </summary>
    /// <returns>The text if it is to be kept.</returns>
    private static string? Decoded(ref Utf8JsonReader reader, bool keep)
    {
        if (reader.ValueIsEscaped)
        {
            try
            {
                var text = reader.GetString();
                return keep ? text : null;
            }
            catch (InvalidOperationException)
            {
                throw Malformed();
            }
        }

        if (!Utf8.IsValid(reader.ValueSpan))
            throw Malformed();
        return keep ? Encoding.UTF8.GetString(reader.ValueSpan) : null;
    }
}
