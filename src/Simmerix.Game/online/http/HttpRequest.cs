using System.Text.Json;
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>Carries one request to the profile server and applies its answer, which may send the next of a chain.</summary>
public static partial class HttpRequest
{
    private const string CookieName = "PHPSESSID";

    /// <summary>The session cookie, taken from the run's latest welcome that was accepted.</summary>
    private static string? sessionID;

    /// <summary>A welcome of this run was accepted, so requests that need a session may go.</summary>
    public static bool HasSession => sessionID is not null;

    private static HttpRequestHandler Handler => HttpRequestHandler.Instance;
    private static PlayerProfile Account => PlayerProfile.getInstance();

    internal static IEnumerable<Wait> request(string url, QUIBO_HTTP_STATE state, JsonObject body, ExtraData? extraData)
    {
        Log.Info($"{state} {JsonPost.ForLog(body.ToCompactText())}");
        var exchange = JsonPost.Send(url, body, sessionID);
        yield return exchange;
        if (exchange.Error is { } error)
        {
            // Several requests may fail together, so each line names its own.
            Log.Warning($"Intenet error  :  {JsonPost.ForLog(error)} : {state}");
            if (exchange.NeverSent)
                NeverSent(state, extraData);
            else
                Unanswered(state, extraData);
            Ended(state);
            yield break;
        }

        // A refused welcome opened no session, whatever its answer carries, and keeping its cookie would lose the run's. One
        // that opens a new account, for a person who signs in on another person's device, opens that account's session.
        if (state is WELCOME_API && IsAccepted(exchange.Text)
            && exchange.Headers.GetValueOrDefault("Set-Cookie", "") is { Length: > 0 } header)
            sessionID = SessionCookie(header);
        try
        {
            responce(exchange.Text, state, extraData);
        }
        finally
        {
            Ended(state);
        }
    }

    public static void responce(string json, QUIBO_HTTP_STATE state, ExtraData? extraData = null)
    {
        Log.Info($"{JsonPost.ForLog(json)} : {state}");
        try
        {
            var answer = Json.ParseObject(json);
            if (answer.IsOk() || state is GET_COUNTRY or GET_QUIBO_CURRENT_TIME)
                Apply(state, answer, extraData);
            else if (state is UPDATE_PROFILE_FBID or UPDATE_PROFILE_APPLEID)
                OnLinkRefused(answer);
            else if (state is STORE_DATA_API)
                OnStoreRefused(answer, extraData?.Sent);
            else if (state is DELETE_PROFILE_API)
                OnDeleteRefused(answer);
            else if (state is FETCH_DATA_API)
                OnFetchUnanswered();
            else if (state is CONSUME_GIFTS or CONSUME_APP_INVITE_GIFTS)
                GiftPlayerProfile.consumeRefused((extraData?.Gift ?? []).GetArray(ATTRIBUTE_giftAutoIds));
            else if (state is SEND_GIFT)
                extraData?.Refused?.Invoke();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"Caught Exception :{JsonPost.ForLog(failure.Message)} : {state}");
            Unanswered(state, extraData);
        }
    }

    /// <summary>
    /// No answer that can be read came, so the server may or may not have done what was asked. Only a collection of gifts
    /// has anything to settle then: what it granted is on disk already, and stays the player's.
    /// </summary>
    private static void Unanswered(QUIBO_HTTP_STATE state, ExtraData? extraData)
    {
        if (state is CONSUME_GIFTS or CONSUME_APP_INVITE_GIFTS)
            GiftPlayerProfile.consumeUnanswered((extraData?.Gift ?? []).GetArray(ATTRIBUTE_giftAutoIds));
        else if (state is FETCH_DATA_API)
            OnFetchUnanswered();
    }

    /// <summary>
    /// The request never left, as when the connection was refused, so the server did nothing: a gift takes back its wait
    /// and its count as for a refusal. For every other kind that is no different from an answer that never came.
    /// </summary>
    private static void NeverSent(QUIBO_HTTP_STATE state, ExtraData? extraData)
    {
        if (state is SEND_GIFT)
            extraData?.Refused?.Invoke();
        else
            Unanswered(state, extraData);
    }

    /// <summary>A request has had its answer, or none: a store lets the next one go.</summary>
    private static void Ended(QUIBO_HTTP_STATE state)
    {
        if (state is STORE_DATA_API)
            Handler.StoreEnded();
    }

    private static bool IsAccepted(string json)
    {
        try
        {
            return Json.ParseObject(json).IsOk();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            return false;
        }
    }

    private static string? SessionCookie(string header)
    {
        if (header.LastIndexOf(CookieName, StringComparison.Ordinal) is not (>= 0 and var start))
        {
            Log.Warning($"sessionId : Exception The cookie names no {CookieName}.");
            return null;
        }

        // The cookie lets whoever holds it act as the player, so only its name goes to the log.
        var cookie = header[start..].Split(';')[0];
        Log.Info($"sessionId : {CookieName}=***");
        return cookie;
    }

    private static void Apply(QUIBO_HTTP_STATE state, JsonObject answer, ExtraData? extraData)
    {
        var gift = extraData?.Gift ?? [];
        Action? step = state switch
        {
            GET_COUNTRY => () => OnCountry(answer),
            GET_QUIBO_CURRENT_TIME => () => OnTime(answer),
            WELCOME_API => () => OnWelcome(answer),
            FETCH_DATA_API => () => OnRecordFetched(answer.RequireObject(Data_ATTRIBUTE), extraData?.Fetch ?? FetchReason.Welcome),
            UPDATE_PROFILE_FBID => OnSocialIdLinked,
            UPDATE_PROFILE_APPLEID => OnAppleIdLinked,
            GET_PROFILE_API => () => SettleConflict(answer),
            DELETE_PROFILE_API => OnOtherAccountDeleted,
            DELETE_USER_DATA => () => Log.Info("DELETE USER DATA Manually"),
            STORE_DATA_API => () => OnStored(answer, extraData?.Sent),
            SEND_GIFT => () => Handler.NotifyOfGift(gift.GetObject(ATTRIBUTE_giftOtherInformation)[ATTRIBUTE_toUserId], gift),
            SEND_GIFT_WITH_USER_ID => () => OnInviterThanked(gift),
            RECIEVE_GIFTS or RECIEVE_GIFTS_BACKGROUND or RECIEVE_GIFTS_WITH_USER_ID or RECIEVE_GIFTS_WITH_USER_ID_BACKROUND =>
                () => OnGifts(state, answer.GetArray(ATTRIBUTE_gifts)),
            CONSUME_GIFTS or CONSUME_APP_INVITE_GIFTS =>
                () => GiftPlayerProfile.consumeGifts(gift.GetArray(ATTRIBUTE_giftAutoIds)),
            GET_FRIENDS or GET_FRIENDS_BACKGROUND => () => OnFriends(state, answer),
            _ => null,
        };
        step?.Invoke();
    }
}
