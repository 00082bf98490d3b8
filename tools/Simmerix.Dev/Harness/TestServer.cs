using Simmerix.Server;

namespace Simmerix.Dev;

/// <summary>The real server on a loopback port, in a folder of its own, keeping the time of whichever game is running.</summary>
public sealed class TestServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("simmerix-server-");
    private readonly EmbeddedServer server;

    /// <param name="config">Its analytics switch decides whether the server asks for analytics.</param>
    /// <param name="adjust">Names, for instance, another welcome file or packs folder.</param>
    public TestServer(GameConfig? config = null, Func<ServerOptions, ServerOptions>? adjust = null)
    {
        server = new EmbeddedServer(config ?? TestGame.Shipped, folder.FullName, options =>
            (adjust?.Invoke(options) ?? options) with { Clock = new GameClock() });
        server.Start();
    }

    public ServerAddresses Addresses => server.Addresses;

    public GameConfig Serve(GameConfig config) => server.Serve(config);

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private sealed class GameClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => (Stage.Platform?.Clock ?? System).GetUtcNow();
    }
}
