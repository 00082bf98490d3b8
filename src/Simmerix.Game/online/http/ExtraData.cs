using System.Text.Json.Nodes;

namespace Simmerix.Game.Online;

/// <summary>A sender's own data, which travels with a request to its body and on to its answer.</summary>
public sealed class ExtraData
{
    public Dictionary<string, JsonObject> extraData { get; } = [];

    public static ExtraData ForGift(JsonObject gift) => new() { extraData = { [TarnwickConstants.ATTRIBUTE_Gift] = gift } };

    public JsonObject? Gift => extraData.GetValueOrDefault(TarnwickConstants.ATTRIBUTE_Gift);
}
