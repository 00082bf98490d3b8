using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>The level progress that every location's record has.</summary>
public class AREA_LEVEL_DATA : SavedRecord
{
    public int areaId;
    public int userCurrentLevel;

    /// <summary>How many levels are open, counted from the first.</summary>
    public int unlockedLevel = 1;

    /// <summary>How many patience decoratives were bought here.</summary>
    public int CustomerPatience;

    /// <summary>How many tip decoratives were bought here.</summary>
    public int ExtraTip;

    public readonly List<LEVEL_INFO> levelInfo = [];

    /// <summary>The recipes met here, in the order they were first ordered.</summary>
    public readonly List<RECEIPE_ID> usedRecipeIds = [];

    public override JsonObject getJsonObject() => new()
    {
        ["areaId"] = areaId,
        ["userCurrentLevel"] = userCurrentLevel,
        ["unlockedLevel"] = unlockedLevel,
        ["CustomerPatience"] = CustomerPatience,
        ["ExtraTip"] = ExtraTip,
        ["levelInfo"] = WriteAll(levelInfo),
        ["usedRecipeIds"] = new JsonArray([.. usedRecipeIds.Select(recipe => JsonValue.Create((int)recipe))]),
    };

    internal override void Read(JsonObject json)
    {
        areaId = json.GetInt("areaId");
        userCurrentLevel = json.GetInt("userCurrentLevel");
        unlockedLevel = json.GetInt("unlockedLevel");
        CustomerPatience = json.GetInt("CustomerPatience");
        ExtraTip = json.GetInt("ExtraTip");
        ReadAll(levelInfo, json["levelInfo"]);
        if (json["usedRecipeIds"] is not JsonArray { Count: > 0 } recipes)
            return;

        usedRecipeIds.Clear();
        usedRecipeIds.AddRange(recipes.Select(recipe => (RECEIPE_ID)recipe.AsInt()));
    }

    internal virtual void BringIntoRange()
    {
        unlockedLevel = Math.Clamp(unlockedLevel, 1, levelInfo.Count);
        userCurrentLevel = Math.Clamp(userCurrentLevel, 0, levelInfo.Count - 1);
        CustomerPatience = Math.Max(0, CustomerPatience);
        ExtraTip = Math.Max(0, ExtraTip);
        foreach (var level in levelInfo)
            level.userCurrentSubLevel = Math.Clamp(level.userCurrentSubLevel, 0, LEVEL_INFO.SubLevelCount - 1);
    }
}
