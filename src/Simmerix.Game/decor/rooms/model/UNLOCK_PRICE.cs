/*
 * Pairs a way of paying with an amount, and converts the pair to and from one JSON string. Reading
 * and writing use the member names of UNLOCK_TYPE, so renaming one breaks room data that mentions
 * it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Simmerix.Game.Decor;

/// <summary>What a piece or a look costs; in a room's data, "FREE", "VIDEO" or the like of "2 TICKETS".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct UNLOCK_PRICE(UNLOCK_TYPE type, int Price = 0)
{
    public bool IsMoney => type is UNLOCK_TYPE.TICKETS or UNLOCK_TYPE.GEMS or UNLOCK_TYPE.COINS;

    public override string ToString() => IsMoney ? $"{Price} {type}" : type.ToString();

    private sealed class Converter : JsonConverter<UNLOCK_PRICE>
    {
        /// <summary>
        /// "2 TICKETS" splits into an amount and a unit and gives (TICKETS, 2). Case and spacing
        /// count: "2 tickets", or two spaces between the parts, ends in the exception.
        /// </summary>
        public override UNLOCK_PRICE Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString()?.Split(' ') switch
            {
                [nameof(UNLOCK_TYPE.FREE)] => new(UNLOCK_TYPE.FREE),
                [nameof(UNLOCK_TYPE.VIDEO)] => new(UNLOCK_TYPE.VIDEO),
                [var number, var unit] when int.TryParse(number, out var amount) && Enum.TryParse(unit, out UNLOCK_TYPE kind) =>
                    new(kind, amount),
                _ => throw new JsonException("expected FREE, VIDEO or an amount and its currency"),
            };

        public override void Write(Utf8JsonWriter writer, UNLOCK_PRICE value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
