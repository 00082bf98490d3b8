using System.Globalization;
using System.Text.Json.Nodes;

namespace Simmerix.Game.Online;

/// <summary>Which copy of the record a weighing keeps.</summary>
public enum Verdict
{
    /// <summary>The account holds this device's copy, or the one that it was built on.</summary>
    Same,

    /// <summary>This device's copy replaces the account's.</summary>
    Ours,

    /// <summary>The account's copy replaces this device's.</summary>
    Theirs,
}

/// <summary>
/// The account's copy of the record as the server describes it: its version, how far it got, the CRC-32 of its text,
/// and the installation of the game that stored it.
/// </summary>
/// <param name="Reach">Null where the server does not know it, as for a copy stored before it kept reach.</param>
/// <param name="Checksum">Null while the account holds no record.</param>
/// <param name="StoredBy">Empty where the server does not know it, as for a copy stored by an older game.</param>
public readonly record struct AccountCopy(long Version, Reach? Reach, uint? Checksum, string StoredBy = "")
{
    public const string VersionKey = "version";
    public const string ChecksumKey = "checksum";
    public const string StoredByKey = "storedBy";

    public bool IsEmpty => Checksum is null;

    /// <summary>From a welcome's profile or the description of a found account.</summary>
    public static AccountCopy Read(JsonObject profile) => new(
        profile.GetLong(VersionKey), Online.Reach.Read(profile),
        uint.TryParse(profile.GetString(ChecksumKey), NumberStyles.None, CultureInfo.InvariantCulture, out var sum) ? sum : null,
        profile.GetString(StoredByKey));

    /// <summary>A fetched copy, weighed by the record itself.</summary>
    public static AccountCopy Fetched(long version, Reach reach, string text, string storedBy) =>
        new(version, reach, PlayerProfile.Checksum(text), storedBy);
}
