using System.Globalization;

namespace Simmerix.Dev;

/// <summary>How quick the bot's fingers are, and whether it spends its coins on upgrades.</summary>
public sealed record Skill(string Name, float SecondsPerTap, bool Upgrades = true)
{
    public static Skill Normal { get; } = new("normal", 0.4f);

    /// <summary>About the pace of a practised person.</summary>
    public static Skill Steady { get; } = new("steady", 0.7f);

    public static Skill Slow { get; } = new("slow", 1.5f, Upgrades: false);

    public static Skill Idle { get; } = new("idle", float.PositiveInfinity, Upgrades: false);

    /// <summary>One of the four by name or, for a number of seconds between taps, a player who upgrades.</summary>
    public static Skill Named(string name) => Array.Find([Normal, Steady, Slow, Idle], skill => skill.Name == name)
        ?? (float.TryParse(name, CultureInfo.InvariantCulture, out var seconds) && seconds >= Normal.SecondsPerTap
            ? new Skill(name, seconds)
            : throw new UsageException($"'{name}' is not a skill."));
}
