/*
 * Turns a request's state into the path it goes to and the body it carries. addHttpRequest appends
 * the path from SERVICE_MAP to the server's address and has Complete fill in the caller's body
 * before the exchange starts. What is added depends on the state, on vardleUserID and on whether
 * the advertising id has arrived.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Analytics.ANALYTICS_STATE;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Analytics;

/// <summary>The paths and bodies of the requests to the analytics server.</summary>
public sealed partial class CustomAnalytics
{
    public const string android_notificaion_id = "None";

    private const string Organic = "Organic";
    private const string Paths = "com/quibo/analyticsnew/client/profile/";

    /// <summary>
    /// Looked up by indexer, so a state without an entry here throws when it is requested. Nothing
    /// puts a slash between the address and the path, so the address has to end with one.
    /// </summary>
    private static readonly Dictionary<ANALYTICS_STATE, string> SERVICE_MAP = new()
    {
        [CREATE_ANALYTICS_PROFILE] = Paths + "CreateProfileAnalytics.php",
        [UPDATE_OR_GET_ANALYTICS_PROFILE] = Paths + "UpdateOrGetAnalytics.php",
        [CLOSE_SESSION] = Paths + "CloseSession.php",
        [UPDATE_GENERAL_PARAMETERS] = Paths + "UpdateGeneralParamaters.php",
        [FIRE_EVENT] = Paths + "FireEvent.php",
        [GET_SESSION_EVENT] = Paths + "ReadSession.php",
    };

    /// <summary>
    /// A null or empty referrer counts as organic.
    /// </summary>
    private static string installerName => Stage.Platform.Device.Referrer is { Length: > 0 } referrer ? referrer : Organic;
    /// <summary>
    /// Reads "None" until InitQuiboAnalytics' posted callback has set gotRequiredInfo.
    /// </summary>
    private static string advertisingId => gotRequiredInfo ? Stage.Platform.Device.AdvertisingId : "None";

    private static JsonObject Complete(JsonObject body, ANALYTICS_STATE state, ServerAddresses servers)
    {
        // These bodies go out exactly as the caller built them, without application id, key or
        // user.
        if (state == UPDATE_GENERAL_PARAMETERS)
            return body;
        body.With((ATTRIBUTE_APP_ID, app_ID_analytics), (ATTRIBUTE_SECRET_KEY, servers.AnalyticsKey));
        (string, JsonNode?) account = (ATTRIBUTE_vardleUserId, PlayerProfile.getInstance().UserNumber);
        (string, JsonNode?) profile = (ATTRIBUTE_USER_ID, vardleUserID);
        (string, JsonNode?) notificationId = (ATTRIBUTE_Android_Notification_Id, android_notificaion_id);
        // With changes the body in place, so the id and key added above are already in it. A
        // profile being created has no number yet and sends only the account's; later requests
        // carry vardleUserID.
        return state switch
        {
            CREATE_ANALYTICS_PROFILE => WithDevice(body.With(account, notificationId)),
            UPDATE_OR_GET_ANALYTICS_PROFILE => WithDevice(body.With(account, profile)).With(notificationId),
            _ => body.With(profile),
        };
    }

    private static JsonObject WithDevice(JsonObject body) => body.With(
        (ATTRIBUTE_deviceId, Stage.Platform.Device.Id),
        (ATTRIBUTE_advtId, advertisingId),
        (ATTRIBUTE_referrer, installerName),
        (ATTRIBUTE_utm_source, Organic),
        (ATTRIBUTE_utm_term, Organic),
        (ATTRIBUTE_utm_content, Organic),
        (ATTRIBUTE_utm_campaign, Organic),
        (ATTRIBUTE_resolution, $"{Stage.ViewSize.X:0}x{Stage.ViewSize.Y:0}"),
        (ATTRIBUTE_deviceModel, Stage.Platform.Device.Model),
        (ATTRIBUTE_appVersion, GameConfig.Current.Version));
}
