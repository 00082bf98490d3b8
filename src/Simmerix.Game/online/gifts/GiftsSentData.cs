using System.Text.Json.Nodes;

namespace Simmerix.Game.Online;

/// <summary>The record of the gifts sent. It goes to the server with the account and comes back with the welcome.</summary>
public sealed class GiftsSentData
{
    public const int Gift_Coins = 0;
    public const int Gift_Energies = 1;
    public const int Gift_Return_Gift_Energies = 2;

    private readonly GiftLedger coinsData = new();
    private readonly GiftLedger EnergiesData = new();

    public GiftLedger this[int giftId] => giftId == Gift_Coins ? coinsData : EnergiesData;

    public void reset()
    {
        coinsData.EndWindowIfOver();
        EnergiesData.EndWindowIfOver();
    }

    public void addGiftsData(long userId, int giftId)
    {
        if (giftId is Gift_Coins or Gift_Energies)
            this[giftId].Add(userId);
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
