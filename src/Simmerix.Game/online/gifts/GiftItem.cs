/*
 * Shows one friend with one kind of gift, and a button whose enabled state decides whether a press
 * counts. A collecting row hands the held gifts over to be struck off, and goes when GiftManager
 * rebuilds the list. A sending row records its gift in giftsSentData at the press, reads its wait
 * from there, and may take another kind once that wait ends. The icon and button are set by
 * setButtonBg alone, so it must run after a change to the kind or to that record.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.GiftPlayerProfile;
using static Simmerix.Game.Online.GiftsSentData;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>A row of the friends' popup, which sends a friend a gift or collects theirs.</summary>
public sealed class GiftItem : Node
{
    public const float Height = 104;

    private readonly Sprite kindIcon = new Sprite().FitInto(58);
    private readonly Func<string> waitText;

    public GiftItem(int kind, FB_FREIND friend, bool isReceive)
    {
        (giftId, this.friend, IsReceiveGift) = (kind, friend, isReceive);
        // The wait is cut to whole seconds and turned back to milliseconds, so 61,500 left is
        // worded as 61,000; no wait counts as 0. It reads giftId anew, so it follows a change of
        // kind.
        waitText = Live.Text(() => WaitLeft / 1000 ?? 0, seconds => QuiboConstant.GetTimeStringfromMilliseconnds(seconds * 1000));
        var friendPhoto = new Portrait(80);
        friendPhoto.Show(friend.userID, friend.avtar, friend.picUrl);
        Action =
            new TextButton(() => isReceive ? StringConstant.Collects : StringConstant.Send, Tone.Orange, buttonAction, 200, 66);
        this.With(
            Kit.Card(780, Height, isReceive ? CardLook.Gold : CardLook.Plain),
            friendPhoto.At(-332, -4),
            Kit.Heading(() => friend.ShownName, 350, 42).At(-105, -22),
            Kit.Note(() => Message, 350).At(-105, 16),
            kindIcon.At(116, -4),
            Action.At(270, -2));
        setButtonBg();
    }

    public FB_FREIND friend { get; }
    public int giftId { get; private set; }
    public bool IsReceiveGift { get; }
    public bool ActiveEnabled => Action.Enabled;
    public TextButton Action { get; }

    /// <summary>
    /// Reading this can change the ledger, as WaitFor drops an entry whose wait is over.
    /// </summary>
    private long? WaitLeft => giftsSentData[giftId].WaitFor(friend);

    private string Message =>
        IsReceiveGift ? StringConstant.Sent_you_a_gift : WaitLeft is null ? StringConstant.Send_gift_to_friend : waitText();

    public static int RandomKind() => int.IsOddInteger(Stage.Random.Range(0, 100)) ? Gift_Energies : Gift_Coins;

    public void buttonAction()
    {
        if (!ActiveEnabled)
            return;
        MapPress.Click();
        // One press collects each gift of this kind held from the friend, so three coin gifts go
        // as one request with three ids. A second press before the answer does nothing, since Take
        // skips gifts already on their way.
        if (IsReceiveGift)
            GiftsRecievedData.Consume(QUIBO_HTTP_STATE.CONSUME_GIFTS, HeldFrom(friend.fbId, giftId));
        else
            Send();
    }

    protected override void OnFrame()
    {
        // Passes on only for a sending row that is off although its friend's wait is over. If the
        // kind then drawn is used up, the button stays off and the next frame draws again.
        if (ActiveEnabled || WaitLeft is not null || giftsSentData[Gift_Energies].IsUsedUp)
            return;
        giftId = RandomKind();
        setButtonBg();
    }

    private void Send()
    {
        var gift = ExtraData.ForGift(new()
        {
            [ATTRIBUTE_toUserId] = new JsonArray(friend.fbId),
            [ATTRIBUTE_giftId] = giftId,
            [ATTRIBUTE_giftOtherInformation] = HttpRequestHandler.GiftSender().With((ATTRIBUTE_toUserId, friend.userID)),
        });
        // The wait and the count are the player's at the press; a gift that the server refuses, or that never left, takes
        // them back. One whose answer was lost keeps them, since the server may have taken it.
        var takeBack = giftsSentData.addGiftsData(friend.userID, giftId);
        gift.Refused = () =>
        {
            // The record is put right first, because the rows that popup.reset builds read the
            // wait and the count from it.
            takeBack();
            Toaster.Instance.ShowToastMessage(StringConstant.The_gift_could_not_be_sent);
            if (GiftManager.Instance is { IsShown: true } popup)
                popup.reset();
            GameData.Instance.saveData();
        };
        HttpRequestHandler.Instance.addHttpRequest(QUIBO_HTTP_STATE.SEND_GIFT, extraData: gift);
        // This gift may have been the window's last, which closes the other rows of its kind too.
        foreach (var row in Parent!.Children.OfType<GiftItem>())
            row.setButtonBg();
        GameData.Instance.saveData();
    }

    private void setButtonBg()
    {
        kindIcon.Show(giftId == Gift_Coins ? Icons.Coin : Icons.Supply);
        Action.Tone = IsReceiveGift ? Tone.Green : Tone.Orange;
        // The count is shared by the friends: the fifth coin gift of a window brings SentCount to
        // maxGift, 5, and turns off sending coins to anyone.
        Action.Enabled = IsReceiveGift || (WaitLeft is null && !giftsSentData[giftId].IsUsedUp);
        Action.Grey = !Action.Enabled;
    }
}
