using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>A location's level progress together with the upgrade levels and flags that its keys name.</summary>
public abstract class LocationRecord(LocationKeys keys) : AREA_LEVEL_DATA
{
    private const string ProgressKey = "AreaLevelData";
    private const string UnlockEffectKey = "IsAreaUnlockEffectPlayed";
    private const int Locations = 8;

    private readonly int[] values = new int[keys.All.Count];

    public bool IsAreaUnlockEffectPlayed;

    public static LocationRecord For(int areaId) => areaId switch
    {
        0 => new TOLVERA1_DATA(),
        1 => new TOLVERA2_DATA(),
        2 => new TOLVERA3_DATA(),
        3 => new TOLVERA4_DATA(),
        4 => new TOLVERA5_DATA(),
        5 => new TOLVERA6_DATA(),
        6 => new TOLVERA7_DATA(),
        7 => new TOLVERA8_DATA(),
        _ => throw new ArgumentOutOfRangeException(nameof(areaId)),
    };

    /// <summary>
    /// The keys of the marks that a location's saved record holds of what the game showed once by itself: a tutorial, a
    /// decorative's unlock popup, the unlock effect of its card. None for a location the game does not have.
    /// </summary>
    public static IEnumerable<string> ShownMarks(int areaId) => areaId is >= 0 and < Locations ? For(areaId).Marks() : [];

    private IEnumerable<string> Marks() => keys.All
        .Where(key => key.Kind is LocationValue.TutorialCompleted or LocationValue.DecorativeAnnounced)
        .Select(key => key.Name).Append(UnlockEffectKey);

    /// <summary>A level, or a flag as 0 or 1. A value that this location lacks reads 0 and cannot be changed.</summary>
    public int this[LocationValue kind, int id]
    {
        get => keys.IndexOf(kind, id) is >= 0 and var index ? values[index] : 0;
        set
        {
            if (keys.IndexOf(kind, id) is >= 0 and var index)
                values[index] = value;
        }
    }

    public bool Has(LocationValue kind, int id) => keys.IndexOf(kind, id) >= 0;

    public override JsonObject getJsonObject()
    {
        var json = new JsonObject { [ProgressKey] = base.getJsonObject() };
        foreach (var (key, value) in keys.All.Zip(values))
            json[key.Name] = key.IsLevel ? value : value != 0;
        json[UnlockEffectKey] = IsAreaUnlockEffectPlayed;
        return json;
    }

    internal override void Check(JsonObject json)
    {
        if (json.TryGetPropertyValue(ProgressKey, out var progress) && progress is not JsonObject)
            throw new JsonException($"\"{ProgressKey}\" is not an object.");
    }

    internal override void Read(JsonObject json)
    {
        base.Read(json.GetObject(ProgressKey));
        foreach (var (index, key) in keys.All.Index())
            values[index] = key.IsLevel ? json.GetInt(key.Name) : Convert.ToInt32(json.GetBool(key.Name));
        IsAreaUnlockEffectPlayed = json.GetBool(UnlockEffectKey);
    }

    internal override void BringIntoRange()
    {
        base.BringIntoRange();
        foreach (var (index, key) in keys.All.Index())
        {
            if (key.IsLevel && values[index] != 0)
                values[index] = Math.Clamp(values[index], 0, MaxLevel(key));
        }
    }

    private static int MaxLevel(LocationKeys.Key key) => key.Kind == LocationValue.FoodLevel
        ? UpgradeDeseigner.Instance.GetIngredientMaxUpgradeLevel((INGREDIENTS_IDS)key.Id)
        : UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel((MACHINE_IDS)key.Id);
}
