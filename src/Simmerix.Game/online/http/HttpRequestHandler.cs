using static Simmerix.Game.Online.QUIBO_HTTP_STATE;

namespace Simmerix.Game.Online;

/// <summary>The one door to the profile server. Senders never wait for an answer, and nothing is retried.</summary>
public sealed partial class HttpRequestHandler : Singleton<HttpRequestHandler>
{
    private const string ProfilePaths = "com/quibo/api/client/profile/";
    private const string StoragePaths = "com/quibo/api/client/storage/";
    private const string SocialPaths = "com/quibo/api/client/social/";

    private static readonly (string Path, QUIBO_HTTP_STATE[] Kinds)[] Services =
    [
        ("util/GetCountry.php", [GET_COUNTRY, GET_QUIBO_CURRENT_TIME]),
        (ProfilePaths + "WelcomeAPI.php", [WELCOME_API]),
        (ProfilePaths + "UpdateProfile.php",
            [UPDATE_PROFILE_FBID, UPDATE_PROFILE_GAMEDATA, UPDATE_FB_DATA, UPDATE_PROFILE_APPLEID, UPDATE_APPLE_DATA]),
        (ProfilePaths + "GetProfile.php", [GET_PROFILE_API]),
        (ProfilePaths + "DeleteProfile.php", [DELETE_PROFILE_API, DELETE_USER_DATA]),
        (ProfilePaths + "SendGift.php", [SEND_GIFT, SEND_GIFT_WITH_USER_ID]),
        (ProfilePaths + "ReceiveGifts.php",
            [RECIEVE_GIFTS, RECIEVE_GIFTS_BACKGROUND, RECIEVE_GIFTS_WITH_USER_ID, RECIEVE_GIFTS_WITH_USER_ID_BACKROUND]),
        (ProfilePaths + "ConsumeGift.php", [CONSUME_GIFTS, CONSUME_APP_INVITE_GIFTS]),
        (StoragePaths + "StoreData.php", [STORE_DATA_API]),
        (StoragePaths + "FetchDataMultiple.php", [FETCH_DATA_API]),
        (SocialPaths + "SendPushNotification.php", [SEND_NOTIFICATION_FOR_FRIEND_GIFT]),
        (SocialPaths + "FetchFriendsProfile.php", [GET_FRIENDS, GET_FRIENDS_BACKGROUND]),
    ];

    public static IReadOnlyDictionary<QUIBO_HTTP_STATE, string> SERVICE_MAP { get; } =
        Services.SelectMany(service => service.Kinds, (service, kind) => (kind, service.Path)).ToDictionary();

    /// <param name="callback">With <paramref name="url"/>, only for <see cref="DOWNLOAD_FRIENDS_IMAGE"/>.</param>
    public void addHttpRequest(
        QUIBO_HTTP_STATE state, HttpRequestCallback? callback = null, string? url = null, ExtraData? extraData = null)
    {
        Log.Info(state.ToString());
        if (state == DOWNLOAD_FRIENDS_IMAGE)
            Run(PictureDownload.Fetch(url, callback));
        else if (ServerAddresses.Current is { } servers && !IsHeldBack(state) && BodyOf(state, servers, extraData) is { } body)
            Run(HttpRequest.request(AddressOf(state, servers), state, body, extraData));
    }

    private bool uploadWaits;

    // One store goes up at a time, each naming the version that the one before made, and a record asked to go up
    // meanwhile goes after it: two stores built on one version would be taken for copies that went two ways.
    private bool storeUnderWay;
    private bool uploadAgain;
    private uint lastSent;

    /// <summary>Sends the saved record and then its progress summary; after the save that this step asked for, if any.</summary>
    public void Upload()
    {
        // The upload is the save file's text, so a change that is still on its way to the file goes up with it.
        if (Stage.Saves.IsRequested)
        {
            if (!uploadWaits)
            {
                Stage.Saves.WhenSaved(() =>
                {
                    uploadWaits = false;
                    Upload();
                });
            }
            uploadWaits = true;
            return;
        }
        // A store before the welcome would find no session: it goes once the welcome has weighed the account's copy.
        if (!HttpRequest.HasSession)
        {
            waitsForSession = true;
            return;
        }
        if (storeUnderWay)
        {
            uploadAgain = true;
            return;
        }
        var store = new ExtraData();
        addHttpRequest(STORE_DATA_API, extraData: store);
        if (store.Sent is null)
            return;
        (storeUnderWay, lastSent) = (true, store.Sent.Sums.File);
        addHttpRequest(UPDATE_PROFILE_GAMEDATA, extraData: new ExtraData { Sent = store.Sent });
    }

    private bool waitsForSession;

    /// <summary>The session is gone: the record goes up once a welcome has opened another.</summary>
    internal void AwaitSession() => waitsForSession = true;

    /// <summary>The welcome has opened a session: an upload that waited for it goes now, unless the welcome sent one.</summary>
    internal void SessionOpened()
    {
        if (!waitsForSession)
            return;
        waitsForSession = false;
        if (!storeUnderWay && GameData.FacebookEnable && GameData.IsLoggedIn)
            Upload();
    }

    /// <summary>The store under way has had its answer, or none: a record saved since goes up now.</summary>
    internal void StoreEnded()
    {
        storeUnderWay = false;
        if (!uploadAgain)
            return;
        uploadAgain = false;
        if (GameData.Instance.SavedRecord is not var (_, text) || PlayerProfile.Checksum(text) != lastSent)
            Upload();
    }

    protected override void OnStart() => addHttpRequest(GET_COUNTRY);

    private static string AddressOf(QUIBO_HTTP_STATE state, ServerAddresses servers)
    {
        var url = servers.Profile + SERVICE_MAP[state];
        if (state is WELCOME_API or GET_COUNTRY or GET_QUIBO_CURRENT_TIME)
            Log.Info($"url {url}");
        return url;
    }

    // No record goes to an account before the link has said that it is the person's: one opened to stand in for theirs
    // would be left with a copy and no person.
    private static bool IsHeldBack(QUIBO_HTTP_STATE state) =>
        state is STORE_DATA_API or UPDATE_PROFILE_GAMEDATA
        && (PlayerProfile.getInstance() is { HoldsUploadsBack: true } or { AwaitsLink: true } || HttpRequest.IsWeighing);
}
