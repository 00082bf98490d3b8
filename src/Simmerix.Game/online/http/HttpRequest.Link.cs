using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>The answers of a login. Where another account already holds the social id, the one that got further wins.</summary>
public static partial class HttpRequest
{
    private const int HeldByAnother = 208;
    private const int BelongsToAnotherPerson = 423;
    private const int Conflict = 409;
    private const int Forbidden = 403;

    /// <summary>The account that was last found to hold the player's social id.</summary>
    public static int FoundUserid { get; private set; } = -1;

    private static void OnSocialIdLinked()
    {
        if (!GameData.loadedGameData)
            return;
        Log.Info($"NonError Updated FbId{Account.Fbid}");
        Log.Info($"Updated UserId{Account.UserID}");
        var settled = Account.Holder != Account.Fbid;
        // The link went through, so no other account holds the person's id: no device of theirs took this one's place.
        Account.Holder = Account.Fbid;
        Account.LostToAnotherDevice = false;
        Account.saveData();
        GameData.Instance.setFBReward();
        if (GameData.FacebookAutoGameStartEnable)
            StartGame();
        GameData.FacebookAutoGameStartEnable = false;
        // The account has become the person's: the record, which waited for the link, is weighed against its copy now.
        if (settled && welcomeCopy is { } copy)
            WeighAccountCopy(copy);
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
        if (QuiboConstant.ServerDataLoaded && Account.IsLinked
            && (Account.AwaitsLink || !GameData.Instance.IsFacebookRewardGiven && !QuiboConstant.GiveFbReward))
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

    /// <summary>
    /// With 409, the account's copy went further, or another way, than the copy that this device's store was built on. It
    /// is fetched and weighed, once: nothing goes up before then. With 403, the server no longer knows the session.
    /// </summary>
    private static void OnStoreRefused(JsonObject answer, SentCopy? sent)
    {
        var code = answer.GetInt("Code");
        if (code == Conflict && !weighing)
            FetchAccountCopy(FetchReason.Refused);
        else if (code == Forbidden && HasSession && sent?.Account == Account.UserID)
            WelcomeAgain();
    }

    // Whether this device has welcomed again since a store was last taken: a server that refuses the new session too is
    // not asked again in this run.
    private static bool welcomedAgain;

    /// <summary>
    /// The session is gone with its account, which a sign-in on another of the person's devices deleted as its own record
    /// won, or it ran out. The device welcomes again, which finds the account or opens one to stand in for it; the link
    /// then finds the person's account, against whose copy the record is weighed before anything more goes up.
    /// </summary>
    private static void WelcomeAgain()
    {
        if (welcomedAgain)
        {
            Log.Warning("The server refused the store again with a new session: nothing more goes up in this run");
            return;
        }
        welcomedAgain = true;
        Log.Info($"The session of the account {Account.UserID} is gone: welcoming again");
        sessionID = null;
        Handler.AwaitSession();
        Handler.addHttpRequest(WELCOME_API);
    }

    /// <summary>The server holds the upload as the account's copy, of the version it names.</summary>
    private static void OnStored(JsonObject answer, SentCopy? sent)
    {
        Log.Info("Data store on Server");
        // A store that the account left since, by a sign-in or a restore, says nothing of the copy this device holds now.
        welcomedAgain = false;
        if (sent is not null && answer.ContainsKey(AccountCopy.VersionKey) && sent.Account == Account.UserID
            && sent.BuiltOn == Account.BuiltOn)
        {
            Account.NoteStored(answer.GetLong(AccountCopy.VersionKey), sent.Sums);
        }
    }

    private static void SettleConflict(JsonObject answer)
    {
        Log.Info($"GET_PROFILE_API resultJson {JsonPost.ForLog(answer.ToCompactText())}");
        var found = answer.RequireObject(Data_ATTRIBUTE);
        // An incomplete answer must not read as an empty account, which would be deleted.
        var userId = found.Require<long>(ATTRIBUTE_USER_ID);
        var progress = ProgressSummary.Require(found);
        var copy = AccountCopy.Read(found);

        var gifts = GiftPlayerProfile.getInstance();
        var givenOnServer = found.GetBool(ATTRIBUTE_InviteRewardGiven);
        Log.Info($"Server inviteRewardGiven============================={givenOnServer}");
        Log.Info($"Local inviteRewardGiven============================={gifts.inviteRewardGiven}");
        gifts.inviteRewardGiven |= givenOnServer;
        // The record on a device whose account is another person's is that person's: the one signed in gets their own.
        if (Account.BelongsToAnother)
        {
            AdoptFoundAccount(userId, progress, othersRecord: true);
        }
        // This device's account holds none of the found account's copies, so both went their own ways, unless the found
        // one is this device's own upload. Where the found one's reach is not known, or it is this device's, it is fetched and
        // weighed before anything is restored.
        else if (Account.Weigh(copy, FetchReason.SignIn) == Verdict.Ours)
        {
            GameData.Instance.IsFacebookRewardGiven = true;
            Account.LostToAnotherDevice = false;
            Handler.addHttpRequest(DELETE_PROFILE_API);
        }
        else
        {
            AdoptFoundAccount(userId, progress, othersRecord: false);
        }
    }

    private static void AdoptFoundAccount(long userId, ProgressSummary progress, bool othersRecord)
    {
        Account.Adopt(userId, progress, othersRecord);
        FetchAccountCopy(othersRecord ? FetchReason.OthersRecord : FetchReason.SignIn);
    }

    /// <summary>The record goes up once the link has made the account the person's, with its summary, without which the next device would take this account for empty.</summary>
    private static void OnOtherAccountDeleted()
    {
        Log.Info("DELETE_PROFILE_API");
        Handler.addHttpRequest(UPDATE_PROFILE_FBID);
    }

    /// <summary>
    /// The server would not delete the found account. With 423, this device's own is another person's, though its note
    /// said no one held it: the sign-in ends on the account that holds the person's social id, with that account's record,
    /// and nothing is written to the other person's. With any other refusal, as from a server that cannot store now, the
    /// sign-in ends on the found account too, which is the person's, and this device's record, which was to replace the
    /// found one's, is weighed against it again there and goes up to it.
    /// </summary>
    private static void OnDeleteRefused(JsonObject answer)
    {
        if (FoundUserid < 0)
            return;
        var othersRecord = answer.GetInt("Code") == BelongsToAnotherPerson;
        Log.Info(othersRecord
            ? $"The account {Account.UserID} is another person's: signing in to {FoundUserid}"
            : $"The account {FoundUserid} was not deleted: signing in to it");
        AdoptFoundAccount(FoundUserid, default, othersRecord);
    }

    /// <summary>
    /// The welcome has said what the account's copy is, which another device, or an earlier run that adopted the account
    /// and never got its record, may have left ahead of this device's. The player may have overtaken it since.
    /// </summary>
    private static void WeighAccountCopy(AccountCopy copy)
    {
        var reason = Account.TakesAccountCopy ? FetchReason.OthersRecord
            : Account.AwaitsRestore ? FetchReason.SignIn : FetchReason.Welcome;
        switch (Account.Weigh(copy, reason))
        {
            case Verdict.Same:
                KeepSame(copy, reason);
                break;
            case Verdict.Ours:
                Account.NoteKeptOwn(copy.Version);
                ReleaseUploads(upload: true);
                break;
            default:
                FetchAccountCopy(reason);
                break;
        }
    }

    /// <summary>The account holds this device's copy, or the one that it was built on: what the player gained since goes up.</summary>
    private static void KeepSame(AccountCopy copy, FetchReason reason)
    {
        Account.NoteSame(copy, reason);
        ReleaseUploads(upload: Account.HasGained(GameData.Instance.RecordJson()));
    }

    // While a fetched copy is to be weighed, nothing goes up.
    private static bool weighing;

    // The version whose copy this device last kept its own against after a refusal: a second refusal of it gives way.
    private static long keptAgainst = -1;

    /// <summary>Whether uploads wait for a copy that is being fetched to be weighed.</summary>
    public static bool IsWeighing => weighing;

    private static void FetchAccountCopy(FetchReason reason)
    {
        // A sign-in's choice of account outlives the run: until its copy has come, the fresh record must not go up.
        if (reason is FetchReason.SignIn or FetchReason.OthersRecord && !Account.AwaitsRestore)
        {
            Account.AwaitsRestore = true;
            Account.saveData();
        }
        weighing = true;
        Handler.addHttpRequest(FETCH_DATA_API, extraData: new ExtraData { Fetch = reason });
    }

    private static void OnFetchUnanswered() => weighing = false;

    private static void OnRecordFetched(JsonObject stored, FetchReason reason)
    {
        weighing = false;
        // An account without a record has nothing that an upload could destroy.
        if (!stored.ContainsKey(SAVE_STORAGE_KEY))
        {
            Account.NoteKeptOwn(0);
            ReleaseUploads(upload: true);
            return;
        }

        var entry = stored.RequireObject(SAVE_STORAGE_KEY);
        var text = entry.GetString(data_ATTRIBUTE).Replace("\\", "");
        Log.Info($"---------------------------------------             {JsonPost.ForLog(text)}");
        var json = SaveCodec.Decode(text);
        Log.Info($"your data is here now fatch the data and store to local    ----{JsonPost.ForLog(json)}");
        if (GameData.Instance.ProgressOf(json) is not { } progress)
            return;

        var version = entry.GetLong(AccountCopy.VersionKey, 1);
        var copy = AccountCopy.Read(entry) with { Version = version, Reach = Reach.Of(progress) };
        if (copy.IsEmpty)
            copy = AccountCopy.Fetched(version, Reach.Of(progress), text, copy.StoredBy);
        // A copy that this device kept its own against, and that the server still holds over it, wins: no device
        // goes on storing and fetching.
        var verdict = reason == FetchReason.Refused && version == keptAgainst ? Verdict.Theirs : Account.Weigh(copy, reason);
        var lostAccount = Account.LostToAnotherDevice;
        Account.LostToAnotherDevice = false;
        Log.Info($"The account's copy {version} ({copy.Reach}) against this device's ({Reach.OfDevice()}): {verdict}");
        switch (verdict)
        {
            case Verdict.Same:
                KeepSame(copy, reason);
                break;
            case Verdict.Ours:
                keptAgainst = reason == FetchReason.Refused ? version : -1;
                if (reason == FetchReason.SignIn)
                    GameData.Instance.IsFacebookRewardGiven = true;
                Account.NoteKeptOwn(version);
                ReleaseUploads(upload: true);
                break;
            default:
                // Only what the player gained on this device and loses now is worth a word. A device whose account, the
                // person's, a sign-in elsewhere deleted loses whatever its record holds that the copy taken does not.
                var record = GameData.Instance.RecordJson();
                var loses = reason is FetchReason.Welcome or FetchReason.Refused && Account.HasGained(record)
                    || reason == FetchReason.SignIn && lostAccount
                    && PlayerProfile.GainsChecksum(record) != PlayerProfile.GainsChecksum(json);
                if (GameData.Instance.SetGameData(json, restored => Account.NoteTaken(version, restored)))
                    TellOfRestore(loses);
                break;
        }
    }

    private static void TellOfRestore(bool lostGains)
    {
        if (Account.RecoversDamagedSave)
            SaveNotice.Instance.Tell(() => StringConstant.Save_Restored);
        else if (lostGains)
            SaveNotice.Instance.TellOnce(() => StringConstant.Progress_From_Other_Device);
        keptAgainst = -1;
        // The restored record goes up with the save that holds it, once.
        ReleaseUploads(upload: false);
    }

    /// <param name="upload">This device's record is to go up now; a restore's goes up with the save that holds it.</param>
    private static void ReleaseUploads(bool upload)
    {
        if (Account.AwaitsRestore || Account.RecoversDamagedSave || Account.TakesAccountCopy)
        {
            Account.AwaitsRestore = Account.RecoversDamagedSave = Account.TakesAccountCopy = false;
            Account.saveData();
        }
        if (upload && Account.IsLinked)
            Handler.Upload();
    }
}
