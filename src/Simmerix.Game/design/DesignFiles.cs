using System.Collections;

namespace Simmerix.Game.Design;

/// <summary>Finds the tables under <c>content/design</c>. A location without a file has no rows in that table.</summary>
public static class DesignFiles
{
    public const string Levels = "levels.json";
    public const string Waiting = "waiting.json";
    public const string Recipes = "recipes.json";
    public const string Ingredients = "ingredients.json";
    public const string Upgrades = "upgrades.json";
    public const string Rewards = "rewards.json";

    public static string PathOf(int areaIndex, string file) => $"design/{Locations.Folder(areaIndex)}/{file}";

    public static T? Read<T>(int areaIndex, string file) where T : class
    {
        var path = PathOf(areaIndex, file);
        return Stage.Content.Exists(path) ? Stage.Content.Table<T>(path) : null;
    }
}

/// <summary>One table for each location, read when it is first asked for: most runs visit one or two of the eight.</summary>
public sealed class PerLocation<T>(Func<int, T> read) : IReadOnlyList<T> where T : class
{
    private readonly T?[] tables = new T?[Locations.Count];

    public int Count => tables.Length;

    public T this[int areaIndex]
    {
        get => tables[areaIndex] ??= read(areaIndex);
        set => tables[areaIndex] = value;
    }

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
