using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Online;

/// <summary>What tests of the servers' clients do again and again.</summary>
public static class OnlineSteps
{
    public const string Mina = "1001";
    public const string Otto = "1002";
    public const string Priya = "1003";

    /// <summary>Each step brings one round of answers, and no chain of requests is longer than this.</summary>
    public static TestGame Settle(this TestGame game) => game.Step(12);

    public static TestGame Ask(this TestGame game, QUIBO_HTTP_STATE kind, JsonObject? gift = null)
    {
        HttpRequestHandler.Instance.addHttpRequest(kind, extraData: gift is null ? null : ExtraData.ForGift(gift));
        return game.Settle();
    }

    /// <summary>Logs in through the sign-in sheet, unless the login of an earlier run still holds.</summary>
    public static TestGame SignIn(this TestGame game, string person)
    {
        var social = FacebookLoginScript.instance!;
        game.RunUntil(() => social.Inited).Settle();
        if (social.IsFBLogin())
            return game;
        social.FBLogin(true);
        return game.PickPerson(person);
    }

    public static GiftItem RowOf(this TestGame game, string person, bool collects) =>
        game.Map.SocialPanel.Content.Descendants().OfType<GiftItem>()
            .Single(row => row.friend.fbId == person && row.IsReceiveGift == collects);

    /// <summary>Takes a player without tutorials, who has come some way, to the map.</summary>
    public static TestGame ToMap(this TestGame game, string level = "2A")
    {
        GameData.Instance.FTUE = QuiboConstant.FREE_SPIN_AVAILABLE = false;
        return game.Reach(1, level).ReturnToMap().Run(1);
    }
}
