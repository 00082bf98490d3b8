using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>Shows a test game in the real window and has xdotool make its clicks, so that they come as a player's do.</summary>
public sealed class RealWindow : IDisposable
{
    // The game is not held to real time here, so there is no need to paint every step.
    private const int StepsPerFrame = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private GameWindow? window;
    private ContentLibrary? content;

    public RealWindow(TestGame game) => (game.Host.AfterStep, game.Host.Click) = (Show, Click);

    // A restart brings a new content library, and with it a new window.
    private GameWindow Window
    {
        get
        {
            if (window is not null && content == Stage.Content)
                return window;
            window?.Dispose();
            return window = new GameWindow(content = Stage.Content, 1280, 720, waitsForRefresh: false);
        }
    }

    public void Dispose() => window?.Dispose();

    private void Show()
    {
        Window.PumpEvents();
        if (Stage.Time.Frame % StepsPerFrame == 0)
            Window.Draw();
    }

    private void Click(Vector2 point)
    {
        var pixel = Vector2.Transform(point, Window.Viewport.CanvasToWindow);
        using var xdotool = Process.Start("xdotool", $"search --name ^Simmerix$ mousemove --window %1 {pixel.X:0} {pixel.Y:0}");
        xdotool.WaitForExit();
        // Without a window named, the click goes through the X server like a real one.
        Process.Start("xdotool", "click --delay 0 1").Dispose();
        for (var clock = Stopwatch.StartNew(); !Stage.Input.HasQueuedClick; Window.PumpEvents(waitMilliseconds: 10))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"The click at {point} never reached the window.");
        }
    }
}
