/*
 * Runs games against servers that are absent, mute, failing or talking nonsense, and checks that
 * play goes on, progress survives and no secret is logged. A test builds its own TestGame, starts
 * it, steps it by hand, and then reads the game's global state and the host's log lines. Faults
 * come in through a bound socket, a blocked database path, a damaged account file, texts handed
 * straight to HttpRequest.responce, or a handler wrapped around the host's network. Such a handler
 * or file is put in place before Start, so that the very first welcome already meets it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Simmerix.Desktop;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

public sealed class UnreliableServerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_never_waits_for_a_server_that_is_absent_or_silent(bool acceptsConnections)
    {
        // Port 0 lets the system choose a free port, and the socket stays bound for the whole
        // test, so no other server can turn up there.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // Without Listen a connection is refused. With it the system completes the connection
        // though nobody accepts it, so a request gets no answer at all.
        if (acceptsConnections)
            socket.Listen();
        var servers = ServerAddresses.AllAt($"http://{socket.LocalEndPoint}/", "key one", "key two");
        using var game = new TestGame(TestGame.Shipped with { Servers = new(servers) });
        game.Host.AwaitsAnswers = !acceptsConnections;

        var watch = Stopwatch.StartNew();
        game.Start().Settle();

        // Half of one request's timeout is the limit, so a start that sat out even a single silent
        // request would fail.
        Assert.True(watch.Elapsed < JsonPost.Timeout / 2);
        Assert.True(GameData.loadedGameData);
        Assert.False(QuiboConstant.ServerDataLoaded);
        // Only a refused connection has failed by now; the silent one is still pending, so it must
        // have logged no error yet.
        Assert.Equal(!acceptsConnections, game.Host.Log.Lines.Any(line => line.StartsWith("Intenet error")));
    }

    /// <summary>
    /// The cases run from no text, through text that is no JSON object, to well-formed answers
    /// whose fields are missing, huge or of the wrong type.
    /// </summary>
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
        var logged = game.Host.Log.Lines.Count;

        // The answer goes directly to the handler of each kind of request, so no network or server
        // decides which kinds get tested.
        foreach (var kind in Enum.GetValues<QUIBO_HTTP_STATE>())
            HttpRequest.responce(garbage, kind);
        game.Settle();

        Assert.Equal(before, Snapshot());

        // Each line of an answer that could not be read names its request.
        var caught = game.Host.Log.Lines.Skip(logged).Where(line => line.StartsWith("Caught Exception :")).ToList();
        var kinds = Enum.GetNames<QUIBO_HTTP_STATE>();
        Assert.All(caught, line => Assert.Contains(kinds, kind => line.EndsWith($" : {kind}", StringComparison.Ordinal)));
        // An empty answer must be caught once for every kind. For other garbage the expected count
        // is the caught count itself, so there only the names in the lines matter.
        Assert.Equal(garbage == "" ? kinds.Length : caught.Count, caught.Count);

        // The tuple compares by value, and the game data is taken as text, so a change in any
        // field written there shows up.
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
        // Null makes this request fail like a broken line, while the next text echoes the secrets,
        // which would leak if the log copied an answer unmasked.
        wire.Faked["FireEvent.php"] = null;
        wire.Faked["StoreData.php"] = $"Cannot handle {string.Join(' ', secrets)}";

        CustomAnalytics.Instance.GuestLogin();
        game.LoseFocus().Settle().Restart();

        // The record goes to the log as it is saved and as it is read back.
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Saved Data {\"CurrentArea\":"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Loded Data {\"CurrentArea\":"));
        // These lines prove that the failure and the echo really were logged; otherwise the search
        // for secrets could pass on a log that has nothing to hide.
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Analytics not reported") && line.Contains("Guest Login"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Cannot handle"));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Store String : "));
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("OutputL : "));
        Assert.DoesNotContain(game.Host.Log.Lines, line => secrets.Any(line.Contains));

        // The session cookie is as good as the key for this one account.
        Assert.Contains("sessionId : PHPSESSID=***", game.Host.Log.Lines);
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains("PHPSESSID=") && !line.Contains("PHPSESSID=***"));
    }

    [Fact]
    public void A_hosted_server_whose_database_cannot_open_is_told_of_once_and_the_game_plays_without_it()
    {
        var data = Directory.CreateTempSubdirectory("simmerix-data-");

        // A folder in the place of the database's file, which nothing can open, as on a disk that has no room for it.
        Directory.CreateDirectory(Path.Combine(data.FullName, "server", "server.db"));
        using var server = new EmbeddedServer(TestGame.Shipped, data.FullName);
        using var game = new TestGame(server.Serve(TestGame.Shipped));
        server.Start();
        game.Start();

        // The failure shows at no fixed moment, so the game is polled and stepped for up to 20
        // seconds until the notice is up.
        Assert.True(SpinWait.SpinUntil(() => Told(server, game), TimeSpan.FromSeconds(20)));
        // Asking again after the notice must not raise a second one; the list of exactly one
        // notice and the single log line below check that.
        Told(server, game.Settle());
        Assert.Equal([StringConstant.Server_Not_Started], game.ReadSaveNotices());
        Assert.True(GameData.loadedGameData);
        Assert.False(QuiboConstant.ServerDataLoaded);
        Assert.Single(game.Host.Log.Lines, line => line.StartsWith("The embedded server did not start"));
        data.Delete(recursive: true);

        static bool Told(EmbeddedServer server, TestGame game)
        {
            server.TellIfFailed();
            game.Step();
            return SaveNotice.IsShowing;
        }
    }

    [Fact]
    public void A_refused_welcome_opens_no_session_even_if_its_answer_sets_a_cookie()
    {
        using var game = new TestGame().WithServer();
        var sent = new ConcurrentQueue<(string Path, string? Cookie)>();
        // The old factory is kept in a local, because a lambda that read game.Host.Network when
        // called would find itself there and recurse without end.
        var network = game.Host.Network;
        game.Host.Network = () => new RefusingWelcome(sent) { InnerHandler = network() };

        // The friends request after the refused welcome is the one that would carry the cookie if
        // a session had been opened.
        game.Start().Settle().Ask(QUIBO_HTTP_STATE.GET_FRIENDS);

        Assert.False(QuiboConstant.ServerDataLoaded);
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.StartsWith("sessionId :"));
        Assert.Contains(sent, request => request.Path.EndsWith("FetchFriendsProfile.php"));
        // This would also hold for an empty queue, so the check above makes sure that a later
        // request was sent.
        Assert.All(sent, request => Assert.Null(request.Cookie));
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

    /// <summary>Answers every welcome as a server on a full disk would, with the cookie of a session that was undone.</summary>
    private sealed class RefusingWelcome(ConcurrentQueue<(string Path, string? Cookie)> sent) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath;
            // The request is noted before it is sent, so it counts even if sending throws.
            sent.Enqueue((path, request.Headers.TryGetValues("Cookie", out var cookies) ? string.Join("; ", cookies) : null));
            // The welcome does reach the inner handler; only its answer is rewritten afterwards,
            // and answers to other paths pass unchanged.
            var response = await base.SendAsync(request, cancellation);
            if (!path.EndsWith("WelcomeAPI.php", StringComparison.Ordinal))
                return response;
            response.StatusCode = HttpStatusCode.ServiceUnavailable;
            response.Content = new StringContent("""{"Result":"Error","Code":503,"Error":"The server cannot store now"}""");
            // Add appends to a header, so the real session's cookie has to go first or the game
            // would receive both.
            response.Headers.Remove("Set-Cookie");
            response.Headers.Add("Set-Cookie", "PHPSESSID=undone; path=/");
            return response;
        }
    }
}
