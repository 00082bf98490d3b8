using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

public sealed class FriendRequestTests
{
    private const string ConsumePath = "ConsumeGift.php";

    [Fact]
    public void A_gift_goes_from_one_player_to_another_once_a_day()
    {
        using var server = new TestServer();
        int kind;
        using (var mina = new TestGame().WithServer(server))
        {
            var wire = new Wire(mina);
            var map = mina.Start().AwaitWelcome().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.3f).Map;
            mina.Tap(map.FacebookLoginPanel.Content.ConnectButton).PickPerson(Mina).Run(0.3f);
            var row = mina.Tap(map.FacebookContinuePanel.Content.ContinueButton).Run(0.5f).RowOf(Otto, collects: false);
            kind = row.giftId;

            mina.Tap(row.Action).Settle().Tap(row.Action.TapPoint).Settle();
            var notice = Assert.Single(wire.PostedTo("SendPushNotification"));
            Assert.Equal(row.friend.userID, notice.GetLong("userId"));
            Assert.Equal("Mina Basil has sent you gift!", notice.GetString("body"));
            // The server takes a notice only from the sender of a gift that waits for its receiver.
            Assert.Single(mina.Host.Log.Lines,
                line => line.EndsWith(" : SEND_NOTIFICATION_FOR_FRIEND_GIFT") && line.Contains("\"Result\":\"OK\""));

            mina.Restart().Settle().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
            Assert.Contains("23h:59m", TestGame.ShownTexts());
            Assert.True(mina.SkipWallClock(TimeSpan.FromDays(1)).Step().RowOf(Otto, collects: false).ActiveEnabled);
        }

        using var otto = new TestGame().WithServer(server).Start().AwaitWelcome().ToMap();
        var player = GameData.Instance;
        player.IsFacebookRewardGiven = true;
        player.SubEnergy(player.ENERGY);
        var coins = player.COIN;
        otto.SignIn(Otto).Run(1).Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
        otto.Tap(otto.RowOf(Mina, collects: true).Action).Run(1.5f).Tap(otto.Map.GameRewardPanel.Ok).Run(3);
        Assert.Equal(kind == GiftsSentData.Gift_Coins ? (coins + 10, 0) : (coins, 1), (player.COIN, player.ENERGY));
        otto.Ask(RECIEVE_GIFTS);
        Assert.Empty(GiftPlayerProfile.giftsRecieved);
    }

    // The server may refuse a gift for many reasons: a second gift of the day sent from another device, a full queue, a
    // disk it cannot write to.
    [Theory]
    [InlineData(429)]
    [InlineData(403)]
    [InlineData(503)]
    public void A_gift_that_the_server_refuses_leaves_no_wait_and_no_count_and_the_player_is_told(int code)
    {
        using var server = new TestServer();
        using var mina = new TestGame().WithServer(server);
        var wire = new Wire(mina);
        var map = mina.Start().AwaitWelcome().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.3f).Map;
        mina.Tap(map.FacebookLoginPanel.Content.ConnectButton).PickPerson(Mina).Run(0.3f);
        var row = mina.Tap(map.FacebookContinuePanel.Content.ContinueButton).Run(0.5f).RowOf(Otto, collects: false);
        var ledger = GiftPlayerProfile.giftsSentData[row.giftId];
        var (count, window) = (ledger.SentCount, ledger.WindowStart);

        wire.Faked["SendGift.php"] = $$"""{"Result":"Error","Code":{{code}},"Error":"No"}""";
        mina.Tap(row.Action).Settle();

        Assert.Equal("The gift could not be sent.", Toaster.Instance.Message.Text);
        Assert.Equal((count, window, 0), (ledger.SentCount, ledger.WindowStart, ledger.EntryCount));
        row = mina.RowOf(Otto, collects: false);
        Assert.True(row.ActiveEnabled);
        Assert.Null(ledger.WaitFor(row.friend));
        Assert.Empty(wire.PostedTo("SendPushNotification"));

        // Sent again once the server takes it, it counts once.
        wire.Faked.Clear();
        var kind = row.giftId;
        mina.Tap(row.Action).Settle();
        Assert.Equal(1, GiftPlayerProfile.giftsSentData[kind].EntryCount);
    }

    // A connection that the server refused carried nothing, so the gift is certainly not sent; one whose answer was lost
    // may have been taken, and keeps its wait.
    [Theory]
    [InlineData("the connection is refused")]
    [InlineData("its answer is lost")]
    public void A_gift_that_never_left_is_told_and_leaves_no_wait_and_one_whose_answer_was_lost_keeps_it(string when)
    {
        using var server = new TestServer();
        using var mina = new TestGame().WithServer(server);
        var refused = when == "the connection is refused";
        // The wire reads each body on its way, which would make a refused one look sent.
        var wire = refused ? null : new Wire(mina);
        var map = mina.Start().AwaitWelcome().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.3f).Map;
        mina.Tap(map.FacebookLoginPanel.Content.ConnectButton).PickPerson(Mina).Run(0.3f);
        var row = mina.Tap(map.FacebookContinuePanel.Content.ContinueButton).Run(0.5f).RowOf(Otto, collects: false);
        var (kind, friend) = (row.giftId, row.friend);
        var ledger = GiftPlayerProfile.giftsSentData[kind];
        var count = ledger.SentCount;

        mina.IsServerDown = refused;
        wire?.Unanswered["SendGift.php"] = true;
        mina.Tap(row.Action).Settle();

        Assert.Equal(refused, Toaster.Instance.Message.Text == "The gift could not be sent.");
        Assert.Equal((count + (refused ? 0 : 1), refused ? 0 : 1), (ledger.SentCount, ledger.EntryCount));
        Assert.Equal(refused, mina.RowOf(Otto, collects: false).ActiveEnabled);

        // So it stays after a restart with the server back.
        mina.IsServerDown = false;
        wire?.Unanswered.Clear();
        GiftManager.Close();
        mina.Restart().Settle().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
        Assert.Equal(refused, GiftPlayerProfile.giftsSentData[kind].WaitFor(friend) is null);
        Assert.Equal(!refused, TestGame.ShownTexts().Any(text => text.StartsWith("23h:59m")));
    }

    [Theory]
    [InlineData("the popup shows")]
    [InlineData("its answer is lost")]
    [InlineData("the server is down")]
    [InlineData("the server refuses")]
    public void A_collected_gift_is_the_players_after_a_crash_and_is_not_offered_again(string when)
    {
        using var server = new TestServer();
        MinaSendsOttoAGift(server);

        using (var otto = OttoOpensHisGifts(server, out var wire))
        {
            var coins = GameData.Instance.COIN;
            if (when == "its answer is lost")
                wire.Unanswered[ConsumePath] = true;
            else if (when == "the server is down")
                wire.Faked[ConsumePath] = null;
            else if (when == "the server refuses")
                wire.Faked[ConsumePath] = """{"Result":"Error"}""";
            otto.Tap(otto.RowOf(Mina, collects: true).Action);
            if (when == "the popup shows")
                otto.RunUntil(() => GameRewardDesigner.PopUpOpened);
            otto.Run(0.1f);
            wire.Unanswered.Clear();
            wire.Faked.Clear();
            otto.Start().Settle();

            // A gift that the server kept is neither paid nor lost: it waits to be collected again.
            var kept = when == "the server refuses" ? 1 : 0;
            var after = GameData.Instance;
            Assert.Equal(10 * (1 - kept), after.COIN - coins + (after.ENERGY * 10));
            otto.Ask(RECIEVE_GIFTS);
            Assert.Equal(kept, GiftPlayerProfile.giftsRecieved.Count);
        }

        // The server has let it go too, so no other device of the player's is offered it.
        using var device = new TestGame().WithServer(server).Start().AwaitWelcome().ToMap();
        device.SignIn(Otto).Ask(RECIEVE_GIFTS);
        Assert.Equal(when == "the server refuses" ? 1 : 0, GiftPlayerProfile.giftsRecieved.Count);
    }

    [Fact]
    public void A_gift_collected_while_the_server_is_down_is_the_players_at_once_and_struck_off_once_it_is_back()
    {
        using var server = new TestServer();
        MinaSendsOttoAGift(server);
        using var otto = OttoOpensHisGifts(server, out var wire);
        var player = GameData.Instance;
        var row = otto.RowOf(Mina, collects: true);
        var owned = row.giftId == GiftsSentData.Gift_Coins ? (player.COIN + 10, 0.0) : (player.COIN, 1.0);

        otto.IsServerDown = true;
        wire.Forget();
        var logged = otto.Host.Log.Lines.Count;
        otto.Tap(row.Action).RunUntil(() => TestGame.CanTap(otto.Map.GameRewardPanel.Ok), seconds: 2);
        otto.Tap(otto.Map.GameRewardPanel.Ok).RunUntil(() => !GameRewardDesigner.PopUpOpened).Run(2);
        Assert.Equal(owned, (player.COIN, player.ENERGY));
        Assert.Equal($"{player.COIN}", GameHud.instance!.Coins.Label.Text);
        Assert.DoesNotContain(otto.Map.SocialPanel.Content.Descendants().OfType<GiftItem>(), row => row.IsReceiveGift);

        // Each request that found the server down is told of once, by its name.
        var failures = otto.Host.Log.Lines.Skip(logged).Where(line => line.StartsWith("Intenet error")).ToList();
        Assert.Equal(wire.PostedTo("").Count, failures.Count);
        Assert.Single(failures, line => line.EndsWith(" : CONSUME_GIFTS"));

        // Back up, the server lists the gift once more, and is asked to let it go without a second grant.
        otto.IsServerDown = false;
        wire.Forget();
        GiftManager.Close();
        otto.Run(1).Tap(MapScreen.Instance.FriendsButton).Run(1);
        Assert.Single(wire.PostedTo(ConsumePath));
        Assert.DoesNotContain(otto.Map.SocialPanel.Content.Descendants().OfType<GiftItem>(), row => row.IsReceiveGift);
        otto.Restart().Settle().ToMap().Ask(RECIEVE_GIFTS);
        Assert.Equal(owned, (GameData.Instance.COIN, GameData.Instance.ENERGY));
        Assert.Empty(GiftPlayerProfile.giftsRecieved);
    }

    [Fact]
    public void A_friend_who_sends_a_gift_back_within_the_day_still_waits_out_the_day_for_another()
    {
        using var server = new TestServer();
        using var mina = new TestGame().WithServer(server);
        var kind = MinaSendsOttoAGift(mina);
        mina.Quit();

        // Otto's row for Mina is of the kind that she sent him, and he sends one back.
        using (var otto = OttoOpensHisGifts(server, out _))
        {
            var row = otto.RowOf(Mina, collects: false);
            Assert.Equal((kind, true), (row.giftId, row.ActiveEnabled));
            otto.Tap(row.Action).Settle();
        }

        mina.Start().Settle().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
        var back = mina.RowOf(Otto, collects: false);
        Assert.Equal((kind, false), (back.giftId, back.ActiveEnabled));
        Assert.Equal(kind, mina.RowOf(Otto, collects: true).giftId);
        Assert.Contains("23h:59m", TestGame.ShownTexts());
        mina.Tap(back.Action).Settle();
        Assert.Equal(1, GiftPlayerProfile.giftsSentData.getCountOfGitsSent(kind));
    }

    [Fact]
    public void A_gift_paid_without_an_answer_is_asked_to_be_struck_off_until_the_server_says_OK_and_is_paid_once()
    {
        using var servers = new FreshServers();
        var owned = (0.0, 0.0);
        Wire wire = null!;

        TestGame PaidAndRefusedTwice()
        {
            var server = servers.Next();
            MinaSendsOttoAGift(server);
            var otto = OttoOpensHisGifts(server, out wire);
            var player = GameData.Instance;
            var row = otto.RowOf(Mina, collects: true);
            owned = row.giftId == GiftsSentData.Gift_Coins ? (player.COIN + 10, 0.0) : (player.COIN, 1.0);
            wire.Faked[ConsumePath] = null;
            otto.Tap(row.Action).RunUntil(() => TestGame.CanTap(otto.Map.GameRewardPanel.Ok), seconds: 2);
            otto.Tap(otto.Map.GameRewardPanel.Ok).RunUntil(() => !GameRewardDesigner.PopUpOpened).Run(1);

            // The server lists it again and answers each striking off with its error of a full disk, before and after a
            // restart.
            wire.Faked[ConsumePath] = """{"Result":"Error","Code":503,"Error":"The server cannot store now; try again later"}""";
            wire.Forget();
            ReopenFriends(otto);
            ReopenFriends(otto.Restart().Settle().ToMap());
            Assert.Equal(2, wire.PostedTo(ConsumePath).Count);
            Assert.DoesNotContain(otto.Map.SocialPanel.Content.Descendants().OfType<GiftItem>(), row => row.IsReceiveGift);
            Assert.Equal(owned, (GameData.Instance.COIN, GameData.Instance.ENERGY));
            wire.Faked.Clear();
            return otto;
        }

        // Once it has said OK, whatever breaks off the step, the gift is neither offered nor asked for again.
        TestGame.AtEveryChange(PaidAndRefusedTwice, ReopenFriends, (otto, fault) =>
        {
            ReopenFriends(otto.Settle().ToMap());
            wire.Forget();
            otto.Restart().Settle().ToMap().Ask(RECIEVE_GIFTS);
            Assert.Empty(GiftPlayerProfile.giftsRecieved);
            Assert.Empty(wire.PostedTo(ConsumePath));
            Assert.Equal(owned, (GameData.Instance.COIN, GameData.Instance.ENERGY));
            Assert.Equal("", Stage.Settings.GetString("CollectedGifts"));
        });
    }

    [Fact]
    public void A_gift_that_the_players_other_device_took_first_is_not_paid_and_its_row_goes_with_a_line_that_says_so()
    {
        const string Told = "The gift could not be collected.";
        using var servers = new FreshServers();
        var (coins, told) = (0.0, 0);

        // Both of Otto's devices list Mina's gift; the other one collects it first.
        TestGame BothListTheGift()
        {
            var server = servers.Next();
            MinaSendsOttoAGift(server);
            string listing;
            using (var other = OttoOpensHisGifts(server, out _))
            {
                listing = Assert.Single(other.Host.Log.Lines, line => line.EndsWith(" : RECIEVE_GIFTS"))[..^" : RECIEVE_GIFTS".Length];
                other.Tap(other.RowOf(Mina, collects: true).Action).Run(1.5f).Tap(other.Map.GameRewardPanel.Ok).Run(2);
            }

            var otto = OttoOpensHisGifts(server, out var wire, listed: listing);
            coins = GameData.Instance.COIN + (GameData.Instance.ENERGY * 10);
            wire.Faked.Clear();
            return otto;
        }

        // A game killed on the way hears nothing more from the server, and one whose save was refused asks nothing yet.
        void Collect(TestGame otto)
        {
            otto.Tap(otto.RowOf(Mina, collects: true).Action);
            otto.RunPastSaveNotices(() => Toaster.Instance.Message.Text == Told || otto.IsCutOff, seconds: 2);
            if (Toaster.Instance.Message.Text != Told || otto.IsCutOff)
                return;
            told++;
            otto.Run(0.5f);
            Assert.DoesNotContain(otto.Map.SocialPanel.Content.Descendants().OfType<GiftItem>(), row => row.IsReceiveGift);
            Assert.False(GameRewardDesigner.PopUpOpened);
            Assert.Equal(coins, GameData.Instance.COIN + (GameData.Instance.ENERGY * 10));
        }

        TestGame.AtEveryChange(BothListTheGift, Collect, (otto, fault) =>
        {
            // Killed before the answer came, this device cannot tell the server's no from its own lost OK, and
            // keeps what the press paid; either way the gift is not offered again, nor its id kept.
            var paid = GameData.Instance.COIN + (GameData.Instance.ENERGY * 10) - coins;
            Assert.True(paid is 0 or 10, $"{fault}: {paid} paid");
            ReopenFriends(otto.Settle().ToMap());
            Assert.Empty(GiftPlayerProfile.giftsRecieved);
            Assert.Equal(paid, GameData.Instance.COIN + (GameData.Instance.ENERGY * 10) - coins);
            Assert.Equal("", Stage.Settings.GetString("CollectedGifts"));
        });
        Assert.True(told > 1, $"told {told} times");
    }

    [Theory]
    [InlineData("1B")]
    [InlineData("3A")]
    public void The_wait_for_a_friends_next_gift_is_the_senders_and_follows_them_from_device_to_device(string secondLevel)
    {
        using var server = new TestServer();
        using var first = new TestGame().WithServer(server);
        var kind = MinaSendsOttoAGift(first);

        // Mina signs out, and Priya signs in on the same device: none of Mina's waits is hers.
        GiftManager.Close();
        FacebookLoginScript.instance!.CallFBLogout();
        first.Settle().SignIn(Priya).RunUntil(() => first.Map.GameRewardPanel.Active, seconds: 5).Run(1);
        first.Tap(first.Map.GameRewardPanel.Ok).Run(3).Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
        var priyas = first.RowOf(Otto, collects: false);
        Assert.True(priyas.ActiveEnabled);
        Assert.DoesNotContain(TestGame.ShownTexts(), text => text.StartsWith("23h:"));
        first.Tap(priyas.Action).Settle().Quit();

        // On another device, one that got less far or further than hers, Mina sees her wait for Otto, and the server
        // refuses the gift all the same if it is asked.
        using (var second = new TestGame().WithServer(server))
        {
            second.Start().AwaitWelcome().ToMap(secondLevel);
            GameData.Instance.IsFacebookRewardGiven = true;
            second.SignIn(Mina).Run(1).Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
            var minas = second.RowOf(Otto, collects: false);
            Assert.Equal((kind, false), (minas.giftId, minas.ActiveEnabled));
            Assert.Contains("23h:59m", TestGame.ShownTexts());

            second.Ask(SEND_GIFT, new()
            {
                ["toUserId"] = new JsonArray(Otto),
                ["giftId"] = kind,
                ["giftOtherInformation"] = HttpRequestHandler.GiftSender().With(("toUserId", minas.friend.userID)),
            });
            Assert.Single(second.Host.Log.Lines, line => line.EndsWith(" : SEND_GIFT") && line.Contains("\"Code\":429"));
        }

        using var otto = OttoOpensHisGifts(server, out _);
        Assert.Equal([Mina, Priya], GiftPlayerProfile.giftsRecieved.Select(gift => gift.Sender.fbId).Order());
    }

    [Fact]
    public void Five_gifts_use_up_their_kind_until_the_window_ends()
    {
        using var game = TestGame.Fresh();
        var stranger = new FB_FREIND(99, "99", "", "", AVTAR_ID.AVTAR_FB);
        for (var friend = 0; friend < 5; friend++)
            GiftPlayerProfile.giftsSentData.addGiftsData(friend, GiftsSentData.Gift_Coins);
        var record = GiftPlayerProfile.giftsSentData.getCompressedGiftData();

        foreach (var (hours, free) in ((int, bool)[])[(23, false), (1, true)])
        {
            game.Restart(TimeSpan.FromHours(hours));
            GiftPlayerProfile.giftsSentData.actualLoad("not a record");
            GiftPlayerProfile.giftsSentData.actualLoad(record);
            Assert.Equal((free, true), (GiftManager.canSendCoins(stranger), GiftManager.canSendEnergy(stranger)));
        }
    }

    [Theory]
    [InlineData("{0}graph/1002/picture?type=large", true)]
    [InlineData("{0}graph/9/picture", false)]
    [InlineData("{0}store", false)]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("", false)]
    public void A_friends_picture_is_shown_only_if_it_is_one_and_came_over_the_web(string address, bool shown)
    {
        using var game = TestGame.Online();
        var frame = new Sprite();

        var url = string.Format(address, ServerAddresses.Current!.Profile);
        HttpRequestHandler.Instance.addHttpRequest(DOWNLOAD_FRIENDS_IMAGE, new ImageDownloadCallback(frame, 7), url);
        game.Settle();

        if (shown)
        {
            var pixels = new Desktop.PictureRasteriser(Stage.Content).Rasterise(frame.Picture!, scale: 1).Pixels;
            Assert.Equal((200, SkiaSharp.SKColor.Parse("#e8503f")), (pixels.Width, pixels.GetPixel(100, 170)));
        }
        else
        {
            Assert.Same(GameData.Instance.DefaultProfileImage, frame.Picture);
        }
    }

    // Otto has come some way, has no supplies left and has had his sign-in gems; he signs in and opens his friends' gifts.
    /// <param name="listed">The answer that the listing of his gifts gets in place of the server's.</param>
    private static TestGame OttoOpensHisGifts(TestServer server, out Wire wire, string? listed = null)
    {
        var otto = new TestGame().WithServer(server);
        wire = new Wire(otto);
        if (listed is not null)
            wire.Faked["ReceiveGifts.php"] = listed;
        otto.Start().AwaitWelcome().ToMap();
        var player = GameData.Instance;
        player.IsFacebookRewardGiven = true;
        player.SubEnergy(player.ENERGY);
        player.saveData();
        return otto.SignIn(Otto).Run(1).Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
    }

    private static void ReopenFriends(TestGame game)
    {
        GiftManager.Close();
        game.Run(1).Tap(MapScreen.Instance.FriendsButton).Run(1);
    }

    private static void MinaSendsOttoAGift(TestServer server)
    {
        using var mina = new TestGame().WithServer(server);
        MinaSendsOttoAGift(mina);
    }

    /// <returns>The kind of the gift.</returns>
    private static int MinaSendsOttoAGift(TestGame mina)
    {
        var map = mina.Start().AwaitWelcome().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.3f).Map;
        mina.Tap(map.FacebookLoginPanel.Content.ConnectButton).PickPerson(Mina).Run(0.3f);
        var row = mina.Tap(map.FacebookContinuePanel.Content.ContinueButton).Run(0.5f).RowOf(Otto, collects: false);
        mina.Tap(row.Action).Settle();
        return row.giftId;
    }
}
