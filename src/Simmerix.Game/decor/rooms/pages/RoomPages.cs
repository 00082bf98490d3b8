/*
 * Fills the shared notice window for five moments in a room: arriving, finishing, a piece not yet
 * on offer, and two kinds of shortage. The static open methods store whatever the text depends on
 * in a static field, then have DecorUIHandler show the page by its DECOR_UI value. The window
 * reads its text through delegates, so it picks up the stored value. StartPressed then runs from
 * the button and either dismisses the page or leads on to the reward or to a level.
 */
namespace Simmerix.Game.Decor;

/// <summary>Welcomes the player to the first room.</summary>
public sealed class IntroDuction() : RoomNotice(
    () => StringConstant.getRoomDecorName(0),
    WithProgress(new RoomPicture(0, PictureWidth)),
    () => DecorConstants.Finish_renovating_before_event_ends,
    () => DecorConstants.Play)
{
    public override void StartPressed() => Dismiss(DECOR_UI.IntroDuction);
}

/// <summary>Congratulates on a finished room; its button takes the reward home.</summary>
public sealed class RoomComplete(int room) : RoomNotice(
    () => StringConstant.CONGRATULATIONS,
    WithProgress(Glorified(Icons.Gift)),
    Live.Text(() => $"{DecorConstants.Reaward_Text1}\n{(room > 1 ? DecorConstants.Reaward_Text2 : DecorConstants.Reaward_Text)}"),
    () => DecorConstants.Home,
    Tone.Green)
{
    public static void openRoomComplete()
    {
        // A room already marked as rewarded stops here, before the sound and the page, so coming
        // back to it does not offer the reward again.
        if (GameData.Instance.IsRoomDataRewarded(DecorManager.Instance.RoomId))
            return;
        SoundManager.Instance.PlaySound(SoundId.WIN_SOUND);
        DecorUIHandler.Instance.ShowPage(DECOR_UI.RoomComplete);
    }

    public override void StartPressed()
    {
        MapPress.Click();
        DecorUIHandler.Instance.GiveRoomReward();
    }
}

/// <summary>Says that a piece is not on offer yet.</summary>
public sealed class MessegePopup() : RoomNotice(
    () => StringConstant.Notice, Glorified(Icons.Lock), () => messege, () => StringConstant.Ok, Tone.Orange)
{
    private static string messege = "";

    public static void openMessegePopup(string text)
    {
        // Stored before the page is shown, because the message delegate reads this static field. A
        // later call replaces the text for whichever page reads it.
        messege = text;
        DecorUIHandler.Instance.ShowPage(DECOR_UI.MessegePopup);
    }

    public override void StartPressed() => Dismiss(DECOR_UI.MessegePopup);
}

/// <summary>Sends a player who is short of tickets off to win a level.</summary>
public sealed class NotEnoughTicket : RoomNotice
{
    /// <summary>
    /// The button here leads out of the room, so the window gets a separate close for a player who
    /// would rather stay.
    /// </summary>
    public NotEnoughTicket() : base(
        () => DecorConstants.NotEnoughTicket,
        Glorified(Icons.Ticket),
        () => DecorConstants.NotEnoughTicketMsg,
        () => StringConstant.Earn,
        Tone.Red) => AddClose(() => Dismiss(DECOR_UI.NotEnoughTickets));

    public static void openNotEnoughTicket() => DecorUIHandler.Instance.ShowPage(DECOR_UI.NotEnoughTickets);

    public override void StartPressed()
    {
        MapPress.Click();
        DecorUIHandler.Instance.CloseCurtain(OpenLevel: true);
    }
}

/// <summary>Says which currency is short, without offering a way to get it.</summary>
public sealed class NotEnoughCurrency() : RoomNotice(
    () => StringConstant.Notice, Glorified(Icons.Cart), Live.Text(() => type, Message), () => StringConstant.Ok, Tone.Orange)
{
    private static UNLOCK_TYPE type;

    public static void openNotEnoughCurrency(UNLOCK_TYPE lacking)
    {
        // Set before ShowPage, as the live text takes the currency from this field and passes it
        // to Message.
        type = lacking;
        DecorUIHandler.Instance.ShowPage(DECOR_UI.NotEnoughCurrency);
    }

    public override void StartPressed() => Dismiss(DECOR_UI.NotEnoughCurrency);

    /// <summary>
    /// Puts the currency's name where the text has XX: for GEMS, XX becomes DecorConstants.Gems. A
    /// type outside the three leaves nothing in its place.
    /// </summary>
    private static string Message(UNLOCK_TYPE lacking) => DecorConstants.NotEnoughMessege.Replace("XX", lacking switch
    {
        UNLOCK_TYPE.TICKETS => DecorConstants.Tickets,
        UNLOCK_TYPE.GEMS => DecorConstants.Gems,
        UNLOCK_TYPE.COINS => DecorConstants.Coins,
        _ => "",
    });
}
