namespace Simmerix.Server;

/// <summary>Accounts: the welcome that makes or finds one, their progress summaries, and their links to social ids.</summary>
internal sealed class Profiles(Database database, Sessions sessions, LocalNetwork network, JsonObject configuration)
{
    public const string Folder = "com/quibo/api/client/profile/";

    private const int GlobalVersion = 1;
    private const int HeldByAnother = 208;
    private const int BelongsToAnotherPerson = 423;

    private long GameTime => GameTimeOf(database.Now);

    /// <summary>The game counts time from one second after the Unix epoch.</summary>
    public static long GameTimeOf(long unixMillis) => unixMillis - 1000;

    public void Map(Api api)
    {
        api.Post("util/GetCountry.php", _ => new JsonObject { ["Country"] = "Default", ["Time"] = GameTime });
        api.Post(Folder + "WelcomeAPI.php", Welcome);
        api.Post(Folder + "UpdateProfile.php", Update);
        api.Post(Folder + "GetProfile.php", call => new JsonObject { ["Data"] = Describe(sessions.OwnOrFound(call)) });
        api.Post(Folder + "DeleteProfile.php", Delete);
    }

    private JsonObject Welcome(Call call)
    {
        // An unknown id gets a fresh account too: its own was deleted, and the caller may not choose one.
        var account = call.Body.Number("userId");
        if (!Exists(account))
        {
            account = Secrets.DrawId(Exists);
            database.Run($"INSERT INTO accounts (id) VALUES ({account})");
            Store(account, call.Body["data"] as JsonObject ?? []);
        }

        sessions.Open(call, account);
        return new()
        {
            ["time"] = GameTime,
            ["GlobalVersion"] = GlobalVersion,
            ["Data"] = new JsonObject
            {
                ["Config"] = new JsonObject { ["Data"] = configuration.DeepClone() },
                ["Profile"] = new JsonObject { ["Data"] = Describe(account) },
            },
        };
    }

    private JsonObject Update(Call call)
    {
        var account = sessions.Own(call);
        var socialId = NullIfEmpty(call.Body.OptionalText("fb_id"));
        var appleId = NullIfEmpty(call.Body.OptionalText("g_id"));
        if (socialId is not null && !network.IsTokenOf(socialId, call.Body.OptionalText("accessToken") ?? ""))
            throw Refusal.Forbidden("The token is not this social id's");

        if (database.Number($"SELECT id FROM accounts WHERE social_id = {socialId} AND id <> {account}") is { } found)
        {
            sessions.Found(call, found);
            return Conflict(found);
        }

        // An Apple id comes without a token, so its holder is never named: an account's id is all that guards it.
        if (database.Number($"SELECT id FROM accounts WHERE apple_id = {appleId} AND id <> {account}") is not null)
            return Conflict(holder: -1);

        // A person's account stays theirs: whoever signs in on their device gets an account of their own.
        if (database.Number($"SELECT id FROM accounts WHERE id = {account} AND social_id <> {socialId}") is not null)
            throw new Refusal(BelongsToAnotherPerson, "The account belongs to another person");
        if (call.Body.ContainsKey("area"))
            Copies.RefuseIfBehind(database, account, call.Body);

        database.Run($"""
            UPDATE accounts SET social_id = coalesce({socialId}, social_id), apple_id = coalesce({appleId}, apple_id)
            WHERE id = {account}
            """);
        Store(account, call.Body);
        return [];
    }

    private void Delete(Call call)
    {
        var account = sessions.OwnOrFound(call);
        // Another's account gives way only to one that no person holds yet, which its person's id then moves to.
        if (account != sessions.Caller(call)
            && database.Number($"SELECT id FROM accounts WHERE id = {sessions.Caller(call)} AND social_id IS NOT NULL") is not null)
        {
            throw new Refusal(BelongsToAnotherPerson, "The account belongs to another person");
        }

        // The person's record of their gifts is theirs, not the account's: it moves with them.
        database.Run($"""
            UPDATE accounts SET gifts_sent = coalesce((SELECT gifts_sent FROM accounts WHERE id = {account}), gifts_sent)
            WHERE id = {sessions.Caller(call)} AND id <> {account}
            """);
        database.Run($"DELETE FROM accounts WHERE id = {account}");
    }

    /// <summary>Takes over the fields that are given and keeps the others.</summary>
    private void Store(long account, JsonObject fields) => database.Run($"""
        UPDATE accounts SET
          mode = coalesce({fields.OptionalText("mode")}, mode),
          name = coalesce({fields.OptionalText("name")}, name),
          picture = coalesce({fields.OptionalText("picUrl")}, picture),
          notification_id = coalesce({fields.OptionalText("android_notificaion_id")}, notification_id),
          area = coalesce({Progress.AreaOf(fields)}, area),
          keys = coalesce({Progress.KeyOf(fields)}, keys),
          level = coalesce({Progress.LevelOf(fields)}, level),
          sublevel = coalesce({Progress.SublevelOf(fields)}, sublevel),
          gifts_sent = coalesce({fields.OptionalText("GiftsSentData")}, gifts_sent),
          invite_reward_given = coalesce({fields.OptionalFlag("InviteRewardGiven")}, invite_reward_given)
        WHERE id = {account}
        """);

    /// <summary>
    /// The account, and the version, reach and installation of its copy of the record, by which a device weighs its own.
    /// </summary>
    private JsonObject Describe(long account)
    {
        var profile = database.Row($"""
            SELECT a.id AS userId, a.area, a.keys AS key, a.level, a.sublevel, a.social_id AS fb_id,
              a.gifts_sent AS GiftsSentData, a.invite_reward_given AS InviteRewardGiven,
              coalesce(r.version, 0) AS version, r.checksum, r.cafes, r.won, r.opened, r.stored_by AS storedBy
            FROM accounts a LEFT JOIN records r ON r.account = a.id WHERE a.id = {account}
            """)!;
        profile["InviteRewardGiven"] = (long?)profile["InviteRewardGiven"] == 1;
        return profile;
    }

    private bool Exists(long account) => database.Number($"SELECT id FROM accounts WHERE id = {account}") is not null;

    private static JsonObject Conflict(long holder)
    {
        var answer = Refusal.Answer(HeldByAnother, "Another account holds this id");
        answer["User Id Found"] = holder;
        return answer;
    }

    private static string? NullIfEmpty(string? text) => text == "" ? null : text;
}
