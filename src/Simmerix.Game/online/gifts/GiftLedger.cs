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

    public void Add(long userId)
    {
        var now = Util.getCurrentMillis();
        entries.Add(new GiftsData(userId, now));
        if (SentCount++ == 0)
            WindowStart = now;
    }

    /// <summary>The milliseconds until this friend may be sent another; null if they may now.</summary>
    /// <remarks>
    /// A friend who has not played yet goes by their social id, and by their account's id once they have, so a gift sent
    /// before that counts under either.
    /// </remarks>
    public long? WaitFor(FB_FREIND friend) =>
        WaitFor(friend.userID, long.TryParse(friend.fbId, out var socialId) ? socialId : friend.userID);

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

    public JsonArray WriteEntries() =>
        [.. entries.Select(entry => new JsonObject { ["userId"] = entry.userId, ["time"] = entry.timeSent })];

    // A time far ahead can only be damage, and would make a wait too long to put into words.
    public void ReadEntries(JsonArray stored) => entries.AddRange(stored.OfType<JsonObject>().Select(entry => new GiftsData(
        entry.GetLong("userId"), Math.Clamp(entry.GetLong("time"), 0, Util.getCurrentMillis() + DAILY_GIFTS_TIME_LIMIT))));
}
