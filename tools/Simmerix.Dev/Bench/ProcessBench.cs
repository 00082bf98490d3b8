/*
 * Launches the release build as a separate process and watches it from outside. WithGame starts
 * it, waits for the log to tell of the first frame, runs the given measurement and kills it. All
 * starts share one temporary data folder, which is deleted at the end.
 */
using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>Starts the real program: how soon it shows, and how quiet it is when minimised.</summary>
public static class ProcessBench
{
    private const int Starts = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public static IEnumerable<Reading> Measure()
    {
        var data = Directory.CreateTempSubdirectory("simmerix-bench-");
        try
        {
            // The query is lazy: Percentile runs the five starts one after another as it reads
            // them, and takes the third shortest.
            var seconds = Enumerable.Range(0, Starts).Select(_ => WithGame(data.FullName, (_, startUp) => startUp.TotalSeconds));
            yield return new($"Process start to first frame, median of {Starts}", Reading.Percentile(seconds, 50), 1, "s");
            yield return new("Minimised, share of a core", WithGame(data.FullName, (game, _) => MinimisedLoad(game)), 2, "%");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double WithGame(string data, Func<Process, TimeSpan, double> measure)
    {
        var log = Path.Combine(data, FileLogger.FileName);
        var program = Path.Combine(Installation.Root, "artifacts", "bin", "Simmerix.Desktop", "release", "Simmerix.dll");
        // A log left by the start before would already hold the awaited words and end the wait at
        // once.
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data", data]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
            {
                // Waits up to 5 ms, which both paces the polling and notices a program that has
                // ended early.
                if (game.WaitForExit(5))
                    throw new InvalidOperationException("The game did not start.");
            }

            return measure(game, clock.Elapsed);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double MinimisedLoad(Process game)
    {
        Thread.Sleep(Settling);
        // A virtual screen has no window manager to ask, so the window is unmapped as one would do it.
        Process.Start("xdotool", ["search", "--name", "^Simmerix$", "windowunmap"]).WaitForExit();
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Settling);
        game.Refresh();
        // Processor time over waiting time: 0.1 s used in 5 s is 2 %, the most the budget allows.
        return 100 * (game.TotalProcessorTime - before) / Settling;
    }
}
