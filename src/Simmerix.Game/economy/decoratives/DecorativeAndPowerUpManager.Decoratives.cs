/*
 * Joins the rows of the content table with the player's saved progress to tell what is locked, for
 * sale, new or bought. Lookups go through Row, which searches the current location's rows, so the
 * same identifier can get another answer once the location changes. The class also holds the
 * checked flags that tie purchases to the map: a purchase clears them, and each view on the map
 * refreshes itself and sets its own again.
 */
namespace Simmerix.Game.Economy;

// The decoratives of the current location. One that it lacks is locked, free and raises no bar.
public sealed partial class DecorativeAndPowerUpManager
{
    private readonly HashSet<DecorativeId> statusChecked = [];

    public IReadOnlyList<AREA_DECORATIVE_DATA> AreaDecoratives { get; } =
        Stage.Content.Table<AREA_DECORATIVE_DATA[]>("economy/decoratives.json");

    /// <summary>
    /// Read afresh on each call, so nothing here needs resetting when the location changes.
    /// </summary>
    public AREA_DECORATIVE_DATA Here => AreaDecoratives[LevelDesigner.Instance.AreaIndex];

    /// <summary>The name of a decorative's picture.</summary>
    public static string PictureOf(DecorativeId id) => PictureOf(LevelDesigner.Instance.AreaIndex, id);

    public static string PictureOf(int areaIndex, DecorativeId id) => $"map/{Locations.Folder(areaIndex)}/decoratives/{id}";

    public int GetMaxCustomerPatienceLevel() => Here.MaxCustomerPatienceLevel;

    public int GetMaxCustomerPatienceValue() => Here.MaxCustomerPatienceValue;

    public int GetMaxExtraTipLevel() => Here.MaxExtraTipLevel;

    public int GetMaxExtraTipValue() => Here.MaxExtraTipValue;

    public bool IsCustomerPatienceMaxUpgraded() => GameData.Instance.CustomerPatience >= GetMaxCustomerPatienceLevel();

    public bool IsExtraTipMaxUpgraded() => GameData.Instance.ExtraTip >= GetMaxExtraTipLevel();

    /// <summary>
    /// The index follows display order; -1 means that the location has no such decorative.
    /// </summary>
    public int getDecorativeDataObjectIndex(DecorativeId id)
    {
        var rows = Here.decoratives;
        for (var index = 0; index < rows.Length; index++)
        {
            if (rows[index].decorativeId == id)
                return index;
        }
        return -1;
    }

    public int getDecorativePrice(DecorativeId id) => Row(id)?.CoinValue ?? 0;

    public int getDecorativeUnlockLevel(DecorativeId id) => Row(id)?.UnlockLevel ?? 0;

    public int getDecorativeUnlockSubLevel(DecorativeId id) => Row(id)?.UnlockSubLevel ?? 0;

    public DecorativeBarType GetBarType(DecorativeId id) => Row(id)?.barType ?? DecorativeBarType.None;

    /// <summary>Whether the decorative's view on the map has been refreshed since the last reset.</summary>
    public bool IsStatusChecked(DecorativeId id) => Row(id) is null || statusChecked.Contains(id);

    /// <summary>
    /// An identifier without a row is never stored, even when value is true; it is removed instead.
    /// </summary>
    public void setStatusChecked(DecorativeId id, bool value)
    {
        if (value && Row(id) is not null)
            statusChecked.Add(id);
        else
            statusChecked.Remove(id);
    }

    /// <summary>
    /// Only flags of the current location's decoratives are cleared; others in the set stay as they
    /// were.
    /// </summary>
    public void ResetStatusChecked() => statusChecked.RemoveWhere(id => Row(id) is not null);

    /// <summary>
    /// UnlockLevel counts from 1 but the sub-level lookup takes an index from 0, hence the minus 1.
    /// With UnlockLevel 5 and UnlockSubLevel 2, level 5 must be open and the entry at index 4 must
    /// have reached 2.
    /// </summary>
    public bool IsDecorativeUnlocked(DecorativeId id) =>
        Row(id) is { } row
        && GameData.Instance.UnlockedLevel >= row.UnlockLevel
        && GameData.Instance.getUnlockedSubLevel(LevelDesigner.Instance.AreaIndex, row.UnlockLevel - 1) >= row.UnlockSubLevel;

    public bool IsDecorativeForSale(DecorativeId id) => IsDecorativeUnlocked(id) && !GameData.Instance.IsDecorativePurChased(id);

    /// <summary>Only the first that is for sale is new.</summary>
    public bool IsNewDecorative(DecorativeId id)
    {
        // Rows are tried in display order, so the offer moves on to the next one only when the
        // earlier ones are bought or still locked.
        foreach (var row in Here.decoratives)
        {
            if (IsDecorativeForSale(row.decorativeId))
                return row.decorativeId == id;
        }
        return false;
    }

    /// <summary>How many of a bar's decoratives are bought, and how many can be. A saved count is capped.</summary>
    public (int Bought, int Max) BarProgress(DecorativeBarType bar) => bar switch
    {
        DecorativeBarType.CustomerPatience => Capped(GameData.Instance.CustomerPatience, GetMaxCustomerPatienceLevel()),
        DecorativeBarType.ExtraTip => Capped(GameData.Instance.ExtraTip, GetMaxExtraTipLevel()),
        _ => (0, 0),
    };

    /// <summary>
    /// A saved 7 with a maximum of 5 gives (5, 5). The maximum must not be negative, since Clamp
    /// throws when its bounds are reversed.
    /// </summary>
    private static (int, int) Capped(int bought, int max) => (Math.Clamp(bought, 0, max), max);

    private DECORATIVE_DATA? Row(DecorativeId id) =>
        getDecorativeDataObjectIndex(id) is >= 0 and var index ? Here.decoratives[index] : null;
}
