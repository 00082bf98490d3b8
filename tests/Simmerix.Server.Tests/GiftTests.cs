/*
 * Checks the rules for gifts between players by posting to the server and reading both its answers
 * and its database rows. A player first links a social id, here 1001 for Mina and 1002 for Otto,
 * then sends with SendGift, lists what waits with ReceiveGifts and takes it with ConsumeGift. A
 * refusal is checked by its code, and often by a later step that would fail if the refused request
 * had left something behind. Steps within a test therefore depend on their order, and moving the
 * clock ahead comes after the checks of the same day.
 */
using static Simmerix.Server.Tests.Player;

namespace Simmerix.Server.Tests;

public sealed class GiftTests : ServerTest
{
    /// <summary>
    /// The gift is sent before anybody has linked 1002, so it is held under the social id, and Otto
    /// finds it once he links. The sender claims to be 1003 in the free information, but the
    /// receiver must see 1001 and Mina's account number.
    /// </summary>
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
        // Mina may not open the mailbox of an id that she has not linked, even one that she has
        // just sent to.
        Refused(await mina.Post(Profile + "ReceiveGifts.php", mailbox), 403);
        Accepted(await otto.Link("1002"));
        var gift = Assert.Single((await otto.Post(Profile + "ReceiveGifts.php", mailbox))["gifts"]!.AsArray())!;
        Assert.Equal($$"""{"fb_id":"1001","name":"Mina","userId":{{mina.Id}}}""", gift["giftOtherInformation"]!.ToJsonString());

        var id = (long)gift["giftAutoId"]!;
        Refused(await Consume(mina, "1001", id), 403);
        // One id that is not Otto's refuses the whole request. The next call succeeds only because
        // this one left his real gift uncollected.
        Refused(await Consume(otto, "1002", id, id + 1), 403);
        Accepted(await Consume(otto, "1002", id));
        Refused(await Consume(otto, "1002", id), 403);
    }

    /// <summary>
    /// Covers three separate limits: 413 for too large a gift, 404 for a receiver that is not
    /// known, and 429 for a full mailbox.
    /// </summary>
    [Fact]
    public async Task A_gift_must_be_small_and_for_someone_and_a_mailbox_holds_only_so_many()
    {
        var (mina, otto) = (await NewPlayer(), await NewPlayer());
        Accepted(await mina.Link("1001"));
        Refused(await SendBySocialId(mina, "1002", name: new string('M', 3000)), 413);
        Refused(await SendBySocialId(mina, "9999"), 404);
        // Otto's account was made last, so the number after his belongs to nobody yet.
        Refused(await SendByAccount(mina, [otto.Id + 1]), 404);
        Accepted(await SendBySocialId(mina, "1002"));

        // Thirty-four friends send Otto a gift of each kind.
        var friends = await Task.WhenAll(Enumerable.Range(0, 34).Select(_ => NewPlayer()));
        // 34 friends with 3 kinds make 102 sends, of which the first 100 are made: 99 from the
        // first 33 friends, and kind 0 from the last. Mina's earlier gift went to 1002, which Otto
        // has not linked here, so it takes no place in his mailbox.
        foreach (var (friend, kind) in friends.SelectMany(friend => new[] { 0, 1, 2 }.Select(kind => (friend, kind))).Take(100))
            Accepted(await SendByAccount(friend, [otto.Id], kind));
        // The last friend has not yet sent kind 2, so this 429 comes from the full mailbox and not
        // from the limit of one a day. The same send is accepted below, once Otto has emptied his
        // mailbox.
        Refused(await SendByAccount(friends[^1], [otto.Id], kind: 2), 429);
        Assert.Equal(100, Rows("gifts", $"receiver = '{otto.Id}'"));

        var waiting = (await otto.Post(Profile + "ReceiveGifts.php", new { idType = "userId" }))["gifts"]!.AsArray();
        var collected = new { idType = "userId", giftAutoIds = waiting.Select(gift => gift!["giftAutoId"]) };
        Accepted(await otto.Post(Profile + "ConsumeGift.php", collected));
        Accepted(await SendByAccount(friends[^1], [otto.Id], kind: 2));

        // The file and its log, which goes back into the file each time it reaches 4 MB.
        Assert.InRange(DatabaseSize, 0, 5 << 20);
    }

    /// <summary>
    /// The wait is kept for sender, receiver and kind together: kind 1 is refused a second time
    /// while kind 0 still goes, and Otto may answer on the same day.
    /// </summary>
    [Fact]
    public async Task A_person_sends_a_friend_one_gift_of_a_kind_a_day_from_any_account_and_their_list_says_when()
    {
        var (mina, otto) = (await NewPlayer(), await NewPlayer());
        Accepted(await mina.Link("1001"));
        Accepted(await otto.Link("1002"));
        Accepted(await SendBySocialId(mina, "1002"));
        Refused(await SendBySocialId(mina, "1002"), 429);
        // Listing 1003 first does not help: one receiver who must wait refuses the gift for all of
        // them. The count of 2 below, one row for each accepted kind, shows that 1003 got nothing.
        Refused(await SendBySocialId(mina, "1002", before: ["1003"]), 429);
        Accepted(await SendBySocialId(mina, "1002", kind: 0));
        Accepted(await SendBySocialId(otto, "1001", from: "1002"));
        Assert.Equal(2, Rows("gifts", $"sender = {mina.Id}"));

        Accepted(await mina.Post(Profile + "UpdateProfile.php", new { GiftsSentData = "Mina's record" }));
        var list = await mina.Post(Social + "FetchFriendsProfile.php");
        Assert.Equal(("1001", "Mina's record"), ((string?)list["fb_id"], (string?)list["GiftsSentData"]));
        var ottos = list["Data"]!.AsArray().Single(friend => (string?)friend!["fb_id"] == "1002")!;
        Assert.Equal([0, 1], ottos["giftsSent"]!.AsArray().Select(gift => (int)gift!["giftId"]!).Order());
        // Compares references, which works because both queries walk the same parsed array.
        // Friends to whom Mina sent nothing must carry an empty list, not lack one.
        Assert.All(list["Data"]!.AsArray().Where(friend => friend != ottos), friend => Assert.Empty(friend!["giftsSent"]!.AsArray()));

        // Her account gives way to a device's that got further, and the wait goes with her, until the day is over.
        var device = await NewPlayer();
        // The id still belongs to Mina's account, so the new device gets 208 until it deletes that
        // account. It then takes over her record and her wait, which shows that both follow the
        // social id.
        Refused(await device.Link("1001"), 208);
        Accepted(await device.Post(Profile + "DeleteProfile.php", new { userId = mina.Id }));
        Accepted(await device.Link("1001"));
        Assert.Equal("Mina's record", (string?)(await device.Post(Social + "FetchFriendsProfile.php"))["GiftsSentData"]);
        Refused(await SendBySocialId(device, "1002"), 429);
        Clock.Ahead = TimeSpan.FromDays(1);
        Accepted(await SendBySocialId(device, "1002"));
    }

    /// <summary>
    /// The stranger is refused because no gift of theirs waits for Otto; Mina may send the same
    /// notice once hers does.
    /// </summary>
    [Fact]
    public async Task Only_a_friend_whose_gift_waits_may_send_its_receiver_a_notice()
    {
        var (mina, otto, stranger) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        var notice = new { userId = otto.Id, title = "Simmerix", body = "Guest has sent you gift!" };
        Refused(await stranger.Post(Social + "SendPushNotification.php", notice), 403);
        Accepted(await mina.Link("1001"));
        Accepted(await otto.Link("1002"));
        Accepted(await SendBySocialId(mina, "1002"));

        Accepted(await mina.Post(Social + "SendPushNotification.php", notice));
        var huge = new { userId = otto.Id, body = new string('x', 3000) };
        Refused(await mina.Post(Social + "SendPushNotification.php", huge), 413);
        // A notice for 1003, who never played, is accepted but must not be stored for Otto. With
        // the oversized one refused, his single row is the first notice.
        Accepted(await mina.Post(Social + "SendPushNotification.php", new { userId = 1003, body = "never played" }));
        Assert.Equal(1, Rows("notices", $"account = {otto.Id} AND message LIKE '%Guest has sent you gift!%'"));
    }

    /// <summary>
    /// Covers kinds on both sides of the known range, and gifts to oneself by social id, by account
    /// and hidden behind another receiver.
    /// </summary>
    [Fact]
    public async Task A_gift_of_a_kind_that_the_game_does_not_know_or_to_oneself_is_refused_and_none_waits()
    {
        var (mina, otto) = (await NewPlayer(), await NewPlayer());
        Accepted(await mina.Link("1001"));
        Accepted(await otto.Link("1002"));

        Refused(await SendBySocialId(mina, "1002", kind: -1), 400);
        Refused(await SendBySocialId(mina, "1002", kind: 7), 400);
        Refused(await SendBySocialId(mina, "1001"), 400);
        Refused(await SendBySocialId(mina, "1001", before: ["1002"]), 400);
        Refused(await SendByAccount(mina, [mina.Id]), 400);
        Refused(await SendByAccount(otto, [otto.Id], kind: 0), 400);
        Assert.Equal(0, Rows("gifts"));
        // A refused send must not start the day's wait either, so the table of sends is checked as
        // well as the gifts.
        Assert.Equal(0, Rows("gift_sends"));

        // The invitation's return pays supplies, and is held to once a day as the other kinds are.
        Accepted(await SendByAccount(mina, [otto.Id]));
        Refused(await SendByAccount(mina, [otto.Id]), 429);
        Clock.Ahead = TimeSpan.FromDays(1);
        Accepted(await SendByAccount(mina, [otto.Id]));
        Assert.Equal(2, Rows("gifts"));
    }

    /// <param name="before">Receivers listed before this one, in the same gift.</param>
    private static Task<JsonNode> SendBySocialId(
        Player sender, string to, string name = "Mina", int kind = 1, string from = "1001", string[]? before = null) =>
        sender.Post(Profile + "SendGift.php", new
        {
            idType = "fb_id",
            fb_id = from,
            toUserId = (before ?? []).Append(to),
            giftId = kind,
            giftOtherInformation = new { name },
        });

    /// <summary>
    /// Names no sender, since Post adds the player's own account number. Kind 2 is the default, so
    /// tests that need another kind must say so.
    /// </summary>
    private static Task<JsonNode> SendByAccount(Player sender, long[] to, int kind = 2) => sender.Post(Profile + "SendGift.php", new
    {
        idType = "userId",
        toUserId = to,
        giftId = kind,
        giftOtherInformation = new { avtar = 0 },
    });

    /// <summary>
    /// The ids go in one request, so they are collected or refused together. The parameter names
    /// become the JSON member names, and renaming one changes what is sent.
    /// </summary>
    private static Task<JsonNode> Consume(Player player, string fb_id, params long[] giftAutoIds) =>
        player.Post(Profile + "ConsumeGift.php", new { idType = "fb_id", fb_id, giftAutoIds });
}
