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

    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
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
