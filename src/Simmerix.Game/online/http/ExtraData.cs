using System.Text.Json.Nodes;

namespace Simmerix.Game.Online;

/// <summary>A sender's own data, which travels with a request to its body and on to its answer.</summary>
public sealed class ExtraData
{
    public Dictionary<string, JsonObject> extraData { get; } = [];

    /// <summary>Why the record is fetched, for the answer to weigh it by.</summary>
    public FetchReason? Fetch { get; init; }

    /// <summary>The copy that a store sends, noted by its body, for its answer to note as the account's.</summary>
    public SentCopy? Sent { get; set; }

    /// <summary>What undoes the sender's own bookkeeping when the server refuses the request, or it never left.</summary>
    public Action? Refused { get; set; }

    public static ExtraData ForGift(JsonObject gift) => new() { extraData = { [TarnwickConstants.ATTRIBUTE_Gift] = gift } };

    public JsonObject? Gift => extraData.GetValueOrDefault(TarnwickConstants.ATTRIBUTE_Gift);
}

/// <summary>Why a device fetches the account's copy of the record.</summary>
public enum FetchReason
{
    /// <summary>A welcome said that the device's own account holds a copy that is not the device's.</summary>
    Welcome,

    /// <summary>The server refused the device's store: the account's copy went further, or another way.</summary>
    Refused,

    /// <summary>A sign-in moved the device to the account that holds the person's social id.</summary>
    SignIn,

    /// <summary>The same, from a device whose record is another person's: the account's copy is taken whatever it holds.</summary>
    OthersRecord,
}

/// <summary>A store's copy: the account it went to, the version it was built on, its CRC-32s, and how far it got.</summary>
public sealed record SentCopy(string Account, long BuiltOn, SentSums Sums, Reach Reach);
