using System.Text;
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>The JSON body of each kind of request.</summary>
public sealed partial class HttpRequestHandler
{
    private static PlayerProfile Account => PlayerProfile.getInstance();
    private static (string, JsonNode?) UserId => (ATTRIBUTE_USER_ID, Account.UserID);
    private static (string, JsonNode?) FoundId => (ATTRIBUTE_USER_ID, HttpRequest.FoundUserid);
    private static (string, JsonNode?) Mode => (ModeAtrribute, Account.Mode);
    private static (string, JsonNode?) SocialId => (FB_ID_ATTRIBUTE_STRING, Account.Fbid);
    private static (string, JsonNode?) BySocialId => (ATTRIBUTE_idType, FB_ID_ATTRIBUTE_STRING);
    private static (string, JsonNode?) ByUserId => (ATTRIBUTE_idType, ATTRIBUTE_USER_ID);

    /// <summary>What every body for the profile server begins with.</summary>
    public static JsonObject Head(ServerAddresses servers) =>
        new() { [ATTRIBUTE_APP_ID] = AppId_QuiboService, [ATTRIBUTE_SECRET_KEY] = servers.ProfileKey };

    /// <returns>Null if there is nothing to send.</returns>
    private static JsonObject? BodyOf(QUIBO_HTTP_STATE state, ServerAddresses servers, ExtraData? extra)
    {
        var body = Head(servers);
        var giftIds = (ATTRIBUTE_giftAutoIds, extra?.Gift?[ATTRIBUTE_giftAutoIds]);
        return state switch
        {
            WELCOME_API => WithNewAccount(body.With(Mode, UserId)),
            STORE_DATA_API => StoreBody(body.With(UserId), extra),
            FETCH_DATA_API => body.With(UserId, ("keys", new JsonArray(SAVE_STORAGE_KEY))),
            UPDATE_PROFILE_FBID => WithLink(LoggedAsLink(body.With(Mode, UserId, SocialId))),
            UPDATE_PROFILE_GAMEDATA => WithNotificationId(WithToken(
                (extra?.Sent?.Reach ?? Reach.OfDevice()).AddTo(ProgressSummary.OfDevice().AddTo(body.With(Mode, UserId))))),
            UPDATE_FB_DATA => WithLink(body.With(UserId, Mode, SocialId))
                .With((ATTRIBUTE_InviteRewardGiven, GiftPlayerProfile.getInstance().inviteRewardGiven)),
            UPDATE_PROFILE_APPLEID => WithNotificationId(LoggedAsAppleLink(body.With(Mode, UserId)
                .With((APPLE_ID_ATTRIBUTE_STRING, Account.Apple_id), (ATTRIBUTE_name, GameData.Instance.appleProfileName)))),
            GET_PROFILE_API => LoggedAsProfileAsked(body.With(Mode, FoundId)),
            DELETE_PROFILE_API or DELETE_USER_DATA => body.With(FoundId),
            GET_FRIENDS or GET_FRIENDS_BACKGROUND => body.With(UserId),
            SEND_GIFT => WithGift(body, extra?.Gift).With(UserId, BySocialId, SocialId),
            SEND_GIFT_WITH_USER_ID => WithGift(body, extra?.Gift).With(UserId, ByUserId),
            RECIEVE_GIFTS or RECIEVE_GIFTS_BACKGROUND => body.With(BySocialId, SocialId, UserId),
            RECIEVE_GIFTS_WITH_USER_ID or RECIEVE_GIFTS_WITH_USER_ID_BACKROUND => body.With(ByUserId, UserId),
            CONSUME_GIFTS => body.With(BySocialId, SocialId, UserId, giftIds),
            CONSUME_APP_INVITE_GIFTS =>
                body.With(ByUserId).WithUnlessEmpty(FB_ID_ATTRIBUTE_STRING, Account.Fbid).With(UserId, giftIds),
            SEND_NOTIFICATION_FOR_FRIEND_GIFT =>
                extra?.extraData.GetValueOrDefault(ATTRIBUTE_additionalData) is { } notice ? WithNotice(body, notice) : null,
            _ => body,
        };
    }

    private static JsonObject LoggedAsLink(JsonObject body)
    {
        Log.Info($"UpdatingFbId{Account.Fbid}");
        Log.Info($"UpdatingUserId{Account.UserID}");
        return body;
    }

    private static JsonObject LoggedAsAppleLink(JsonObject body)
    {
        Log.Info($"UpdatingAppleId: {Account.Apple_id}");
        Log.Info($"UpdatingAppleName : {GameData.Instance.appleProfileName}");
        Log.Info($"UpdatingUserId: {Account.UserID}");
        return body;
    }

    private static JsonObject LoggedAsProfileAsked(JsonObject body)
    {
        Log.Info($"GET_PROFILE_API  is Called      {JsonPost.ForLog(body.ToCompactText())}");
        return body;
    }

    private static JsonObject WithNewAccount(JsonObject body) => Account.isUserPresent()
        ? body
        : body.With((data_ATTRIBUTE, WithToken(Account.Progress.AddTo(new JsonObject().With(SocialId)))));

    /// <summary>
    /// The save file's text as it was last written, reward in flight and all, with how far that record got and the version
    /// of the account's copy that it was built on, so that the server never lets it replace a copy that got further or
    /// went another way; whether the player gained anything since, so that a copy that did not goes up as no change; and
    /// which installation stores it, so that this one knows its copy again whatever answer it loses.
    /// </summary>
    private static JsonObject StoreBody(JsonObject body, ExtraData? extra)
    {
        var (json, text) = GameData.Instance.SavedRecord ?? GameData.Instance.RecordAsSaved();
        Log.Info($"Store String : {JsonPost.ForLog(json)}");
        Log.Info($"OutputL : {JsonPost.ForLog(SaveCodec.Decode(text))}");
        var sums = new SentSums(PlayerProfile.Checksum(text), PlayerProfile.GainsChecksum(json));
        var reach = GameData.Instance.ProgressOf(json) is { } areas ? Reach.Of(areas) : Reach.OfDevice();
        extra?.Sent = new SentCopy(Account.UserID, Account.BuiltOn, sums, reach);
        var gained = Account.HasGained(json);
        Account.NoteSending(sums);
        var entry = new JsonObject { [key_ATTRIBUTE] = SAVE_STORAGE_KEY, [data_ATTRIBUTE] = text, ["checksum"] = sums.File.ToString() };
        return reach.AddTo(ProgressSummary.OfDevice().AddTo(body.With(
            (data_ATTRIBUTE, new JsonArray(entry)), ("builtOn", Account.BuiltOn), ("gained", gained),
            (AccountCopy.StoredByKey, PlayerProfile.Installation))));
    }

    private static JsonObject WithLink(JsonObject body) => WithToken(WithNameAndPicture(WithNotificationId(body)));

    private static JsonObject WithNotificationId(JsonObject body) =>
        body.WithUnlessEmpty(ATTRIBUTE_Android_Notification_Id, CustomAnalytics.android_notificaion_id);

    private static JsonObject WithNameAndPicture(JsonObject body) => body
        .WithUnlessEmpty(ATTRIBUTE_name, GameData.Instance.facebookProfileName)
        .WithUnlessEmpty(ATTRIBUTE_picUrl, GameData.Instance.picUrl);

    // The record of gifts goes up only once it holds the account's own: until then, this device's would replace it.
    private static JsonObject WithToken(JsonObject body) =>
        GameData.IsLoggedIn && GameData.Instance.accessToken is { Length: > 0 } token
            ? GiftPlayerProfile.giftsSentData.GoesUpFor(Account.Fbid)
                ? body.With(
                    (ATTRIBUTE_ACCESS_TOKEN, token),
                    (ATTRIBUTE_GiftsSentData, GiftPlayerProfile.giftsSentData.getCompressedGiftData()))
                : body.With((ATTRIBUTE_ACCESS_TOKEN, token))
            : body;
}
