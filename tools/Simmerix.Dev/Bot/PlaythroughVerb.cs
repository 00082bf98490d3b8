using System.Diagnostics;

namespace Simmerix.Dev;

/// <summary>Has the bot play, and prints a row for each attempt at a sub-level.</summary>
public sealed class PlaythroughVerb : IVerb
{
    public string Usage =>
        "playthrough --direct [--location N] [--skill normal|steady|slow|idle] [--level 7B] [--seed N] [--seeds COUNT] [--trace]";

    public string Summary => "The bot plays each sub-level with the upgrades recommended by then. Exits with 1 if it loses one.";

    public int Run(Arguments arguments)
    {
        var location = arguments.Number("--location");
        var skill = Skill.Named(arguments.Option("--skill") ?? Skill.Normal.Name);
        var level = arguments.Option("--level")?.ToUpperInvariant();
        var seeds = Enumerable.Range(arguments.Number("--seed") ?? 1, Math.Max(1, arguments.Number("--seeds") ?? 1));
        var trace = arguments.Flag("--trace") ? Console.Out : null;
        arguments.Flag("--direct");
        arguments.End();

        var attempts = from area in Trial.Areas
                       where location is null || area == location - 1
                       from id in Trial.SubLevels(area)
                       where level is null || id.ToString() == level
                       from seed in seeds
                       select Trial.Play(area, id, skill, seed, trace);
        return Report(attempts).TrueForAll(outcome => outcome.Won) ? 0 : 1;
    }

    private static List<Outcome> Report(IEnumerable<Outcome> attempts)
    {
        var clock = Stopwatch.StartNew();
        List<Outcome> outcomes = [];
        foreach (var outcome in attempts)
        {
            Console.WriteLine(outcome);
            outcomes.Add(outcome);
        }

        if (outcomes.Count == 0)
            throw new UsageException("There is no such level to play.");

        var speed = outcomes.Sum(outcome => outcome.Seconds) / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"Won {outcomes.Count(outcome => outcome.Won)} of {outcomes.Count}, with on average "
            + $"{outcomes.Average(outcome => outcome.Margin):F2} of the target, at {speed:F0} times real time.");
        Console.WriteLine($"Never served: {string.Join(", ", Outcome.NeverServed(outcomes).Select(dish => $"{dish}").DefaultIfEmpty("nothing"))}");
        return outcomes;
    }
}
