using Microsoft.Extensions.Logging;

namespace Simmerix.Desktop;

/// <summary>The game's log, in the data folder.</summary>
public sealed class FileLogger(DataFolder files) : ILogger
{
    public const string FileName = "simmerix.log";

    private readonly CappedFile file = new(files.PathOf(FileName), keepsRoom: true);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var trace = exception is null ? "" : $"\n{exception}";
        file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}{trace}");
    }
}
