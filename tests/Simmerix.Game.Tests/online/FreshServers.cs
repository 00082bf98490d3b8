namespace Simmerix.Game.Tests.Online;

/// <summary>A new server for each run of a test that starts again from the beginning; all of them close with the test.</summary>
public sealed class FreshServers : IDisposable
{
    private readonly List<TestServer> opened = [];

    public TestServer Next()
    {
        var server = new TestServer();
        opened.Add(server);
        return server;
    }

    public void Dispose() => opened.ForEach(server => server.Dispose());
}
