using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>The answers about friends and their gifts.</summary>
public static partial class HttpRequest
{
    private static void OnInviterThanked(JsonObject gift)
    {
        if (Account.IsLinked)
        {
            GiftPlayerProfile.getInstance().inviteRewardGiven = true;
            Handler.addHttpRequest(UPDATE_PROFILE_FBID);
        }

        foreach (var inviter in gift.GetArray(ATTRIBUTE_toUserId))
            Handler.NotifyOfGift(inviter, gift);
    }

    private static void OnGifts(QUIBO_HTTP_STATE state, JsonArray gifts)
    {
        CollectedGifts.Listed(state, gifts.OfType<JsonObject>().Select(gift => gift.GetInt("giftAutoId")));
        GiftPlayerProfile.setGiftsReceieved(gifts, clear: state == RECIEVE_GIFTS_WITH_USER_ID);
        if (state == RECIEVE_GIFTS)
            Handler.addHttpRequest(GET_FRIENDS);
        else if (state == RECIEVE_GIFTS_WITH_USER_ID && Account.IsLinked)
            Handler.addHttpRequest(UPDATE_FB_DATA);
        else if (state == RECIEVE_GIFTS_BACKGROUND && !GameData.IsInGame())
            RefreshFriendsPopup();
    }

    private static void RefreshFriendsPopup()
    {
        if (Stage.Find<GiftManager>() is { IsShown: true } popup)
            popup.reset();
    }

    /// <summary>
    /// The list tells whose friends they are and what the server knows of that person's gifts to them, which may have been
    /// sent from another device: taken while that person is still the one signed in, it shows their waits wherever they
    /// play.
    /// </summary>
    private static void OnFriends(QUIBO_HTTP_STATE state, JsonObject answer)
    {
        var listed = answer.GetArray(Data_ATTRIBUTE).OfType<JsonObject>().ToList();
        List<FB_FREIND> friends = [.. listed.Select(FB_FREIND.Read)];
        var person = answer.GetString(FB_ID_ATTRIBUTE_STRING);
        if (Account.IsLinked && person == Account.Fbid)
        {
            var sent = GiftPlayerProfile.giftsSentData;
            sent.TakeServersCopy(person, answer.GetString(ATTRIBUTE_GiftsSentData));
            for (var i = 0; i < listed.Count; i++)
                sent.Heard(friends[i], listed[i].GetArray(ATTRIBUTE_giftsSent));
        }

        GiftPlayerProfile.getInstance().setFriends(friends);
        if (state == GET_FRIENDS_BACKGROUND)
            Handler.addHttpRequest(RECIEVE_GIFTS_BACKGROUND);
    }
}
