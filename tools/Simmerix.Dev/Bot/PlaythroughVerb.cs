/*
 * Runs the bot from the command line in one of two ways and turns its results into an exit code.
 * Run reads the shared options, then hands over to PlayEach, which gives every attempt a game of
 * its own, or to PlayCampaign, which plays one continuous game by way of the map. Both build a
 * lazy sequence of attempts and Report draws on it, so the play happens while the rows are
 * printed. Each mode reads its own options and calls End before that play begins.
 */
using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>Has the bot play, and prints a row for each attempt at a sub-level.</summary>
public sealed class PlaythroughVerb : IVerb
{
    public string Usage =>
        "playthrough [--location N] [--skill normal|steady|slow|idle|SECONDS] [--seed N] [--trace] "
        + "[[--everything] [--window] [--count N] | --direct [--level 7B] [--seeds COUNT]]";

    public string Summary =>
        "The bot plays from a fresh record or, with --direct, each sub-level on its own. Exits with 1 on one it cannot win.";

    public int Run(Arguments arguments)
    {
        var location = arguments.Number("--location");
        var skill = Skill.Named(arguments.Option("--skill") ?? Skill.Normal.Name);
        var seed = arguments.Number("--seed") ?? 1;
        var trace = arguments.Flag("--trace") ? Console.Out : null;
        // Locations count from 1 on the command line and from 0 here, so --location 3 keeps area
        // 2.
        int[] areas = [.. Trial.Areas.Where(area => location is null || area == location - 1)];
        if (areas.Length == 0)
            throw new UsageException($"There is no kitchen at location {location}.");

        try
        {
            var won = arguments.Flag("--direct")
                ? PlayEach(arguments, areas, skill, seed, trace)
                : PlayCampaign(arguments, areas, skill, seed, trace);
            return won ? 0 : 1;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            // The rows of finished attempts are already printed by now, but the closing totals are
            // lost.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static bool PlayEach(Arguments arguments, int[] areas, Skill skill, int firstSeed, TextWriter? trace)
    {
        var level = arguments.Option("--level")?.ToUpperInvariant();
        // With --seed 5 --seeds 3 these are 5, 6 and 7; a count below 1 still gives one seed.
        var seeds = Enumerable.Range(firstSeed, Math.Max(1, arguments.Number("--seeds") ?? 1));
        arguments.End();

        var attempts = from area in areas
                       from id in Trial.SubLevels(area)
                       where level is null || id.ToString() == level
                       from seed in seeds
                       select Trial.Play(area, id, skill, seed, trace);
        return Report(attempts).TrueForAll(outcome => outcome.Won);
    }

    private static bool PlayCampaign(Arguments arguments, int[] areas, Skill skill, int seed, TextWriter? trace)
    {
        var everything = arguments.Flag("--everything");
        var windowed = arguments.Flag("--window");
        var count = arguments.Number("--count") ?? int.MaxValue;
        arguments.End();

        // A location opens only with the keys of the one before it.
        int[] reachable = [.. areas.TakeWhile((area, index) => area == areas[0] + index)];
        using var game = Campaign.NewGame(everything ? Locations.Count - 1 : reachable[^1], seed);
        using var window = windowed ? new RealWindow(game) : null;
        // A campaign repeats a lost sub-level and stops only when its attempts run out, so the
        // last outcome alone tells whether it got through.
        return Report(new Campaign(game, skill) { Trace = trace }.Play(reachable, count))[^1].Won;
    }

    private static List<Outcome> Report(IEnumerable<Outcome> attempts)
    {
        // Started before the first attempt is drawn, so it also times loading and the way over the
        // map, which Seconds leaves out.
        var clock = Stopwatch.StartNew();
        List<Outcome> outcomes = [];
        foreach (var outcome in attempts)
        {
            Console.WriteLine(outcome);
            outcomes.Add(outcome);
        }

        // Reached when --level matches no sub-level, or with --count 0.
        if (outcomes.Count == 0)
            throw new UsageException("There is no such level to play.");

        var speed = outcomes.Sum(outcome => outcome.Seconds) / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"Won {outcomes.Count(outcome => outcome.Won)} of {outcomes.Count} attempts, with on average "
            + $"{outcomes.Average(outcome => outcome.Margin):F2} of the target, at {speed:F0} times real time.");
        var unserved = Outcome.NeverServed(outcomes).Select(dish => dish.ToString()).DefaultIfEmpty("nothing");
        Console.WriteLine($"Never served: {string.Join(", ", unserved)}");
        return outcomes;
    }
}
