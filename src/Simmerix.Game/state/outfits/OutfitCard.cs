/*
 * Joins a catalogue offer, which is fixed, with the two values a player changes: ownership and
 * used trials. The base class answers whether a piece is unlocked or tried out and does the
 * saving; the sealed classes add a typed id, an ownership property and the key under which
 * ownership is saved.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>One piece of the outfit catalogue. Only its ownership and its used trials are saved.</summary>
public abstract class OutfitCard(OutfitOffer offer, string ownedKey, bool isDefault = false) : SavedRecord
{
    public int UnLockAtArea => offer.Area;
    public int UnLockAtLevel => offer.Level;
    public int UnLockAtSubLevel => offer.SubLevel;
    public int PurchasePrice => offer.Price;
    public int FirstTimeMaxUsageCount => offer.Trials;
    public AVATAR_PURCHASE_TYPE purchaseType => offer.Pay;
    public AVATAR_USAGE_TYPE usageType => offer.Usage;

    /// <summary>
    /// A piece with at least one trial is first offered for a video, whatever its regular purchase
    /// type is.
    /// </summary>
    public AVATAR_PURCHASE_TYPE FirstpurchaseType =>
        offer.Trials > 0 ? AVATAR_PURCHASE_TYPE.WATCH_VIDEO : AVATAR_PURCHASE_TYPE.NONE;

    public int FirstTimeUsedCount { get; set; }
    /// <summary>
    /// Another name for the same counter, so setting either changes both.
    /// </summary>
    public int WatchVideoCount { get => FirstTimeUsedCount; set => FirstTimeUsedCount = value; }

    /// <summary>
    /// With 3 trials this turns true at the third use; with 0 trials it is true from the start.
    /// </summary>
    public bool FirstTimeUssageCompleted =>
        FirstpurchaseType == AVATAR_PURCHASE_TYPE.NONE || FirstTimeUsedCount >= FirstTimeMaxUsageCount;

    /// <summary>The default dress and hair are always owned, and asking marks them so in the record.</summary>
    public bool Purchased { get => Owned |= isDefault; set => Owned = value; }

    protected bool Owned { get; set; }

    /// <summary>
    /// Offers count from 1 and the lookups from 0. Area 2, level 3, sublevel 1 becomes (1, 2, 0)
    /// and needs two unlocked areas, three unlocked levels and a star on that sublevel. The checks
    /// stop at the first failure, so a locked area is not searched further.
    /// </summary>
    public bool IsUnlocked()
    {
        var data = GameData.Instance;
        var (area, level, subLevel) = (UnLockAtArea - 1, UnLockAtLevel - 1, UnLockAtSubLevel - 1);
        return data.GetUnlockedAreaCardCount() >= UnLockAtArea
            && data.GetUnlockedLevel(area) >= UnLockAtLevel
            && data.getUnlockedSubLevel(area, level) >= subLevel
            && data.GetSubLevelStarCount(area, level, subLevel) > 0;
    }

    public string UnlockedTittle() => StringConstant.getAreaTittle(UnLockAtArea - 1);

    /// <summary>
    /// Writes the stored flag, so a default piece is saved as owned only once Purchased has been
    /// asked or the flag set.
    /// </summary>
    public override JsonObject getJsonObject() => new() { [ownedKey] = Owned, ["FirstTimeUsedCount"] = FirstTimeUsedCount };

    internal override void Read(JsonObject json)
    {
        Owned = json.GetBool(ownedKey);
        FirstTimeUsedCount = json.GetInt("FirstTimeUsedCount");
    }
}

/// <summary>The card of a dress.</summary>
public sealed class DressData(DressIdType dress, OutfitOffer offer)
    : OutfitCard(offer, nameof(IsDressPurchased), dress == DressIdType.DEFAULT)
{
    public DressIdType id => dress;
    /// <summary>
    /// The property's name is also the saved key through nameof, so renaming it would lose
    /// ownership in existing saves.
    /// </summary>
    public bool IsDressPurchased { get => Owned; set => Owned = value; }

    public void SetFirstTimeUssageCompleted()
    {
        if (!FirstTimeUssageCompleted)
            FirstTimeUsedCount = FirstTimeMaxUsageCount;
    }
}

/// <summary>The card of a hair style.</summary>
public sealed class HairData(HairIdType hair, OutfitOffer offer)
    : OutfitCard(offer, nameof(IsHairPurchased), hair == HairIdType.DEFAULT)
{
    public HairIdType id => hair;
    public bool IsHairPurchased { get => Owned; set => Owned = value; }
}

/// <summary>The card of a hat.</summary>
public sealed class HatData(HatIdType hat, OutfitOffer offer) : OutfitCard(offer, nameof(IsHatPurchased))
{
    public HatIdType id => hat;
    public bool IsHatPurchased { get => Owned; set => Owned = value; }
}

/// <summary>The card of a pair of goggles.</summary>
public sealed class GoggleData(GoggleIdType goggles, OutfitOffer offer) : OutfitCard(offer, nameof(IsGogglePurchased))
{
    public GoggleIdType id => goggles;
    public bool IsGogglePurchased { get => Owned; set => Owned = value; }
}
