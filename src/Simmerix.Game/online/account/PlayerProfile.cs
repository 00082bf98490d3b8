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
    /// The one rule for which copy of the player's record wins, wherever this device learns how far an account's copy got:
    /// the account's, if it got further than this device's record, or as far while this device's record only stands in for
    /// one that was damaged or lost; otherwise this device's own.
    /// </summary>
    public bool AccountCopyWins(ProgressSummary account)
    {
        var device = ProgressSummary.OfDevice();
        return account.IsAheadOf(device) || RecoversDamagedSave && !device.IsAheadOf(account);
    }

    /// <summary>Forgets the account, so that the next welcome opens a new one.</summary>
    public void LeaveAccount()
    {
        (UserID, Progress, Holder) = (NoUser, default, "");
        AwaitsRestore = RecoversDamagedSave = false;
        saveData();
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
