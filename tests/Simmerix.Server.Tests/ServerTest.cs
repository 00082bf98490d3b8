namespace Simmerix.Server.Tests;

/// <summary>Gives each test a fresh server on a loopback port.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string AnalyticsKey = "the analytics key";

    private readonly Lazy<LoopbackServer> server;

    protected ServerTest() => server = new(() => new LoopbackServer(
        new ServerOptions(Folder, Player.Key, AnalyticsKey) { PacksFolder = Path.Combine(Folder, "packs") }, Console.WriteLine));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("simmerix-server-").FullName;
    protected string Address => server.Value.Address;

    public void Dispose()
    {
        if (server.IsValueCreated)
            server.Value.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected Task<Player> NewPlayer() => new Player(Address).Welcomed();

    protected static JsonNode Accepted(JsonNode answer)
    {
        Assert.True((string?)answer["Result"] == "OK", answer.ToJsonString());
        return answer;
    }

    protected static void Refused(JsonNode answer, int code) =>
        Assert.Equal($"Error {code}", $"{answer["Result"]} {answer["Code"]}");
}
