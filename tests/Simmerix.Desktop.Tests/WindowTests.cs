/*
 * Starts the programs as child processes on a virtual X display and checks what only a whole
 * process shows: clicks, signals, exit codes, stderr and message boxes. A test declares its screen
 * before its program, so the using declarations end the program while its display still stands.
 * Tests that need a working window wait for "First frame" in the log under the data folder before
 * they act. Since the programs run at their own pace, output, windows and files are polled through
 * WaitUntil.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Simmerix.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two share a folder. It is deleted after
    /// the test method returns, when the using locals have already disposed of the programs.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>The probe's window, drawn and focused, so that the clicks sent to it are its own.</summary>
    private RunningProgram FocusedProbe(VirtualScreen screen)
    {
        var probe = RunningProgram.Tool(screen, ["probe", "--data", data.Root, "--size", "1920x1080"]);
        // Until the probe is returned no caller can dispose of it, so a failed wait or focus has
        // to end the process here.
        try
        {
            probe.WaitUntil(() => data.Read(FileLogger.FileName).Contains("First frame"));
            screen.Xdotool($"windowfocus --sync {screen.Xdotool("search --name ^Simmerix$")}");
            return probe;
        }
        catch
        {
            probe.Dispose();
            throw;
        }
    }

    [Fact]
    public void NoInstantClickIsLostAndSigtermRunsTheQuitHandler()
    {
        // At 1920×1080 the 1280×720 canvas is scaled by 1.5 with its origin at pixel 960,540.
        // Pixel 1260,390 is therefore (300 / 1.5, -150 / 1.5), the "press 200 -100" expected
        // below.
        using var screen = new VirtualScreen(1920, 1080);
        using var probe = FocusedProbe(screen);
        screen.Xdotool("mousemove 1260 390 click --repeat 20 --delay 0 1 key Escape");
        // Escape is sent after the clicks, so its "back" line shows that the whole burst has been
        // read.
        probe.WaitUntil(() => probe.Output.Contains("back"));

        Assert.Equal(0, probe.Stop());
        Assert.Equal(
            ["started", .. Enumerable.Repeat("press 200 -100", 20), "back", "quit"],
            probe.Output.Select(line => line.Split(" at ")[0]));
    }

    [Fact]
    public void PressesMadeWhileTheGameIsStalledKeepTheTimesTheyWereMadeAt()
    {
        using var screen = new VirtualScreen(1920, 1080);
        using var probe = FocusedProbe(screen);
        screen.Xdotool("mousemove 1260 390 click 1");
        // This first press shows that clicks arrive before the freeze; its time is dropped from
        // the gaps below.
        probe.WaitUntil(() => PressTimes(probe).Length == 1);

        // Frozen, the game reads the three clicks only when it is thawed: all at one moment.
        probe.Signal("STOP");
        screen.Xdotool("click --repeat 3 --delay 100 1");
        probe.Signal("CONT");
        probe.WaitUntil(() => PressTimes(probe).Length == 4);

        var times = PressTimes(probe)[1..];
        // Three times give two gaps. The clicks are sent 100 ms apart and 70 leaves room for
        // jitter, while times taken at the thaw would lie almost together.
        var gaps = times.Zip(times[1..], (first, second) => second - first).ToArray();
        Assert.True(gaps.All(gap => gap >= 70), $"presses apart by {string.Join(", ", gaps)} ms");
        Assert.Equal(0, probe.Stop());
    }

    /// <summary>When the probe says each press it took was made, in milliseconds.</summary>
    private static double[] PressTimes(RunningProgram probe) =>
        [.. probe.Output.Where(line => line.StartsWith("press ")).Select(line => double.Parse(line.Split(" at ")[1]))];

    [Fact]
    public void AnX11DesktopWithoutARuntimeFolderIsNotAskedForWaylandAndHearsNoComplaint()
    {
        using var screen = new VirtualScreen();
        using var game = RunningProgram.GameOnABareX11Desktop(screen, ["--data", data.Root]);
        game.WaitUntil(() => data.Read(FileLogger.FileName).Contains("First frame"));

        Assert.Equal(0, game.Stop());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AClosedWindowGoesAtOnceThoughTheQuitWaitsForAServerThatTakesTheConnectionButNeverAnswers()
    {
        // Port 0 lets the system pick a free port, which is read back for the address once the
        // server has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Holding the accepted sockets keeps their connections open; a closed one would count as
        // an answer and cut the wait short.
        var held = new ConcurrentQueue<Socket>();
        // The loop has no end of its own: disposing of the listener makes the pending accept
        // throw, which ends the discarded task.
        _ = Task.Run(async () =>
        {
            while (true)
                held.Enqueue(await server.AcceptSocketAsync());
        });
        var address = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";
        var config = data.Write("silent.json", $$"""
            { "servers": { "profile": "{{address}}", "profileKey": "k", "analytics": "{{address}}", "analyticsKey": "k",
                           "packs": "{{address}}", "packsFallback": "{{address}}" } }
            """);
        using var screen = new VirtualScreen();
        using var game = RunningProgram.Game(screen, ["--data", data.Root, "--config", config]);
        // A held connection proves that a request is already waiting for its answer when the quit
        // begins.
        game.WaitUntil(() => data.Read(FileLogger.FileName).Contains("First frame") && !held.IsEmpty);
        var window = screen.WindowTitled("Simmerix")!;

        // One stopwatch covers both spans: the time until the window is hidden, and the time until
        // the process has ended.
        var quitting = Stopwatch.StartNew();
        game.Terminate();
        game.WaitUntil(() => !screen.IsShown(window));
        var hidden = quitting.Elapsed;

        Assert.Equal(0, game.WaitForExit());
        // The game itself waited for the answers that never came, behind the hidden window.
        Assert.True(hidden < Stage.AnswersAtQuit / 2 && quitting.Elapsed > Stage.AnswersAtQuit, $"{hidden} {quitting.Elapsed}");
        held.ToList().ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void ASecondCopyIsRefusedInAMessageBoxWhileTheFirstPlaysOn()
    {
        using var screen = new VirtualScreen();
        using var first = RunningProgram.Game(screen, ["--data", data.Root]);
        // The first copy must be up before the second starts, or either of them could be the one
        // refused.
        first.WaitUntil(() => data.Read(FileLogger.FileName).Contains("First frame"));

        using var second = RunningProgram.Game(screen, ["--data", data.Root]);

        Assert.Contains("already running", AnswerTheMessageBox(screen, second));
        Assert.Equal(0, first.Stop());
        // Both copies were given the same data folder, so an error logged there by the refused one
        // would show up here too.
        Assert.DoesNotContain("Error:", data.Read(FileLogger.FileName));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldInAMessageBoxAsWellAsOnStderr()
    {
        using var screen = new VirtualScreen();
        // An empty regular file stands where the parent folder should be, so the data folder
        // cannot be created whatever the user's permissions.
        using var game = RunningProgram.Game(screen, ["--data", data.Write("file", "") + "/folder"]);

        Assert.Contains("cannot be written", AnswerTheMessageBox(screen, game));
    }

    /// <summary>Answers the box that a failed start shows on the desktop, and tells the line that went to stderr too.</summary>
    private static string AnswerTheMessageBox(VirtualScreen screen, RunningProgram game)
    {
        // The box and the stderr line come by separate ways and in no assumed order, so both are
        // awaited before either is read.
        game.WaitUntil(() => screen.WindowTitled(StartFailure.Title) is not null && !game.Errors.IsEmpty);
        var line = Assert.Single(game.Errors);
        screen.Answer(screen.WindowTitled(StartFailure.Title)!);
        Assert.Equal(1, game.WaitForExit());
        return line;
    }

    // Without a display no box can show, and the line on stderr is all there is.
    [Theory]
    [InlineData("--data DIR", 1, "no display")]
    [InlineData("--data DIR --fast", 2, "'--fast' is not an option")]
    [InlineData("--data DIR --size big", 2, "--size takes a size")]
    [InlineData("--data DIR --seed", 2, "--seed needs a value")]
    [InlineData("--data DIR --config DIR/typo.json", 1, "features.roms: unknown key")]
    [InlineData("--data DIR --config DIR/absent.json", 1, "absent.json")]
    [InlineData("--data DIR/typo.json/folder", 1, "cannot be written")]
    public void ABadStartGetsOneClearLine(string arguments, int exitCode, string line)
    {
        // Written for every case, it serves both as a config with an unknown key and as a plain
        // file in the way of a data folder.
        data.Write("typo.json", """{ "features": { "roms": true } }""");
        // DIR is replaced after the split, so a folder path with a space in it stays one argument.
        using var game = RunningProgram.Game(null, [.. arguments.Split(' ').Select(word => word.Replace("DIR", data.Root))]);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(line, Assert.Single(game.Errors));
    }
}
