using System.Text.Json;

namespace Simmerix.Game.Online;

/// <summary>Where the servers are, and the keys they want to see. Each address ends in a slash.</summary>
public sealed record ServerAddresses
{
    /// <summary>Null while the game runs without servers.</summary>
    public static ServerAddresses? Current => GameConfig.Current.Servers.Addresses;

    /// <summary>The profile and storage server, which also has the pages and the profile pictures.</summary>
    public required string Profile { get; init => field = Checked(value); }

    public required string ProfileKey { get; init; }
    public required string Analytics { get; init => field = Checked(value); }
    public required string AnalyticsKey { get; init; }

    /// <summary>The content servers of the location packs.</summary>
    public required string Packs { get; init => field = Checked(value); }

    public required string PacksFallback { get; init => field = Checked(value); }

    /// <summary>A page that is fetched only to learn whether the servers can be reached.</summary>
    public string InternetTest => Profile + "online";

    /// <summary>One server that does it all.</summary>
    public static ServerAddresses AllAt(string address, string profileKey, string analyticsKey) => new()
    {
        Profile = address,
        ProfileKey = profileKey,
        Analytics = address,
        AnalyticsKey = analyticsKey,
        Packs = address,
        PacksFallback = address,
    };

    /// <summary>Shows one of the server's pages, such as "store", in the browser, or tells the player that it cannot.</summary>
    public static bool OpenPage(string page)
    {
        if (Current is { } servers && Stage.Platform.Links.Open(servers.Profile + page))
            return true;
        Toaster.Instance.ShowToastMessage(StringConstant.The_page_could_not_be_opened);
        return false;
    }

    /// <summary>Keeps the keys out of logs.</summary>
    public override string ToString() => Profile;

    /// <summary>Keys, tokens and packs travel in the clear only within this machine.</summary>
    private static string Checked(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address.TrimEnd('/') + "/"
            : throw new JsonException($"'{address}' is neither an https address nor an http address on this machine");
}
