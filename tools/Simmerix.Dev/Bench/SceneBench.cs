namespace Simmerix.Dev;

/// <summary>Goes back and forth between the map and the kitchens in the real window, with the server running.</summary>
public static class SceneBench
{
    private const int Changes = 100;
    private const float CurtainSeconds = 1.5f;
    private const double Megabyte = 1 << 20;

    // Long enough for a scene to let go of what the one before drew, as it has done when a curtain has come and gone.
    private const int RevisitFrames = 45;

    // The first two seconds of play, once the curtain has parted: a stall there is what the player sees stop.
    private const int PlayFrames = 2 * GameTime.StepsPerSecond;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new TestGame(TestGame.Everything with { DownloadPacks = false }).WithServer().Start().AwaitWelcome();
        game.Host.AwaitsAnswers = GameData.Instance.FTUE = false;
        using var window = new GameWindow(Stage.Content, 1280, 720, waitsForRefresh: false);
        // The splash, in which the program warms up.
        for (var frame = 0; frame < 3 * GameTime.StepsPerSecond; frame++)
            PacedFrame(game, window);

        var areas = Trial.Areas.ToList();
        var (longest, memory) = (default(FrameCost), new List<double>());
        var (firstVisit, laterVisit) = (1, 2 * areas.Count + 1);
        FrameCost? firstPlay = null, laterPlay = null;
        for (var change = 0; change < Changes; change++)
        {
            Change(areas[change / 2 % areas.Count], toMap: change % 2 == 0);
            // A later visit rasterises a place again, but its text and code are ready, so it is cut short.
            var frames = change < 2 * areas.Count ? CurtainSeconds * GameTime.StepsPerSecond : RevisitFrames;
            var (visited, play) = Visit(game, window, (int)frames, measuresPlay: change == firstVisit || change == laterVisit);
            longest = FrameCost.Longer(longest, visited);
            if (change == firstVisit)
                firstPlay = play;
            else if (change == laterVisit)
                laterPlay = play;
            memory.Add(Environment.WorkingSet / Megabyte);
        }

        // The bonus level, from the map, as its hub's button goes.
        Stage.LoadScene(() => new MapScene());
        longest = FrameCost.Longer(longest, Visit(game, window, RevisitFrames, measuresPlay: false).Change);
        QuiboConstant.IS_GOLDEN_SERVE = true;
        Stage.LoadScene(() => new BonusScene());
        var (bonusChange, bonusPlay) = Visit(game, window, RevisitFrames, measuresPlay: true);
        longest = FrameCost.Longer(longest, bonusChange);

        yield return new($"Longest frame in {Changes + 2} scene changes", longest!.Frame, 100, "ms", Cause: $"{longest}");
        foreach (var (name, play) in new[] { ("a kitchen, first visit", firstPlay), ("a kitchen, later visit", laterPlay), ("the bonus level", bonusPlay) })
            yield return new($"Longest frame, first 2 s of play in {name}", play!.Frame, 2000.0 / 60, "ms", Cause: $"{play}");
        yield return new("Resident memory, highest", memory.Max(), 300, "MB");
        var growth = memory[75..].Average() / memory[25..50].Average();
        yield return new("Resident memory, last quarter over second quarter", growth, 1.05, "×");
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
