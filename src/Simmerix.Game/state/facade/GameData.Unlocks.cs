/*
 * Decides what is open from the player's keys and levels, and keeps the flags of bought locations.
 * Whether a location is open is worked out anew at each call from LevelDesigner's key counts,
 * while purchases live in a static array mirrored in Stage.Settings, outside the saved record.
 * LoadPurchasedAreas fills that array from the settings, and until it has run the array holds its
 * starting values.
 */
namespace Simmerix.Game.State;

// Which locations and features are open.
public sealed partial class GameData
{
    private const string PurchasedAreaKey = "IsPurchasedArea";

    // Both features open part-way through the second location.
    private const int LevelThatOpensRooms = 2;
    private const int LevelThatOpensDailyTasks = 15;

    public static bool[] IsPurchasedArea = [true, true, true, false, false, false];

    /// <summary>
    /// Beyond the first location, only the one just before counts: area 2 needs all the keys of
    /// area 1, whatever area 0 has.
    /// </summary>
    public bool IsAreaUnlocked(int area) => area == 0 || (area < QuiboConstant.MaxAreaOpen && HasAllKeys(area - 1));

    public int GetUnlockedAreaCardCount()
    {
        // Location 0 needs no keys, so it is counted here and the loop starts at 1.
        var open = 1;
        for (var area = 1; area < QuiboConstant.MaxAreaOpen; area++)
        {
            if (IsAreaUnlocked(area))
                open++;
        }
        return open;
    }

    public void PurchaseArea(int area)
    {
        IsPurchasedArea[area] = true;
        Stage.Settings.Set(PurchasedAreaKey + area, true);
        Stage.Settings.Save();
    }

    public bool IsAreaUnlockEffectShown(int area) => gameData.areas.ElementAtOrDefault(area)?.IsAreaUnlockEffectPlayed == true;

    /// <summary>
    /// Marks the record in memory only, so it lasts once the record is next saved; an index with no
    /// location is ignored.
    /// </summary>
    public void setAreaUnlockEffectShown(int area) => gameData.areas.ElementAtOrDefault(area)?.IsAreaUnlockEffectPlayed = true;

    public bool IsDecorRoomUnlocked() => SecondLocationHasReached(LevelThatOpensRooms);

    public bool IsDailyTaskUnlocked() => SecondLocationHasReached(LevelThatOpensDailyTasks);

    public bool IsAvtarUnlocked() =>
        QuiboConstant.OUTFIT_ENABLED && gameData.avatardata.getCard(DressIdType.Dress_Id1)?.IsUnlocked() == true;

    private static bool HasAllKeys(int area) =>
        LevelDesigner.Instance.GetAreaWinKeyCount(area) >= LevelDesigner.Instance.GetAreaMaxKeyCount(area);

    private static void LoadPurchasedAreas()
    {
        // A location with no stored setting keeps its present value, so the first three stay true
        // on a fresh device.
        for (var area = 0; area < IsPurchasedArea.Length; area++)
            IsPurchasedArea[area] = Stage.Settings.GetBool(PurchasedAreaKey + area, IsPurchasedArea[area]);
    }

    private bool SecondLocationHasReached(int level) => GetUnlockedAreaCardCount() >= 2 && GetUnlockedLevel(1) >= level;
}
