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
        Accepted(await x.UploadAt("sixteen", level: 6));

        Refused(await y.UploadAt("fifteen", level: 5), 409);
        Refused(await y.Upload(), 409);
        Refused(await y.Post(Profile + "UpdateProfile.php", new { area = 1, key = 0, level = 5, sublevel = 3 }), 409);
        Assert.Equal("sixteen", await y.Download());
        Assert.Equal(6, await LevelOf(x));

        Accepted(await y.UploadAt("sixteen too", level: 6));
        Accepted(await x.UploadAt("a new location", area: 2, level: 1));
        Assert.Equal("a new location", await y.Download());
    }

    [Fact]
    public async Task A_persons_account_keeps_their_id_and_gives_way_to_no_other_persons()
    {
        var (p, q) = (await NewPlayer(), await NewPlayer());
        Accepted(await p.Link("1001"));
        Accepted(await q.Link("1002"));
        Accepted(await q.UploadAt("Q's record", level: 2));

        // P's device, signed out, signs in as a person without an account, then as Q.
        Refused(await p.Link("1003"), 423);
        Refused(await p.Link("1002"), 208);
        Refused(await p.Post(Profile + "DeleteProfile.php", new { userId = q.Id }), 423);

        Assert.Equal("1001", (string?)(await Welcome(p))["fb_id"]);
        Assert.Equal("1002", (string?)(await Welcome(q))["fb_id"]);
        Assert.Equal("Q's record", await q.Download());

        // An account that no person holds yet still gives way to the one that got further.
        var fresh = await NewPlayer();
        Refused(await fresh.Link("1002"), 208);
        Accepted(await fresh.Post(Profile + "DeleteProfile.php", new { userId = q.Id }));
    }

    private static async Task<JsonNode> Welcome(Player player) =>
        (await player.Post(Profile + "WelcomeAPI.php"))["Data"]!["Profile"]!["Data"]!;

    private static async Task<int> LevelOf(Player player) => (int)(await Welcome(player))["level"]!;
}
