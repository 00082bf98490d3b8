using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>
/// Starts the real game in its window and ends it, over and over, on one record. What the start does on other threads races
/// with the first frames, and a busy machine is where such a race shows.
/// </summary>
public sealed class StartsVerb : IVerb
{
    private const string FirstFrame = "First frame";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public string Usage => "starts [--times N] [--config FILE]";
    public string Summary =>
        "Starts the game in its window and ends it at once or a little after its first frame, over and over on one record; "
        + "each must quit cleanly, with nothing logged as a fault.";

    public int Run(Arguments arguments)
    {
        var times = arguments.Number("--times") ?? 300;
        var config = arguments.Option("--config") is { } file ? Path.GetFullPath(file) : null;
        arguments.End();
        var data = Directory.CreateTempSubdirectory("simmerix-starts-").FullName;
        var failed = Enumerable.Range(0, times).Count(round => Fault(round, data, config) is { } fault && Told(round, fault));
        Console.WriteLine($"{times - failed} of {times} starts drew their first frame and quit cleanly");
        if (failed == 0)
            Directory.Delete(data, recursive: true);
        else
            Console.WriteLine($"The record and its log are in {data}");
        return failed == 0 ? 0 : 1;
    }

    private static bool Told(int round, string fault)
    {
        Console.WriteLine($"Start {round + 1}: {fault}");
        return true;
    }

    /// <summary>Starts the game once and ends it as closing its window would; null if all went well.</summary>
    private static string? Fault(int round, string data, string? config)
    {
        var log = Path.Combine(data, FileLogger.FileName);
        var before = LastLine(log, FirstFrame);
        string[] command = [typeof(DesktopHost).Assembly.Location, "--data", data, .. config is null ? [] : new[] { "--config", config }];
        using var game = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardError = true })!;
        var errors = game.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        while (LastLine(log, FirstFrame) == before && !game.HasExited && clock.Elapsed < Patience)
            Thread.Sleep(10);
        // The race showed a fifth of a second after the first frame; the ends fall over the second after it.
        Thread.Sleep(round % 10 * 100);
        if (!game.HasExited)
            Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            return "it did not end";
        }

        // What this start logged follows the first frame of the start before, unless the log has been renewed since.
        var lines = Lines(log).ToList();
        var faults = lines.Skip(lines.IndexOf(before ?? "") + 1)
            .Where(line => line.Contains(" Error: ", StringComparison.Ordinal)).ToList();
        return (game.ExitCode, LastLine(log, FirstFrame) != before, faults, errors.Result.Trim()) switch
        {
            (not 0, _, _, var stderr) => $"it ended with {game.ExitCode}\n{stderr}",
            (_, false, _, _) => "it drew no frame",
            (_, _, [var first, ..], _) => $"it logged a fault:\n{first}",
            (_, _, _, { Length: > 0 } stderr) => $"it wrote to stderr:\n{stderr}",
            _ => null,
        };
    }

    private static string? LastLine(string log, string containing) =>
        Lines(log).LastOrDefault(line => line.Contains(containing, StringComparison.Ordinal));

    // The lines that begin with their time: the trace of an exception follows its line.
    private static IEnumerable<string> Lines(string log)
    {
        try
        {
            return File.Exists(log) ? File.ReadAllLines(log).Where(line => line.Length > 0 && char.IsDigit(line[0])) : [];
        }
        catch (IOException)
        {
            return [];
        }
    }
}
