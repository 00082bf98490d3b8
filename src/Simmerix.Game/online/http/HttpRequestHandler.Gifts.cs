/*
 * Turns a gift, or the news of one, into a request in two steps. SendInviteGift and NotifyOfGift
 * pack the particulars into an ExtraData and pass it to addHttpRequest; BodyOf then picks WithGift
 * or WithNotice by the kind of request to copy them into the body. Both steps must use the same
 * member names, because the particulars travel as loose JSON that the compiler cannot check.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>The requests that carry a gift or tell a friend of one.</summary>
public sealed partial class HttpRequestHandler
{
    private const int GiftNoticeType = 100;

    /// <summary>Who a gift is from, as its receiver is told.</summary>
    public static JsonObject GiftSender() => WithNameAndPicture(
        new JsonObject { [ATTRIBUTE_USER_ID] = Account.UserNumber, [ATTRIBUTE_avtar] = 0 }
            .WithUnlessEmpty(FB_ID_ATTRIBUTE_STRING, Account.Fbid));

    /// <summary>Thanks the player's inviter with a gift if that is due, and otherwise asks for such gifts from others.</summary>
    public void SendInviteGift(bool sendGift)
    {
        var invitation = GiftPlayerProfile.getAppInviteData();
        if (invitation is not null)
            Log.Info("app invite found ");
        Log.Info($"GiftPlayerProfile.getInstance().InviteRewardGiven {GiftPlayerProfile.getInstance().inviteRewardGiven}");
        Log.Info($"FacebookLoginScript.instance.IsFBLogin() {GameData.IsLoggedIn}");
        // A gift goes out only if there is an invitation, sendGift is true and the account is
        // linked; if any of these fails, the gifts waiting for this player are asked for instead.
        if (invitation is null || !sendGift || !Account.IsLinked)
        {
            addHttpRequest(RECIEVE_GIFTS_WITH_USER_ID);
            Log.Info("Asked for the gifts of invitations");
            return;
        }

        // The receiver goes in an array although there is only one. BodyOf adds the sender's own
        // id after these members.
        addHttpRequest(SEND_GIFT_WITH_USER_ID, extraData: ExtraData.ForGift(new()
        {
            [ATTRIBUTE_toUserId] = new JsonArray(invitation.FromUserId),
            [ATTRIBUTE_giftId] = GiftsSentData.Gift_Return_Gift_Energies,
            [ATTRIBUTE_giftOtherInformation] = GiftSender(),
        }));
        Log.Info("Sent the gift for the invitation");
    }

    internal void NotifyOfGift(JsonNode? receiver, JsonObject gift)
    {
        var notice = new JsonObject().With(
            (ATTRIBUTE_type, GiftNoticeType), (ATTRIBUTE_USER_ID, receiver), (ATTRIBUTE_giftId, gift.GetInt(ATTRIBUTE_giftId)));
        // BodyOf looks for the notice under this very key; without it there would be no body and
        // nothing would be sent.
        var extra = new ExtraData { extraData = { [ATTRIBUTE_additionalData] = notice } };
        addHttpRequest(SEND_NOTIFICATION_FOR_FRIEND_GIFT, extraData: extra);
    }

    /// <summary>
    /// Without a gift the body comes back as it was, so the request still goes, only lacking these
    /// members.
    /// </summary>
    private static JsonObject WithGift(JsonObject body, JsonObject? gift) =>
        gift is null ? body : Copy(gift, body, ATTRIBUTE_toUserId, ATTRIBUTE_giftId, ATTRIBUTE_giftOtherInformation);

    private static JsonObject WithNotice(JsonObject body, JsonObject notice)
    {
        var sender = Util.getUserName(Account.UserID, GameData.Instance.facebookProfileName);
        var message = notice.GetInt(ATTRIBUTE_giftId) == GiftsSentData.Gift_Return_Gift_Energies
            ? "has accepted your invite! Please collect your gift."
            : "has sent you gift!";
        // The notice ends up two levels deep: the body's additionalData holds type, giftId and a
        // further additionalData, which is the whole notice.
        var details = Copy(notice, [], ATTRIBUTE_type, ATTRIBUTE_giftId).With((ATTRIBUTE_additionalData, notice));
        // The userId here is the receiver's, taken from the notice; the sender appears only in the
        // message text.
        return Copy(notice, body, ATTRIBUTE_USER_ID).With(
            (ATTRIBUTE_Title, "Simmerix"),
            (ATTRIBUTE_Body, $"{sender} {message}"),
            (ATTRIBUTE_type, "silent_others"),
            (ATTRIBUTE_soundType, "sound_me"),
            (ATTRIBUTE_sendOtherUsers, false),
            (ATTRIBUTE_additionalData, details));
    }

    /// <summary>
    /// With clones each value, as a JsonNode can have only one parent and the notice's members are
    /// used more than once. A key that the source lacks is still written, as null.
    /// </summary>
    private static JsonObject Copy(JsonObject from, JsonObject to, params string[] keys) =>
        to.With([.. keys.Select(key => (key, from[key]))]);
}
