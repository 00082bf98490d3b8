namespace Simmerix.Server.Tests;

/// <summary>Gives each test a fresh server on a loopback port.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string AnalyticsKey = "the analytics key";

    private readonly LoopbackServer server;

    protected ServerTest()
    {
        var options = new ServerOptions(Path.Combine(Folder, "hosted"), Player.Key, AnalyticsKey);
        server = new LoopbackServer(options with { PacksFolder = Path.Combine(Folder, "packs") }, Console.WriteLine);
        server.Start();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("simmerix-server-").FullName;
    protected string Address => server.Address;

    public void Dispose()
    {
        server.Dispose();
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
