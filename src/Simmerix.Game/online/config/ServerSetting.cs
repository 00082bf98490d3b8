using System.Text.Json;
using System.Text.Json.Serialization;

namespace Simmerix.Game.Online;

/// <summary>
/// The configuration's "servers": "embedded", "none", or the addresses of servers elsewhere. A host that embeds a server
/// replaces "embedded" by its addresses before the game starts; otherwise that means none.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed record ServerSetting(ServerAddresses? Addresses, bool Embedded = false)
{
    private sealed class Converter : JsonConverter<ServerSetting>
    {
        public override ServerSetting Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String when reader.ValueTextEquals("embedded") => new(null, Embedded: true),
                JsonTokenType.String when reader.ValueTextEquals("none") => new(Addresses: null),
                JsonTokenType.StartObject => new(ReadAddresses(ref reader, options)),
                _ => throw new JsonException("expected \"embedded\", \"none\" or the servers' addresses in { }"),
            };

        public override void Write(Utf8JsonWriter writer, ServerSetting value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The keys are never written out.");

        private static ServerAddresses? ReadAddresses(ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            try
            {
                return JsonSerializer.Deserialize<ServerAddresses>(ref reader, options);
            }
            catch (JsonException cause)
            {
                // A fresh exception gets the path of this setting put before the inner one's.
                throw new JsonException(StrictJson.Describe(cause), cause);
            }
        }
    }
}
