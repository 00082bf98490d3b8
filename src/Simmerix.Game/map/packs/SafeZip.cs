using System.IO.Compression;
using System.IO.Hashing;

namespace Simmerix.Game.Map;

/// <summary>Unpacks an archive that came from outside: plain files only, inside the folder, whole and of a sane size.</summary>
public static class SafeZip
{
    public const int MaxBytes = 64 << 20;

    private const int MaxEntries = 1000;

    // The upper half of an entry's attributes holds its Unix mode, if it has one.
    private const int KindMask = 0xF000, PlainFile = 0x8000, Folder = 0x4000;

    /// <exception cref="InvalidDataException">The archive is damaged or tries something it must not.</exception>
    public static void Extract(string archivePath, string folder)
    {
        using var archive = ZipFile.OpenRead(archivePath);
        if (archive.Entries.Count > MaxEntries || archive.Entries.Sum(entry => (double)entry.Length) > MaxBytes)
            throw new InvalidDataException("The archive is too large.");
        Directory.CreateDirectory(folder);
        foreach (var entry in archive.Entries)
        {
            if ((entry.ExternalAttributes >> 16 & KindMask) is not (0 or PlainFile or Folder))
                throw new InvalidDataException($"'{entry.FullName}' is a link.");
            var path = SafePath.Below(folder, entry.FullName.Replace('\\', '/'))
                ?? throw new InvalidDataException($"'{entry.FullName}' leaves the folder.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (Path.GetFileName(path).Length > 0)
                File.WriteAllBytes(path, Read(entry));
        }
    }

    // No more is inflated than the entry declares, and one that lied about its size fails its checksum.
    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length is >= 0 and <= MaxBytes ? entry.Length : 0];
        using var stream = entry.Open();
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read < bytes.Length || Crc32.HashToUInt32(bytes) != entry.Crc32)
            throw new InvalidDataException($"'{entry.FullName}' is damaged.");
        return bytes;
    }
}
