/*
 * Reports video and advert views, social logins, friend invitations and promotions of the sibling
 * games. Each method is a thin wrapper that picks a title and parameters and passes them to Send.
 * The login events share FacebookSrc: an attempt records where it began, and the success, failure
 * or cancellation that follows reports that same place.
 */
namespace Simmerix.Game.Analytics;

/// <summary>Events of videos, adverts, the social network and the sibling games.</summary>
public sealed partial class CustomAnalytics
{
    /// <summary>Where this run's latest login attempt began.</summary>
    public string FacebookSrc { get; private set; } = "AutoLogin";

    public void VideoAdsShown(string loc) => Send(event_Video_Ad_Shown, (SourceLoc_Key, loc));

    public void HouseAdsShown(string loc) => Send(event_House_Ad_Shown, (SourceLoc_Key, loc));

    public void StaticAdsShown(string loc) => Send(event_Static_Ad_Shown, (SourceLoc_Key, loc));

    public void TrigerAdsShown(string loc) => Send(event_Triger_Ad_Shown, (SourceLoc_Key, loc));

    public void WatchVideoGem(string ScreenName) => Send(event_WatchVideoGem, [(Screen_Key, ScreenName), .. PlayerStanding]);

    public void WatchVideoCoin(string ScreenName) => Send(event_WatchVideoCoin, [(Screen_Key, ScreenName), .. PlayerStanding]);

    /// <summary>
    /// Must run before the login's result is reported. A result that arrives with no attempt in
    /// this run carries the initial "AutoLogin" as its source.
    /// </summary>
    public void FacebookLoginAttempt(string loc)
    {
        FacebookSrc = loc;
        Send(event_FacebookLoginAttempt, (SourceLoc_Key, loc));
    }

    public void FacebookLoginSucess() => Send(event_FacebookLoginSucess, (SourceLoc_Key, FacebookSrc));

    public void FacebookLoginFailed() => Send(event_FacebookLoginFailed, (SourceLoc_Key, FacebookSrc));

    public void FacebookLoginCancel() => Send(event_FacebookLoginCancel, (SourceLoc_Key, FacebookSrc));

    public void GuestLogin() => Send(event_GuestLogin, LastLaunch);

    public void FriendInviteSent() => Send(event_FriendInViteSent, [.. CurrentPlace, Coins, Gems]);

    public void CrossPromoOpen() => SendPromotion(event_OVELUNE_CROSSPROMO_OPENED, event_GL_CROSSPROMO_OPENED);

    public void CrossPromoClicked() => SendPromotion(event_OVELUNE_CROSSPROMO_CLICKED, event_GL_CROSSPROMO_CLICKED);

    public void CrossPromoInstalled() => SendPromotion(event_OVELUNE_CROSSPROMO_INSTALLED, event_GL_CROSSPROMO_INSTALLED);

    /// <summary>
    /// Only 0 selects the first title; every other promotion number selects the second. The place
    /// sent is the current selection, counted from 0, unlike the last launch that GuestLogin sends.
    /// </summary>
    private void SendPromotion(string firstSibling, string secondSibling) =>
        Send(QuiboConstant.CROSS_PROMO_ID == 0 ? firstSibling : secondSibling, CurrentPlace);
}
