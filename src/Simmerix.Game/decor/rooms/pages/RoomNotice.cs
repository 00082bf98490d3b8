namespace Simmerix.Game.Decor;

/// <summary>A window about the rooms: a picture beside a message, over one button that beckons.</summary>
public abstract class RoomNotice : Popup
{
    protected const float PictureWidth = 340;

    private const float PulseSeconds = 0.5f;

    protected RoomNotice(Func<string> title, Node picture, Func<string> message, Func<string> button, Tone tone = Tone.Plum)
        : base(860, 480, title, tone)
    {
        startButton = new TextButton(button, Tone.Green, StartPressed, 260);
        startButton.ScaleTo(1.05f, PulseSeconds).Looping();
        Window.With(picture.At(-206, -34), Kit.Text(message, 370, 230).At(188, -34), startButton.At(0, 150));
    }

    public Button startButton { get; }

    public abstract void StartPressed();

    protected static Node Glorified(string icon) =>
        Kit.Well(PictureWidth, 230).With(Kit.Rays(220), Kit.Icon(icon, 150));

    /// <summary>A room's picture, with the gift bar of the room being visited across its foot.</summary>
    protected static Node WithProgress(Node picture) => picture.With(new GiftBar(PictureWidth - 60).At(0, 108));

    /// <summary>The press that closes a page of a room.</summary>
    protected static void Dismiss(DECOR_UI page)
    {
        MapPress.Click();
        DecorUIHandler.Instance.HidePage(page);
    }
}
