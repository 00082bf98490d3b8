using System.Text.Json.Nodes;
using static Simmerix.Game.Analytics.ANALYTICS_STATE;

namespace Simmerix.Game.Analytics;

/// <summary>The session with our own analytics server. Nothing in the game waits for it, except quitting.</summary>
public sealed partial class CustomAnalytics
{
    public const string UserIdKey = "vardleUserID";

    private const int NoUser = -1;

    private bool IsQuitGameAllowed;

    public static int vardleUserID { get; private set; } = NoUser;
    public static bool IsAnalyticsStarted { get; private set; }

    /// <summary>The pause that a rewarded video causes does not end the session.</summary>
    public static bool IsShowingAd { get; set; }

    /// <summary>The advertising id has arrived.</summary>
    public static bool gotRequiredInfo { get; private set; }

    public void InitQuiboAnalytics()
    {
        if (!QuiboConstant.QUIBO_ANALYTICS_ENABELED)
            return;
        gotRequiredInfo = false;
        Stage.Mailbox.Post(() => gotRequiredInfo = true);
        vardleUserID = Stage.Settings.GetInt(UserIdKey, NoUser);
        addHttpRequest(vardleUserID == NoUser ? CREATE_ANALYTICS_PROFILE : UPDATE_OR_GET_ANALYTICS_PROFILE, []);
    }

    /// <param name="QuitGame">Ends the game once the server has answered, or has failed to.</param>
    public void CloseSession(bool QuitGame)
    {
        // A pause during the wait for that answer must not call off the quitting.
        IsQuitGameAllowed |= QuitGame;
        addHttpRequest(CLOSE_SESSION, []);
    }

    /// <param name="jc">The beginning of the body.</param>
    public void addHttpRequest(ANALYTICS_STATE state, JsonObject jc)
    {
        var mayGo = IsAnalyticsStarted || state is CREATE_ANALYTICS_PROFILE or UPDATE_OR_GET_ANALYTICS_PROFILE;
        if (mayGo && QuiboConstant.QUIBO_ANALYTICS_ENABELED && ServerAddresses.Current is { } servers)
            Run(Exchange(servers.Analytics + SERVICE_MAP[state], state, Complete(jc, state, servers)));
    }

    private IEnumerable<Wait> Exchange(string url, ANALYTICS_STATE state, JsonObject body)
    {
        var request = JsonPost.Send(url, body);
        yield return request;
        var answer = Json.TryParseObject(request.Text) ?? [];
        if (!answer.IsOk())
            Log.Warning($"Analytics not reported {JsonPost.ForLog(request.Error is null ? request.Text : body.ToCompactText())}");

        if (state == CREATE_ANALYTICS_PROFILE && answer.IsOk())
            OnProfileCreated(answer.GetInt(TarnwickConstants.ATTRIBUTE_USER_ID, NoUser));
        else if (state == CREATE_ANALYTICS_PROFILE)
            IsAnalyticsStarted = false;
        else if (state == UPDATE_OR_GET_ANALYTICS_PROFILE)
            IsAnalyticsStarted |= answer.IsOk();
        else if (state == CLOSE_SESSION && IsQuitGameAllowed)
            QuiboConstant.Quit();
    }

    /// <param name="userId">What the server gave; none leaves the next start to ask for a profile again.</param>
    private void OnProfileCreated(int userId)
    {
        IsAnalyticsStarted = true;
        vardleUserID = userId;
        Stage.Settings.Set(UserIdKey, userId);
        Stage.Settings.Save();
        if (gotRequiredInfo)
            addHttpRequest(UPDATE_OR_GET_ANALYTICS_PROFILE, []);
    }
}
