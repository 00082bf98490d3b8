using System.IO.Hashing;
using System.Security.Cryptography;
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

    /// <summary>The CRC-32 of what the player had made of the record at that version (<see cref="GainsChecksum"/>), or 0 if that is unknown.</summary>
    [JsonPropertyName("BuiltFrom")]
    public uint BuiltFromCrc { get; set; }

    /// <summary>The uploads whose answers have not come, oldest first.</summary>
    public List<SentSums> Unanswered { get; set; } = [];

    /// <summary>Where a file of an older game noted its one unanswered upload: the CRC-32s of its file text and its JSON text.</summary>
    [JsonPropertyName("SentFile")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public uint OlderSentFileCrc { get; set; }

    [JsonPropertyName("SentRecord")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public uint OlderSentRecordCrc { get; set; }

    /// <summary>
    /// The account that the person held on this device is gone: a sign-in on another of their devices met it and deleted
    /// it, its record having won. This device's record was the person's account's copy, so at the sign-in that finds that
    /// device's account a tie goes to the account, as on one account, and the two devices end on one copy.
    /// </summary>
    public bool LostToAnotherDevice { get; set; }

    /// <summary>The record on this device is another person's than the one signed in: the account's copy is taken, whatever it holds.</summary>
    public bool TakesAccountCopy { get; set; }

    /// <summary>The account is another person's than the one signed in on this device.</summary>
    [JsonIgnore]
    public bool BelongsToAnother => Holder != "" && Holder != Fbid;

    /// <summary>
    /// Signed in, on an account that the server has not said is the person's: it may be one that was opened only to stand
    /// in for theirs, or another person's, and the link settles which account the record goes to.
    /// </summary>
    [JsonIgnore]
    public bool AwaitsLink => (Mode == SocialMode || GameData.IsLoggedIn) && (Fbid == "" || Holder != Fbid);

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
            instance.TakeOlderNote();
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
    /// welcome, when a store is refused, at a sign-in that meets another account holding the person's id, and with the
    /// fetched copy itself before anything is restored. A copy that this device stored, or the one its record was built
    /// on, is no other copy. A device that has gained nothing since its record was built on an older copy takes the
    /// account's. Where both went their own ways, the one that got further by <see cref="Reach"/> wins; on a tie the
    /// account's copy stays, which other devices may have taken already, except at a sign-in, where the device's record is
    /// not yet the account's and keeps its place.
    /// </summary>
    public Verdict Weigh(AccountCopy account, FetchReason at)
    {
        if (account.IsEmpty)
            return Verdict.Ours;
        if (TakesAccountCopy)
            return Verdict.Theirs;
        var signIn = at == FetchReason.SignIn;
        // A damaged or lost save has only a fresh record standing in for it, which grew from none of the account's copies.
        if (!RecoversDamagedSave)
        {
            if (at == FetchReason.Welcome && !AwaitsRestore && account.Version == BuiltOn || IsOwn(account, at, out _))
                return Verdict.Same;
            // At a sign-in both count as having gained: the device's record was built on none of that account's copies.
            if (!signIn && !AwaitsRestore && !HasGained(GameData.Instance.RecordJson()))
                return Verdict.Theirs;
        }
        if (account.Reach is not { } reach)
            return Verdict.Theirs;
        var order = Reach.OfDevice().CompareTo(reach);
        return order > 0 || order == 0 && signIn && !RecoversDamagedSave && !LostToAnotherDevice ? Verdict.Ours : Verdict.Theirs;
    }

    /// <summary>
    /// What the player made of a record: all of it but what the game changes by itself, the supplies, which time refills,
    /// the cafe shown, which a configuration puts back within those it opens, and the marks of what the game has shown once
    /// (<see cref="GAME_DATA.RemoveShownMarks"/>), which a wider configuration shows by itself. A copy that differs from
    /// another only there has gained nothing, so supplies that a video or a gift added are no gain either.
    /// </summary>
    public static uint GainsChecksum(string json)
    {
        var record = Json.ParseObject(json);
        foreach (var key in NoGains)
            record.Remove(key);
        GAME_DATA.RemoveShownMarks(record);
        return Checksum(record.ToCompactText());
    }

    private static readonly string[] NoGains = ["CurrentArea", "GAME_ENERGY"];

    /// <summary>Whether the player has made anything of the record since it was the account's copy of the version that it was built on.</summary>
    /// <remarks>A file of an older game noted the CRC-32 of the whole JSON text, which still counts.</remarks>
    public bool HasGained(string json) =>
        BuiltFromCrc == 0 || GainsChecksum(json) != BuiltFromCrc && Checksum(json) != BuiltFromCrc;

    /// <summary>The record was restored from the account's copy of that version, and reads as this JSON text.</summary>
    public void NoteTaken(long version, string json)
    {
        (BuiltOn, BuiltFromCrc) = (version, GainsChecksum(json));
        Unanswered.Clear();
        saveData();
    }

    /// <summary>This device weighed its record against the account's copy of that version and kept its own.</summary>
    public void NoteKeptOwn(long version)
    {
        BuiltOn = version;
        saveData();
    }

    /// <summary>
    /// The account's copy is the one this device's record was built on, or one that this device uploaded and never heard
    /// back of: the note then names its version, and what the player had made of the record in it where that is known.
    /// </summary>
    public void NoteSame(AccountCopy account, FetchReason at)
    {
        if (!IsOwn(account, at, out var sent))
            return;
        (BuiltOn, BuiltFromCrc) = (account.Version, sent?.Gains ?? 0);
        if (sent is { } upload)
            Unanswered.RemoveRange(0, Unanswered.IndexOf(upload) + 1);
        saveData();
    }

    /// <summary>An upload is on its way, so that a lost answer cannot make the device's own copy look like another's.</summary>
    public void NoteSending(SentSums sent)
    {
        if (Unanswered.Contains(sent))
            return;
        Unanswered.Add(sent);
        if (Unanswered.Count > MaxUnanswered)
            Unanswered.RemoveAt(0);
        saveData();
    }

    private const int MaxUnanswered = 8;

    /// <summary>The server holds the upload as the account's copy of that version.</summary>
    public void NoteStored(long version, SentSums sent)
    {
        (BuiltOn, BuiltFromCrc) = (version, sent.Gains);
        if (Unanswered.IndexOf(sent) is >= 0 and var index)
            Unanswered.RemoveRange(0, index + 1);
        saveData();
    }

    /// <summary>Moves to an account that another device holds, whose copy this device's record was never built on.</summary>
    public void Adopt(long userId, ProgressSummary progress, bool othersRecord)
    {
        UserID = userId.ToString();
        (Progress, Holder) = (progress, Fbid);
        (BuiltOn, BuiltFromCrc) = (-1, 0);
        Unanswered.Clear();
        TakesAccountCopy = othersRecord;
        saveData();
    }

    /// <summary>Forgets the account, so that the next welcome opens a new one.</summary>
    public void LeaveAccount()
    {
        (UserID, Progress, Holder) = (NoUser, default, "");
        (BuiltOn, BuiltFromCrc) = (0, 0);
        Unanswered.Clear();
        AwaitsRestore = RecoversDamagedSave = TakesAccountCopy = LostToAnotherDevice = false;
        saveData();
    }

    public static uint Checksum(string text) => Crc32.HashToUInt32(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Whether the account's copy is one that this device uploaded: the record on disk, or an upload whose answer never
    /// came. Only where the note cannot tell, because it is gone, damaged or from an older game, or the copy is another
    /// account's, met at a sign-in, does a copy that the server says this installation stored count as its own. A note
    /// that speaks of an older version, as a restored backup's does, tells that the newer copy is not the one it sent,
    /// whoever stored it.
    /// </summary>
    /// <param name="sent">The upload it is, where the note knows it.</param>
    private bool IsOwn(AccountCopy account, FetchReason at, out SentSums? sent)
    {
        sent = null;
        if (account.Checksum is not { } checksum)
            return false;
        if (GameData.Instance.SavedRecord is var (json, text) && Checksum(text) == checksum)
        {
            sent = new SentSums(checksum, GainsChecksum(json));
            return true;
        }
        if (Unanswered.FindIndex(upload => upload.File == checksum) is >= 0 and var index)
        {
            sent = Unanswered[index];
            return true;
        }
        var noteKnowsNothing = BuiltOn <= 0 && BuiltFromCrc == 0;
        return account.StoredBy is { Length: > 0 } installation && installation == Installation
            && (at == FetchReason.SignIn || noteKnowsNothing);
    }

    /// <summary>
    /// This installation of the game, as it names itself to the server with each upload. Its id is kept in the settings
    /// with the place where it was drawn, the machine and the data folder. A folder copied to another machine, or to
    /// another folder, carries the settings but is another installation there: it draws an id of its own, so that it
    /// never takes a copy that the first stored for one of its own. Settings of an older game name no place, and keep
    /// their id where they are found.
    /// </summary>
    public static string Installation
    {
        get
        {
            var settings = Stage.Settings;
            var (id, drawnAt, place) = (settings.GetString(InstallationKey, ""), settings.GetString(PlaceKey, ""), Place());
            if (id.Length > 0 && drawnAt == place)
                return id;
            if (id.Length == 0 || drawnAt.Length > 0)
            {
                if (id.Length > 0)
                    Log.Info("The data folder was copied here from elsewhere: this installation names itself anew");
                id = RandomNumberGenerator.GetHexString(32, lowercase: true);
                settings.Set(InstallationKey, id);
            }
            settings.Set(PlaceKey, place);
            settings.Save();
            return id;
        }
    }

    /// <summary>The machine and the data folder, as a hash, so that the settings keep no path.</summary>
    private static string Place()
    {
        var place = $"{Stage.Platform.Device.Machine}\n{Path.GetFullPath(Stage.Files.Root)}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(place)))[..32];
    }

    private const string InstallationKey = "InstallationId";
    private const string PlaceKey = "InstallationPlace";

    /// <summary>Holds uploads back until the server's copy of the account's record has been weighed against the fresh one.</summary>
    public void RecoverDamagedSave()
    {
        if (!isUserPresent())
            return;
        AwaitsRestore = RecoversDamagedSave = true;
        saveData();
    }

    private void TakeOlderNote()
    {
        if (OlderSentFileCrc != 0)
            Unanswered.Add(new SentSums(OlderSentFileCrc, OlderSentRecordCrc));
        (OlderSentFileCrc, OlderSentRecordCrc) = (0, 0);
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

/// <summary>An upload, by the CRC-32s of its file text and of what the player had made of its record (<see cref="PlayerProfile.GainsChecksum"/>).</summary>
public readonly record struct SentSums(uint File, uint Gains);
