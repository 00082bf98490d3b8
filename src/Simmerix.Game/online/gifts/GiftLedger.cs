using System.Text.Json.Nodes;
using static Simmerix.Game.Online.GiftPlayerProfile;

namespace Simmerix.Game.Online;

/// <summary>When a friend was sent a gift.</summary>
public readonly record struct GiftsData(long userId, long timeSent);

/// <summary>The sent gifts of one kind: a few in each day-long window, and one a day for each friend.</summary>
public sealed class GiftLedger
{
    private readonly List<GiftsData> entries = [];

    public long WindowStart { get; set; }
    public long SentCount { get; set; }
    public int EntryCount => entries.Count;
    public bool IsUsedUp => SentCount >= maxGift;

    public void EndWindowIfOver()
    {
        if (WindowStart + DAILY_GIFTS_TIME_LIMIT <= Util.getCurrentMillis())
            SentCount = 0;
    }

    /// <returns>What <see cref="TakeBack"/> undoes.</returns>
    public (GiftsData Entry, long WindowStart) Add(long userId)
    {
        var (now, windowBefore) = (Util.getCurrentMillis(), WindowStart);
        var entry = new GiftsData(userId, now);
        entries.Add(entry);
        if (SentCount++ == 0)
            WindowStart = now;
        return (entry, windowBefore);
    }

    /// <summary>A gift that was never sent leaves no wait and is not counted; a window that it alone opened was never opened.</summary>
    public void TakeBack((GiftsData Entry, long WindowStart) added)
    {
        if (!entries.Remove(added.Entry))
            return;
        SentCount = Math.Max(0, SentCount - 1);
        if (SentCount == 0)
            WindowStart = added.WindowStart;
    }

    /// <summary>The milliseconds until this friend may be sent another; null if they may now.</summary>
    /// <remarks>
    /// A friend who has not played yet goes by their social id, and by their account's id once they have, so a gift sent
    /// before that counts under either.
    /// </remarks>
    public long? WaitFor(FB_FREIND friend)
    {
        var (userId, formerId) = Ids(friend);
        return WaitFor(userId, formerId);
    }

    /// <summary>The milliseconds until the friend of these ids may be sent another; null if they may now.</summary>
    /// <remarks>Only the first gift to the friend counts; once its wait is over it is dropped.</remarks>
    public long? WaitFor(long userId, long formerId)
    {
        var first = entries.FindIndex(entry => entry.userId == userId || entry.userId == formerId);
        if (first < 0)
            return null;
        var remaining = entries[first].timeSent + DAILY_GIFTS_TIME_LIMIT - Util.getCurrentMillis();
        if (remaining >= 0)
            return remaining;
        entries.RemoveAt(first);
        return null;
    }

    /// <summary>
    /// The server says that the friend of these ids had a gift of this kind from the player at that time; it may have come
    /// from another device of theirs. The friend's wait is then at least as long as that gift's.
    /// </summary>
    public void Heard(FB_FREIND friend, long timeSent)
    {
        var (userId, formerId) = Ids(friend);
        var (first, time) = (entries.FindIndex(entry => entry.userId == userId || entry.userId == formerId), ReadTime(timeSent));
        if (first < 0)
            entries.Add(new GiftsData(userId, time));
        else if (entries[first].timeSent < time)
            entries[first] = entries[first] with { timeSent = time };
    }

    public void Forget()
    {
        entries.Clear();
        (WindowStart, SentCount) = (0, 0);
    }

    public JsonArray WriteEntries() =>
        [.. entries.Select(entry => new JsonObject { ["userId"] = entry.userId, ["time"] = entry.timeSent })];

    public void ReadEntries(JsonArray stored) => entries.AddRange(stored.OfType<JsonObject>().Select(entry => new GiftsData(
        entry.GetLong("userId"), ReadTime(entry.GetLong("time")))));

    private static (long UserId, long FormerId) Ids(FB_FREIND friend) =>
        (friend.userID, long.TryParse(friend.fbId, out var socialId) ? socialId : friend.userID);

    // A time far ahead can only be damage, and would make a wait too long to put into words.
    private static long ReadTime(long time) => Math.Clamp(time, 0, Util.getCurrentMillis() + DAILY_GIFTS_TIME_LIMIT);
}
