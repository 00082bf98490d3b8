using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

// What the game marks by itself as it shows something once, which is none of the player's doing.
public sealed partial class GAME_DATA
{
    private static readonly string[] ShownMarks =
    [
        "InstantCookBoosterHelpCompleted", "ExtraTipBoosterHelpCompleted", "NoBurnBoosterHelpCompleted",
        "DailyTaskHelpCompleted", "RoomHelpCompleted", "RoomGenericHelpCompleted", "RoomSecondHelpCompleted",
    ];

    /// <summary>
    /// Takes out of a record's JSON the marks of what the game has shown once: its tutorials and introductions, the
    /// decoratives' unlock popups and the cafes' unlock effects, all of them in each location's record. A wider
    /// configuration shows some of them by itself. The one-time supply gift is not among them: its mark pays.
    /// </summary>
    public static void RemoveShownMarks(JsonObject record)
    {
        foreach (var key in ShownMarks)
            record.Remove(key);
        if (record["areas"] is not JsonArray areas)
            return;
        foreach (var (areaId, area) in areas.Index())
        {
            if (area is not JsonObject location)
                continue;
            foreach (var key in LocationRecord.ShownMarks(areaId))
                location.Remove(key);
        }
    }
}
