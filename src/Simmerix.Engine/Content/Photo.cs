using System.Buffers.Binary;

namespace Simmerix.Engine;

/// <summary>A picture that arrived as a PNG file. Its pivot is its centre.</summary>
public sealed class Photo : Picture
{
    private const int LongestSide = 2048;

    private static readonly byte[] Opening = [0x89, .. "PNG\r\n\u001a\n\0\0\0\rIHDR"u8];
    private static readonly byte[] Closing = [.. "IEND"u8, 0xAE, 0x42, 0x60, 0x82];

    private Photo(byte[] png, int width, int height) : base("photo", Rect.Centered(width, height), null) => Png = png;

    public byte[] Png { get; }

    /// <summary>Null unless the bytes are a complete PNG file of a modest size.</summary>
    public static Photo? Read(byte[] bytes)
    {
        if (!bytes.StartsWith(Opening) || !bytes.EndsWith(Closing))
            return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(Opening.Length));
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(Opening.Length + sizeof(int)));
        return width is > 0 and <= LongestSide && height is > 0 and <= LongestSide ? new Photo(bytes, width, height) : null;
    }
}
