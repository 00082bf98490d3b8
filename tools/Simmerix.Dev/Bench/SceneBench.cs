using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>
/// Goes back and forth between the map and the kitchens in the real window, with the server running, and on some of its
/// visits to the map walks it as a player does: across the locations by the panel's arrows, into a few popups, a room and
/// the bonus level, and back.
/// </summary>
public static partial class SceneBench
{
    private const int Changes = 100;
    private const float CurtainSeconds = 1.5f;
    private const double Megabyte = 1 << 20;

    // Long enough for a scene to let go of what the one before drew, as it has done when a curtain has come and gone.
    private const int RevisitFrames = 45;

    // The map visits, counted from 0, on which the walk is made: the first, and two once every kitchen has been seen.
    private static readonly int[] WalkedVisits = [0, 20, 40];

    // The first two seconds of play, once the curtain has parted: a stall there is what the player sees stop.
    private const int PlayFrames = 2 * GameTime.StepsPerSecond;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new TestGame(TestGame.Everything with { DownloadPacks = false }).WithServer().Start().AwaitWelcome();
        game.Host.AwaitsAnswers = GameData.Instance.FTUE = false;
        // The longest frame is told with what took its step.
        Stage.StepCosts = new StepCosts();
        using var window = new GameWindow(Stage.Content, 1280, 720, waitsForRefresh: false);
        // The splash, in which the program warms up.
        for (var frame = 0; frame < 3 * GameTime.StepsPerSecond; frame++)
            PacedFrame(game, window);

        var areas = Trial.Areas.ToList();
        // Every location open, for the arrows, and with them the rooms and the bonus level.
        game.Reach(areas.Count, "1A");
        TestGame.SkipAutomaticPopups();
        var walk = new Walk(game, window);
        FrameCost? longest = null, firstPlay = null, laterPlay = null;
        var (firstVisit, laterVisit) = (1, 2 * areas.Count + 1);
        for (var change = 0; change < Changes; change++)
        {
            var toMap = change % 2 == 0;
            Change(areas[change / 2 % areas.Count], toMap);
            // A later visit rasterises a place again, but its text and code are ready, so it is cut short.
            var frames = change < 2 * areas.Count ? CurtainSeconds * GameTime.StepsPerSecond : RevisitFrames;
            var (visited, play) = Visit(game, window, (int)frames, measuresPlay: change == firstVisit || change == laterVisit);
            longest = FrameCost.Longer(longest, visited);
            if (change == firstVisit)
                firstPlay = play;
            else if (change == laterVisit)
                laterPlay = play;
            walk.Sample();
            if (toMap && WalkedVisits.Contains(change / 2))
                walk.AcrossTheMap(areas.Count);
        }

        // The bonus level, from the map, as its hub's button goes.
        Stage.LoadScene(() => new MapScene());
        longest = FrameCost.Longer(longest, Visit(game, window, RevisitFrames, measuresPlay: false).Change);
        QuiboConstant.IS_GOLDEN_SERVE = true;
        Stage.LoadScene(() => new BonusScene());
        var (bonusChange, bonusPlay) = Visit(game, window, RevisitFrames, measuresPlay: true);
        longest = FrameCost.Longer(longest, bonusChange);
        if (walk.Longest is { } walked)
            longest = FrameCost.Longer(longest, walked);
        Stage.StepCosts = null;

        yield return new($"Longest frame in {Changes + 2} scene changes and the map's walks", longest!.Frame, 100, "ms", Cause: $"{longest}");
        foreach (var (name, play) in new[] { ("a kitchen, first visit", firstPlay), ("a kitchen, later visit", laterPlay), ("the bonus level", bonusPlay) })
            yield return new($"Longest frame, first 2 s of play in {name}", play!.Frame, 2000.0 / 60, "ms", Cause: $"{play}");
        // The high-water mark, which also holds the peaks between the readings, as in the frame that builds a scene.
        using var process = Process.GetCurrentProcess();
        var highest = Math.Max(process.PeakWorkingSet64 / Megabyte, Math.Max(walk.Memory.Max(), walk.WalkMemory));
        yield return new("Resident memory, highest", highest, 300, "MB");
        var growth = walk.Memory[75..].Average() / walk.Memory[25..50].Average();
        yield return new("Resident memory, last quarter over second quarter", growth, 1.05, "×");
        Console.WriteLine($"  (the map's walks, highest resident memory after {string.Join(", ", walk.Parts.Select(
            part => $"{part.Key} {part.Value:F1} MB"))}; their longest frame {walk.Longest?.Frame:F1} ms)");
    }

    /// <summary>
    /// The frames after a change of scene: the longest of them until play begins, and, if asked, the longest in the first
    /// two seconds of play. Play begins when no curtain takes taps any longer.
    /// </summary>
    private static (FrameCost Change, FrameCost? Play) Visit(TestGame game, GameWindow window, int frames, bool measuresPlay)
    {
        FrameCost? change = null, play = null;
        var playFrames = 0;
        for (var frame = 0; frame < frames || (measuresPlay && playFrames < PlayFrames); frame++)
        {
            var cost = PacedFrame(game, window) with { At = $"{Stage.Scene?.GetType().Name}, frame {frame}" };
            if (measuresPlay && (playFrames > 0 || (frame > 0 && !IsCurtainUp())))
                (play, playFrames) = (FrameCost.Longer(play, cost), playFrames + 1);
            else
                change = FrameCost.Longer(change, cost);
            if (frame > 30 * GameTime.StepsPerSecond)
                throw new TimeoutException("The curtain did not part.");
        }

        return (change!, play);
    }

    private static bool IsCurtainUp() =>
        Stage.Scene?.Descendants().OfType<Loading>().Any(curtain => curtain is { IsActiveInTree: true, HitTest: true }) == true;

    private static void Change(int area, bool toMap)
    {
        LevelDesigner.Instance.AreaIndex = area;
        (Constant.FromIngame, Constant.FromLogo) = (true, false);
        Stage.LoadScene(() => toMap ? new MapScene() : new KitchenScene(area));
    }

    private static FrameCost PacedFrame(TestGame game, GameWindow window)
    {
        var cost = FrameCost.Of(game, window);
        Thread.Sleep((int)Math.Max(0, 1000 * GameTime.StepSeconds - cost.Frame));
        return cost;
    }
}
