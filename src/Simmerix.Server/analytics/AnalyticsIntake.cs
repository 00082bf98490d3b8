using System.Text;

namespace Simmerix.Server;

/// <summary>Records a profile for each installation, a session for each period of use, and the events within them.</summary>
internal sealed class AnalyticsIntake(Database database)
{
    private const string Folder = "com/quibo/analyticsnew/client/profile/";

    /// <summary>The server also runs on players' own disks, so the oldest events make way, by number or by size.</summary>
    private const int EventsKept = 100_000;

    private const long BytesKept = 32 << 20;

    /// <summary>A profile's fields are a dozen short texts about the device and where the game came from.</summary>
    private const int MaxProfileBytes = 4 << 10;

    /// <summary>Cutting by size goes down to this much, so that it happens seldom.</summary>
    private const long BytesAfterCut = BytesKept * 3 / 4;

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
            INSERT INTO analytics_profiles (id, device) VALUES ({profile}, {ProfileFields(call)})
            ON CONFLICT DO UPDATE SET device = excluded.device
            """);
        CloseSessionsOf(profile);
        database.Run($"INSERT INTO analytics_sessions (profile, opened) VALUES ({profile}, {database.Now})");
        return new() { ["userId"] = profile };
    }

    private void Close(Call call) => CloseSessionsOf(Profile(call));

    private void UpdateGeneral(Call call) =>
        database.Run($"UPDATE analytics_profiles SET general = {ProfileFields(call)} WHERE id = {Profile(call)}");

    private static string ProfileFields(Call call)
    {
        var fields = call.Body.Payload();
        return Encoding.UTF8.GetByteCount(fields) <= MaxProfileBytes
            ? fields
            : throw Refusal.TooLarge("The profile is too large");
    }

    private void Record(Call call)
    {
        var name = call.Body.Text("eventName");
        var parameters = call.Body.Payload("eventName", "snapShotParams");
        database.Run($"""
            INSERT INTO analytics_events (session, name, parameters, received)
            VALUES ({LatestSession(call)}, {name}, {parameters}, {database.Now})
            """);
        var newest = database.Number($"SELECT last_insert_rowid()")!.Value;
        var stored = AddToVolume(Encoding.UTF8.GetByteCount(name) + Encoding.UTF8.GetByteCount(parameters));
        var beyondCount = newest - EventsKept;
        stored -= Forget(database.Number($"SELECT id FROM analytics_events WHERE id <= {beyondCount} ORDER BY id DESC LIMIT 1"));
        if (stored > BytesKept)
            Forget(OldestToKeepUnder(BytesAfterCut));
    }

    private long AddToVolume(long bytes) =>
        database.Number($"UPDATE analytics_volume SET bytes = bytes + {bytes} RETURNING bytes")!.Value;

    /// <summary>The newest event that the cut removes, so that those after it fill at most the given size.</summary>
    private long? OldestToKeepUnder(long bytes) => database.Number($"""
        SELECT id FROM (
          SELECT id, sum(length(CAST(name AS BLOB)) + length(CAST(parameters AS BLOB))) OVER (ORDER BY id DESC) AS newer
          FROM analytics_events)
        WHERE newer > {bytes} ORDER BY id DESC LIMIT 1
        """);

    /// <summary>Removes the events up to and including the given one.</summary>
    /// <returns>The bytes they took.</returns>
    private long Forget(long? last)
    {
        if (last is null)
            return 0;
        var bytes = database.Number($"""
            SELECT coalesce(sum(length(CAST(name AS BLOB)) + length(CAST(parameters AS BLOB))), 0)
            FROM analytics_events WHERE id <= {last}
            """)!.Value;
        database.Run($"DELETE FROM analytics_events WHERE id <= {last}");
        AddToVolume(-bytes);
        return bytes;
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
