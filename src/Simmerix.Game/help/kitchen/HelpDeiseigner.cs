using System.Text.Json.Serialization;

namespace Simmerix.Game.Help;

/// <summary>One step of a kitchen tutorial.</summary>
public sealed record HELP_STEPS : HelpStep<HELP_POSTION_ID>
{
    [JsonPropertyName("guide")]
    public GIRL_ANIM_ID GirlAnimId { get; init; }
}

/// <summary>A location's tutorials, from the <c>tutorials.json</c> of its kitchen. Without that file it has none.</summary>
public sealed class HelpDeiseigner(int? areaIndex) : HelpTable<HELP_ID, HELP_STEPS>(Read(areaIndex))
{
    private static Dictionary<HELP_ID, HELP_STEPS[]> Read(int? areaIndex) =>
        areaIndex is { } area && $"{KitchenData.FolderOf(area)}/tutorials.json" is var file && Stage.Content.Exists(file)
            ? Stage.Content.Table<Dictionary<HELP_ID, HELP_STEPS[]>>(file)
            : [];
}
