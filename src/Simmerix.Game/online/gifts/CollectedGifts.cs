using static Simmerix.Game.Online.GiftPlayerProfile;
using static Simmerix.Game.Online.GiftsSentData;

namespace Simmerix.Game.Online;

/// <summary>
/// Gifts that the player has collected and that the server is asked to strike off. Their grant is counted as the player's
/// from the press on, before the server lets them go, and their ids are stored until the server has answered, so that a
/// gift whose answer a crash or a failed request cut short is struck off again when the server next lists it, instead of
/// being offered twice.
/// </summary>
public static class CollectedGifts
{
    private const string StoredKey = "CollectedGifts";

    private static readonly Dictionary<int, (GiftsRecievedData Gift, Unlanded.Parcel Parcel)> InFlight = [];

    /// <summary>Counts the grant of each gift that is not on its way yet as the player's, and notes its id.</summary>
    /// <returns>The gifts newly taken, whose striking off is now to be asked for.</returns>
    public static List<GiftsRecievedData> Take(IEnumerable<GiftsRecievedData> gifts)
    {
        var fresh = gifts.DistinctBy(gift => gift.GiftAutoId)
            .Where(gift => !InFlight.ContainsKey(gift.GiftAutoId) && GrantOf(gift) is not null).ToList();
        if (fresh.Count == 0)
            return fresh;

        var parcels = Unlanded.CarryAll(fresh.Select(gift => GrantOf(gift)!.Value));
        foreach (var (gift, parcel) in fresh.Zip(parcels))
            InFlight[gift.GiftAutoId] = (gift, parcel);
        Store([.. Stored, .. fresh.Select(gift => gift.GiftAutoId)]);
        return fresh;
    }

    /// <summary>The gifts of this run, among these ids, whose grant is still counted apart.</summary>
    public static IEnumerable<GiftsRecievedData> Pending(IEnumerable<int> ids) =>
        ids.Where(InFlight.ContainsKey).Select(id => InFlight[id].Gift);

    /// <summary>
    /// Stops counting apart the gifts of this run, among these ids, of one kind or of any: their grant is to be credited or
    /// taken back at once. A gift collected before a crash is in the record already and is not among them.
    /// </summary>
    public static List<GiftsRecievedData> Land(IEnumerable<int> ids, int? kind = null)
    {
        List<GiftsRecievedData> landed = [];
        foreach (var id in ids)
        {
            if (!InFlight.TryGetValue(id, out var collected) || kind is { } only && collected.Gift.GiftId != only)
                continue;
            InFlight.Remove(id);
            collected.Parcel.Land();
            landed.Add(collected.Gift);
        }

        return landed;
    }

    /// <summary>The server has answered for these ids, once their grants are saved.</summary>
    public static void Settle(IEnumerable<int> ids) => Store([.. Stored.Except(ids)]);

    /// <summary>The server kept the gifts: what was counted for them is taken back.</summary>
    public static void Refused(IEnumerable<int> ids)
    {
        _ = Land(ids);
        GameData.Instance.saveData();
        Settle(ids);
    }

    /// <summary>
    /// Whether a gift that the server still holds was collected in an earlier run, or in this one without an answer, so that
    /// its grant is in the record. It asks the server again to strike it off.
    /// </summary>
    public static bool WasCollectedBefore(GiftsRecievedData gift)
    {
        if (InFlight.ContainsKey(gift.GiftAutoId) || !Stored.Contains(gift.GiftAutoId))
            return false;
        var request = gift.GiftId == Gift_Return_Gift_Energies
            ? QUIBO_HTTP_STATE.CONSUME_APP_INVITE_GIFTS
            : QUIBO_HTTP_STATE.CONSUME_GIFTS;
        GiftsRecievedData.AskToStrikeOff(request, [gift.GiftAutoId]);
        return true;
    }

    private static int[] Stored =>
    [
        .. Stage.Settings.GetString(StoredKey).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => int.TryParse(id, out var number) ? number : -1).Where(id => id >= 0),
    ];

    private static void Store(IEnumerable<int> ids)
    {
        Stage.Settings.Set(StoredKey, string.Join(',', ids.Distinct()));
        Stage.Settings.Save();
    }

    private static (Balance, double)? GrantOf(GiftsRecievedData gift) => gift.GiftId switch
    {
        Gift_Coins => (Balance.Coins, coinsGiftCount),
        Gift_Energies => (Balance.Supplies, energyGiftCount),
        Gift_Return_Gift_Energies => (Balance.Supplies, InviteReward),
        _ => null,
    };
}
