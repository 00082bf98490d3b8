using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Simmerix.Desktop.Tests;

/// <summary>The game or one of its tools in a process of its own, as a player would start it.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    private RunningProgram(
        string project, string assembly, VirtualScreen? screen, string[] arguments, string? audioFile, string[]? launcher = null,
        bool driverChosenByTheGame = false)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var path = Path.Combine(AppContext.BaseDirectory, "..", "..", project, configuration, assembly + ".dll");
        string[] command = [.. launcher ?? [], "dotnet", path, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["SDL_VIDEO_DRIVER"] = driverChosenByTheGame ? null : "x11";
        if (driverChosenByTheGame)
        {
            foreach (var variable in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "XDG_SESSION_TYPE"])
                start.Environment.Remove(variable);
        }
        start.Environment["SDL_AUDIO_DRIVER"] = audioFile is null ? "absent" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = audioFile;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public static RunningProgram Game(VirtualScreen? screen, string[] arguments, string? audioFile = null) =>
        new("Simmerix.Desktop", "Simmerix", screen, arguments, audioFile);

    /// <summary>The game on an X11 desktop that has no runtime folder, as for a user switched to, choosing its own driver.</summary>
    public static RunningProgram GameOnABareX11Desktop(VirtualScreen screen, string[] arguments) =>
        new("Simmerix.Desktop", "Simmerix", screen, arguments, null, driverChosenByTheGame: true);

    /// <summary>The game, started by root as an ordinary user would be, whom the permissions of a file do stop.</summary>
    public static RunningProgram GameHeldByPermissions(string[] arguments) =>
        new("Simmerix.Desktop", "Simmerix", null, arguments, null,
            ["setpriv", "--inh-caps=-all", "--bounding-set=-dac_override,-dac_read_search,-fowner"]);

    public static RunningProgram Tool(VirtualScreen? screen, string[] arguments) =>
        new("Simmerix.Dev", "Simmerix.Dev", screen, arguments, null);

    public static void Terminate(Process process) => Signal(process, "TERM");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (clock.Elapsed > Patience || process.HasExited)
                throw new TimeoutException($"Waited in vain for {what}\n{string.Join('\n', Output.Concat(Errors))}");
        }
    }

    /// <summary>Sends SIGTERM, as closing the window does, and goes on at once.</summary>
    public void Terminate() => Terminate(process);

    /// <summary>Sends a signal by its name, as STOP and CONT, which freeze and thaw the program as a long stall would.</summary>
    public void Signal(string name) => Signal(process, name);

    private static void Signal(Process process, string name) =>
        Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    /// <summary>Sends SIGTERM and answers the exit code.</summary>
    public int Stop()
    {
        Terminate();
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
