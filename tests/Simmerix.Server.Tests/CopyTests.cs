using Microsoft.Data.Sqlite;
using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

/// <summary>Two devices on one account, and two people on one device: neither undoes the other's record.</summary>
public sealed class CopyTests : ServerTest
{
    [Fact]
    public async Task A_record_that_got_less_far_than_the_one_held_is_refused_and_one_as_far_is_taken()
    {
        var x = await NewPlayer();
        var y = await new Player(Address).Welcomed(x.Id);
        Accepted(await x.UploadAt(Record("sixteen"), level: 6));

        Refused(await y.UploadAt(Record("fifteen"), level: 5), 409);
        Refused(await y.Upload(), 409);
        Refused(await y.Post(Profile + "UpdateProfile.php", new { area = 1, key = 0, level = 5, sublevel = 2 }), 409);
        Assert.Equal(Record("sixteen"), await y.Download());
        Assert.Equal(6, await LevelOf(x));

        Accepted(await y.UploadAt(Record("sixteen too"), level: 6));
        Accepted(await x.UploadAt(Record("a new location"), area: 2, level: 1));
        Assert.Equal(Record("a new location"), await y.Download());
    }

    // A copy that is merely older is told from one that went another way by the version that it was built on.
    [Fact]
    public async Task A_store_built_on_an_older_copy_is_taken_only_if_it_got_further_and_one_that_gained_nothing_changes_nothing()
    {
        var x = await NewPlayer();
        var y = await new Player(Address).Welcomed(x.Id);
        Assert.Equal(1, Version(Accepted(await x.UploadAt(Record("first"), level: 2, builtOn: 0))));
        Assert.Equal(2, Version(Accepted(await y.UploadAt(Record("y's coins"), level: 2, builtOn: 1))));

        // X, built on the first copy: as far, or less far, it is behind what Y gained; further, it wins.
        Refused(await x.UploadAt(Record("x's coins"), level: 2, builtOn: 1), 409);
        Refused(await x.UploadAt(Record("x's coins"), level: 2, builtOn: 1, gained: false), 409);
        Assert.Equal(3, Version(Accepted(await x.UploadAt(Record("x's level"), level: 3, builtOn: 1))));
        Refused(await y.UploadAt(Record("y's coins again"), level: 2, builtOn: 2), 409);

        // Built on the latest: one that gained nothing is no change; one that got less far is refused.
        Assert.Equal(3, Version(Accepted(await y.UploadAt(Record("y's copy of x's"), level: 3, builtOn: 3, gained: false))));
        Refused(await y.UploadAt(Record("y's less"), level: 2, builtOn: 3), 409);
        Assert.Equal(Record("x's level"), await y.Download());

        var held = await Welcome(y);
        Assert.Equal((3, 1, 3, 3), ((int)held["version"]!, (int)held["cafes"]!, (int)held["won"]!, (int)held["opened"]!));
        Assert.Equal(Checksum(Record("x's level")), (string?)held["checksum"]);
        var fetched = await y.Post(Storage + "FetchDataMultiple.php", new { keys = new[] { "gameData" } });
        Assert.Equal(3, (int)fetched["Data"]!["gameData"]!["version"]!);
        var fresh = await Welcome(await NewPlayer());
        Assert.Equal((0, null), ((int)fresh["version"]!, fresh["checksum"]));
    }

    // A database of a server that kept neither versions nor reach: each record held is the account's first copy.
    [Fact]
    public async Task An_older_database_is_upgraded_in_place_and_its_records_are_weighed_once_fetched()
    {
        var folder = Directory.CreateTempSubdirectory("simmerix-old-").FullName;
        try
        {
            using (var old = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
            {
                old.Open();
                using var schema = old.CreateCommand();
                schema.CommandText = """
                    CREATE TABLE accounts (id INTEGER PRIMARY KEY, social_id TEXT UNIQUE, apple_id TEXT UNIQUE, mode TEXT,
                      name TEXT, picture TEXT, notification_id TEXT, area INTEGER NOT NULL DEFAULT 0,
                      keys INTEGER NOT NULL DEFAULT 0, level INTEGER NOT NULL DEFAULT 0, sublevel INTEGER NOT NULL DEFAULT 0,
                      gifts_sent TEXT, invite_reward_given INTEGER);
                    CREATE TABLE records (account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                      data TEXT NOT NULL, checksum TEXT NOT NULL, area INTEGER NOT NULL DEFAULT 0,
                      keys INTEGER NOT NULL DEFAULT 0, level INTEGER NOT NULL DEFAULT 0,
                      sublevel INTEGER NOT NULL DEFAULT 0);
                    INSERT INTO accounts (id, area, level) VALUES (77, 1, 5);
                    INSERT INTO records (account, data, checksum, area, level) VALUES (77, 'old', '1', 1, 5);
                    """;
                schema.ExecuteNonQuery();
            }

            using var server = new LoopbackServer(new ServerOptions(folder, Player.Key, AnalyticsKey), Console.WriteLine);
            server.Start();
            var device = await new Player(server.Address).Welcomed(77);
            var held = await Welcome(device);
            Assert.Equal((1, null), ((int)held["version"]!, held["won"]));
            Assert.Equal("old", await device.Download());

            // Its reach is not known, so only a store built on it is taken.
            Refused(await device.UploadAt(Record("built on none"), level: 9, builtOn: 0), 409);
            Assert.Equal(2, Version(Accepted(await device.UploadAt(Record("built on it"), level: 1, builtOn: 1))));
            Assert.Equal(1, (int)(await Welcome(device))["won"]!);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_persons_account_keeps_their_id_and_gives_way_to_no_other_persons()
    {
        var (p, q) = (await NewPlayer(), await NewPlayer());
        Accepted(await p.Link("1001"));
        Accepted(await q.Link("1002"));
        Accepted(await q.UploadAt(Record("Q's record"), level: 2));

        // P's device, signed out, signs in as a person without an account, then as Q.
        Refused(await p.Link("1003"), 423);
        Refused(await p.Link("1002"), 208);
        Refused(await p.Post(Profile + "DeleteProfile.php", new { userId = q.Id }), 423);

        Assert.Equal("1001", (string?)(await Welcome(p))["fb_id"]);
        Assert.Equal("1002", (string?)(await Welcome(q))["fb_id"]);
        Assert.Equal(Record("Q's record"), await q.Download());

        // An account that no person holds yet still gives way to the one that got further.
        var fresh = await NewPlayer();
        Refused(await fresh.Link("1002"), 208);
        Accepted(await fresh.Post(Profile + "DeleteProfile.php", new { userId = q.Id }));
    }

    private static async Task<JsonNode> Welcome(Player player) =>
        (await player.Post(Profile + "WelcomeAPI.php"))["Data"]!["Profile"]!["Data"]!;

    private static async Task<int> LevelOf(Player player) => (int)(await Welcome(player))["level"]!;

    private static long Version(JsonNode answer) => (long)answer["version"]!;
}
