using System.Text.Json;
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>The answers of start-up: the country, then the welcome, and apart from them the server's time.</summary>
public static partial class HttpRequest
{
    public static int GlobalVersion { get; private set; }

    /// <summary>This run's welcome gave the player their first account.</summary>
    public static bool isFirstTimeUser { get; private set; }

    public static void SaveOrGetDataFormWelcomeAPI() => Handler.addHttpRequest(isFirstTimeUser ? STORE_DATA_API : FETCH_DATA_API);

    private static void OnCountry(JsonObject answer)
    {
        QuiboConstant.CountryName = answer.GetString("Country");
        Log.Info($"CountryName ------ {QuiboConstant.CountryName}");
        Handler.addHttpRequest(WELCOME_API);
    }

    private static void OnTime(JsonObject answer)
    {
        // Timers add to the corrected clock, so it has to stay well within the calendar.
        var time = answer.Require<long>("Time");
        if (time <= 0 || time > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds() / 2)
            throw new JsonException("The server's time is no date.");
        RewardManager.DifferenceTime = RewardEngine.getDiffernceFromServerTime(time);
        RewardManager.SERVER_TIME_READY = true;
        Log.Info($"quiboApiResponce ---------UTc time :{Stage.Time.LocalNow}--------------Difference{RewardManager.DifferenceTime}");
        QuiboConstant.IS_SERVER_ACTIVE = true;
        Log.Info($"IS_SERVER_ACTIVE -----------{QuiboConstant.IS_SERVER_ACTIVE}");
    }

    private static void OnWelcome(JsonObject answer)
    {
        var data = answer.RequireObject(Data_ATTRIBUTE);
        var config = data.RequireObject(Config_ATTRIBUTE).RequireObject(Data_ATTRIBUTE);
        var profile = data.RequireObject(Profile_ATTRIBUTE).RequireObject(Data_ATTRIBUTE);
        var userId = profile.Require<long>(ATTRIBUTE_USER_ID);

        // A login that overtook the welcome had no session to link its id in.
        var linkIsMissing = Account.IsLinked && Account.Fbid != profile.GetString(FB_ID_ATTRIBUTE_STRING);

        // The person's account that the server no longer knows was deleted by a sign-in on another of their devices.
        if (Account.isUserPresent() && Account.UserID != userId.ToString() && Account.Holder != "" && Account.Holder == Account.Fbid)
        {
            Log.Info($"The account {Account.UserID} gave way to another device's: {userId} stands in for it");
            Account.LostToAnotherDevice = true;
        }

        GlobalVersion = answer.GetInt("GlobalVersion");
        isFirstTimeUser = !Account.isUserPresent();
        Account.UserID = userId.ToString();
        Account.Progress = ProgressSummary.Read(profile);
        Account.Holder = profile.GetString(FB_ID_ATTRIBUTE_STRING);
        if (!linkIsMissing)
            Account.Fbid = profile.GetString(FB_ID_ATTRIBUTE_STRING, Account.Fbid);
        // The account's record of gifts is its holder's, and this device shows it only to them.
        if (Account.Mode == PlayerProfile.SocialMode && Account.Fbid != "" && Account.Fbid == Account.Holder)
            GiftPlayerProfile.giftsSentData.TakeServersCopy(Account.Fbid, profile.GetString(ATTRIBUTE_GiftsSentData));
        GiftPlayerProfile.getInstance().inviteRewardGiven = profile.GetBool(ATTRIBUTE_InviteRewardGiven);
        QuiboConstant.ApplyWelcome(config);

        // Before this device uploads anything, its record is weighed against the account's copy, which another device may
        // have taken further.
        welcomeCopy = AccountCopy.Read(profile);
        // An account that the person does not hold yet is weighed once the link has settled whose it is.
        if (Account.AwaitsRestore || Account.Mode == PlayerProfile.SocialMode && !Account.AwaitsLink)
            WeighAccountCopy(welcomeCopy.Value);
        if (linkIsMissing)
            Handler.addHttpRequest(UPDATE_PROFILE_FBID);
        else
            LinkAgainIfUndecided();
        Handler.SessionOpened();
    }

    // The account's copy as this run's welcome described it.
    private static AccountCopy? welcomeCopy;

    /// <summary>
    /// The sign-in that this device holds was missing from its account file, which was lost, damaged or written by an
    /// older game, and has been put back. The welcome, if it has come, did not weigh the account's copy for the person;
    /// it is weighed now where the person holds the account, and otherwise once the link that follows has settled whose
    /// it is (<see cref="LinkAgainIfUndecided"/>).
    /// </summary>
    public static void SignInRestored()
    {
        if (QuiboConstant.ServerDataLoaded && welcomeCopy is { } copy && !Account.AwaitsLink)
            WeighAccountCopy(copy);
    }
}
