using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Simmerix.Server;

/// <summary>The running profile, storage, analytics and content server.</summary>
internal sealed class GameServer(WebApplication app, Database database, IDisposable[] watchers) : IAsyncDisposable
{
    private const int GameAppId = 19;
    private const int AnalyticsAppId = 6;

    /// <summary>
    /// What Kestrel reads of a connection ahead of the server. Its sockets would read a megabyte by default, whatever the
    /// limit of a request says, so that 200 callers who send a large body at once would hold 200 MB beside the bodies'
    /// budget, those answered 503 included.
    /// </summary>
    private const int ReadAhead = 64 << 10;

    public string Address => app.Urls.First();

    /// <summary>Starts as a program of its own, which logs to the console and ends on a signal.</summary>
    public static Task<GameServer> StartAsync(string urls, ServerOptions options) => StartAsync(options, alone: true, builder =>
    {
        builder.WebHost.UseUrls(urls.Split(';'));
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(LogLevel.Warning);
    });

    /// <summary>Starts inside another program, on a socket which that program has opened; signals stay the program's.</summary>
    public static Task<GameServer> StartAsync(Socket socket, ServerOptions options) => StartAsync(options, alone: false, builder =>
    {
        builder.WebHost.UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(socket.LocalEndPoint!));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
    });

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.DisposeAsync();
        database.Dispose();
        foreach (var watcher in watchers)
            watcher.Dispose();
    }

    private static async Task<GameServer> StartAsync(ServerOptions options, bool alone, Action<WebApplicationBuilder> configure)
    {
        var welcome = WelcomeConfiguration.Load(options);
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => Limit(kestrel.Limits));
        builder.WebHost.UseSockets(transport => transport.MaxReadBufferSize = ReadAhead);
        builder.Services.AddRoutingCore();
        configure(builder);
        builder.Logging.AddFilter(RefusedConnections.KestrelCategory, LogLevel.Error);

        var app = builder.Build();
        Database database;
        try
        {
            database = new Database(options.DataFolder, options.Clock, app.Services.GetRequiredService<ILogger<Database>>());
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }

        var bodies = new Bodies();
        var log = app.Services.GetRequiredService<ILogger<Api>>();
        var slow = new Tally(options.Clock, count => log.LogWarning(
            "{Count} bodies came too slowly and were cut off in the last minute", count));
        var server = new GameServer(app, database, [
            new RefusedConnections(app.Services.GetRequiredService<ILogger<RefusedConnections>>(), options.Clock),
            slow,
            new IdleCollector(bodies, collects: alone),
            bodies,
        ]);
        try
        {
            MapPaths(app, database, (bodies, log, slow), options, welcome);
            await app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// What one caller may hold. A head must come within 5 seconds and a body at 240 bytes a second after its first 5, or the
    /// connection is cut, and so is one that has sent no request for 5 seconds, before its first or between two. The memory of
    /// bodies is bounded by the bytes that have come (<see cref="Bodies.MaxBuffered"/>), not by the connections; Kestrel keeps a
    /// little of each connection's bytes ahead of what the server has read.
    /// </summary>
    private static void Limit(KestrelServerLimits limits)
    {
        limits.MaxConcurrentConnections = Bodies.MaxConnections;
        limits.KeepAliveTimeout = Bodies.LongestSilence;
        limits.MaxRequestBodySize = Bodies.MaxBytes;
        limits.MaxRequestBufferSize = ReadAhead;
        limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
        limits.MinRequestBodyDataRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));
    }

    /// <param name="intake">What the paths of both applications share: the bodies' budget, the log, and the count of bodies that came too slowly.</param>
    private static void MapPaths(
        WebApplication app, Database database, (Bodies Bodies, ILogger Log, Tally Slow) intake, ServerOptions options, JsonObject welcome)
    {
        // Picture addresses are built from the request, which may have come through a local HTTPS proxy.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedProto | ForwardedHeaders.XForwardedHost });

        var (bodies, log, slow) = intake;
        var game = new Api(app, bodies, database, log, slow, GameAppId, options.ServerKey);
        var sessions = new Sessions(database);
        var network = new LocalNetwork(database);
        new Profiles(database, sessions, network, welcome).Map(game);
        new Storage(database, sessions).Map(game);
        var gifts = new Gifts(database, sessions, network);
        gifts.Map(game);
        new Friends(database, sessions, network, gifts).Map(game);
        network.Map(game);
        new AnalyticsIntake(database).Map(new Api(app, bodies, database, log, slow, AnalyticsAppId, options.AnalyticsKey));
        Site.Map(app, options.PacksFolder);
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
