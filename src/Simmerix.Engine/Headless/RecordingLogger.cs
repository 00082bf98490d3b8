using Microsoft.Extensions.Logging;

namespace Simmerix.Engine;

/// <summary>Keeps the log in memory, with the exceptions apart.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Lines { get; } = [];
    public List<Exception> Exceptions { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Lines.Add(formatter(state, exception));
        if (exception is not null)
            Exceptions.Add(exception);
    }
}
