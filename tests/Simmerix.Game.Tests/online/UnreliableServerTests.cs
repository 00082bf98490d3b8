using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

public sealed class UnreliableServerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_never_waits_for_a_server_that_is_absent_or_silent(bool acceptsConnections)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (acceptsConnections)
            socket.Listen();
        var servers = ServerAddresses.AllAt($"http://{socket.LocalEndPoint}/", "key one", "key two");
        using var game = new TestGame(TestGame.Shipped with { Servers = new(servers) });
        game.Host.AwaitsAnswers = !acceptsConnections;

        var watch = Stopwatch.StartNew();
        game.Start().Settle();

        Assert.True(watch.Elapsed < JsonPost.Timeout / 2);
        Assert.True(GameData.loadedGameData);
        Assert.False(QuiboConstant.ServerDataLoaded);
        Assert.Equal(!acceptsConnections, game.Host.Log.Lines.Any(line => line.StartsWith("Intenet error")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("[]")]
    [InlineData("""{"Result":"OK"}""")]
    [InlineData("""{"Result":"Error","Code":208}""")]
    [InlineData("""{"Result":"OK","Time":9e18,"gifts":7,"Data":[1,null]}""")]
    [InlineData("""{"Result":"OK","Time":900000000000000,"Data":{"gameData":1,"Config":{"Data":{}},"Profile":{"Data":{}}}}""")]
    public void Garbage_in_answer_to_any_request_loses_nothing(string garbage)
    {
        using var game = TestGame.Online().SignIn(Mina);
        var before = Snapshot();

        foreach (var kind in Enum.GetValues<QUIBO_HTTP_STATE>())
            HttpRequest.responce(garbage, kind);
        game.Settle();

        Assert.Equal(before, Snapshot());

        static object Snapshot() => (
            PlayerProfile.getInstance().UserID,
            GameData.Instance.gameData.getJsonObject().ToCompactText(),
            QuiboConstant.COIN_SHOP_ACTIVE, RewardManager.DifferenceTime);
    }

    [Fact]
    public void No_key_or_token_reaches_the_log_even_when_requests_fail_or_are_echoed()
    {
        using var game = new TestGame(TestGame.Everything).WithServer();
        var wire = new Wire(game);
        game.Start().AwaitWelcome().SignIn(Mina);
        var servers = ServerAddresses.Current!;
        string[] secrets = [servers.ProfileKey, servers.AnalyticsKey, GameData.Instance.accessToken];
        wire.Faked["FireEvent.php"] = null;
        wire.Faked["StoreData.php"] = $"Cannot handle {string.Join(' ', secrets)}";

        CustomAnalytics.Instance.GuestLogin();
        game.LoseFocus().Settle().Restart();

        // The record goes to the log as it is saved and as it is read back.
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Saved Data {\"CurrentArea\":"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Loded Data {\"CurrentArea\":"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Analytics not reported") && line.Contains("Guest Login"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Cannot handle"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Store String : "));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("OutputL : "));
        Assert.DoesNotContain(game.Host.Log.Lines, line => secrets.Any(line.Contains));

        // The session cookie is as good as the key for this one account.
        Assert.Contains("sessionId : PHPSESSID=***", game.Host.Log.Lines);
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains("PHPSESSID=") && !line.Contains("PHPSESSID=***"));
    }

    [Theory]
    [InlineData("\0\0garbage")]
    [InlineData("""{"UserID":null}""")]
    [InlineData("""{"$type":"System.Diagnostics.Process","UserID":[]}""")]
    public void An_unreadable_account_file_makes_a_new_guest(string content)
    {
        using var game = new TestGame().WithServer();
        game.Files.WriteText(PlayerProfile.fileName, content);

        game.Start().AwaitWelcome();

        Assert.True(HttpRequest.isFirstTimeUser);
    }
}
