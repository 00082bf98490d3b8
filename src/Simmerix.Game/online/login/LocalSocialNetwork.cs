/*
 * Logs the player in against the game's own server. LogIn runs Choose, which fetches the known
 * people and waits for the sheet, or goes straight to SignIn for a returning user; either way the
 * outcome ends in Finish. An error text means failure, while null means a login or a cancel, which
 * the caller tells apart by Login. A usable answer is stored through SecureStore, so that
 * Initialize can restore the login on the next start.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>Stands in for a social network with the few people whom the game's own server knows.</summary>
public sealed class LocalSocialNetwork() : Canvas(Layers.System), ISocialNetwork
{
    public const string SessionFile = "social-session.json";

    private const string NoAnswer = "The server gave no usable answer.";

    private bool loggingIn;

    public SocialLogin? Login { get; private set; }

    /// <summary>The sheet that is waiting for the player's choice.</summary>
    public SignInSheet? Sheet { get; private set; }

    public void Initialize(Action done)
    {
        // A login already held in memory wins over the stored one.
        Login ??= ReadLogin(Json.TryParseObject(SecureStore.Read(SessionFile)));
        done();
    }

    public void LogIn(IReadOnlyList<string> permissions, string? returningUser, Action<string?> done)
    {
        // A second call during a login is dropped, and its done is not called.
        if (loggingIn)
            return;
        loggingIn = true;
        Run(returningUser is null ? Choose(Finish) : SignIn(returningUser, Finish));

        void Finish(string? error)
        {
            // Released before done runs, so that the callback may start another login.
            loggingIn = false;
            // Only a login with a choice of people shows the message; a returning user's failed
            // login reaches the caller alone.
            if (error is not null && returningUser is null)
                Toaster.Instance.ShowToastMessage(StringConstant.Check_NetWork);
            done(error);
        }
    }

    public void LogOut()
    {
        Login = null;
        SecureStore.Delete(SessionFile);
    }

    /// <summary>There is no feed to post to, so the player gets the link to pass on.</summary>
    public void ShareToFeed(string link, string title, string description, Action posted)
    {
        Stage.Platform.Links.Share(title, $"{description}\n{link}");
        Toaster.Instance.ShowToastMessage(StringConstant.Invitation_copied);
        posted();
    }

    /// <summary>
    /// Both the id and the token must be non-empty, or there is no login; the name is not checked.
    /// </summary>
    private static SocialLogin? ReadLogin(JsonObject? json) =>
        json?.GetString(FB_ID_ATTRIBUTE_STRING) is { Length: > 0 } id
        && json.GetString(ATTRIBUTE_ACCESS_TOKEN) is { Length: > 0 } token
            ? new SocialLogin(id, json.GetString(ATTRIBUTE_name), token)
            : null;

    /// <summary>
    /// Gives null when no server is known, so callers must test the request before they wait for
    /// it. The path is appended as it is, so the profile address has to end in a slash.
    /// </summary>
    private static WebRequest? Ask(string path, params ReadOnlySpan<(string, JsonNode?)> members) =>
        ServerAddresses.Current is { } servers
            ? JsonPost.Send(servers.Profile + path, HttpRequestHandler.Head(servers).With(members))
            : null;

    private IEnumerable<Wait> Choose(Action<string?> done)
    {
        var request = Ask("network/people");
        if (request is not null)
            yield return request;
        // A missing request, an unreadable answer and an empty list all end in the error below, so
        // the sheet is never opened without people.
        var people =
            Json.TryParseObject(request?.Text)?.GetArray(Data_ATTRIBUTE).OfType<JsonObject>().Select(FB_FREIND.Read).ToList();
        if (people is not { Count: > 0 })
        {
            done(request?.Error ?? NoAnswer);
            yield break;
        }

        var sheet = Sheet = Add(new SignInSheet(people));
        // While the sheet is open the back button cancels it; the handler is removed again before
        // the sheet is destroyed.
        Stage.Input.BackTaker = sheet.Cancel;
        while (!sheet.IsAnswered)
            yield return Wait.Frame;
        (Sheet, Stage.Input.BackTaker) = (null, null);
        sheet.Destroy();
        // SignIn takes over done and calls it when finished, so this routine must not call it as
        // well. A cancel has no error to report and passes null.
        if (sheet.Chosen is { } person)
            Run(SignIn(person.fbId, done));
        else
            done(null);
    }

    private IEnumerable<Wait> SignIn(string userId, Action<string?> done)
    {
        var request = Ask("network/signin", (FB_ID_ATTRIBUTE_STRING, userId));
        if (request is not null)
            yield return request;
        // Replaces the earlier login even when the answer is unusable, so a failed sign-in leaves
        // nobody logged in in memory.
        Login = ReadLogin(Json.TryParseObject(request?.Text));
        // The answer is stored unchanged because Initialize reads it back with the same ReadLogin.
        // An unusable one leaves the stored file alone.
        if (Login is not null)
            SecureStore.Write(SessionFile, request!.Text);
        // A request that succeeds but lacks an id or token has no error of its own, so NoAnswer is
        // reported; null here would look like a cancel.
        done(Login is null ? request?.Error ?? NoAnswer : null);
    }
}
