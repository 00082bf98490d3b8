using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>How far a player has come: the open locations and, in the last of them, the keys, level and sub-level.</summary>
public readonly record struct ProgressSummary(int Area, int Key, int Level, int SubLevel)
{
    public static ProgressSummary OfDevice()
    {
        var state = GameData.Instance;
        var areas = state.GetUnlockedAreaCardCount();
        var level = state.GetUnlockedLevel(areas - 1);
        var keys = LevelDesigner.Instance.GetAreaWinKeyCount(areas - 1);
        return new(areas, keys, level, state.getUnlockedSubLevel(areas - 1, level - 1));
    }

    /// <summary>A missing number reads as 0.</summary>
    public static ProgressSummary Read(JsonObject profile) => From(key => profile.GetInt(key));

    /// <summary>A missing number is an error.</summary>
    public static ProgressSummary Require(JsonObject profile) => From(profile.Require<int>);

    public JsonObject AddTo(JsonObject body) => body.With(
        (AREA_ATTRIBUTE_STRING, Area),
        (KEY_ATTRIBUTE_STRING, Key),
        (LEVEL_ATTRIBUTE_STRING, Level),
        (SUBLEVEL_ATTRIBUTE_STRING, SubLevel));

    private static ProgressSummary From(Func<string, int> read) => new(
        read(AREA_ATTRIBUTE_STRING), read(KEY_ATTRIBUTE_STRING), read(LEVEL_ATTRIBUTE_STRING), read(SUBLEVEL_ATTRIBUTE_STRING));
}
