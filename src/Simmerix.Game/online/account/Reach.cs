using System.Text.Json.Nodes;

namespace Simmerix.Game.Online;

/// <summary>
/// How far a copy of the player's record got, the one measure wherever two copies are weighed: the cafes that their keys
/// open, whatever a configuration lets be entered; then the sub-levels won (a sub-level's one star) in every cafe; then
/// the levels open in every cafe. It is a function of the record alone and never goes down while a player plays on one
/// device: a replay, a retry, a loss, a purchase, a choice of sub-level or a restart under another configuration leaves
/// it as it was, and only a win raises it.
/// </summary>
public readonly record struct Reach(int Cafes, int Won, int Opened) : IComparable<Reach>
{
    public const string CafesKey = "cafes";
    public const string WonKey = "won";
    public const string OpenedKey = "opened";

    /// <summary>The record in memory on this device, as its next save writes it.</summary>
    public static Reach OfDevice() => Of(GameData.Instance.gameData.areas);

    /// <summary>A copy's progress, one record per location in location order.</summary>
    public static Reach Of(IReadOnlyList<AREA_LEVEL_DATA> areas)
    {
        var designer = LevelDesigner.Instance;
        var cafes = 1 + Enumerable.Range(1, Math.Max(0, areas.Count - 1)).Count(area => designer.HasAllKeys(area - 1, areas[area - 1]));
        var won = areas.Sum(area => area.levelInfo.Sum(level => level.subLevelInfo.Count(IsWon)));
        return new(cafes, won, areas.Sum(area => area.unlockedLevel));
    }

    /// <summary>What an answer says of the account's copy; null where it says nothing, as of a copy stored before reach was kept.</summary>
    public static Reach? Read(JsonObject profile) => profile.ContainsKey(WonKey)
        ? new(profile.GetInt(CafesKey), profile.GetInt(WonKey), profile.GetInt(OpenedKey))
        : null;

    /// <summary>The first number that differs decides.</summary>
    public int CompareTo(Reach other) => (Cafes, Won, Opened).CompareTo((other.Cafes, other.Won, other.Opened));

    public JsonObject AddTo(JsonObject body) => body.With((CafesKey, Cafes), (WonKey, Won), (OpenedKey, Opened));

    public override string ToString() => $"{Cafes} cafes, {Won} won, {Opened} open";

    private static bool IsWon(SUB_LEVEL_INFO subLevel) => subLevel.subLevelStatus != LEVEL_STATUS.LOCKED && subLevel.starValue > 0;
}
