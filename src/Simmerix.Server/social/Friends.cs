using System.Text;

namespace Simmerix.Server;

/// <summary>A linked player's friends, and the push messages that players cause for each other.</summary>
internal sealed class Friends(Database database, Sessions sessions, LocalNetwork network, Gifts gifts)
{
    private const string Folder = "com/quibo/api/client/social/";

    /// <summary>A notice is a title and a line of text.</summary>
    private const int MaxNoticeBytes = 2 << 10;

    public void Map(Api api)
    {
        api.Post(Folder + "FetchFriendsProfile.php", List);
        api.Post(Folder + "SendPushNotification.php", Notify);
    }

    /// <summary>
    /// With whose list it is, and what the server knows of that person's gifts: the record of them that their game keeps,
    /// and when each friend last had a gift of each kind from them. A person's waits so follow them to every device.
    /// </summary>
    private JsonObject List(Call call)
    {
        var account = sessions.Own(call);
        var self = database.Text($"SELECT social_id FROM accounts WHERE id = {account}");
        var friends = network.People.Where(person => self is not null && person.Id != self);
        var sent = self is null ? null : gifts.SentToday(self);
        return new()
        {
            ["Data"] = new JsonArray([.. friends.Select(person => Describe(person, call, sent?[person.Id] ?? []))]),
            ["fb_id"] = self,
            ["GiftsSentData"] = database.Text($"SELECT gifts_sent FROM accounts WHERE id = {account}"),
        };
    }

    private JsonObject Describe(Person person, Call call, IEnumerable<(long Kind, long Sent)> sent)
    {
        // Someone who has not played yet goes by their social id, which lies below all account ids.
        var friend = LocalNetwork.Describe(person, call);
        friend["userId"] = database.Number($"SELECT id FROM accounts WHERE social_id = {person.Id}") ?? long.Parse(person.Id);
        friend["avtar"] = 0;
        friend["giftsSent"] = new JsonArray([.. sent.Select(gift =>
            new JsonObject { ["giftId"] = gift.Kind, ["time"] = Profiles.GameTimeOf(gift.Sent) })]);
        return friend;
    }

    /// <summary>
    /// Here alone, "userId" is the receiver and not the caller. A notice tells of a gift, so only a sender with a gift waiting
    /// for that account may send one; a receiver who has never played has no account, and their notice is dropped.
    /// </summary>
    private void Notify(Call call)
    {
        var (sender, receiver, message) = (sessions.Caller(call), call.Body.Number("userId"), call.Body.Payload());
        if (Encoding.UTF8.GetByteCount(message) > MaxNoticeBytes)
            throw Refusal.TooLarge("The notice is too large");
        if (database.Number($"SELECT id FROM accounts WHERE id = {receiver}") is null)
            return;
        if (!gifts.Waits(from: sender, to: receiver))
            throw Refusal.Forbidden("No gift of this account's waits for the receiver");
        database.Run($"REPLACE INTO notices (account, message, sent) VALUES ({receiver}, {message}, {database.Now})");
    }
}
