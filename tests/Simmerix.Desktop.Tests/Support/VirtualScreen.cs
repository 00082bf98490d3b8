using System.Diagnostics;

namespace Simmerix.Desktop.Tests;

/// <summary>An X server without a monitor, with a mouse and keyboard worked by xdotool.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720)
    {
        // Xvfb picks a free display and prints its number once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -nolisten tcp -screen 0 {width}x{height}x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    public string Xdotool(string arguments) => Run("xdotool", arguments);

    /// <summary>The id of a top-level window with this title, or null; xdotool cannot read every kind of title.</summary>
    public string? WindowTitled(string title) =>
        Run("xwininfo", "-root -children").Split('\n').Select(line => line.Trim().Split(' ', 2))
            .FirstOrDefault(words => words.Length == 2 && words[1].StartsWith($"\"{title}\":", StringComparison.Ordinal))?[0];

    /// <summary>Whether a window is on the screen; one that has been hidden or destroyed is not.</summary>
    public bool IsShown(string window) => Run("xwininfo", $"-id {window}").Contains("Map State: IsViewable");

    /// <summary>Presses Return in a window, which answers a message box.</summary>
    public void Answer(string window) => Xdotool($"windowfocus --sync {window} key Return");

    private string Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>Clicks a point of the canvas in a window that fills the screen at 1280×720.</summary>
    public void Click(Vector2 point) => Xdotool($"mousemove {point.X + 640:0} {point.Y + 360:0} click 1");

    public void Dispose()
    {
        RunningProgram.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
