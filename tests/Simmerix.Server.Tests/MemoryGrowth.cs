/*
 * Measures a piece of work by sampling the working set about every 5 ms on another task while the
 * work runs, and returns the highest sample less the starting value.
 */
using System.Diagnostics;

namespace Simmerix.Server.Tests;

/// <summary>How far this process's memory rises above where it stood when measuring began, at its highest.</summary>
internal static class MemoryGrowth
{
    public static async Task<long> During(Func<Task> work)
    {
        var before = WorkingSet();
        using var watching = new CancellationTokenSource();
        var highest = Task.Run(async () =>
        {
            var most = 0L;
            while (!watching.IsCancellationRequested)
            {
                most = Math.Max(most, WorkingSet());
                await Task.Delay(5);
            }

            return most;
        });
        try
        {
            await work();
        }
        finally
        {
            // Stops the sampler even when the work fails; without this its loop would never end.
            await watching.CancelAsync();
        }

        return await highest - before;
    }

    private static long WorkingSet()
    {
        // A Process object keeps the figures it first read, so each sample takes a new one.
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
