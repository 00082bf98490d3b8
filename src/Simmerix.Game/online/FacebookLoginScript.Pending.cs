/*
 * Judges a login by comparing the access token in the game data at each call, so the answer
 * follows the token at once.
 */
namespace Simmerix.Game.Online;

/// <summary>The login to the social network.</summary>
public sealed partial class FacebookLoginScript : Node
{
    public static FacebookLoginScript? instance;
    public bool IsFBLogin() => GameData.Instance.accessToken != "";
    public void StartFacebookInit() { }
    public bool Inited { get; set; }
    public void FBLogin(bool byPlayer) { }
    public void CallFBLogout() { }
    public void OnFBLogOut() { }
}
