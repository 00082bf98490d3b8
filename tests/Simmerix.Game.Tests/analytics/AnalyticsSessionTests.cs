/*
 * Plays whole game runs against a test server and checks which analytics requests arrive, with
 * what bodies and how often. Start attaches the Wire before the game starts, so the requests of
 * the start itself are recorded as well. The tests then act through static state (CustomAnalytics,
 * QuiboConstant, Stage) and let the game settle before they count requests, because a request may
 * still be on its way when the call returns.
 */
using Simmerix.Game.Tests.Online;

namespace Simmerix.Game.Tests.Analytics;

public sealed class AnalyticsSessionTests
{
    /// <summary>
    /// Keys expected at the end of the profile request, in body order. They are compared as one
    /// joined string, so a key that is added, dropped or moved fails the test.
    /// </summary>
    private const string Device =
        "deviceId advtId referrer utm_source utm_term utm_content utm_campaign resolution deviceModel appVersion";

    [Fact]
    public void Nothing_reaches_the_server_while_its_switch_is_off()
    {
        using var game = Start(TestGame.Shipped, out var wire);

        CustomAnalytics.Instance.GuestLogin();
        QuiboConstant.CloseGame();

        Assert.True(Stage.QuitRequested);
        game.Settle();
        Assert.Empty(wire.PostedTo("analyticsnew"));
    }

    [Fact]
    public void The_first_run_makes_a_profile_which_later_runs_and_events_use()
    {
        using var game = Start(TestGame.Everything, out var wire);
        var profile = CustomAnalytics.vardleUserID;
        game.Restart().AwaitWelcome().Settle();

        var hub = CustomAnalytics.Instance;
        hub.addEventData("Text", "a", resetValues: true);
        hub.addEventData("List", new[] { 1 }, resetValues: false);
        hub.addEventData("Number", 2.5, resetValues: false);
        hub.LogEvent("Mixed");
        game.Settle();

        // Two runs leave one creation and two updates: the restart finds the stored profile and
        // does not ask for another.
        var (created, updates) = (Assert.Single(wire.PostedTo("CreateProfile")), wire.PostedTo("UpdateOrGet"));
        Assert.Equal(
            $"appId secretKey vardleUserId android_notificaion_id {Device}", string.Join(' ', created.Select(m => m.Key)));
        // The creation goes out with "None" as advertising id; the first update already carries
        // the phone's.
        Assert.Equal(("None", game.Phone.AdvertisingId), (created.GetString("advtId"), updates[0].GetString("advtId")));
        Assert.Equal([profile, profile], updates.Select(body => body.GetInt("userId")));
        var credentials = $"\"appId\":6,\"secretKey\":\"{ServerAddresses.Current!.AnalyticsKey}\",\"userId\":{profile}";
        // "List" is missing from the expected body: an array value is left out of the event, while
        // the text and the number keep their order.
        Assert.Contains(
            $$"""{"eventName":"Mixed","snapShotParams":false,"Text":"a","Number":2.5,{{credentials}}}""",
            wire.PostedTo("FireEvent").Select(body => body.ToCompactText()));
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.StartsWith("Analytics not reported"));
    }

    [Fact]
    public void A_profile_made_without_an_id_opens_the_session_and_is_made_again_at_the_next_start()
    {
        using var game = new TestGame(TestGame.Everything).WithServer();
        // The faked reply reports success but carries no id, so the game has no profile to store.
        var wire = new Wire(game) { Faked = { ["CreateProfileAnalytics.php"] = """{"Result":"OK"}""" } };
        game.Start().AwaitWelcome().Settle();
        CustomAnalytics.Instance.GuestLogin();
        game.Settle();
        // Without an id the event is still sent, with -1 as the user.
        Assert.Equal(-1, Assert.Single(wire.PostedTo("FireEvent")).GetInt("userId"));

        wire.Faked.Clear();
        game.Restart().AwaitWelcome().Settle();
        // The count includes the faked creation of the first run, so 2 means exactly one more at
        // the restart.
        Assert.Equal(2, wire.PostedTo("CreateProfile").Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_pause_closes_and_reopens_the_session_unless_a_video_caused_it(bool video, int expected)
    {
        using var game = Start(TestGame.Everything, out var wire);
        // Drops the requests made by the start, which would otherwise add to the counts below.
        wire.Forget();

        CustomAnalytics.IsShowingAd = video;
        Stage.Pause(true);
        Stage.Pause(false);
        game.Settle();

        Assert.Equal((expected, expected), (wire.PostedTo("CloseSession").Count, wire.PostedTo("UpdateOrGet").Count));
        Assert.False(Stage.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_waits_for_the_session_to_close_or_to_fail_to(bool fails)
    {
        using var game = Start(TestGame.Everything, out var wire);
        // A null reply makes the closing request fail; the game must quit all the same.
        if (fails)
            wire.Faked["CloseSession.php"] = null;

        QuiboConstant.CloseGame();
        // The pause comes while the quit is still waiting for the closing request, and must
        // neither hasten nor block it.
        Stage.Pause(true);

        Assert.False(Stage.QuitRequested);
        game.RunUntil(() => Stage.QuitRequested, seconds: 1);
    }

    private static TestGame Start(GameConfig config, out Wire wire)
    {
        var game = new TestGame(config).WithServer();
        wire = new Wire(game);
        return game.Start().AwaitWelcome().Settle();
    }
}
