/*
 * Walks one online game through videos, sibling games, friends and gifts, taking a picture after
 * each step. The steps share that game, so their order matters: the player is without friends
 * first, then signs in, and is logged out again near the end. The Show helper only opens and
 * shoots, so whatever must go away is closed between the calls.
 */
namespace Simmerix.Dev;

/// <summary>Logging in, friends and their gifts, videos and the sibling games.</summary>
public sealed class OnlineChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Online();
        (GameData.Instance.FTUE, GameData.Instance.IsFacebookRewardGiven) = (false, true);
        var map = game.Reach(1, "2A").ReturnToMap().Run(1).Map;

        Show("free-reward", MapScreen.OnWatchVideo);
        Show("video-1", () => game.Tap(map.WatchVideoPanel.Content.GemButton).Run(0.8f));
        // Runs on with the same video: the first picture comes 1.5 seconds after the tap, and this
        // one 4.2 seconds later.
        Show("video-2", () => game.Run(3.5f));
        Show("free-gems", () => game.WatchVideo().Run(4).Map.OpenGemsWatchVideoPopUpPanel());
        Show("banner", () => game.Back().Run(0.3f).Map.OpenQuitPanel());
        game.Back();
        foreach (var sibling in Enumerable.Range(0, 2))
        {
            // The choice of sibling is set before the panel opens, so that each round shows a
            // different one.
            QuiboConstant.CROSS_PROMO_ID = sibling;
            Show($"sibling-{sibling}", () => map.ovAdsPanel.Open());
            map.CloseOvAdsPopUpPanel();
            game.Run(0.3f);
        }

        Show("no-friends", () => map.SocialPanel.Open());
        GiftManager.Close();
        Show("connect", MapScreen.OnFriendsPressed);
        Show("sign-in", FaceBookLoginPopUpScript.FaceBookLogin);
        // Picking a person completes the sign-in begun above, and the friends below depend on it.
        Show("connected", () => game.PickPerson("1001"));
        Show("friends", () => ShowFriends(game));
        GiftManager.Close();

        // The invitation's return is made up here from the third friend, so the list must hold at
        // least three.
        var inviteReturn = new GiftsRecievedData(0, GiftsSentData.Gift_Return_Gift_Energies, GiftPlayerProfile.friends[2]);
        Show("invite-accepted", () => map.InvitePanel.Open(popup => popup.SetData(inviteReturn)));
        map.CloseInvitePopUpPanel();
        Show("settings", map.OpenSettingPanel);
        Show("arrival", map.OpenFacebookPopUpPanel);
        var panel = map.FaceBookPanel.Content;
        // Logs out after the panel's first picture, and the panel's parts are then switched by
        // hand to show its buttons.
        FacebookLoginScript.instance!.CallFBLogout();
        Show("arrival-buttons", () =>
            (panel.loadingBar.Active, panel.FbGameObject.Active, panel.ButtonPannel.Active) = (false, false, true));

        void Show(string name, Action open)
        {
            open();
            game.Run(0.7f);
            gallery.Shot($"online-{name}");
        }
    }

    private static void ShowFriends(TestGame game)
    {
        FaceBookContinuePopUpScript.FaceBookContinue();
        game.Run(0.5f).Tap(TestGame.Shown<GiftItem>().First().Action).Run(2);
        // Adds a gift straight to the received list, then resets the manager so that the open
        // window takes it in.
        GiftPlayerProfile.giftsRecieved.Add(new(0, GiftsSentData.Gift_Coins, GiftPlayerProfile.friends[1]));
        GiftManager.Instance!.reset();
    }
}
