/*
 * Offers a login and watches on each frame for its success, since FBLogin's outcome is not handled
 * here. Once the player is logged in and the game data is loaded, OnFrame opens the confirmation
 * and closes this popup, once for each time it is enabled.
 */
namespace Simmerix.Game.Online;

/// <summary>Invites the player to log in, and gives way to the confirmation once they have.</summary>
public sealed class FaceBookLoginPopUpScript : Popup
{
    /// <summary>
    /// Keeps OnFrame from opening the confirmation again on later frames; OnEnable clears it for
    /// the next showing.
    /// </summary>
    private bool handedOver;

    public FaceBookLoginPopUpScript() : base(760, 560, () => StringConstant.Connect_to_Facebook, Tone.Blue)
    {
        AddClose(Close);
        ConnectButton = new TextButton(() => StringConstant.Connect, Tone.Blue, FaceBookLogin, 320, icon: Icons.Friends);
        Window.With(
            Kit.Well(670, 250).At(0, -76).With(new Sprite("ui/social/together")),
            Kit.Text(() => StringConstant.Save_your_progress_and_play_with_your_friends, 660, 80).At(0, 100),
            ConnectButton.At(0, 194));
    }

    public Button ConnectButton { get; }

    public static void FaceBookLogin()
    {
        // MapPress is asked first, even if the player is already logged in.
        if (!MapPress.Accept() || GameData.IsLoggedIn)
            return;
        // Counts the attempt before the login starts, so one that fails or is given up is counted
        // too.
        CustomAnalytics.Instance.FacebookLoginAttempt("MapScreen");
        FacebookLoginScript.instance?.FBLogin(true);
    }

    public static new void Close() => GameManager.Instance?.FacebookLoginPanel.PressClose();

    protected override void OnEnable() => handedOver = false;

    protected override void OnFrame()
    {
        // Being logged in is not enough: the hand-over also waits for loadedGameData.
        if (handedOver || !GameData.loadedGameData || !GameData.IsLoggedIn)
            return;
        handedOver = true;
        GameManager.Instance?.FacebookContinuePanel.Open();
        GameManager.Instance?.FacebookLoginPanel.Close();
    }
}
