namespace Simmerix.Game.State;

// The logged-in player's profile, which lives for the run only, and the one-time reward for logging in.
public sealed partial class GameData
{
    public static bool FacebookEnable = true;

    // Set by a login that wants the map shown afresh once the profile server has answered.
    public static bool FacebookAutoGameStartEnable;
    public static bool AppleAutoGameStartEnable;

    public string facebookProfileName = "User Name";
    public string appleProfileName = "User Name";
    public string picUrl = "";
    public string accessToken = "";
    public Picture? facebookProfileSprite;

    /// <summary>Shown for a player or friend whose picture has not been downloaded.</summary>
    public Picture DefaultProfileImage => Stage.Content.Picture("ui/profile/default");

    public string FacebookProfileName { get => facebookProfileName; set => facebookProfileName = value; }
    public string AppleProfileName { get => appleProfileName; set => appleProfileName = value; }
    public string FacebookProfileUrl { get => picUrl; set => picUrl = value; }
    public string AccessToken { get => accessToken; set => accessToken = value; }
    public Picture? FacebookProfileSprite { get => facebookProfileSprite; set => facebookProfileSprite = value; }
    public bool IsFacebookRewardGiven { get => gameData.IsFacebookRewardGiven; set => gameData.IsFacebookRewardGiven = value; }

    public static bool IsLoggedIn => FacebookLoginScript.instance?.IsFBLogin() == true;

    /// <summary>Makes the login reward due, for the map to grant; one who has had it is told of the sync.</summary>
    public void setFBReward()
    {
        if (!IsLoggedIn)
            return;

        if (!IsFacebookRewardGiven && !QuiboConstant.GiveFbReward)
        {
            IsFacebookRewardGiven = QuiboConstant.GiveFbReward = true;
            QuiboConstant.CheckFbReward = false;
            saveData();
        }
        else if (QuiboConstant.CheckFbReward)
        {
            Toaster.Instance.ShowToastMessage(StringConstant.FB_DATA_SYNC);
            QuiboConstant.CheckFbReward = false;
        }
    }
}
