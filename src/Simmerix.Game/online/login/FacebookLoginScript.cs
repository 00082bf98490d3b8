namespace Simmerix.Game.Online;

/// <summary>The one bridge to the social network: it logs in and out, and links the player's account to the login.</summary>
public sealed partial class FacebookLoginScript(ISocialNetwork network) : Node
{
    public const string TokenKey = "FB_AccessToken";

    private const string NameKey = "FB_UserName";

    private static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    public static FacebookLoginScript? instance { get; private set; }

    public bool Inited { get; private set; }

    /// <summary>The internet test failed, so a press on a connect button tries again.</summary>
    public bool InitAgain { get; private set; }

    public string lastResponse { get; private set; } = "";

    private static GameData Player => GameData.Instance;
    private static PlayerProfile Account => PlayerProfile.getInstance();

    public bool IsFBLogin() => network.Login is not null;

    public void StartFacebookInit() => Run(TestInternet());

    public void FBLogin(bool byPlayer)
    {
        GameData.FacebookAutoGameStartEnable = byPlayer;
        CallFBLogin();
    }

    public void CallFBLogin() =>
        network.LogIn(Permissions, GameData.FacebookAutoGameStartEnable ? null : Account.Fbid, LoginCallback);

    /// <summary>
    /// Signs out, and marks the account as a guest's in the same step: the sign-in's file goes with the save that says so,
    /// since a start that found the account signed in without its sign-in would sign the player in again unasked.
    /// </summary>
    public void CallFBLogout()
    {
        network.LogOut();
        GiftPlayerProfile.SignedIn("");
        OnFBLogOut();
    }

    public void OnFBLogOut()
    {
        Account.Mode = PlayerProfile.GuestMode;
        Account.saveData();
    }

    protected override void OnCreate() => instance = this;

    private IEnumerable<Wait> TestInternet()
    {
        WebRequest? page = null;
        if (ServerAddresses.Current is { } servers)
            yield return page = Stage.Http.Send(new HttpRequestMessage(HttpMethod.Get, servers.InternetTest), JsonPost.Timeout);
        InitAgain = page is not { Succeeded: true };
        if (InitAgain || Inited)
            yield break;
        Log.Info("FB.Init Called");
        network.Initialize(OnInitComplete);
    }

    private void OnInitComplete()
    {
        Inited = true;
        if (network.Login is { } login)
        {
            Player.facebookProfileSprite = CachedPicture() ?? Player.DefaultProfileImage;
            Player.facebookProfileName = Stage.Settings.GetString(NameKey, login.Name);
            Player.picUrl = Stage.Settings.GetString(PictureKey, Player.picUrl);
            Player.accessToken = SecureStore.Read(TokenKey) ?? login.Token;

            // The account file and the sign-in are saved as one, so a sign-in found here is the account's; only its link
            // may have been cut short, and is asked for again. An account file that does not say so was lost, damaged or
            // written by an older game: it is told again whose the device is, lest the device look signed in as a guest.
            if ((Account.Mode, Account.Fbid) != (PlayerProfile.SocialMode, login.UserId))
            {
                Log.Info($"The account file had lost the sign-in of {login.UserId}: putting it back");
                (Account.Mode, Account.Fbid) = (PlayerProfile.SocialMode, login.UserId);
                Account.saveData();
                HttpRequest.SignInRestored();
            }
            HttpRequest.LinkAgainIfUndecided();
        }
        else if (Account.Mode == PlayerProfile.SocialMode)
        {
            FBLogin(byPlayer: false);
        }
    }

    private void LoginCallback(string? error)
    {
        if (error is not null)
        {
            lastResponse = $"Error Response:\n{error}";
            FbLoginPopUp.FacebookLoginPressed = false;
            CustomAnalytics.Instance.FacebookLoginFailed();
        }
        else if (network.Login is { } login)
        {
            lastResponse = "Login was successful!";
            displayReceivedName(login);
            CustomAnalytics.Instance.FacebookLoginSucess();
        }
        else
        {
            lastResponse = "Login cancelled by Player";
            FbLoginPopUp.FacebookLoginPressed = false;
            CustomAnalytics.Instance.FacebookLoginCancel();
        }
    }

    private void displayReceivedName(SocialLogin login)
    {
        Stage.Settings.Set(NameKey, Player.facebookProfileName = login.Name);
        SecureStore.Write(TokenKey, Player.accessToken = login.Token);
        (Account.Mode, Account.Fbid) = (PlayerProfile.SocialMode, login.UserId);
        Account.saveData();
        GiftPlayerProfile.SignedIn(login.UserId);
        // The picture's address comes first, so that the link does not carry that of whoever was logged in before.
        getProfilePicture(login.UserId);
        Stage.Settings.Save();
        HttpRequestHandler.Instance.addHttpRequest(QUIBO_HTTP_STATE.UPDATE_PROFILE_FBID);
    }
}
