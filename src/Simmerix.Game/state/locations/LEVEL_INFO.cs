using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>The state of a level or a sub-level. Only <see cref="LOCKED"/> counts as closed.</summary>
public enum LEVEL_STATUS
{
    LOCKED,
    UNLOCKED_NOT_PLAYED,
    UNLOCKED_PLAYED,

    /// <summary>Opened by the last win, and not yet shown as open.</summary>
    GOING_TO_UNLOCKED,
}

/// <summary>The saved progress of one level.</summary>
public sealed class LEVEL_INFO : SavedRecord
{
    public const int SubLevelCount = SubLevelId.PerLevel;

    public int userCurrentSubLevel;
    public LEVEL_STATUS levelStatus;
    public readonly List<SUB_LEVEL_INFO> subLevelInfo = [new(), new(), new()];

    public override JsonObject getJsonObject() => new()
    {
        ["levelStatus"] = (int)levelStatus,
        ["userCurrentSubLevel"] = userCurrentSubLevel,
        ["subLevelInfo"] = WriteAll(subLevelInfo),
    };

    internal override void Read(JsonObject json)
    {
        levelStatus = (LEVEL_STATUS)json.GetInt("levelStatus");
        userCurrentSubLevel = json.GetInt("userCurrentSubLevel");
        ReadAll(subLevelInfo, json["subLevelInfo"]);
    }
}

/// <summary>The saved progress of one sub-level.</summary>
public sealed class SUB_LEVEL_INFO : SavedRecord
{
    public LEVEL_STATUS subLevelStatus;

    /// <summary>1 once the sub-level has been won.</summary>
    public int starValue;

    /// <summary>The most coins earned in one won play.</summary>
    public int coinsEarned;

    public int levelPlayedCount;

    public override JsonObject getJsonObject() => new()
    {
        ["subLevelStatus"] = (int)subLevelStatus,
        ["starValue"] = starValue,
        ["coinsEarned"] = coinsEarned,
        ["levelPlayedCount"] = levelPlayedCount,
    };

    internal override void Read(JsonObject json)
    {
        subLevelStatus = (LEVEL_STATUS)json.GetInt("subLevelStatus");
        starValue = json.GetInt("starValue");
        coinsEarned = json.GetInt("coinsEarned");
        levelPlayedCount = json.GetInt("levelPlayedCount");
    }
}
