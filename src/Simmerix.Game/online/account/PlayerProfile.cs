using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Simmerix.Game.Online;

/// <summary>
/// This device's note of the player's account on the profile server. It decides which copy of the record wins, so it is
/// saved with the player's other files, in the same commit as the record that it speaks of.
/// </summary>
public sealed partial class PlayerProfile : SavedFile
{
    public const string fileName = "PlayerProfile.txt";
    public const string GuestMode = "Guest";
    public const string SocialMode = "FB";

    private const string NoUser = "-1";

    private static PlayerProfile? instance;
    private static bool isRefused;

    // Whether the file on disk, and the draft on its way there, hold uploads back.
    private bool awaitsRestoreOnDisk;
    private bool awaitsRestoreInDraft;

    public int DataGlobalVersion { get; set; }
    public string Fbid { get; set; } = "";
    public string Apple_id { get; set; } = "";
    public string UserID { get; set; } = NoUser;
    public string Mode { get; set; } = GuestMode;

    /// <summary>The server's copy, as last heard.</summary>
    public ProgressSummary Progress { get; set; }

    /// <summary>The account was adopted for its better record, which has not arrived yet and must not be overwritten.</summary>
    public bool AwaitsRestore { get; set; }

    /// <summary>The save on this device was damaged or lost: the server's copy is fetched unless this device has since got further.</summary>
    public bool RecoversDamagedSave { get; set; }

    /// <summary>The social id of the person whose account this is, as the server last said; empty while no one holds it.</summary>
    public string Holder { get; set; } = "";

    /// <summary>
    /// The version of the account's copy that this device's record was built on: the one it last took or stored, or
    /// the one it last weighed its own against and kept its own. -1 while the record was built on none of this account's.
    /// </summary>
    public long BuiltOn { get; set; }

    /// <summary>The CRC-32 of the record's JSON text as it was at that version, or 0 if that is unknown.</summary>
    public uint BuiltFrom { get; set; }

    /// <summary>The CRC-32s of the file's text and of the JSON text of the last upload whose answer has not come.</summary>
    public uint SentFile { get; set; }

    public uint SentRecord { get; set; }

    /// <summary>The record on this device is another person's than the one signed in: the account's copy is taken, whatever it holds.</summary>
    public bool TakesAccountCopy { get; set; }

    /// <summary>The account is another person's than the one signed in on this device.</summary>
    [JsonIgnore]
    public bool BelongsToAnother => Holder != "" && Holder != Fbid;

    /// <summary>
    /// Whether uploads wait: while a restore is awaited, and until the file says that it no longer is, since the record
    /// on disk is the one that goes up and is the fresh one until the restored record has been saved.
    /// </summary>
    [JsonIgnore]
    public bool HoldsUploadsBack => AwaitsRestore || awaitsRestoreOnDisk;

    [JsonIgnore]
    public long UserNumber => long.TryParse(UserID, out var number) ? number : -1;

    /// <summary>Logged in to the social network, under a known id.</summary>
    [JsonIgnore]
    public bool IsLinked => Fbid != "" && GameData.IsLoggedIn;

    [JsonIgnore]
    public override string Name => fileName;

    [JsonIgnore]
    public override bool IsSecret => true;

    public static PlayerProfile getInstance()
    {
        if (instance is null)
        {
            instance = Load();
            instance.awaitsRestoreOnDisk = instance.AwaitsRestore;
            // A file that this user may not open could be sound; it is left as it is, and so is everything saved with it.
            if (isRefused)
                instance.MayNotReplace();
            Stage.Saves.Join(instance);
        }
        return instance;
    }

    public bool isUserPresent() => UserID is not ("" or NoUser);

    /// <summary>
    /// The one rule for which copy of the player's record wins, wherever this device learns of the account's copy: at a
    /// welcome, when a store is refused, and with the fetched copy itself before anything is restored. A copy that
    /// this device stored, or the one its record was built on, is no other copy. A device that has gained nothing since
    /// its record was built on an older copy takes the account's. Where both went their own ways, the one that got
    /// further by <see cref="Reach"/> wins, and on a tie the account's, which other devices may have taken already.
    /// </summary>
    /// <param name="refused">The server refused this device's store, so the version that the record names is not enough.</param>
    public Verdict Weigh(AccountCopy account, bool refused = false)
    {
        if (account.IsEmpty)
            return Verdict.Ours;
        if (TakesAccountCopy)
            return Verdict.Theirs;
        // A damaged or lost save has only a fresh record standing in for it.
        if (!RecoversDamagedSave && !AwaitsRestore)
        {
            if (!refused && account.Version == BuiltOn || IsOwn(account))
                return Verdict.Same;
            if (!HasGained(GameData.Instance.RecordJson()))
                return Verdict.Theirs;
        }
        return account.Reach is { } reach && Reach.OfDevice().IsAheadOf(reach) ? Verdict.Ours : Verdict.Theirs;
    }

    /// <summary>Whether the record has changed since it was the account's copy of the version that it was built on.</summary>
    public bool HasGained(string json) => BuiltFrom == 0 || Checksum(json) != BuiltFrom;

    /// <summary>The record was restored from the account's copy of that version, and reads as this JSON text.</summary>
    public void NoteTaken(long version, string json)
    {
        (BuiltOn, BuiltFrom, SentFile, SentRecord) = (version, Checksum(json), 0, 0);
        saveData();
    }

    /// <summary>This device weighed its record against the account's copy of that version and kept its own.</summary>
    public void NoteKeptOwn(long version)
    {
        BuiltOn = version;
        saveData();
    }

    /// <summary>An upload is on its way, so that a lost answer cannot make the device's own copy look like another's.</summary>
    public void NoteSending(uint file, uint record)
    {
        if ((SentFile, SentRecord) == (file, record))
            return;
        (SentFile, SentRecord) = (file, record);
        saveData();
    }

    /// <summary>The server holds the upload as the account's copy of that version.</summary>
    public void NoteStored(long version, uint file, uint record)
    {
        (BuiltOn, BuiltFrom) = (version, record);
        if (SentFile == file)
            (SentFile, SentRecord) = (0, 0);
        saveData();
    }

    /// <summary>Moves to an account that another device holds, whose copy this device's record was never built on.</summary>
    public void Adopt(long userId, ProgressSummary progress, bool othersRecord)
    {
        UserID = userId.ToString();
        (Progress, Holder) = (progress, Fbid);
        (BuiltOn, BuiltFrom, SentFile, SentRecord) = (-1, 0, 0, 0);
        TakesAccountCopy = othersRecord;
        saveData();
    }

    /// <summary>Forgets the account, so that the next welcome opens a new one.</summary>
    public void LeaveAccount()
    {
        (UserID, Progress, Holder) = (NoUser, default, "");
        (BuiltOn, BuiltFrom, SentFile, SentRecord) = (0, 0, 0, 0);
        AwaitsRestore = RecoversDamagedSave = TakesAccountCopy = false;
        saveData();
    }

    public static uint Checksum(string text) => Crc32.HashToUInt32(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Whether the account's copy is one that this device uploaded: the record on disk, or the last upload, whose answer
    /// never came. The note then names its version.
    /// </summary>
    private bool IsOwn(AccountCopy account)
    {
        if (account.Checksum is not { } checksum)
            return false;
        if (GameData.Instance.SavedRecord is var (json, text) && Checksum(text) == checksum)
            (BuiltOn, BuiltFrom) = (account.Version, Checksum(json));
        else if (SentFile != 0 && SentFile == checksum)
            (BuiltOn, BuiltFrom, SentFile, SentRecord) = (account.Version, SentRecord, 0, 0);
        else
            return false;
        saveData();
        return true;
    }

    /// <summary>Holds uploads back until the server's copy of the account's record has been weighed against the fresh one.</summary>
    public void RecoverDamagedSave()
    {
        if (!isUserPresent())
            return;
        AwaitsRestore = RecoversDamagedSave = true;
        saveData();
    }

    /// <summary>Saved with the player's other files at the end of this step.</summary>
    public void saveData() => Changed();

    public override void Saved()
    {
        base.Saved();
        awaitsRestoreOnDisk = awaitsRestoreInDraft;
    }

    protected override byte[] Content()
    {
        awaitsRestoreInDraft = AwaitsRestore;
        return Encoding.UTF8.GetBytes(Util.RecordLine(this));
    }

    private static PlayerProfile Load()
    {
        try
        {
            if (!Stage.Files.Exists(fileName))
                return new();
            if (Util.ReadFromBinaryFile<PlayerProfile>(fileName) is { UserID: not null, Fbid: not null } stored)
                return stored;
            throw new JsonException($"{fileName} holds no account.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Caught Exception :{failure.Message}");
            isRefused = DataFolder.IsRefusal(failure);
            return isRefused ? new() : Salvage();
        }
    }

    /// <summary>Keeps a damaged file aside, and the account's id if it can still be made out, so that the link survives.</summary>
    private static PlayerProfile Salvage()
    {
        var salvaged = new PlayerProfile();
        try
        {
            var text = Stage.Files.ReadRecord(fileName);
            if (IdInText().Match(text) is { Success: true } found)
                salvaged.UserID = found.Groups[1].Value;
            Stage.Files.SetAside(fileName);
        }
        catch (Exception failure) when (failure is InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Caught Exception :{failure.Message}");
        }
        if (salvaged.isUserPresent())
            Log.Warning($"The account {salvaged.UserID} was read from a damaged {fileName}");
        return salvaged;
    }

    [GeneratedRegex("\"UserID\"\\s*:\\s*\"(\\d{1,18})\"")]
    private static partial Regex IdInText();
}
