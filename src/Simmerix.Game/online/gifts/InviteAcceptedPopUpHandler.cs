/*
 * Shows who accepted an invitation beside the reward for it, and hands the gift over for
 * collection when the button is pressed. SetData has to supply the gift first; the heading and the
 * button then both work from that stored gift.
 */
namespace Simmerix.Game.Online;

/// <summary>Announces an accepted invitation, and collects its reward.</summary>
public sealed class InviteAcceptedPopUpHandler : Popup
{
    private readonly Portrait profilePicImage = new(160);
    /// <summary>
    /// Null until SetData runs; until then the heading's name is empty and a press only clicks.
    /// </summary>
    private GiftsRecievedData? data;

    public InviteAcceptedPopUpHandler() : base(720, 490, () => StringConstant.Invite_Accepted, Tone.Green)
    {
        var reward = $"+{GiftPlayerProfile.InviteReward}";
        Ok = new TextButton(() => StringConstant.Collects, Tone.Green, okClicked, 280);
        Window.With(
            Kit.Well(630, 270).At(0, -32).With(
                profilePicImage.At(-160, -26),
                Kit.Heading(() => data?.Sender.ShownName ?? "", 280).At(-160, 90),
                Kit.Icon(Icons.Arrow, 64).At(0, -20),
                Kit.Rays(250).At(170, 0),
                new ItemTile(Icons.Supply, () => reward, 160, CardLook.Gold).At(170, 0)),
            Ok.At(0, 158));
    }

    public Button Ok { get; }

    public void SetData(GiftsRecievedData gift)
    {
        data = gift;
        // The portrait has to be told of each new gift, whereas the heading reads the name from
        // data through its callback.
        profilePicImage.Show(gift.Sender.userID, gift.Sender.avtar, gift.Sender.picUrl);
    }

    public void okClicked()
    {
        MapPress.Click();
        if (data is not null)
            GiftsRecievedData.Consume(QUIBO_HTTP_STATE.CONSUME_APP_INVITE_GIFTS, data);
    }
}
