using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>The answers of a login. Where another account already holds the social id, the one that got further wins.</summary>
public static partial class HttpRequest
{
    private const int HeldByAnother = 208;
    private const int BelongsToAnotherPerson = 423;
    private const int BehindHeldCopy = 409;

    // The record being fetched is the account's own, which another device took further: the player is told when it comes.
    private static bool fetchesOtherDevicesCopy;

    /// <summary>The account that was last found to hold the player's social id.</summary>
    public static int FoundUserid { get; private set; } = -1;

    private static void OnSocialIdLinked()
    {
        if (!GameData.loadedGameData)
            return;
        Log.Info($"NonError Updated FbId{Account.Fbid}");
        Log.Info($"Updated UserId{Account.UserID}");
        Account.Holder = Account.Fbid;
        GameData.Instance.setFBReward();
        if (GameData.FacebookAutoGameStartEnable)
            StartGame();
        GameData.FacebookAutoGameStartEnable = false;
    }

    private static void OnAppleIdLinked()
    {
        if (!GameData.loadedGameData)
            return;
        Log.Info($"NonError Updated Apple_id{Account.Apple_id}");
        Log.Info($"Updated UserId{Account.UserID}");
        Log.Info($"Updated AppleAutoGameStartEnable{GameData.AppleAutoGameStartEnable}");
        if (GameData.AppleAutoGameStartEnable)
            StartGame();
        GameData.AppleAutoGameStartEnable = false;
    }

    /// <summary>The login was started from a popup, which waits for it to show the level panel afresh.</summary>
    private static void StartGame()
    {
        Log.Info("Updated Profile Start Game     ----");
        if (LevelManager.Instance is { IsAlive: true } levelPanel)
            levelPanel.Reset();
    }

    /// <summary>
    /// A sign-in that a crash cut short before the link's answer was saved has its reward still to be decided by that
    /// answer, so the link is asked for again once the welcome has answered and the sign-in is known, whichever comes last.
    /// </summary>
    public static void LinkAgainIfUndecided()
    {
        if (QuiboConstant.ServerDataLoaded && Account.IsLinked && !GameData.Instance.IsFacebookRewardGiven
            && !QuiboConstant.GiveFbReward)
        {
            Handler.addHttpRequest(UPDATE_PROFILE_FBID);
        }
    }

    private static void OnLinkRefused(JsonObject answer)
    {
        var code = answer.Require<int>("Code");
        if (code == BelongsToAnotherPerson)
        {
            OpenAccountOfOwn();
            return;
        }
        FoundUserid = answer.Require<int>("User Id Found");
        Log.Info($"Error Updated FbId{Account.Fbid}");
        Log.Info($"Error FoundUserid{FoundUserid}");
        Log.Info($"{code} ****************** ");
        if (code != HeldByAnother)
            return;
        Log.Info("enter the log found Exiting user ");
        Handler.addHttpRequest(GET_PROFILE_API);
    }

    /// <summary>
    /// The person signed in has no account, and this device's is another person's, which stays theirs: a new account is
    /// opened for the one signed in, and the link is sent again by its welcome.
    /// </summary>
    private static void OpenAccountOfOwn()
    {
        Log.Info($"The account {Account.UserID} is another person's: opening one for {Account.Fbid}");
        Account.LeaveAccount();
        Handler.addHttpRequest(WELCOME_API);
    }

    /// <summary>Another device stored a record that got further; it is fetched, and nothing goes up before it has come.</summary>
    private static void OnStoreRefused(JsonObject answer)
    {
        if (answer.GetInt("Code") == BehindHeldCopy)
            FetchAccountCopy(otherDevice: true);
    }

    private static void SettleConflict(JsonObject answer)
    {
        Log.Info($"GET_PROFILE_API resultJson {JsonPost.ForLog(answer.ToCompactText())}");
        var found = answer.RequireObject(Data_ATTRIBUTE);
        // An incomplete answer must not read as an empty account, which would be deleted.
        var userId = found.Require<long>(ATTRIBUTE_USER_ID);
        var progress = ProgressSummary.Require(found);

        var gifts = GiftPlayerProfile.getInstance();
        var givenOnServer = found.GetBool(ATTRIBUTE_InviteRewardGiven);
        Log.Info($"Server inviteRewardGiven============================={givenOnServer}");
        Log.Info($"Local inviteRewardGiven============================={gifts.inviteRewardGiven}");
        gifts.inviteRewardGiven |= givenOnServer;
        // The record on a device whose account is another person's is that person's: the one signed in gets their own.
        if (Account.BelongsToAnother || Account.AccountCopyWins(progress))
        {
            Account.UserID = userId.ToString();
            (Account.Progress, Account.Holder) = (progress, Account.Fbid);
            FetchAccountCopy(otherDevice: false);
        }
        else
        {
            GameData.Instance.IsFacebookRewardGiven = true;
            Handler.addHttpRequest(DELETE_PROFILE_API);
        }

        Account.saveData();
    }

    /// <summary>The summary goes up with the record: without it the next device would take this account for empty.</summary>
    private static void OnOtherAccountDeleted()
    {
        Log.Info("DELETE_PROFILE_API");
        Handler.addHttpRequest(UPDATE_PROFILE_FBID);
        Handler.Upload();
    }

    /// <summary>
    /// The welcome has said how far the account's copy got, which another device, or an earlier run that adopted the
    /// account and never got its record, may have left ahead of this device's. The player may have overtaken it since.
    /// </summary>
    private static void WeighAccountCopy()
    {
        if (Account.AccountCopyWins(Account.Progress))
            FetchAccountCopy(otherDevice: !Account.AwaitsRestore);
        else
            ReleaseUploads();
    }

    private static void FetchAccountCopy(bool otherDevice)
    {
        fetchesOtherDevicesCopy = otherDevice && !Account.RecoversDamagedSave;
        if (!Account.AwaitsRestore)
        {
            Account.AwaitsRestore = true;
            Account.saveData();
        }
        Handler.addHttpRequest(FETCH_DATA_API);
    }

    private static void OnRecordFetched(JsonObject stored)
    {
        // An account without a record has nothing that an upload could destroy.
        if (!stored.ContainsKey(SAVE_STORAGE_KEY))
        {
            ReleaseUploads();
        }
        else if (Restore(stored.RequireObject(SAVE_STORAGE_KEY).GetString(data_ATTRIBUTE)))
        {
            if (Account.RecoversDamagedSave)
                SaveNotice.Instance.Tell(() => StringConstant.Save_Restored);
            else if (fetchesOtherDevicesCopy)
                SaveNotice.Instance.Tell(() => StringConstant.Progress_From_Other_Device);
            fetchesOtherDevicesCopy = false;
            ReleaseUploads();
        }
    }

    private static bool Restore(string stored)
    {
        var text = stored.Replace("\\", "");
        Log.Info($"---------------------------------------             {JsonPost.ForLog(text)}");
        var json = SaveCodec.Decode(text);
        Log.Info($"your data is here now fatch the data and store to local    ----{JsonPost.ForLog(json)}");
        return GameData.Instance.SetGameData(json);
    }

    private static void ReleaseUploads()
    {
        if (!Account.AwaitsRestore)
            return;
        Account.AwaitsRestore = Account.RecoversDamagedSave = false;
        Account.saveData();
        if (Account.IsLinked)
            Handler.Upload();
    }
}
