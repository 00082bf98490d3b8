namespace Simmerix.Server;

/// <summary>Holds gifts from their sending until their receiver collects them.</summary>
internal sealed class Gifts(Database database, Sessions sessions)
{
    private const string BySocialId = "fb_id";
    private const string ByAccount = "userId";
    private const int MaxReceivers = 50;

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

        var kind = call.Body.Number("giftId");
        foreach (var receiver in receivers)
        {
            database.Run($"""
                INSERT INTO gifts (id_type, receiver, sender, kind, information)
                VALUES ({idType}, {receiver.AsText("toUserId")}, {sender}, {kind}, {information.ToJsonString()})
                """);
        }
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
