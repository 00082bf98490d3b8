using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>What is saved of one decoration room.</summary>
public sealed class RoomData : SavedRecord
{
    public const string ValueKey = "RoomData";

    public bool RoomIntroduced;
    public bool RoomDataRewarded;

    /// <summary>The room's own state, carried unchanged; null until the room first stores it.</summary>
    public JsonNode? data;

    public override JsonObject getJsonObject() => new()
    {
        [ValueKey] = data?.DeepClone(),
        ["RoomIntroduced"] = RoomIntroduced,
        ["RoomDataRewarded"] = RoomDataRewarded,
    };

    internal override void Read(JsonObject json)
    {
        data = json[ValueKey]?.DeepClone();
        RoomIntroduced = json.GetBool("RoomIntroduced");
        RoomDataRewarded = json.GetBool("RoomDataRewarded");
    }
}
