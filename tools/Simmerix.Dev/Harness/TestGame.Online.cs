namespace Simmerix.Dev;

// A test game runs offline unless it is given a server. Each step first waits for the answers under way.
public sealed partial class TestGame
{
    private TestServer? ownServer;

    /// <summary>A first start that a server of the game's own has welcomed.</summary>
    public static TestGame Online(GameConfig? config = null) => new TestGame(config).WithServer().Start().AwaitWelcome();

    /// <summary>From the next start on, talks to a server that several games may share, or else to one of its own.</summary>
    public TestGame WithServer(TestServer? shared = null)
    {
        Config = (shared ?? (ownServer ??= new TestServer(Config))).Serve(Config);
        return this;
    }

    /// <summary>While set, the server refuses every connection, as one that has been stopped; it keeps what it holds.</summary>
    public bool IsServerDown { get; set; }

    public TestGame AwaitWelcome() => RunUntil(() => QuiboConstant.ServerDataLoaded, seconds: 1);
}
