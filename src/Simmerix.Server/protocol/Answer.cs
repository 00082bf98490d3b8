using System.Buffers;
using System.IO.Pipelines;
using System.Text.Json;

namespace Simmerix.Server;

/// <summary>
/// An answer's JSON, written while its request holds a turn, and sent after it. A stored text, such as a saved record, is not
/// part of the tree: the tree holds a place for it (<see cref="Call.Keep"/>), and the text's own bytes are sent there as they
/// are, escaping only what JSON demands, so that a record of a megabyte is never a string, nor copied whole again.
/// </summary>
internal sealed class Answer
{
    /// <summary>How much of a kept text is handed to Kestrel at once, which sends it before it takes more.</summary>
    private const int Piece = 16 << 10;

    /// <summary>What JSON demands be escaped in a text: the quote, the backslash and the control characters.</summary>
    private static readonly SearchValues<byte> Escaped =
        SearchValues.Create([(byte)'"', (byte)'\\', .. Enumerable.Range(0, 0x20).Select(code => (byte)code)]);

    private readonly ReadOnlyMemory<byte> json;

    /// <summary>Where in the JSON each kept text goes: between the quotes of an empty text, at the closing one.</summary>
    private readonly List<(int At, Blocks.Chain Text)> texts;

    private Answer(ReadOnlyMemory<byte> json, List<(int At, Blocks.Chain Text)> texts) =>
        (this.json, this.texts) = (json, texts);

    /// <summary>The length of the whole answer, as it will be sent.</summary>
    public long Length => json.Length + texts.Sum(text => text.Text.Pieces.Sum(piece => EscapedLength(piece.Span)));

    /// <summary>Writes the tree, as its own text would be, with a place for each kept text that it holds.</summary>
    public static Answer Of(JsonObject tree, IReadOnlyDictionary<JsonNode, Blocks.Chain>? kept = null)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        var texts = new List<(int, Blocks.Chain)>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            Write(writer, tree);
            writer.Flush();
        }

        return new Answer(buffer.WrittenMemory, texts);

        void Write(Utf8JsonWriter writer, JsonNode? node)
        {
            switch (node)
            {
                case JsonObject members when kept is { Count: > 0 }:
                    writer.WriteStartObject();
                    foreach (var (name, value) in members)
                    {
                        writer.WritePropertyName(name);
                        Write(writer, value);
                    }
                    writer.WriteEndObject();
                    break;
                case JsonArray items when kept is { Count: > 0 }:
                    writer.WriteStartArray();
                    foreach (var item in items)
                        Write(writer, item);
                    writer.WriteEndArray();
                    break;
                case not null when kept is not null && kept.TryGetValue(node, out var text):
                    writer.WriteStringValue("");
                    writer.Flush();
                    texts.Add(((int)writer.BytesCommitted - 1, text));
                    break;
                case null:
                    writer.WriteNullValue();
                    break;
                default:
                    node.WriteTo(writer);
                    break;
            }
        }
    }

    /// <summary>Sends the answer, at most <see cref="Piece"/> bytes ahead of what the caller has taken.</summary>
    public async Task WriteAsync(HttpResponse response, CancellationToken cancel)
    {
        response.ContentType = "application/json";
        response.ContentLength = Length;
        var sending = new Sending(response.BodyWriter, cancel);
        var from = 0;
        foreach (var (at, text) in texts)
        {
            await sending.Raw(json[from..at]);
            foreach (var piece in text.Pieces)
                await sending.Text(piece);
            from = at;
        }

        await sending.Raw(json[from..]);
        await sending.Flush();
    }

    /// <summary>
    /// Gathers what is written in Kestrel's own buffer and sends it once a piece has gathered, or at the end: an answer of a
    /// few kilobytes, as the game's are, goes out in one send, not one for each part of it.
    /// </summary>
    private sealed class Sending(PipeWriter writer, CancellationToken cancel)
    {
        private readonly byte[] escape = new byte[6];
        private int unsent;

        public async ValueTask Raw(ReadOnlyMemory<byte> bytes)
        {
            while (!bytes.IsEmpty)
            {
                var part = Math.Min(Piece - unsent, bytes.Length);
                writer.Write(bytes.Span[..part]);
                unsent += part;
                bytes = bytes[part..];
                if (unsent == Piece)
                    await Flush();
            }
        }

        /// <summary>A kept text, escaping only what JSON demands.</summary>
        public async ValueTask Text(ReadOnlyMemory<byte> text)
        {
            while (!text.IsEmpty)
            {
                var plain = text.Span.IndexOfAny(Escaped) is var found and >= 0 ? found : text.Length;
                await Raw(text[..plain]);
                if (plain == text.Length)
                    return;
                await Raw(escape.AsMemory(0, Escape(text.Span[plain], escape)));
                text = text[(plain + 1)..];
            }
        }

        public async ValueTask Flush()
        {
            unsent = 0;
            await writer.FlushAsync(cancel);
        }
    }

    private static int Escape(byte special, Span<byte> into)
    {
        if (special is (byte)'"' or (byte)'\\')
        {
            (into[0], into[1]) = ((byte)'\\', special);
            return 2;
        }

        "\\u00"u8.CopyTo(into);
        (into[4], into[5]) = (Hex(special >> 4), Hex(special & 0xF));
        return 6;
    }

    private static byte Hex(int digit) => (byte)"0123456789abcdef"[digit];

    private static long EscapedLength(ReadOnlySpan<byte> text)
    {
        var length = (long)text.Length;
        for (var found = text.IndexOfAny(Escaped); found >= 0; found = text.IndexOfAny(Escaped))
        {
            length += text[found] is (byte)'"' or (byte)'\\' ? 1 : 5;
            text = text[(found + 1)..];
        }

        return length;
    }
}
