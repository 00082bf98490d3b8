/*
 * Copies a welcome answer into the static configuration, in two stages. Values that outlive the
 * run are assigned first and written by SaveData; product values, switches and the coming-soon
 * text follow and are not part of that save. ServerDataLoaded is raised at the end, once
 * everything else is in place.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Online.TarnwickConstants;

namespace Simmerix.Game.Online;

/// <summary>Takes over the configuration of the profile server's welcome answer.</summary>
public static partial class QuiboConstant
{
    public static void ApplyWelcome(JsonObject config)
    {
        ServerAppVersion = config.GetFloat(APP_VERSION);
        SetSupplies(
            config.GetLong(SUPPLY_TIME_ATTRIBUTE),
            config.GetInt(SUPPLY_VALUE_ATTRIBUTE),
            config.GetDouble(SUPPLY_MAX_LIMIT_ATTRIBUTE));
        ApplyCountry(config.GetArray(CONTRY_IDS_ATTRIBUTE));
        ApplyPackVersions(config.GetArray(ASSET_BUNDLE_VERSION_ATTRIBUTE));
        AdMobSdkManager.serverAdCount = config.GetInt(SERVER_ADS_COUNT, AdMobSdkManager.serverAdCount);
        IN_HOUSE_AD_ENABLED = config.GetBool(INHOUSE_ADS);
        ResultScreenVideos.Daily = config.GetInt(RESULT_SCREEN_SERVER_VIDEO_ADS_COUNT, ResultScreenVideos.Daily);
        // Has to follow the assignments above, since it writes them out; it also fills the
        // remaining count of an allowance that has just received its first limit.
        SaveData();
        PlayerProfile.getInstance().saveData();

        ApplyProducts(config.GetArray(IAP_PRICE_ATTRIBUTE), config.GetArray(IAP_GIFT_ATTRIBUTE));
        QUIBO_ANALYTICS_ENABELED = config.GetBool(ANALYTICS_ENABLE);
        COIN_SHOP_ACTIVE = config.GetBool(COIN_SHOP_ENABELED_NEW);
        CommingSoonText = config.GetString(COMMING_SOON_TEXT, CommingSoonText);
        CustomAnalytics.Instance.InitQuiboAnalytics();
        // From here on CheckForForceUpdate makes its second test, which needs the ServerAppVersion
        // assigned above.
        ServerDataLoaded = true;
    }

    private static void ApplyCountry(JsonArray countries)
    {
        // Entries that are not objects are skipped and the first matching row wins; without a
        // match both limits stay as they were.
        if (countries.OfType<JsonObject>().FirstOrDefault(row => row.GetString("CN") == CountryName) is not { } country)
            return;
        // Only the limit changes: with 2 of 5 videos left, a new limit of 8 still leaves 2 until
        // the next refill.
        GeneralVideos.Daily = country.GetInt("RVC");
        SoCloseVideos.Daily = country.GetInt("SocloseRVC");
    }

    private static void ApplyPackVersions(JsonArray versions)
    {
        // An empty list keeps the known versions, whereas a short one still overwrites every
        // entry, reading null past its end.
        if (versions.Count == 0)
            return;
        for (var pack = 0; pack < CafeServerAssetBundleVersion.Length; pack++)
            CafeServerAssetBundleVersion[pack] = versions.ElementAtOrDefault(pack).AsInt();
    }

    /// <summary>
    /// A product whose entry is missing or makes no sense keeps its values, so that no pack is ever sold empty.
    /// </summary>
    private static void ApplyProducts(JsonArray prices, JsonArray gifts)
    {
        var purchaser = Purchaser.Instance;
        for (var id = 0; id < purchaser.prodcuts.Count; id++)
        {
            // A product's id is its position in both arrays.
            purchaser.setProductPrice(id, prices.ElementAtOrDefault(id).AsString());
            purchaser.setProductGift(id, gifts.ElementAtOrDefault(id).AsInt(fallback: -1));
        }
    }
}
