using System.Text;
using System.Text.Json;

namespace Simmerix.Game.State;

/// <summary>Small shared helpers for texts, the clock and single-record files.</summary>
public static partial class Util
{
    public const string AB = "0123456789";
    public const float tolerance = 0.5f;

    // The server's timestamps count from one second past the Unix epoch.
    private static readonly DateTime Epoch = DateTime.UnixEpoch.AddSeconds(1);
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static DateTime CorrectedNow => Stage.Time.LocalNow.AddSeconds(RewardManager.DifferenceTime);

    /// <summary>The local wall clock, corrected by the server's, as milliseconds. No time zone is taken out.</summary>
    public static long getCurrentMillis() => (long)(CorrectedNow - Epoch).TotalMilliseconds;

    public static bool isWeekend() => CorrectedNow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool isApproximatelyEqual(float a, float b) => Math.Abs(a - b) <= tolerance;

    public static bool isApproximatelyEqual(int a, int b) => a == b;

    public static string randomString(int len) =>
        string.Concat(Enumerable.Range(0, len).Select(_ => AB[GameData.getRandom(0, AB.Length)]));

    public static string getGarbageFreeString(StringBuilder sb) => sb.ToString();

    public static string AppendString(string[] array) => string.Concat(array);

    public static string AppendString(string str1, string str2) => str1 + str2;

    public static string AppendString(string str1, char c) => str1 + c;

    public static string UppercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..].ToLowerInvariant();

    public static string UppercaseWords(string value) =>
        string.Concat(value.Select((letter, at) => at == 0 || value[at - 1] == ' ' ? char.ToUpperInvariant(letter) : letter));

    public static string getUserName(string userId, string? userName) =>
        string.IsNullOrWhiteSpace(userName) ? StringConstant.Guest_Non_Loclaised + userId : userName;

    /// <summary>Writes a record to a file of the player's folder, as one line of JSON.</summary>
    public static void WriteToBinaryFile<T>(string filename, T objectToWrite, bool append = false)
    {
        var before = append && Stage.Files.Exists(filename) ? Stage.Files.ReadText(filename) : "";
        Stage.Files.WriteText(filename, before + RecordLine(objectToWrite), secret: true);
    }

    /// <summary>A record as a line of such a file.</summary>
    public static string RecordLine<T>(T record) => $"{JsonSerializer.Serialize(record, WithFields)}\n";

    /// <summary>The file's first record, or null without a file. The caller names the type: a file never can.</summary>
    /// <exception cref="JsonException">The file holds no such record.</exception>
    /// <exception cref="InvalidDataException">The file is far too large to hold one.</exception>
    public static T? ReadFromBinaryFile<T>(string fileName) where T : class =>
        Stage.Files.Exists(fileName)
            ? JsonSerializer.Deserialize<T>(Stage.Files.ReadRecord(fileName).Split('\n')[0], WithFields)
            : null;
}
