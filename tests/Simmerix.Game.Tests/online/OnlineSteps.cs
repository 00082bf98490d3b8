using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Online;

/// <summary>What tests of the servers' clients do again and again.</summary>
public static class OnlineSteps
{
    public const string Mina = "1001";
    public const string Otto = "1002";

    /// <summary>Each step brings one round of answers, and no chain of requests is longer than this.</summary>
    public static TestGame Settle(this TestGame game) => game.Step(12);

    public static TestGame Ask(this TestGame game, QUIBO_HTTP_STATE kind, JsonObject? gift = null)
    {
        HttpRequestHandler.Instance.addHttpRequest(kind, extraData: gift is null ? null : ExtraData.ForGift(gift));
        return game.Settle();
    }

    /// <summary>Does what the social login does once the player has picked a person.</summary>
    public static TestGame SignIn(this TestGame game, string person)
    {
        var servers = ServerAddresses.Current!;
        var request = JsonPost.Send(servers.Profile + "network/signin", HttpRequestHandler.Head(servers).With(("fb_id", person)));
        game.RunUntil(() => request.IsDone);

        var answer = Json.ParseObject(request.Text);
        FacebookLoginScript.instance ??= new();
        GameData.Instance.accessToken = answer.GetString("accessToken");
        GameData.Instance.facebookProfileName = answer.GetString("name");
        PlayerProfile.getInstance().Mode = PlayerProfile.SocialMode;
        PlayerProfile.getInstance().Fbid = person;
        return game.Ask(QUIBO_HTTP_STATE.UPDATE_PROFILE_FBID);
    }
}
