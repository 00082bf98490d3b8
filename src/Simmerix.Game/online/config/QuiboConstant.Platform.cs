using System.Globalization;

namespace Simmerix.Game.Online;

/// <summary>Quitting, store pages, the forced-update test and the text of a duration.</summary>
public static partial class QuiboConstant
{
    public static bool CheckForceUpdateLocal { get; private set; }
    public static bool CheckForceUpdateOnline { get; private set; }

    /// <summary>Whether a newer version is required; tested once for the stored version and once for the server's.</summary>
    public static bool CheckForForceUpdate()
    {
        if (ServerDataLoaded ? CheckForceUpdateOnline : CheckForceUpdateLocal)
            return false;
        if (ServerDataLoaded)
            CheckForceUpdateOnline = true;
        else
            CheckForceUpdateLocal = true;

        // The server compares plain numbers; a version written otherwise, such as "1.0.1", is never held back.
        return float.TryParse(GameConfig.Current.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var version)
            && version < ServerAppVersion;
    }

    public static void Quit() => Stage.Quit();

    /// <summary>Ends the game, after closing the analytics session if one is open.</summary>
    public static void CloseGame()
    {
        if (CustomAnalytics.IsAnalyticsStarted)
            CustomAnalytics.Instance.CloseSession(QuitGame: true);
        else
            Quit();
    }

    public static void RateUsPressed() => OpenStorePage(GameConfig.Current.Store.RateUsId);

    /// <summary>Opens a package's page in the store's own app (true) or, failing that, on the web (false).</summary>
    public static bool OpenStorePage(string package)
    {
        var id = Uri.EscapeDataString(package);
        if (Stage.Platform.Links.Open($"market://details?id={id}"))
            return true;
        ServerAddresses.OpenPage($"store?id={id}");
        return false;
    }

    public static bool CheckPackageGameIsPresent(string name) => Stage.Platform.Device.IsInstalled(name);

    /// <summary>The two largest units of a duration, such as "01d:05h" or "00m:59s".</summary>
    public static string GetTimeStringfromMilliseconnds(double milliseconds) => TimeSpan.FromMilliseconds(milliseconds) switch
    {
        { Days: > 0 } span => $"{span.Days:D2}d:{span.Hours:D2}h",
        { Hours: > 0 } span => $"{span.Hours:D2}h:{span.Minutes:D2}m",
        var span => $"{span.Minutes:D2}m:{span.Seconds:D2}s",
    };
}
