using System.Runtime.CompilerServices;

namespace Simmerix.Dev;

/// <summary>The whole game, headless, in a player's hands. Disposing it fails if the game logged an exception.</summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly ContentLibrary SharedContent = new(Installation.ContentFolder);

    /// <summary>Prepares a game without starting it, so that its folder, clock and phone can be set up first.</summary>
    public TestGame(GameConfig? config = null, string? dataFolder = null)
    {
        Config = config ?? Shipped;
        Host = new HeadlessHost(SharedContent, typeof(GameStart).Assembly, StartGame, dataFolder) { ViewSize = DefaultViewSize };
        var network = Host.Network;
        Host.Network = () => new CutOffLine(this) { InnerHandler = network() };

        // A game without a server to download from finds all eight kitchens in the content folder.
        void StartGame() =>
            GameStart.Run(Config with { DownloadPacks = Config.DownloadPacks && Config.Servers.Addresses is not null });
    }

    public static GameConfig Shipped { get; } = Installation.LoadConfig();
    public static GameConfig Everything { get; } =
        Installation.LoadConfig(Path.Combine(Installation.Root, "config", "everything.json"));

    /// <summary>The view of every game made from now on.</summary>
    public static Vector2 DefaultViewSize { get; set; } = new(Stage.Width, Stage.Height);

    /// <summary>Runs after every start of every game; the gallery chooses its language with it.</summary>
    public static Action? AfterEveryStart { get; set; }

    /// <summary>Takes effect at the next start.</summary>
    public GameConfig Config { get; set; }

    public HeadlessHost Host { get; }
    public DataFolder Files => Host.Files;
    public RecordingPhone Phone => Host.Phone;

    /// <summary>A first start, one frame into the splash.</summary>
    public static TestGame Fresh(GameConfig? config = null) => new TestGame(config).Start();

    /// <summary>A started game showing a scene of the caller's own in place of the splash.</summary>
    public static TestGame Showing(Func<Node> scene, GameConfig? config = null)
    {
        var game = Fresh(config);
        Stage.LoadScene(scene);
        return game.Step(2);
    }

    /// <summary>Starts on the data folder as it is. A game that is still running is lost as in a crash.</summary>
    public TestGame Start()
    {
        run++;
        Host.Start();
        Step();
        AfterEveryStart?.Invoke();
        return this;
    }

    public TestGame Quit()
    {
        Host.Quit();
        return this;
    }

    /// <summary>Quits and, some time later by the wall clock, starts again.</summary>
    public TestGame Restart(TimeSpan away = default) => Quit().SkipWallClock(away).Start();

    public TestGame SkipWallClock(TimeSpan time)
    {
        Host.Clock.Now += time;
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    public TestGame Run(float seconds)
    {
        Host.Run(seconds);
        return this;
    }

    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public TestGame RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(condition, seconds, what, () => Host.Step());

    /// <param name="frame">Plays one frame, or more.</param>
    private TestGame RunUntil(Func<bool> condition, float seconds, string what, Action frame)
    {
        for (var frames = seconds * GameTime.StepsPerSecond; !condition(); frames--)
        {
            ThrowLoggedExceptions();
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}");
            frame();
        }

        return this;
    }

    /// <summary>Clicks where the node is, so that whatever covers it takes the click as it would in the window.</summary>
    public TestGame Tap(Node node) =>
        node.IsShown ? Tap(node.TapPoint) : throw new InvalidOperationException($"{node} is not on the screen");

    public TestGame Tap(Vector2 point)
    {
        Host.Tap(point);
        return this;
    }

    /// <summary>
    /// Queues, without a step, a click on the node that the player made some time ago, as the window hands the game one that
    /// a frame running late takes.
    /// </summary>
    public TestGame TapMadeAgo(float seconds, Node node)
    {
        Stage.Input.QueuePress(node.TapPoint, TimeSpan.FromSeconds(seconds));
        Stage.Input.QueueRelease(node.TapPoint);
        return this;
    }

    public TestGame Back()
    {
        Stage.Input.QueueBack();
        return Step();
    }

    public TestGame LoseFocus()
    {
        Stage.Focus(false);
        Step();
        Stage.Focus(true);
        return Step();
    }

    /// <summary>Whether a click on the node would reach it.</summary>
    public static bool CanTap(Node node) => node.IsShown && Stage.Input.HitTest(node.TapPoint)?.IsWithin(node) == true;

    /// <summary>The nodes of a type that are on the screen, from back to front.</summary>
    public static IEnumerable<T> Shown<T>() where T : Node => Stage.Root.Descendants().OfType<T>().Where(node => node.IsShown);

    public static IEnumerable<string> ShownTexts() => Shown<Label>().Select(label => label.Text);

    public void ThrowLoggedExceptions()
    {
        if (Host.Log.Exceptions is not [var first, ..] logged)
            return;
        var count = logged.Count;
        logged.Clear();
        throw new InvalidOperationException($"The game logged {count} exception(s), the first: {first.Message}", first);
    }

    public void Dispose()
    {
        Host.Dispose();
        ownServer?.Dispose();
        ThrowLoggedExceptions();
    }
}
