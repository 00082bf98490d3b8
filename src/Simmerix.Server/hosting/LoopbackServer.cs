using System.Net;
using System.Net.Sockets;

namespace Simmerix.Server;

/// <summary>
/// The server inside another program. Its port is open at once, so an early request waits in the socket's queue until the rest
/// has been started.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Lazy<Task<IAsyncDisposable?>> starting;

    /// <param name="failed">Told, on another thread, if the server cannot start. Requests are then refused.</param>
    public LoopbackServer(ServerOptions options, Action<Exception> failed)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        Address = $"http://{socket.LocalEndPoint}/";
        starting = new(() => Task.Run(() => StartAsync(options, failed)));
    }

    /// <summary>The base address, with its closing slash.</summary>
    public string Address { get; }

    /// <summary>Starts the server in the background; a second call does nothing.</summary>
    public void Start() => _ = starting.Value;

    public void Dispose()
    {
        if (starting.IsValueCreated)
            Task.Run(StopAsync).Wait();
        socket.Dispose();
    }

    private async Task<IAsyncDisposable?> StartAsync(ServerOptions options, Action<Exception> failed)
    {
        try
        {
            return await GameServer.StartAsync(socket, options);
        }
        catch (Exception error)
        {
            socket.Dispose();
            failed(error);
            return null;
        }
    }

    private async Task StopAsync()
    {
        if (await starting.Value is { } server)
            await server.DisposeAsync();
    }
}
