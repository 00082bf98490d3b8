/*
 * Times frames of the game in a real window against a floor, which is the same frame's draws
 * replayed with no game behind them. Measure picks the kitchen with the most draw commands, then
 * hands it and the map in turn to MeasureScene. That draws some frames untimed, then takes
 * samples, each pairing a game frame with a replay made right after it.
 */
using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>What a frame costs in the real window, in the busiest kitchen and on the map.</summary>
public static class FrameBench
{
    private const int Frames = 400;
    private const int WarmUpFrames = 120;

    public static IEnumerable<Reading> Measure()
    {
        var area = Trial.Areas.MaxBy(CommandsInKitchen);
        using (var game = FullHouse.At(area))
        {
            foreach (var reading in MeasureScene(game, $"{Locations.Folder(area)} kitchen"))
                yield return reading;
        }

        using (var game = TestGame.OnMap(location: 2, level: "25A").BuyAllDecoratives(1).ReturnToMap())
        {
            foreach (var reading in MeasureScene(game, "map"))
                yield return reading;
        }
    }

    /// <summary>
    /// Starts a full kitchen and draws it into a list without a window; MaxBy calls this once for
    /// each area.
    /// </summary>
    private static int CommandsInKitchen(int area)
    {
        using var game = FullHouse.At(area);
        var list = new DrawList();
        Stage.Draw(list);
        return list.Count;
    }

    private static IEnumerable<Reading> MeasureScene(TestGame game, string scene)
    {
        using var window = new GameWindow(Stage.Content, 1280, 720, waitsForRefresh: false);
        for (var i = 0; i < WarmUpFrames; i++)
            window.Draw();

        var floor = new RecordedFrame(window.Surface);
        var samples = new List<(double Frame, double Floor, double Bytes)>(Frames);
        for (var i = 0; i < Frames; i++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            window.Draw();
            // Both figures are read before the floor is timed, so the replay and the copies it
            // makes do not count towards the frame.
            var (frame, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            samples.Add((frame.TotalMilliseconds, floor.Time(window).TotalMilliseconds, allocated));
        }

        var (frames, floors) = (samples.Select(sample => sample.Frame), samples.Select(sample => sample.Floor));
        var median = Reading.Percentile(floors, 50);
        // A median frame of 3 ms over a median floor of 2.5 ms gives 1.2, which just meets the
        // budget.
        var ratio = Reading.Percentile(frames, 50) / median;
        yield return new($"Frame ÷ floor, {scene} ({floor.Count} sprites, {median:0.0} ms)", ratio, 1.2, "×");
        // Of 400 sorted samples this takes the 396th, so the four longest frames may go over.
        yield return new($"Frame, 99th percentile, {scene}", Reading.Percentile(frames, 99), 1000.0 / 60, "ms");
        // In the remaining frames something is created: a new second on the clock, a change of mood.
        var typicalBytes = Reading.Percentile(samples.Select(sample => sample.Bytes), 90);
        yield return new($"Allocation in nine frames out of ten, {scene}", typicalBytes, 0, "bytes");
    }

    /// <summary>The floor: the triangles of a frame, handed to the window's surface with no game behind them.</summary>
    private sealed class RecordedFrame(IWindowSurface screen) : ISurface
    {
        private readonly List<(Texture? Texture, Vertex[] Triangles, Rect Clip)> draws = [];

        public int Count => draws.Count;

        public Texture Upload(Raster raster) => screen.Upload(raster);

        /// <summary>
        /// The span cannot be kept beyond the call, so the triangles are copied for the replay.
        /// </summary>
        public void Draw(Texture? texture, ReadOnlySpan<Vertex> triangles, Rect clip) =>
            draws.Add((texture, triangles.ToArray(), clip));

        /// <summary>
        /// Records the window's current frame first and starts the clock afterwards, so only
        /// clearing, drawing and presenting are timed.
        /// </summary>
        public TimeSpan Time(GameWindow window)
        {
            draws.Clear();
            window.DrawOn(this);
            var start = Stopwatch.GetTimestamp();
            screen.Clear();
            foreach (var (texture, triangles, clip) in draws)
                screen.Draw(texture, triangles, clip);
            screen.Present();
            return Stopwatch.GetElapsedTime(start);
        }
    }
}
