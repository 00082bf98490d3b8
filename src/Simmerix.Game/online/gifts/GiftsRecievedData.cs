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

    /// <summary>
    /// Counts the gifts' grant as the player's, and asks the server to strike them off once that is on disk, so that a
    /// crash before it leaves them with the server, to be collected again. The popup comes with the server's answer.
    /// </summary>
    public static void Consume(QUIBO_HTTP_STATE request, params IEnumerable<GiftsRecievedData> gifts)
    {
        if (CollectedGifts.Take(gifts, request) is not { Count: > 0 } taken)
            return;
        int[] ids = [.. taken.Select(gift => gift.GiftAutoId)];
        Stage.Saves.WhenSaved(() => AskToStrikeOff(request, ids));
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
