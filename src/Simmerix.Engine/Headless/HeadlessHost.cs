using System.Reflection;

namespace Simmerix.Engine;

/// <summary>Runs a game without a window, on a virtual clock, as fast as the machine allows. One runs at a time.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly ContentLibrary content;
    private readonly Assembly? gameAssembly;
    private readonly Action start;
    private readonly bool ownsFolder;
    private bool running;
    private long steps;

    /// <param name="gameAssembly">Whose class-wide state each start resets, besides the engine's.</param>
    /// <param name="dataFolder">Null for a temporary one.</param>
    public HeadlessHost(ContentLibrary content, Assembly? gameAssembly, Action start, string? dataFolder = null)
    {
        (this.content, this.gameAssembly, this.start) = (content, gameAssembly, start);
        ownsFolder = dataFolder is null;
        Files = new DataFolder(dataFolder ?? Directory.CreateTempSubdirectory("simmerix-").FullName, durable: false);
    }

    public DataFolder Files { get; }
    public VirtualClock Clock { get; } = new();
    public RecordingLogger Log { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public RecordingPhone Phone { get; } = new();
    public int Seed { get; set; } = 1;
    public Vector2 ViewSize { get; set; } = new(Stage.Width, Stage.Height);
    public Func<HttpMessageHandler> Network { get; set; } = () =>
        new SocketsHttpHandler { UseCookies = false, UseProxy = false, PooledConnectionIdleTimeout = WebClient.LongestIdle };

    /// <summary>Whether each step first waits for the requests under way, so that answers come in a known frame.</summary>
    public bool AwaitsAnswers { get; set; } = true;

    /// <summary>Runs after every step; the benchmark draws there.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Gets a click at a point of the canvas into the input's queue.</summary>
    public Action<Vector2> Click { get; set; } = point =>
    {
        Stage.Input.QueuePress(point);
        Stage.Input.QueueRelease(point);
    };

    /// <summary>Starts a fresh game on the data folder. One that is still running is lost as in a crash.</summary>
    public void Start()
    {
        StaticState.Reset(typeof(Stage).Assembly);
        if (gameAssembly is not null)
            StaticState.Reset(gameAssembly);
        Audio.StopAll();
        Stage.ViewSize = ViewSize;
        running = true;
        var platform = new Platform
        {
            Content = content.Fresh(),
            Files = Files,
            Logger = Log,
            Clock = Clock,
            Seed = Seed,
            Audio = Audio,
            Network = () => Network(),
            Links = Phone,
            Device = Phone,
            Notifications = Phone,
            EventLog = Phone,
        };
        Stage.Boot(platform, start);
    }

    public void Quit()
    {
        if (running)
            Stage.Shutdown();
        running = false;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (AwaitsAnswers)
                Stage.Http.WaitForAnswers(TimeSpan.FromSeconds(30));
            // A step is not a whole number of ticks; sixty of them make a second exactly, as they do in the game's time.
            var into = steps++ % GameTime.StepsPerSecond;
            Clock.Now += TimeSpan.FromTicks(TicksInto(into + 1) - TicksInto(into));
            Stage.Step();
            AfterStep?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * GameTime.StepsPerSecond));

    private static long TicksInto(long count) => count * TimeSpan.TicksPerSecond / GameTime.StepsPerSecond;

    /// <summary>An instant click at a point of the canvas, and the step that handles it.</summary>
    public void Tap(Vector2 point)
    {
        Click(point);
        Step();
    }

    public void Dispose()
    {
        Quit();
        if (ownsFolder)
            Directory.Delete(Files.Root, recursive: true);
    }
}
