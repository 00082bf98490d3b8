using Simmerix.Game;

namespace Simmerix.Desktop;

/// <summary>Runs the game in a window, with the desktop's stand-ins for a phone's services.</summary>
public static class DesktopHost
{
    /// <param name="start">What to run in place of the game's own start; the tools show their scenes with it.</param>
    public static void Run(Options options, Action? start = null)
    {
        // Reading the configuration takes about as long as opening the window, so the two go side by side.
        var reading = Task.Run(() => Installation.LoadConfig(options.ConfigFile));
        using var claim = Reported(reading, () => PlayerFiles.CheckReadable(new DataFolderClaim(options.DataFolder)));
        var files = claim.Files;
        var content = new ContentLibrary(Installation.ContentFolder);
        using var window = Reported(reading, () => new GameWindow(content, options.Width, options.Height));
        var config = reading.GetAwaiter().GetResult();
        var mixer = new Mixer(name => SoundClip.Decode(content.PathOf($"sounds/{name}.ogg")));
        using var loudspeaker = new Loudspeaker(mixer);
        var notifications = new DesktopNotifications(files, TimeProvider.System, DesktopNotifications.ShowOnDesktop);

        var platform = new Platform
        {
            Content = content,
            Files = files,
            Logger = new FileLogger(files),
            Clock = TimeProvider.System,
            Seed = options.Seed,
            Audio = loudspeaker.HasDevice ? mixer : new Silence(),
            Network = () => new SocketsHttpHandler
            {
                UseCookies = false,
                Proxy = new DirectToLoopback(),
                PooledConnectionIdleTimeout = WebClient.LongestIdle,
            },
            Links = new DesktopLinks(),
            Device = new DesktopDevice(files, config.Device),
            Notifications = notifications,
            EventLog = new FileEventLog(files),
        };
        using var server = config.Servers.Embedded ? new EmbeddedServer(config, files.Root) : null;
        Stage.Boot(platform, start ?? (() => GameStart.Run(server?.Serve(config) ?? config)));
        new GameLoop(window) { Tick = Tick, Hidden = () => loudspeaker.Paused = true }.Run();

        void Tick()
        {
            // Not before the first frame, with which it would compete for the processor.
            server?.Start();
            server?.TellIfFailed();
            notifications.ShowDue();
            if (loudspeaker.Paused != window.IsMinimised)
                loudspeaker.Paused = window.IsMinimised;
        }
    }

    /// <summary>Makes something, but tells of a faulty configuration before anything that went wrong since.</summary>
    private static T Reported<T>(Task<GameConfig> reading, Func<T> make)
    {
        try
        {
            return make();
        }
        catch
        {
            reading.GetAwaiter().GetResult();
            throw;
        }
    }
}
