/*
 * Plays the last sub-level of each area with the bot and compares game time with real time.
 */
using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>The bot plays each kitchen's last sub-level without a window.</summary>
public static class HeadlessBench
{
    public static IEnumerable<Reading> Measure()
    {
        var levels = Trial.Areas.Select(area => (Area: area, Id: Trial.SubLevels(area)[^1])).ToList();
        // An untimed round first, so that code compiled on first use weighs less on the figures.
        levels.ForEach(level => Trial.Play(level.Area, level.Id, Skill.Normal));

        var (played, took, fullCollections) = (0.0, TimeSpan.Zero, 0);
        foreach (var (area, id) in levels)
        {
            using var game = Trial.Enter(area, id, Skill.Normal);
            // Clears earlier garbage, which could otherwise bring on a full collection during the
            // play being counted.
            GC.Collect();
            var (start, gameStart, collections) = (Stopwatch.GetTimestamp(), Stage.Time.UnscaledNow, GC.CollectionCount(2));
            new Cook(game, Skill.Normal).Play();
            took += Stopwatch.GetElapsedTime(start);
            played += Stage.Time.UnscaledNow - gameStart;
            fullCollections += GC.CollectionCount(2) - collections;
        }

        // Totals are divided, not averaged by level: 600 game seconds played in 2 real ones give
        // 300.
        yield return new("Headless play", played / took.TotalSeconds, 300, "× real", IsFloor: true);
        yield return new($"Full collections during {levels.Count} levels", fullCollections, 0, "");
    }
}
