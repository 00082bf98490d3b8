using Simmerix.Game;
using Simmerix.Game.Online;
using Simmerix.Game.Presentation;
using Simmerix.Server;

namespace Simmerix.Desktop;

/// <summary>The game's own server, on a loopback port with keys drawn for this run. Nothing waits for its start.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly LoopbackServer server;

    // Set on the server's thread, told on the game's.
    private volatile bool failed;
    private bool told;

    /// <param name="adjust">Changes the server's options before it starts.</param>
    public EmbeddedServer(GameConfig config, string dataFolder, Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = new ServerOptions(Path.Combine(dataFolder, "server"), ServerOptions.DrawKey(), ServerOptions.DrawKey())
        {
            ForceAnalytics = config.Features.Analytics,
        };
        options = adjust?.Invoke(options) ?? options;
        server = new LoopbackServer(options, failure =>
        {
            Log.Warning($"The embedded server did not start: {failure.Message}");
            failed = true;
        });
        Addresses = ServerAddresses.AllAt(server.Address, options.ServerKey, options.AnalyticsKey);
    }

    public ServerAddresses Addresses { get; }

    /// <summary>The configuration, pointed at this server.</summary>
    public GameConfig Serve(GameConfig config) => config with { Servers = new ServerSetting(Addresses) };

    /// <inheritdoc cref="LoopbackServer.Start"/>
    public void Start() => server.Start();

    /// <summary>
    /// Tells the player, once, that the game plays without its server, as on a full disk where the database cannot open. Call it
    /// on the game's thread.
    /// </summary>
    public void TellIfFailed()
    {
        if (!failed || told)
            return;
        told = true;
        SaveNotice.Instance.Tell(() => StringConstant.Server_Not_Started);
    }

    public void Dispose() => server.Dispose();
}
