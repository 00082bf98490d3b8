using Microsoft.Data.Sqlite;

namespace Simmerix.Server.Tests;

/// <summary>Gives each test a fresh server on a loopback port.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string AnalyticsKey = "the analytics key";

    private readonly LoopbackServer server;

    protected ServerTest()
    {
        var options = new ServerOptions(Path.Combine(Folder, "hosted"), Player.Key, AnalyticsKey) { Clock = Clock };
        server = new LoopbackServer(options with { PacksFolder = Path.Combine(Folder, "packs") }, Console.WriteLine);
        server.Start();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("simmerix-server-").FullName;
    protected string Address => server.Address;
    protected MovableClock Clock { get; } = new();

    /// <summary>What the server keeps on the disk, in bytes.</summary>
    protected long DatabaseSize =>
        Directory.GetFiles(Path.Combine(Folder, "hosted"), "server.db*").Sum(file => new FileInfo(file).Length);

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Counts rows in the server's file, as a look from outside would. The server holds the file alone while it runs, so the
    /// look is at a copy, which has everything that the server has answered for.
    /// </summary>
    protected long Rows(string table, string where = "1")
    {
        var copy = Directory.CreateTempSubdirectory("simmerix-copy-").FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, "hosted"), "server.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        try
        {
            return Count(Path.Combine(copy, "server.db"), table, where);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static long Count(string path, string table, string where)
    {
        using var file = new SqliteConnection($"Data Source={path};Pooling=False");
        file.Open();
        using var count = file.CreateCommand();
        count.CommandText = $"SELECT count(*) FROM {table} WHERE {where}";
        return (long)count.ExecuteScalar()!;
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
