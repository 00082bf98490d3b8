/*
 * Runs the login popup from frame to frame. OnEnable sets what is visible, then OnFrame removes
 * the login button once it has no use, shows the player's picture and name when the profile is
 * complete, and fills the bar. The first level is started either by the Play button or by a full
 * bar with the game data loaded. FacebookLoginPressed is shared with FacebookLoginScript, which
 * clears it when a login fails or is cancelled.
 */
namespace Simmerix.Game.Online;

/// <summary>Covers the map on arrival from the splash. When its bar is full, a new player goes on into the first level.</summary>
public sealed partial class FbLoginPopUp : Popup
{
    private const float FullWidth = 352;
    private const float WidthPerFrame = 4;

    /// <summary>
    /// Starts at 30 and grows by 4 a frame, so it reaches 352 in the 81st frame: 80 steps give 350
    /// and the last is cut to fit. OnEnable does not reset it, so a popup shown again goes on from
    /// where it was.
    /// </summary>
    private float currentWidth = 30;
    private bool isloadedImage;
    private bool PlayPressed;
    private bool handedOver;

    /// <summary>A login that was started here is under way.</summary>
    public static bool FacebookLoginPressed { get; set; }

    private static GameData Player => GameData.Instance;
    private static bool HasProfile => GameData.IsLoggedIn && GameData.loadedGameData && Player.facebookProfileSprite is not null;
    private bool IsBusy => PlayPressed || FacebookLoginPressed;

    public static bool IsNetWorkAvailable() => GameManager.IsNetWorkAvailable();

    public static new void Close()
    {
        if (MapPress.Accept())
            GameManager.Instance?.CloseFacebookPopUpPanel();
    }

    public void FacebookConnect()
    {
        if (!IsNetWorkAvailable())
        {
            Toaster.Instance.ShowToastMessage(StringConstant.Check_NetWork);
        }
        else if (FacebookLoginScript.instance is { Inited: true } social && !IsBusy)
        {
            Log.Info("Facebook login Called");
            MapPress.Click();
            // Set before the call because LoginCallback clears it on an error or a cancel; set
            // afterwards, it could undo that and leave the popup busy.
            FacebookLoginPressed = true;
            CustomAnalytics.Instance.FacebookLoginAttempt("FaceBookScreen");
            social.FBLogin(true);
        }
        else if (FacebookLoginScript.instance is { Inited: false, InitAgain: true } failed && !FacebookLoginPressed)
        {
            // This press only repeats the internet test. Once the test has passed and the network
            // is initialized, a further press logs in.
            Log.Info("Facebook Init Called Again");
            failed.StartFacebookInit();
        }
    }

    public void PlayButtonPressed()
    {
        // Play is refused while a login is under way, and after Play has been pressed a login is
        // refused too.
        if (IsBusy)
            return;
        MapPress.Click();
        PlayPressed = true;
        GameManager.Instance?.StartFirstLevel();
        if (!GameData.IsLoggedIn)
            CustomAnalytics.Instance.GuestLogin();
    }

    protected override void OnEnable()
    {
        FbGameObject.Active = ButtonPannel.Active = isloadedImage = handedOver = false;
        loadingBar.Active = FaceBookbutton.Active = true;
        bar.setCurrentWidth(currentWidth, FullWidth, FullWidth);
    }

    protected override void OnFrame()
    {
        // Online, the login button goes once the profile is on show and Play has not been pressed;
        // offline, as soon as the game data is loaded. isloadedImage is set further down, so
        // online the button goes a frame after the picture appears at the earliest.
        var hasNoUse = IsNetWorkAvailable() ? !PlayPressed && HasProfile && isloadedImage : GameData.loadedGameData;
        if (ButtonPannel.Active && FaceBookbutton.Active && !GameData.FacebookAutoGameStartEnable && hasNoUse)
        {
            FaceBookbutton.Active = FacebookLoginPressed = false;
            buttons.Respace(ButtonPitch);
            if (Player.IsFacebookRewardGiven)
                QuiboConstant.CheckFbReward = false;
        }

        if (!isloadedImage && HasProfile)
        {
            FbGameObject.Active = isloadedImage = true;
            (FbImage.Photo.Picture, FbName.Text) = (Player.facebookProfileSprite, Player.facebookProfileName);
        }

        if (loadingBar.Active)
            FillBar();
    }

    private void FillBar()
    {
        currentWidth = MathF.Min(currentWidth + WidthPerFrame, FullWidth);
        bar.setCurrentWidth(currentWidth, FullWidth, FullWidth);
        // A full bar waits here until the game data is loaded. handedOver then limits the bar to
        // one start each time the popup is enabled, though the frames go on.
        if (currentWidth < FullWidth || !GameData.loadedGameData || handedOver)
            return;
        handedOver = true;
        GameManager.Instance?.StartFirstLevel();
    }
}
