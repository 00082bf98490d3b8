using System.Text;

namespace Simmerix.Server;

/// <summary>Holds gifts from their sending until their receiver collects them.</summary>
internal sealed class Gifts(Database database, Sessions sessions, LocalNetwork network)
{
    private const string BySocialId = "fb_id";
    private const string ByAccount = "userId";
    private const int MaxReceivers = 50;

    /// <summary>A gift says only who sent it: an id, a name and a picture's address.</summary>
    private const int MaxGiftBytes = 2 << 10;

    /// <summary>Each friend sends at most two a day, so a full mailbox is one whose owner has long stopped playing.</summary>
    private const int MaxWaiting = 100;

    /// <summary>A person may send each friend one gift of each kind a day, as the game counts coins and supplies.</summary>
    public const long Day = 86_400_000;

    /// <summary>
    /// The kinds that the game knows: coins, supplies, and the supplies that an invitation's return pays. Each pays its
    /// receiver, so each is counted once a day from one person to another.
    /// </summary>
    private static readonly long[] Kinds = [0, 1, 2];

    public void Map(Api api)
    {
        api.Post(Profiles.Folder + "SendGift.php", Send);
        api.Post(Profiles.Folder + "ReceiveGifts.php", Receive);
        api.Post(Profiles.Folder + "ConsumeGift.php", Consume);
    }

    private void Send(Call call)
    {
        var (idType, _) = Mailbox(call);
        var receivers = call.Body.List("toUserId");
        if (receivers.Count > MaxReceivers)
            throw Refusal.Malformed("Too many receivers");

        // The receiver's game trusts these two to say who the gift is from.
        var sender = sessions.Own(call);
        var information = call.Body.Object("giftOtherInformation");
        information["userId"] = sender;
        information["fb_id"] = SocialIdOf(sender) ?? "";

        var text = information.ToJsonString();
        if (Encoding.UTF8.GetByteCount(text) > MaxGiftBytes)
            throw Refusal.TooLarge("The gift is too large");

        var kind = call.Body.Number("giftId");
        if (!Kinds.Contains(kind))
            throw Refusal.Malformed("No such kind of gift");
        var person = PersonOf(sender);
        foreach (var receiver in receivers.Select(receiver => Address(idType, receiver)))
        {
            var receiving = idType == ByAccount ? PersonOf(long.Parse(receiver)) : receiver;
            if (receiving == person)
                throw Refusal.Malformed("A gift to oneself");
            if (database.Number($"SELECT count(*) FROM gifts WHERE id_type = {idType} AND receiver = {receiver}") >= MaxWaiting)
                throw new Refusal(StatusCodes.Status429TooManyRequests, "Too many gifts wait for this receiver");
            database.Run($"""
                INSERT INTO gifts (id_type, receiver, sender, kind, information)
                VALUES ({idType}, {receiver}, {sender}, {kind}, {text})
                """);
            Count(person, receiving, kind);
        }
    }

    /// <summary>When the person last sent each kind of daily gift to each person, within the day.</summary>
    public ILookup<string, (long Kind, long Sent)> SentToday(string person) => database.Rows($"""
            SELECT receiver, kind, sent FROM gift_sends WHERE sender = {person} AND sent > {database.Now - Day}
            """)
        .ToLookup(row => row.Text("receiver"), row => (row.Number("kind"), row.Number("sent")));

    /// <summary>Who an account's holder is: their social id, or the account's id while no person holds it.</summary>
    public string PersonOf(long account) => SocialIdOf(account) ?? account.ToString();

    /// <summary>
    /// Refuses a second gift of the kind within the day, wherever it comes from: the person's other device may not have
    /// heard of the first. The whole request is then refused, so no receiver gets it twice.
    /// </summary>
    private void Count(string person, string receiver, long kind)
    {
        var now = database.Now;
        if (database.Number($"""
                SELECT count(*) FROM gift_sends WHERE sender = {person} AND receiver = {receiver} AND kind = {kind}
                  AND sent > {now - Day}
                """) > 0)
        {
            throw new Refusal(StatusCodes.Status429TooManyRequests, "This friend had a gift of this kind less than a day ago");
        }

        database.Run($"DELETE FROM gift_sends WHERE sender = {person} AND sent <= {now - Day}");
        database.Run($"REPLACE INTO gift_sends (sender, receiver, kind, sent) VALUES ({person}, {receiver}, {kind}, {now})");
    }

    /// <summary>Whether a gift from the one account waits for the other, under either of its addresses.</summary>
    public bool Waits(long from, long to) => database.Number($"""
        SELECT count(*) FROM gifts WHERE sender = {from} AND (id_type = {ByAccount} AND receiver = {to.ToString()}
          OR id_type = {BySocialId} AND receiver = (SELECT social_id FROM accounts WHERE id = {to}))
        """) > 0;

    /// <summary>A receiver's mailbox, written as the receiver's own request will name it.</summary>
    private string Address(string idType, JsonNode? receiver)
    {
        var address = idType == ByAccount ? receiver.AsNumber("toUserId").ToString() : receiver.AsText("toUserId");
        var exists = idType == ByAccount
            ? database.Number($"SELECT id FROM accounts WHERE id = {address}") is not null
            : network.People.Any(person => person.Id == address);
        return exists ? address : throw new Refusal(StatusCodes.Status404NotFound, "No such receiver");
    }

    private JsonObject Receive(Call call)
    {
        var (idType, id) = Mailbox(call);
        var gifts = database.Rows($"""
            SELECT id AS giftAutoId, kind AS giftId, sender AS fromUserId, information AS giftOtherInformation
            FROM gifts WHERE id_type = {idType} AND receiver = {id} ORDER BY id
            """);
        foreach (var gift in gifts)
            gift["giftOtherInformation"] = JsonNode.Parse(gift.Text("giftOtherInformation"));
        return new() { ["gifts"] = new JsonArray([.. gifts]) };
    }

    /// <summary>The game pays out on "OK", so a gift that is gone or another's refuses the whole request.</summary>
    private void Consume(Call call)
    {
        var (idType, id) = Mailbox(call);
        foreach (var gift in call.Body.List("giftAutoIds").Select(gift => gift.AsNumber("giftAutoIds")).Distinct())
        {
            if (database.Run($"DELETE FROM gifts WHERE id = {gift} AND id_type = {idType} AND receiver = {id}") == 0)
                throw Refusal.Forbidden("No such gift is waiting");
        }
    }

    /// <summary>The caller's own address of the kind that the request asks for.</summary>
    private (string IdType, string Id) Mailbox(Call call)
    {
        var account = sessions.Own(call);
        return call.Body.Text("idType") switch
        {
            ByAccount => (ByAccount, account.ToString()),
            BySocialId when SocialIdOf(account) is { } id && id == call.Body.Text("fb_id") => (BySocialId, id),
            BySocialId => throw Refusal.Forbidden("The social id is not this account's"),
            _ => throw Refusal.Malformed("Unknown \"idType\""),
        };
    }

    private string? SocialIdOf(long account) => database.Text($"SELECT social_id FROM accounts WHERE id = {account}");
}
