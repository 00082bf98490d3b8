/*
 * Handles the presses of the settings popup and keeps its account lines in step with the social
 * login. Press handlers first ask MapPress.Accept and do nothing if it refuses. Opening the popup
 * runs OnEnable, which resets and redraws everything; from then on OnFrame polls for a new
 * picture, a changed account or a changed language. Logging out takes two steps: Connect starts it
 * and sets logoutCalled, and setFbDetails finishes it once the login is gone.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The map's settings: sound, music, language, the social login, rating and the privacy policy.</summary>
public sealed partial class SettingManager : Popup
{
    /// <summary>The seventh and eighth locations are shown in English only.</summary>
    private const int TranslatedLocations = 6;

    private const float LogoutSeconds = 0.2f;

    /// <summary>
    /// True from the logout press until setFbDetails finds the player logged out, so that the
    /// clean-up there runs once per logout and not whenever nobody is logged in.
    /// </summary>
    private bool logoutCalled;

    // What the account's lines show: a sign-in, a new account or the name may come while the popup is open.
    private (bool LoggedIn, string UserId, string Name) shownAccount;

    /// <summary>Cleared when a new profile picture has arrived, so that the popup shows it.</summary>
    public static bool ResetFaceBook { get; set; }

    private static bool LoggedIn => FacebookLoginScript.instance?.IsFBLogin() == true;

    public void CloseSettingPanel()
    {
        if (MapPress.Accept())
            GameManager.Instance?.CloseSettingPanel();
    }

    public void SoundButtonPressed()
    {
        if (!MapPress.Accept())
            return;
        // With the development switch on, each press also grants 100 coins and a ticket.
        if (GameData.isDebugOn)
            GrantDebugMoney();
        SoundManager.Instance.SwitchSound();
        ShowSwitches();
    }

    public void MusicButtonPressed()
    {
        if (!MapPress.Accept())
            return;
        // With the development switch on, this press also turns FacebookEnable off and requests
        // deletion of the user's server data.
        if (GameData.isDebugOn)
            DeleteServerData();
        SoundManager.Instance.SwitchMusic();
        ShowSwitches();
    }

    public void FacebookConnect() => Connect(mayLogOut: true);

    public void FacebookImageConnect() => Connect(mayLogOut: false);

    public void RateUsPressed()
    {
        if (MapPress.Accept())
            QuiboConstant.RateUsPressed();
    }

    public void PrivacyPolicyPressed()
    {
        if (MapPress.Accept())
            ServerAddresses.OpenPage("QuiboPrivacy/privacy_policy.html");
    }

    public void LanguagePressed()
    {
        if (MapPress.Accept())
            GameManager.Instance?.OpenLanguagePanel();
    }

    public void Reset()
    {
        // Matches only an existing login script that is not initialised yet, so each reset is
        // another try; without a script nothing is started.
        if (FacebookLoginScript.instance is { Inited: false } social)
        {
            Log.Info("Facebook Init Called Again At Setting Menu");
            social.StartFacebookInit();
        }

        setFbDetails();
        // AreaIndex counts from zero: 0 to 5 show the language button, 6 and 7 hide it.
        LangButton.Active = LevelDesigner.Instance.AreaIndex < TranslatedLocations;
    }

    /// <summary>
    /// Redraws the account, then completes a pending logout. If the login still stands,
    /// logoutCalled stays set and a later call, such as the next opening, completes it.
    /// </summary>
    public void setFbDetails()
    {
        ShowAccount();
        if (shownAccount.LoggedIn || !logoutCalled)
            return;
        FbImage.Picture = GameData.Instance.DefaultProfileImage;
        FacebookLoginScript.instance?.OnFBLogOut();
        logoutCalled = false;
    }

    protected override void OnEnable()
    {
        // Makes OnFrame draw the profile picture again at each opening, even if no new one has
        // arrived.
        ResetFaceBook = false;
        Reset();
        ShowSwitches();
        debugButton.Active = GameData.isDebugOn;
    }

    protected override void OnFrame()
    {
        if (!ResetFaceBook && GameData.loadedGameData && GameData.Instance.facebookProfileSprite is { } picture)
        {
            // Set before drawing, so the picture is applied once and not on every frame.
            ResetFaceBook = true;
            FbImage.Picture = LoggedIn ? picture : GameData.Instance.DefaultProfileImage;
            setFbDetails();
        }

        // The tuples compare by value, so a change in any of the three redraws the lines.
        if (shownAccount != AccountNow)
            ShowAccount();

        if (MapScreen.Existing is { LanguageChanged: true } map)
        {
            // The account lines are plain strings, and shownAccount does not include the language,
            // so only a full reset translates them. Clearing the flag keeps this from repeating
            // each frame.
            Reset();
            map.LanguageChanged = false;
        }
    }

    private static (bool, string, string) AccountNow =>
        (LoggedIn, PlayerProfile.getInstance().UserID, GameData.Instance.facebookProfileName);

    private void ShowAccount()
    {
        shownAccount = AccountNow;
        var (loggedIn, userId, name) = shownAccount;
        LoginButton.Label.Text = loggedIn ? StringConstant.LogOut : StringConstant.LogIn;
        InfoText.Text = loggedIn ? $"UserId : Simmerix_{userId}" : " ";
        UserName.Text = loggedIn ? name : StringConstant.User_Name;
        FbTip.Text = loggedIn ? " " : StringConstant.SaveYourProgress;
    }

    /// <summary>
    /// The login button and the picture share this path; they differ only when the player is logged
    /// in, where the picture does nothing.
    /// </summary>
    private void Connect(bool mayLogOut)
    {
        if (!MapPress.Accept())
            return;
        // True for a missing script as well as for one not initialised.
        if (FacebookLoginScript.instance is not { Inited: true } social)
        {
            Toaster.Instance.ShowToastMessage(StringConstant.Please_check_network_restart);
        }
        else if (!social.IsFBLogin())
        {
            CustomAnalytics.Instance.FacebookLoginAttempt("SettingScreen");
            social.FBLogin(true);
        }
        else if (mayLogOut)
        {
            social.CallFBLogout();
            logoutCalled = true;
            // The logout may not be done when CallFBLogout returns, so the account is looked at
            // again 0.2 seconds later.
            After(LogoutSeconds, setFbDetails);
        }
    }
}
