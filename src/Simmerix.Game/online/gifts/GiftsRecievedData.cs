using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>A received gift that has not been collected.</summary>
/// <param name="GiftAutoId">The server's id of this gift.</param>
/// <param name="GiftId">Its kind, one of those of <see cref="GiftsSentData"/>.</param>
public sealed record GiftsRecievedData(int GiftAutoId, int GiftId, FB_FREIND Sender)
{
    public static GiftsRecievedData Read(JsonObject entry) => new(
        entry.GetInt("giftAutoId"), entry.GetInt(ATTRIBUTE_giftId),
        FB_FREIND.Read(entry.GetObject(ATTRIBUTE_giftOtherInformation)));

    /// <summary>Asks the server for the gifts, whose grant is the player's from now on; the popup comes with its answer.</summary>
    public static void Consume(QUIBO_HTTP_STATE request, params IEnumerable<GiftsRecievedData> gifts)
    {
        if (CollectedGifts.Take(gifts) is { Count: > 0 } taken)
            AskToStrikeOff(request, taken.Select(gift => gift.GiftAutoId));
    }

    internal static void AskToStrikeOff(QUIBO_HTTP_STATE request, IEnumerable<int> giftAutoIds)
    {
        var ids = new JsonArray([.. giftAutoIds.Select(id => (JsonNode)id)]);
        HttpRequestHandler.Instance.addHttpRequest(request, extraData: ExtraData.ForGift(new()
        {
            [ATTRIBUTE_giftAutoIds] =
            ids
        }));
    }
}
