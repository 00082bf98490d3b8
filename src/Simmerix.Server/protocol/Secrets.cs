using System.Security.Cryptography;
using System.Text;

namespace Simmerix.Server;

/// <summary>Draws, hashes and compares what must not be guessed.</summary>
internal static class Secrets
{
    private const int LowestId = 1_000_000;

    /// <summary>Games keep ids in 32 bits.</summary>
    public static long DrawId(Func<long, bool> isTaken)
    {
        long id;
        do
            id = RandomNumberGenerator.GetInt32(LowestId, int.MaxValue);
        while (isTaken(id));
        return id;
    }

    public static string DrawToken() => RandomNumberGenerator.GetHexString(40, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexString(Digest(secret));

    /// <summary>Compares digests, so the time taken tells neither the length nor a prefix. Nothing shown matches nothing.</summary>
    public static bool Match(string? shown, string expected) =>
        CryptographicOperations.FixedTimeEquals(Digest(shown ?? ""), Digest(expected)) & shown is not null;

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
