using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

public sealed class FriendRequestTests
{
    [Fact]
    public void A_gift_goes_from_one_player_to_another()
    {
        using var server = new TestServer();
        using (var mina = new TestGame().WithServer(server))
        {
            var wire = new Wire(mina);
            mina.Start().AwaitWelcome().SignIn(Mina).Ask(RECIEVE_GIFTS);
            Assert.DoesNotContain(GiftPlayerProfile.friends, friend => friend.fbId == Mina);
            var friend = GiftPlayerProfile.friends.Single(friend => friend.fbId == Otto);

            var from = HttpRequestHandler.GiftSender().With(("toUserId", friend.userID));
            mina.Ask(SEND_GIFT, new() { ["toUserId"] = new JsonArray(Otto), ["giftId"] = 1, ["giftOtherInformation"] = from });
            var notice = Assert.Single(wire.PostedTo("SendPushNotification"));
            Assert.Equal((friend.userID, "Mina Basil has sent you gift!"), (notice.GetLong("userId"), notice.GetString("body")));
        }

        using var otto = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Otto).Ask(RECIEVE_GIFTS);
        var gift = Assert.Single(GiftPlayerProfile.giftsRecieved);
        Assert.Equal(1, gift.GiftId);
        otto.Ask(CONSUME_GIFTS, new() { ["giftAutoIds"] = new JsonArray(gift.GiftAutoId) });
        Assert.Empty(GiftPlayerProfile.giftsRecieved);
        otto.Ask(RECIEVE_GIFTS);
        Assert.Empty(GiftPlayerProfile.giftsRecieved);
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
}
