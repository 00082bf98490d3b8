using System.Text.Json;
using System.Text.Json.Serialization;

namespace Simmerix.Game.Online;

/// <summary>This device's note of the player's account on the profile server.</summary>
public sealed class PlayerProfile
{
    public const string fileName = "PlayerProfile.txt";
    public const string GuestMode = "Guest";
    public const string SocialMode = "FB";

    private const string NoUser = "-1";

    private static PlayerProfile? instance;

    public int DataGlobalVersion { get; set; }
    public string Fbid { get; set; } = "";
    public string Apple_id { get; set; } = "";
    public string UserID { get; set; } = NoUser;
    public string Mode { get; set; } = GuestMode;

    /// <summary>The server's copy, as last heard.</summary>
    public ProgressSummary Progress { get; set; }

    /// <summary>The account was adopted for its better record, which has not arrived yet and must not be overwritten.</summary>
    public bool AwaitsRestore { get; set; }

    [JsonIgnore]
    public long UserNumber => long.TryParse(UserID, out var number) ? number : -1;

    /// <summary>Logged in to the social network, under a known id.</summary>
    [JsonIgnore]
    public bool IsLinked => Fbid != "" && GameData.IsLoggedIn;

    public static PlayerProfile getInstance() => instance ??= Load();

    public bool isUserPresent() => UserID is not ("" or NoUser);

    public void saveData()
    {
        try
        {
            Util.WriteToBinaryFile(fileName, this);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Caught Exception :{failure.Message}");
        }
    }

    private static PlayerProfile Load()
    {
        try
        {
            if (Util.ReadFromBinaryFile<PlayerProfile>(fileName) is { UserID: not null, Fbid: not null } stored)
                return stored;
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Caught Exception :{failure.Message}");
        }

        return new();
    }
}
