using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Simmerix.Engine;

/// <summary>The game's log. An exception in it is a fault of ours; what the world does wrong is a warning.</summary>
public static class Log
{
    internal static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Exception(Exception exception, string prefix = "Caught Exception :") =>
        Sink.LogError(exception, "{Prefix} {Message}", prefix, exception.Message);

    /// <summary>Runs a handler so that an exception ends only that handler.</summary>
    /// <param name="prefix">Begins the line that tells of an exception.</param>
    public static void Guard(Action handler, string prefix = "Caught Exception :")
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            Exception(exception, prefix);
        }
    }

    /// <inheritdoc cref="Guard(Action, string)"/>
    public static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
