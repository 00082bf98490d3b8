using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Simmerix.Server;

/// <summary>
/// A text of a request as UTF-8 bytes, never made a string. A saved record is a megabyte of text: as a string, then as the bytes
/// of its checksum and as the bytes that SQLite is given, it would leave four megabytes behind on the large object heap for
/// each store. A text that came without escapes is the very bytes of the body; one with escapes is unescaped into a pooled
/// buffer, which <see cref="Dispose"/> gives back.
/// </summary>
internal readonly struct Utf8Text : IDisposable
{
    private readonly byte[]? pooled;

    private Utf8Text(ReadOnlyMemory<byte> bytes, byte[]? pooled) => (Bytes, this.pooled) = (bytes, pooled);

    /// <summary>Valid UTF-8, since the body was checked before it became a tree.</summary>
    public ReadOnlyMemory<byte> Bytes { get; }

    /// <summary>A member that is text, or a number taken as its text, as the tree's other readers take it.</summary>
    public static Utf8Text Of(Call call, JsonObject owner, string name)
    {
        if (owner[name] is not JsonValue value || value.GetValueKind() is not (JsonValueKind.String or JsonValueKind.Number))
            throw Refusal.Malformed($"\"{name}\" is missing or of the wrong type");

        // Members made in memory rather than read from the body have no bytes of their own.
        if (!value.TryGetValue<JsonElement>(out var element))
            return Copied(Encoding.UTF8.GetBytes(value.ToString()));

        var raw = JsonMarshal.GetRawUtf8Value(element);
        if (element.ValueKind == JsonValueKind.Number)
            return InBody(call, raw);
        var quoted = raw[1..^1];
        if (!quoted.Contains((byte)'\\'))
            return InBody(call, quoted);

        var buffer = ArrayPool<byte>.Shared.Rent(quoted.Length);
        var reader = new Utf8JsonReader(raw);
        reader.Read();
        return new Utf8Text(buffer.AsMemory(0, reader.CopyString(buffer)), buffer);
    }

    public void Dispose()
    {
        if (pooled is not null)
            ArrayPool<byte>.Shared.Return(pooled);
    }

    private static Utf8Text InBody(Call call, ReadOnlySpan<byte> text) =>
        text.IsEmpty ? default
        : call.Json.Span.Overlaps(text, out var offset) ? new Utf8Text(call.Json.Slice(offset, text.Length), null)
        : Copied(text);

    private static Utf8Text Copied(ReadOnlySpan<byte> text)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(text.Length);
        text.CopyTo(buffer);
        return new Utf8Text(buffer.AsMemory(0, text.Length), buffer);
    }
}
