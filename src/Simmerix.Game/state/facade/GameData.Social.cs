namespace Simmerix.Game.State;

// The logged-in player's profile, which lives for the run only, and the one-time reward for logging in.
public sealed partial class GameData
{
    /// <summary>The one-time reward for the first social login.</summary>
    public const int LoginRewardGems = 50;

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

    /// <summary>
    /// Gives the login reward, for the map to show; one who has had it is told of the sync once it is saved. The gems reach
    /// the record in the step that marks the reward as given, so the record that goes up to the server, which any device
    /// may fetch, never calls it given without them.
    /// </summary>
    public void setFBReward()
    {
        if (!IsLoggedIn)
            return;

        if (!IsFacebookRewardGiven && !QuiboConstant.GiveFbReward)
        {
            var gems = new Goods(GoodsKind.Gems, LoginRewardGems);
            gems.Grant();
            gems.ReportSource("GiftBox");
            IsFacebookRewardGiven = QuiboConstant.ShowFbReward = true;
            QuiboConstant.CheckFbReward = false;
            saveData();
        }
        else if (QuiboConstant.CheckFbReward)
        {
            Stage.Saves.WhenSaved(() => Toaster.Instance.ShowToastMessage(StringConstant.FB_DATA_SYNC));
            QuiboConstant.CheckFbReward = false;
        }
    }
}
