using System.Net;

namespace Simmerix.Desktop;

/// <summary>
/// The system's proxy, except for this machine: a proxy could not reach it, and would see the keys in the clear.
/// </summary>
public sealed class DirectToLoopback : IWebProxy
{
    public ICredentials? Credentials
    {
        get => HttpClient.DefaultProxy.Credentials;
        set => HttpClient.DefaultProxy.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
