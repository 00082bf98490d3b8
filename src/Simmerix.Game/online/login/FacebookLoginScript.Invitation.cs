/*
 * Builds a link that carries the inviter's identity as encoded JSON and hands it out in two ways.
 * appRequest gives it to the social network, which reports the invitation to analytics through the
 * callback; share opens the platform's sharing and reports at once. Both build the link afresh, so
 * it holds the account and player data of that moment.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

// Inviting friends with a link that says who sent it.
public sealed partial class FacebookLoginScript
{
    public void appRequest() => network.ShareToFeed(
        InvitationLink(), StringConstant.SHARE_TITLE, StringConstant.SHARE_MSG, CustomAnalytics.Instance.FriendInviteSent);

    public void share()
    {
        Stage.Platform.Links.Share(StringConstant.SHARE_TITLE, $"{StringConstant.SHARE_MSG}\n{InvitationLink()}");
        CustomAnalytics.Instance.FriendInviteSent();
    }

    private static string InvitationLink()
    {
        const string Kind = FBInvitationData.Type_App_Invite;
        var inviter = new JsonObject { [ATTRIBUTE_type] = Kind, [ATTRIBUTE_USER_ID] = Account.UserID, [ATTRIBUTE_avtar] = 0 }
            .WithUnlessEmpty(FB_ID_ATTRIBUTE_STRING, Account.Fbid)
            .WithUnlessEmpty(ATTRIBUTE_picUrl, Player.picUrl)
            .WithUnlessEmpty(ATTRIBUTE_name, Player.facebookProfileName);
        var (site, payload) = (ServerAddresses.Current?.Profile, SaveCodec.Encode(inviter.ToCompactText()));
        // The site address is used twice, as the page to open and inside the link value, where
        // join/ follows it directly.
        return $"{site}?link={site}join/?InvitedBy={payload}&DevId={Kind}&apn={GameConfig.Current.Store.UpdateId}&amv=0";
    }
}
