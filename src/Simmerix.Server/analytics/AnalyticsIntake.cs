namespace Simmerix.Server;

/// <summary>Records a profile for each installation, a session for each period of use, and the events within them.</summary>
internal sealed class AnalyticsIntake(Database database)
{
    private const string Folder = "com/quibo/analyticsnew/client/profile/";

    /// <summary>The server also runs on players' own disks, so the oldest events make way.</summary>
    private const int EventsKept = 100_000;

    public void Map(Api api)
    {
        api.Post(Folder + "CreateProfileAnalytics.php", call => Open(call, Secrets.DrawId(Exists)));
        api.Post(Folder + "UpdateOrGetAnalytics.php", call => Open(call, call.Body.Number("userId")));
        api.Post(Folder + "CloseSession.php", Close);
        api.Post(Folder + "UpdateGeneralParamaters.php", UpdateGeneral);
        api.Post(Folder + "FireEvent.php", Record);
        api.Post(Folder + "ReadSession.php", Read);
    }

    /// <summary>A game keeps its id for good, so a profile that this database lacks is made again under that id.</summary>
    private JsonObject Open(Call call, long profile)
    {
        database.Run($"""
            INSERT INTO analytics_profiles (id, device) VALUES ({profile}, {call.Body.Payload()})
            ON CONFLICT DO UPDATE SET device = excluded.device
            """);
        CloseSessionsOf(profile);
        database.Run($"INSERT INTO analytics_sessions (profile, opened) VALUES ({profile}, {database.Now})");
        return new() { ["userId"] = profile };
    }

    private void Close(Call call) => CloseSessionsOf(Profile(call));

    private void UpdateGeneral(Call call) =>
        database.Run($"UPDATE analytics_profiles SET general = {call.Body.Payload()} WHERE id = {Profile(call)}");

    private void Record(Call call)
    {
        database.Run($"""
            INSERT INTO analytics_events (session, name, parameters, received)
            VALUES ({LatestSession(call)}, {call.Body.Text("eventName")}, {call.Body.Payload("eventName", "snapShotParams")},
              {database.Now})
            """);
        database.Run($"DELETE FROM analytics_events WHERE id <= last_insert_rowid() - {EventsKept}");
    }

    private JsonObject Read(Call call)
    {
        var id = LatestSession(call);
        var session = database.Row($"SELECT opened, closed FROM analytics_sessions WHERE id = {id}")!;
        var events = database.Rows(
            $"SELECT name AS eventName, parameters FROM analytics_events WHERE session = {id} ORDER BY id");
        foreach (var entry in events)
            entry["parameters"] = JsonNode.Parse(entry.Text("parameters"));
        session["events"] = new JsonArray([.. events]);
        return new() { ["Data"] = session };
    }

    private void CloseSessionsOf(long profile) =>
        database.Run($"UPDATE analytics_sessions SET closed = {database.Now} WHERE profile = {profile} AND closed IS NULL");

    /// <summary>Open or not: an event may be overtaken by the request that closes its session.</summary>
    private long LatestSession(Call call) =>
        database.Number($"SELECT max(id) FROM analytics_sessions WHERE profile = {Profile(call)}")!.Value;

    private long Profile(Call call) =>
        call.Body.Number("userId") is var profile && Exists(profile) ? profile : throw Refusal.Forbidden("No such profile");

    private bool Exists(long profile) => database.Number($"SELECT id FROM analytics_profiles WHERE id = {profile}") is not null;
}
