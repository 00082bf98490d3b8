namespace Simmerix.Server;

/// <summary>A linked player's friends, and the push messages that players cause for each other.</summary>
internal sealed class Friends(Database database, Sessions sessions, LocalNetwork network)
{
    private const string Folder = "com/quibo/api/client/social/";

    public void Map(Api api)
    {
        api.Post(Folder + "FetchFriendsProfile.php", List);
        api.Post(Folder + "SendPushNotification.php", Notify);
    }

    private JsonObject List(Call call)
    {
        var self = database.Text($"SELECT social_id FROM accounts WHERE id = {sessions.Own(call)}");
        var friends = network.People.Where(person => self is not null && person.Id != self);
        return new() { ["Data"] = new JsonArray([.. friends.Select(person => Describe(person, call))]) };
    }

    private JsonObject Describe(Person person, Call call)
    {
        // Someone who has not played yet goes by their social id, which lies below all account ids.
        var friend = LocalNetwork.Describe(person, call);
        friend["userId"] = database.Number($"SELECT id FROM accounts WHERE social_id = {person.Id}") ?? long.Parse(person.Id);
        friend["avtar"] = 0;
        return friend;
    }

    /// <summary>Here alone, "userId" is the receiver and not the caller.</summary>
    private void Notify(Call call)
    {
        sessions.Caller(call);
        database.Run($"""
            REPLACE INTO notices (account, message, sent)
            SELECT id, {call.Body.Payload()}, {database.Now} FROM accounts WHERE id = {call.Body.Number("userId")}
            """);
    }
}
