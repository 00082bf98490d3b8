using static Simmerix.Game.Online.GiftPlayerProfile;
using static Simmerix.Game.Online.GiftsSentData;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;

namespace Simmerix.Game.Online;

/// <summary>
/// Gifts that the player has collected and that the server is asked to strike off. Their grant is counted as the player's
/// from the press on, before the server lets them go, and their ids are stored, with the mailbox that they came from, until
/// the server says that it let them go: by answering OK to their striking off, or by a listing of that mailbox without them.
/// So a gift whose answer a crash, a failed request or an error cut short is struck off again when the server next lists
/// it, instead of being offered twice.
/// </summary>
public static class CollectedGifts
{
    private const string StoredKey = "CollectedGifts";

    private static readonly Dictionary<int, (GiftsRecievedData Gift, Unlanded.Parcel Parcel)> InFlight = [];

    /// <summary>
    /// Counts the grant of each gift that is not on its way yet as the player's, and notes its id with the mailbox that
    /// <paramref name="request"/> strikes off from.
    /// </summary>
    /// <returns>The gifts newly taken, whose striking off is now to be asked for.</returns>
    public static List<GiftsRecievedData> Take(IEnumerable<GiftsRecievedData> gifts, QUIBO_HTTP_STATE request)
    {
        var fresh = gifts.DistinctBy(gift => gift.GiftAutoId)
            .Where(gift => !InFlight.ContainsKey(gift.GiftAutoId) && GrantOf(gift) is not null).ToList();
        if (fresh.Count == 0)
            return fresh;

        var parcels = Unlanded.CarryAll(fresh.Select(gift => GrantOf(gift)!.Value));
        foreach (var (gift, parcel) in fresh.Zip(parcels))
            InFlight[gift.GiftAutoId] = (gift, parcel);
        var mailbox = MailboxOf(request);
        Store([.. Stored, .. fresh.Select(gift => new Entry(gift.GiftAutoId, mailbox))]);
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

    /// <summary>The server has struck these off: their ids go, in the save that holds their grants.</summary>
    public static void Settle(IEnumerable<int> ids)
    {
        var struck = ids.ToHashSet();
        Store(Stored.Where(entry => !struck.Contains(entry.Id)));
    }

    /// <summary>
    /// The server did not strike off these gifts of this run, so what was counted for them is taken back, and the gift, if
    /// the server still holds it, is offered anew by its next listing. A gift among the ids that was paid before, in an
    /// earlier run or by a request without an answer, is not taken back: its id stays until the server lets it go.
    /// </summary>
    /// <returns>The gifts taken back.</returns>
    public static List<GiftsRecievedData> TakeBack(IEnumerable<int> ids)
    {
        var taken = Land(ids);
        if (taken.Count == 0)
            return taken;
        GameData.Instance.saveData();
        Settle(taken.Select(gift => gift.GiftAutoId));
        return taken;
    }

    /// <summary>
    /// A listing of a mailbox has come: the paid gifts of that mailbox that it no longer holds are gone from the server, so
    /// their ids go. One on its way in this run is settled by the answer to its own request.
    /// </summary>
    public static void Listed(QUIBO_HTTP_STATE listing, IEnumerable<int> listed)
    {
        var (mailbox, held) = (MailboxOf(listing), listed.ToHashSet());
        var stored = Stored;
        var kept = stored.Where(entry =>
            entry.Mailbox != mailbox || held.Contains(entry.Id) || InFlight.ContainsKey(entry.Id)).ToList();
        if (kept.Count < stored.Count)
            Store(kept);
    }

    /// <summary>
    /// Whether a gift that the server still holds was collected in an earlier run, or in this one without an answer, so that
    /// its grant is in the record. It asks the server again to strike it off.
    /// </summary>
    public static bool WasCollectedBefore(GiftsRecievedData gift)
    {
        if (InFlight.ContainsKey(gift.GiftAutoId) || !Stored.Any(entry => entry.Id == gift.GiftAutoId))
            return false;
        var request = gift.GiftId == Gift_Return_Gift_Energies ? CONSUME_APP_INVITE_GIFTS : CONSUME_GIFTS;
        GiftsRecievedData.AskToStrikeOff(request, [gift.GiftAutoId]);
        return true;
    }

    /// <summary>
    /// The account's mailbox that a listing or a striking off names: friends' gifts go to the social id, the gifts of
    /// invitations to the account's id.
    /// </summary>
    private static string MailboxOf(QUIBO_HTTP_STATE request) =>
        request is CONSUME_GIFTS or RECIEVE_GIFTS or RECIEVE_GIFTS_BACKGROUND
            ? $"fb_id={PlayerProfile.getInstance().Fbid}"
            : $"userId={PlayerProfile.getInstance().UserID}";

    /// <summary>A stored id, and its mailbox; ids stored before mailboxes were noted have none and wait for an OK.</summary>
    private readonly record struct Entry(int Id, string Mailbox)
    {
        public static Entry? Read(string text)
        {
            var parts = text.Split(':', 2);
            return int.TryParse(parts[0], out var id) && id >= 0
                ? new Entry(id, parts.Length > 1 ? Uri.UnescapeDataString(parts[1]) : "")
                : null;
        }

        public override string ToString() => Mailbox == "" ? $"{Id}" : $"{Id}:{Uri.EscapeDataString(Mailbox)}";
    }

    private static List<Entry> Stored =>
    [
        .. Stage.Settings.GetString(StoredKey).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(Entry.Read).OfType<Entry>(),
    ];

    private static void Store(IEnumerable<Entry> entries)
    {
        Stage.Settings.Set(StoredKey, string.Join(',', entries.DistinctBy(entry => entry.Id)));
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
