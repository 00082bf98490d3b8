using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>
/// The record of the gifts that the person signed in has sent. It goes to the server with their account and comes back with
/// the welcome and with the listing of their friends, so that it follows them from device to device; a device holds only
/// the record of the person signed in on it.
/// </summary>
public sealed class GiftsSentData
{
    public const int Gift_Coins = 0;
    public const int Gift_Energies = 1;
    public const int Gift_Return_Gift_Energies = 2;

    private readonly GiftLedger coinsData = new();
    private readonly GiftLedger EnergiesData = new();

    public GiftLedger this[int giftId] => giftId == Gift_Coins ? coinsData : EnergiesData;

    /// <summary>The social id of the person whose record this is; empty while no one is signed in.</summary>
    public string Sender { get; private set; } = "";

    /// <summary>
    /// The record holds the server's copy of the sender's, and so may go up in its place: until then, what this device
    /// holds would replace what the person's other devices recorded.
    /// </summary>
    public bool HasServersCopy { get; private set; }

    /// <summary>Whether this record is the one that the account of this person should keep.</summary>
    public bool GoesUpFor(string person) => HasServersCopy && person != "" && person == Sender;

    /// <summary>Another person signs in, or the one signed in signs out: the record starts again, empty, as theirs.</summary>
    public void BelongTo(string person)
    {
        if (person == Sender)
            return;
        coinsData.Forget();
        EnergiesData.Forget();
        (Sender, HasServersCopy) = (person, false);
    }

    /// <summary>
    /// Takes the server's copy of the person's record, the first time that one comes after they signed in; the record held
    /// since may only be newer.
    /// </summary>
    public void TakeServersCopy(string person, string stored)
    {
        BelongTo(person);
        if (HasServersCopy)
            return;
        HasServersCopy = true;
        if (stored != "")
            actualLoad(stored);
    }

    /// <summary>Takes when the server says that each friend last had a gift of each kind from the sender.</summary>
    public void Heard(FB_FREIND friend, JsonArray sent)
    {
        foreach (var gift in sent.OfType<JsonObject>())
        {
            if (gift.GetInt(ATTRIBUTE_giftId) is Gift_Coins or Gift_Energies)
                this[gift.GetInt(ATTRIBUTE_giftId)].Heard(friend, gift.GetLong(ATTRIBUTE_time));
        }
    }

    public void reset()
    {
        coinsData.EndWindowIfOver();
        EnergiesData.EndWindowIfOver();
    }

    /// <returns>What undoes it, if the gift turns out not to have been sent.</returns>
    public Action addGiftsData(long userId, int giftId)
    {
        if (giftId is not (Gift_Coins or Gift_Energies))
            return () => { };
        var (ledger, added) = (this[giftId], this[giftId].Add(userId));
        return () => ledger.TakeBack(added);
    }

    public string getCoinsSentTimeString(long userId) => WaitText(coinsData.WaitFor(userId, userId));

    public string getEenergiesSentTimeString(long userId) => WaitText(EnergiesData.WaitFor(userId, userId));

    public int getCountOfGitsSent(int giftId) => this[giftId].EntryCount;

    public JsonObject getJsonData() => new()
    {
        ["coinsSentCount"] = coinsData.SentCount,
        ["energySentCount"] = EnergiesData.SentCount,
        ["coinsGiftSentTime"] = coinsData.WindowStart,
        ["energyGiftSentTime"] = EnergiesData.WindowStart,
        ["coinsData"] = coinsData.WriteEntries(),
        ["EnergiesData"] = EnergiesData.WriteEntries(),
    };

    public void setJsonData(JsonObject json)
    {
        Log.Info("Gifts data loaded");
        if (json.ContainsKey("coinsSentCount"))
        {
            (coinsData.SentCount, coinsData.WindowStart) = (json.GetLong("coinsSentCount"), json.GetLong("coinsGiftSentTime"));
            (EnergiesData.SentCount, EnergiesData.WindowStart) =
                (json.GetLong("energySentCount"), json.GetLong("energyGiftSentTime"));
        }

        reset();
        coinsData.ReadEntries(json.GetArray("coinsData"));
        EnergiesData.ReadEntries(json.GetArray("EnergiesData"));
    }

    public string getCompressedGiftData() => SaveCodec.Encode(getJsonData().ToCompactText());

    public void actualLoad(string text)
    {
        if (Unpack(text) is { } json)
            setJsonData(json);
        else
            Log.Info("Gifts data not present");
    }

    private static string WaitText(long? wait) => wait is { } left ? QuiboConstant.GetTimeStringfromMilliseconnds(left) : "-1";

    private static JsonObject? Unpack(string text)
    {
        try
        {
            return Json.TryParseObject(SaveCodec.Decode(text));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
