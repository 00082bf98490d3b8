using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>Goes back and forth between the map and the kitchens in the real window, with the server running.</summary>
public static class SceneBench
{
    private const int Changes = 100;
    private const float CurtainSeconds = 1.5f;
    private const double Megabyte = 1 << 20;

    // Long enough for a scene to let go of what the one before drew, as it has done when a curtain has come and gone.
    private const int RevisitFrames = 45;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new TestGame(TestGame.Everything with { DownloadPacks = false }).WithServer().Start().AwaitWelcome();
        game.Host.AwaitsAnswers = GameData.Instance.FTUE = false;
        using var window = new GameWindow(Stage.Content, 1280, 720, waitsForRefresh: false);
        // The splash, in which the program warms up.
        for (var frame = 0; frame < 3 * GameTime.StepsPerSecond; frame++)
            PacedFrame(game, window);

        var areas = Trial.Areas.ToList();
        var (longest, memory) = (0.0, new List<double>());
        for (var change = 0; change < Changes; change++)
        {
            Change(areas[change / 2 % areas.Count], toMap: change % 2 == 0);
            // A later visit rasterises a place again, but its text and code are ready, so it is cut short.
            var frames = change < 2 * areas.Count ? CurtainSeconds * GameTime.StepsPerSecond : RevisitFrames;
            for (var frame = 0; frame < frames; frame++)
                longest = Math.Max(longest, PacedFrame(game, window));
            memory.Add(Environment.WorkingSet / Megabyte);
        }

        yield return new($"Longest frame in {Changes} scene changes", longest, 100, "ms");
        yield return new("Resident memory, highest", memory.Max(), 300, "MB");
        var growth = memory[75..].Average() / memory[25..50].Average();
        yield return new("Resident memory, last quarter over second quarter", growth, 1.05, "×");
    }

    private static void Change(int area, bool toMap)
    {
        LevelDesigner.Instance.AreaIndex = area;
        (Constant.FromIngame, Constant.FromLogo) = (true, false);
        Stage.LoadScene(() => toMap ? new MapScene() : new KitchenScene(area));
    }

    private static double PacedFrame(TestGame game, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        window.Draw(start);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Thread.Sleep((int)Math.Max(0, 1000 * GameTime.StepSeconds - milliseconds));
        return milliseconds;
    }
}
