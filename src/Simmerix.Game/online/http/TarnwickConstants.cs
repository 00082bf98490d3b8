/*
 * Holds the keys and fixed values from which request bodies are built and answers are read, so
 * that code on both sides of a request agrees on their spelling. The strings go over the wire
 * exactly as they stand, odd spellings and capitals included, so changing one breaks the exchange
 * unless the servers change with it. A constant's name is no sure guide to its text.
 */
namespace Simmerix.Game.Online;

/// <summary>The application numbers and the JSON member names that the game shares with its servers.</summary>
public static class TarnwickConstants
{
    public const int AppId_QuiboService = 19;
    public const int app_ID_analytics = 6;

    public const string ATTRIBUTE_APP_ID = "appId";
    /// <summary>
    /// JsonPost.ForLog masks this member by its literal name in a pattern of its own, so a new
    /// spelling here must be repeated there. The same holds for accessToken.
    /// </summary>
    public const string ATTRIBUTE_SECRET_KEY = "secretKey";
    public const string ATTRIBUTE_USER_ID = "userId";

    // The account.
    public const string ModeAtrribute = "mode";
    public const string FB_ID_ATTRIBUTE_STRING = "fb_id";
    public const string APPLE_ID_ATTRIBUTE_STRING = "g_id";
    public const string AREA_ATTRIBUTE_STRING = "area";
    public const string KEY_ATTRIBUTE_STRING = "key";
    public const string LEVEL_ATTRIBUTE_STRING = "level";
    public const string SUBLEVEL_ATTRIBUTE_STRING = "sublevel";
    /// <summary>
    /// A value, not a member name: a store files the save under it and a fetch lists it among its
    /// keys, so both must use the same text to reach the same record.
    /// </summary>
    public const string SAVE_STORAGE_KEY = "gameData";
    public const string ATTRIBUTE_ACCESS_TOKEN = "accessToken";
    /// <summary>
    /// Goes up only beside an access token, and only once GoesUpFor accepts the linked account.
    /// </summary>
    public const string ATTRIBUTE_GiftsSentData = "GiftsSentData";
    public const string ATTRIBUTE_InviteRewardGiven = "InviteRewardGiven";
    public const string ATTRIBUTE_Android_Notification_Id = "android_notificaion_id";
    public const string ATTRIBUTE_name = "name";
    public const string ATTRIBUTE_picUrl = "picUrl";
    public const string ATTRIBUTE_avtar = "avtar";
    public const string ATTRIBUTE_time = "time";

    // Gifts and messages to friends.
    public const string ATTRIBUTE_Gift = "Gift";
    public const string ATTRIBUTE_gifts = "gifts";
    public const string ATTRIBUTE_giftId = "giftId";

    /// <summary>In a friend of the friends' list: when the player last sent them each kind of gift, within the day.</summary>
    public const string ATTRIBUTE_giftsSent = "giftsSent";
    public const string ATTRIBUTE_giftAutoId = "giftAutoId";
    /// <summary>
    /// Names the list in two places: BodyOf reads it from the gift in the extra data and writes it
    /// to the body.
    /// </summary>
    public const string ATTRIBUTE_giftAutoIds = "giftAutoIds";
    public const string ATTRIBUTE_giftOtherInformation = "giftOtherInformation";
    public const string ATTRIBUTE_toUserId = "toUserId";
    /// <summary>
    /// Its value is itself a member name, fb_id or userId, which says by which of the two a gift
    /// request identifies players.
    /// </summary>
    public const string ATTRIBUTE_idType = "idType";
    /// <summary>
    /// In a gift notice this holds a number, but in the body around it the text silent_others.
    /// </summary>
    public const string ATTRIBUTE_type = "type";
    public const string ATTRIBUTE_Title = "title";
    public const string ATTRIBUTE_Body = "body";
    public const string ATTRIBUTE_soundType = "soundType";
    public const string ATTRIBUTE_sendOtherUsers = "sendOtherUsers";
    /// <summary>
    /// Serves as the key of the notice in ExtraData as well as a member name in the body and again
    /// inside its details.
    /// </summary>
    public const string ATTRIBUTE_additionalData = "additionalData";

    // The analytics profile.
    public const string ATTRIBUTE_vardleUserId = "vardleUserId";
    public const string ATTRIBUTE_deviceId = "deviceId";
    public const string ATTRIBUTE_advtId = "advtId";
    public const string ATTRIBUTE_referrer = "referrer";
    public const string ATTRIBUTE_utm_source = "utm_source";
    public const string ATTRIBUTE_utm_term = "utm_term";
    public const string ATTRIBUTE_utm_content = "utm_content";
    public const string ATTRIBUTE_utm_campaign = "utm_campaign";
    public const string ATTRIBUTE_resolution = "resolution";
    public const string ATTRIBUTE_deviceModel = "deviceModel";
    public const string ATTRIBUTE_appVersion = "appVersion";

    // The nesting of bodies and answers.
    public const string data_ATTRIBUTE = "data";
    /// <summary>
    /// Differs from data_ATTRIBUTE only in the capital, yet names another member, since JsonObject
    /// tells case apart by default.
    /// </summary>
    public const string Data_ATTRIBUTE = "Data";
    /// <summary>
    /// Has the same text as KEY_ATTRIBUTE_STRING; in a store's entry it holds SAVE_STORAGE_KEY.
    /// </summary>
    public const string key_ATTRIBUTE = "key";
    public const string Config_ATTRIBUTE = "Config";
    public const string Profile_ATTRIBUTE = "Profile";

    // The welcome configuration.
    public const string APP_VERSION = "APP_VERSION";
    public const string SUPPLY_TIME_ATTRIBUTE = "SUPPLY_TIME";
    public const string SUPPLY_VALUE_ATTRIBUTE = "SUPPLY_VALUE";
    public const string SUPPLY_MAX_LIMIT_ATTRIBUTE = "SUPPLY_MAX_LIMIT";
    public const string CONTRY_IDS_ATTRIBUTE = "CONTRY_IDS";
    public const string ASSET_BUNDLE_VERSION_ATTRIBUTE = "ASSET_BUNDLE_VERSION";
    /// <summary>
    /// The text is AD_COUNT, shorter than the constant's name.
    /// </summary>
    public const string SERVER_ADS_COUNT = "AD_COUNT";
    public const string RESULT_SCREEN_SERVER_VIDEO_ADS_COUNT = "RESULT_SCREEN_SERVER_VIDEO_ADS_COUNT";
    public const string INHOUSE_ADS = "INHOUSE_ADS";
    public const string IAP_PRICE_ATTRIBUTE = "IAP_PRICE";
    public const string IAP_GIFT_ATTRIBUTE = "IAP_GIFT";
    public const string ANALYTICS_ENABLE = "ANALYTICS_ENABLE";
    public const string COIN_SHOP_ENABELED_NEW = "COIN_SHOP_ENABELED_NEW";
    public const string COMMING_SOON_TEXT = "COMMING_SOON_TEXT";
}
