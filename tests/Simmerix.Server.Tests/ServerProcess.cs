using System.Diagnostics;
using System.Text;

namespace Simmerix.Server.Tests;

/// <summary>
/// The server run alone, as a host runs it, so that its memory and its file descriptors are its own and not the test's.
/// </summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly Task reading;

    private ServerProcess(Process process, string address)
    {
        (this.process, Address) = (process, address);

        // Read as it comes, so that a server that writes much is never held up by a full pipe.
        reading = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                lock (output)
                    output.AppendLine(line);
            }
        });
    }

    public string Address { get; }

    /// <summary>What the server has written since it started listening.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>What the process holds in memory now.</summary>
    public long Resident => Refreshed().WorkingSet64;

    /// <summary>The most that the process has held in memory since it started.</summary>
    public long PeakResident => Refreshed().PeakWorkingSet64;

    private static string Program => typeof(LoopbackServer).Assembly.Location;

    public static async Task<ServerProcess> StartAsync(string data, string analyticsKey)
    {
        var process = Launch(data, analyticsKey);
        var listening = await process.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException(
            $"The server did not start: {await process.StandardError.ReadToEndAsync()}");
        return new ServerProcess(process, listening.Split(' ')[^1]);
    }

    /// <summary>Starts the program without waiting for it to listen.</summary>
    public static Process Launch(string data, string analyticsKey) => System.Diagnostics.Process.Start(
        new ProcessStartInfo("dotnet", [Program, "--urls", "http://127.0.0.1:0", "--data", data])
        {
            Environment = { ["SIMMERIX_SERVER_KEY"] = Player.Key, ["SIMMERIX_ANALYTICS_KEY"] = analyticsKey },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>Ends the process at once, as a power cut would.</summary>
    /// <returns>What it wrote after it started listening.</returns>
    public async Task<string> KillAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
        await reading;
        return Output;
    }

    /// <summary>Starts <see cref="PeakResident"/> again from what the process holds now.</summary>
    public void ForgetPeak() => File.WriteAllText($"/proc/{process.Id}/clear_refs", "5");

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
            await KillAsync();
        process.Dispose();
    }

    private Process Refreshed()
    {
        process.Refresh();
        return process;
    }
}
