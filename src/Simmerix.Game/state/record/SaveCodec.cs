using System.IO.Compression;
using System.Text;

namespace Simmerix.Game.State;

/// <summary>The layers round a saved JSON text, on disk and on the server: UTF-8, zlib at its best level, Base64.</summary>
public static class SaveCodec
{
    /// <summary>Some fifty times a finished game's record.</summary>
    public const int MaxInflatedBytes = 4 * 1024 * 1024;

    public static string Encode(string json)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 9 }))
            zlib.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is not Base64, not zlib, or inflates beyond the cap.</exception>
    public static string Decode(string text)
    {
        if (text.Length > MaxInflatedBytes || !System.Buffers.Text.Base64.IsValid(text))
            throw new InvalidDataException("The saved text is too long or not Base64.");

        using var zlib = new ZLibStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[8192];
        for (int count; (count = zlib.Read(chunk)) > 0;)
        {
            if (inflated.Length + count > MaxInflatedBytes)
                throw new InvalidDataException($"The saved text inflates to more than {MaxInflatedBytes} bytes.");
            inflated.Write(chunk[..count]);
        }
        return Encoding.UTF8.GetString(inflated.GetBuffer(), 0, (int)inflated.Length);
    }
}
