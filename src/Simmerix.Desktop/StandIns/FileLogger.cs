using Microsoft.Extensions.Logging;

namespace Simmerix.Desktop;

/// <summary>
/// The game's log, in the data folder. A line that the disk refuses goes to the standard error stream at once, and into
/// the file, with the time it was logged, once the disk takes a line again.
/// </summary>
public sealed class FileLogger(DataFolder files) : ILogger
{
    public const string FileName = "simmerix.log";

    private readonly CappedFile file = new(files.PathOf(FileName), keepsRoom: true, refused: Console.Error.WriteLine);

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
