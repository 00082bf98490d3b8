using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

public sealed class GiftTests : ServerTest
{
    [Fact]
    public async Task A_gift_waits_for_its_receiver_names_its_true_sender_and_is_collected_once()
    {
        var (mina, otto) = (await NewPlayer(), await NewPlayer());
        Accepted(await mina.Link("1001"));
        Accepted(await mina.Post(Profile + "SendGift.php", new
        {
            idType = "fb_id",
            fb_id = "1001",
            toUserId = new[] { "1002" },
            giftId = 1,
            giftOtherInformation = new { fb_id = "1003", name = "Mina" },
        }));

        var mailbox = new { idType = "fb_id", fb_id = "1002" };
        Refused(await mina.Post(Profile + "ReceiveGifts.php", mailbox), 403);
        Accepted(await otto.Link("1002"));
        var gift = Assert.Single((await otto.Post(Profile + "ReceiveGifts.php", mailbox))["gifts"]!.AsArray())!;
        Assert.Equal($$"""{"fb_id":"1001","name":"Mina","userId":{{mina.Id}}}""", gift["giftOtherInformation"]!.ToJsonString());

        var id = (long)gift["giftAutoId"]!;
        Refused(await Consume(mina, "1001", id), 403);
        Refused(await Consume(otto, "1002", id, id + 1), 403);
        Accepted(await Consume(otto, "1002", id));
        Refused(await Consume(otto, "1002", id), 403);
    }

    private static Task<JsonNode> Consume(Player player, string fb_id, params long[] giftAutoIds) =>
        player.Post(Profile + "ConsumeGift.php", new { idType = "fb_id", fb_id, giftAutoIds });
}
