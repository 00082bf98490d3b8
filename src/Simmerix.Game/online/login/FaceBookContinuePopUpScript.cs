/*
 * Shows the logged-in player's name and portrait, with a button that opens the gifts and closes
 * the popup. Closing goes through GameManager, whichever button is pressed, and the portrait is
 * set anew on each frame.
 */
namespace Simmerix.Game.Online;

/// <summary>Confirms a login, and leads on to the player's friends.</summary>
public sealed class FaceBookContinuePopUpScript : Popup
{
    /// <summary>
    /// Kept in a field because OnFrame replaces its picture after the window is built.
    /// </summary>
    private readonly Portrait portrait = new(170);

    public FaceBookContinuePopUpScript() : base(680, 520, () => StringConstant.Facebook_Connected, Tone.Green)
    {
        AddClose(Close);
        ContinueButton = new TextButton(() => StringConstant.Continue, Tone.Green, FaceBookContinue, 300);
        Window.With(
            Kit.Well(590, 296).At(0, -32).With(
                Kit.Rays(270).At(0, -10),
                portrait.At(0, -34),
                Kit.Icon(Icons.Tick, 64).At(76, 36),
                Kit.Heading(() => GameData.Instance.facebookProfileName, 520).At(0, 104)),
            ContinueButton.At(0, 174));
    }

    public Button ContinueButton { get; }

    public static void FaceBookContinue()
    {
        // A press that MapPress turns down does nothing, so the popup stays open.
        if (!MapPress.Accept())
            return;
        GiftManager.OpenAndFill();
        GameManager.Instance?.CloseFacebookContinuePopUpPanel();
    }

    /// <summary>
    /// Hides the inherited Close, so the close button set up in the constructor calls this one;
    /// without a GameManager it does nothing.
    /// </summary>
    public static new void Close() => GameManager.Instance?.CloseFacebookContinuePopUpPanel();

    // The picture arrives a little after the login.
    protected override void OnFrame() =>
        portrait.Photo.Picture = GameData.Instance.facebookProfileSprite ?? GameData.Instance.DefaultProfileImage;
}
