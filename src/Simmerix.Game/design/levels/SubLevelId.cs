namespace Simmerix.Game.Design;

/// <summary>A sub-level of some location by its two indices, written as players see it: "4A" is (3, 0).</summary>
public readonly record struct SubLevelId(int Level, int SubLevel)
{
    public const int PerLevel = 3;

    /// <summary>Every sub-level of the first <paramref name="levels"/> levels, in playing order.</summary>
    public static IEnumerable<SubLevelId> All(int levels) =>
        Enumerable.Range(0, levels * PerLevel).Select(index => new SubLevelId(index / PerLevel, index % PerLevel));

    public static SubLevelId Parse(string name) =>
        TryParse(name, out var id) ? id : throw new FormatException($"\"{name}\" is not a sub-level such as \"4A\".");

    public static bool TryParse(string name, out SubLevelId id)
    {
        id = default;
        if (name is not [.. var digits, >= 'A' and <= 'C' and var letter] || !int.TryParse(digits, out var level) || level < 1)
            return false;
        id = new(level - 1, letter - 'A');
        return true;
    }

    public override string ToString() => $"{Level + 1}{(char)('A' + SubLevel)}";
}
