namespace Simmerix.Server.Tests;

public sealed class AnalyticsTests : ServerTest
{
    private const string Paths = "com/quibo/analyticsnew/client/profile/";

    [Fact]
    public async Task Events_are_kept_in_their_session_without_the_key()
    {
        Refused(await new Player(Address).Post(Paths + "CreateProfileAnalytics.php"), 403);
        var game = new Player(Address, AnalyticsKey, appId: 6);
        var userId = (int)Accepted(await game.Post(Paths + "CreateProfileAnalytics.php"))["userId"]!;

        Refused(await game.Post(Paths + "FireEvent.php", new { userId = 7, eventName = "Stray" }), 403);
        Accepted(await game.Post(Paths + "FireEvent.php", new { userId, eventName = "Won", snapShotParams = false, Coins = 5 }));
        Accepted(await game.Post(Paths + "UpdateGeneralParamaters.php", new { userId, Language = "German" }));
        Accepted(await game.Post(Paths + "CloseSession.php", new { userId }));
        var closed = (await game.Post(Paths + "ReadSession.php", new { userId }))["Data"]!;
        Assert.Equal("""[{"eventName":"Won","parameters":{"Coins":5}}]""", closed["events"]!.ToJsonString());
        Assert.NotNull(closed["closed"]);

        Accepted(await game.Post(Paths + "UpdateOrGetAnalytics.php", new { userId }));
        var reopened = (await game.Post(Paths + "ReadSession.php", new { userId }))["Data"]!;
        Assert.Empty(reopened["events"]!.AsArray());
        Assert.Null(reopened["closed"]);
    }

    [Fact]
    public async Task A_profile_keeps_a_few_short_texts_about_the_device()
    {
        var game = new Player(Address, AnalyticsKey, appId: 6);
        var huge = new string('d', 1_000_000);
        Refused(await game.Post(Paths + "CreateProfileAnalytics.php", new { deviceId = huge }), 413);
        var device = new { deviceId = "a1b2", resolution = "1280x720" };
        var userId = (int)Accepted(await game.Post(Paths + "CreateProfileAnalytics.php", device))["userId"]!;
        Refused(await game.Post(Paths + "UpdateOrGetAnalytics.php", new { userId, deviceId = huge }), 413);
        Refused(await game.Post(Paths + "UpdateGeneralParamaters.php", new { userId, Language = huge }), 413);

        Assert.Equal(1, Rows("analytics_profiles", "device LIKE '%a1b2%' AND general IS NULL"));
    }

    [Fact]
    public async Task Big_events_make_way_for_new_ones_before_the_database_outgrows_its_share_of_the_disk()
    {
        var game = new Player(Address, AnalyticsKey, appId: 6);
        var userId = (int)Accepted(await game.Post(Paths + "CreateProfileAnalytics.php"))["userId"]!;
        var filler = new string('x', 1_000_000);

        for (var sent = 0; sent < 60; sent++)
            Accepted(await game.Post(Paths + "FireEvent.php", new { userId, eventName = "Big", filler }));
        Accepted(await game.Post(Paths + "UpdateOrGetAnalytics.php", new { userId }));
        Accepted(await game.Post(Paths + "FireEvent.php", new { userId, eventName = "Last" }));

        Assert.InRange(Rows("analytics_events"), 20, 34);
        Assert.InRange(DatabaseSize, 0, 40 << 20);
        var latest = (await game.Post(Paths + "ReadSession.php", new { userId }))["Data"]!;
        Assert.Equal("""[{"eventName":"Last","parameters":{}}]""", latest["events"]!.ToJsonString());
    }
}
