using Microsoft.Extensions.Logging;

namespace Simmerix.Engine;

/// <summary>Everything that a host lends the game.</summary>
public sealed record Platform
{
    public required ContentLibrary Content { get; init; }
    public required DataFolder Files { get; init; }
    public required ILogger Logger { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required IAudio Audio { get; init; }

    /// <summary>Makes the HTTP transport, off the main thread, when the first request is sent.</summary>
    public required Func<HttpMessageHandler> Network { get; init; }

    public required ILinks Links { get; init; }
    public required IDevice Device { get; init; }
    public required INotifications Notifications { get; init; }
    public required IEventLog EventLog { get; init; }
}
