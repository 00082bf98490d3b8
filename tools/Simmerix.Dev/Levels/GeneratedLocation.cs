using System.Text.Json;
using System.Text.Json.Serialization;

namespace Simmerix.Dev;

/// <summary>The tables that one location's plan comes to, as the text of their files.</summary>
public sealed class GeneratedLocation(int area, LocationPlan plan)
{
    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    public int Area => area;

    public IReadOnlyList<SubLevelDraft> Drafts { get; } =
        [.. SubLevelId.All(plan.Levels.Length).Select(id => new SubLevelDraft(area, plan, id))];

    /// <summary>Each file's name in the content, with its text.</summary>
    public IEnumerable<(string Name, string Text)> Files() =>
    [
        (DesignFiles.PathOf(area, DesignFiles.Levels), LevelsText()),
        (DesignFiles.PathOf(area, DesignFiles.Waiting), WaitingText()),
    ];

    private string LevelsText()
    {
        var levels = Drafts.Chunk(SubLevelId.PerLevel)
            .Select(level => Block($"{{\"{nameof(LEVEL_DATA.subLevelData)}\":[", level.Select(SubLevelText), "]}"));
        return Block($"{{\"{nameof(AREA_DATA.levelData)}\":[", levels, "]}") + "\n";
    }

    // The settings on one line and then a customer on each, so that a change to a plan makes a readable difference.
    private static string SubLevelText(SubLevelDraft draft)
    {
        const string Customers = nameof(SUB_LEVEL_DATA.currentCustomers);
        var subLevel = draft.Build();
        var settings = JsonSerializer.SerializeToNode(subLevel, Options)!.AsObject();
        settings.Remove(Customers);
        return Block($"{settings.ToJsonString()[..^1]},\"{Customers}\":[", subLevel.currentCustomers.Select(Line), "]}");
    }

    private string WaitingText()
    {
        var grids = plan.Menu.Keys.Select(dish =>
            $"{Line(dish)}: {Line(Drafts.Select(draft => draft.WaitFor(dish)).Chunk(SubLevelId.PerLevel))}");
        return Block("{", grids, "}") + "\n";
    }

    private static string Line<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static string Block(string open, IEnumerable<string> entries, string close) =>
        $"{open}\n  {string.Join(",\n", entries).Replace("\n", "\n  ")}\n{close}";
}
