using System.Buffers;
using System.Buffers.Text;
using System.IO.Compression;

namespace Simmerix.Server;

/// <summary>
/// What a game can read back as its saved record: Base64 of zlib data that inflates to no more than the game takes, read as
/// the game reads its own. The server keeps the text as it came and never looks into what it holds; it only makes sure that
/// a device which fetches it can open it.
/// </summary>
internal static class RecordFormat
{
    /// <summary>The most that the game inflates a record to, some fifty times a finished game's.</summary>
    private const int MaxInflated = 4 << 20;

    private const int Chunk = 8 << 10;

    /// <summary>Decodes and inflates the text a piece at a time, keeping none of it.</summary>
    public static bool IsReadable(ReadOnlyMemory<byte> text)
    {
        if (text.IsEmpty || !Base64.IsValid(text.Span))
            return false;
        using var zlib = new ZLibStream(new Decoding(text), CompressionMode.Decompress);
        Span<byte> chunk = stackalloc byte[Chunk];
        var inflated = 0L;
        try
        {
            for (int count; (count = zlib.Read(chunk)) > 0;)
            {
                if ((inflated += count) > MaxInflated)
                    return false;
            }

            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>The bytes of valid Base64 text, white space and all, as they are read.</summary>
    private sealed class Decoding(ReadOnlyMemory<byte> text) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var status = Base64.DecodeFromUtf8(text.Span, buffer[..(buffer.Length / 3 * 3)], out var consumed, out var written);
            if (status is not (OperationStatus.Done or OperationStatus.DestinationTooSmall))
                throw new InvalidDataException("The record is no Base64");
            text = text[consumed..];
            return written;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
