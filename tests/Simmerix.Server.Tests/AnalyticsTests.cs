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
}
