namespace Simmerix.Game;

/// <summary>Every setting and build switch, as read from config/default.json and the file given with --config.</summary>
public sealed record GameConfig
{
    public static GameConfig Current { get; internal set; } = null!;

    /// <summary>The application's version, which reads as a decimal number.</summary>
    public required string Version { get; init; }

    /// <summary>How many locations can be opened.</summary>
    public required int MaxAreaOpen { get; init; }

    /// <summary>When false, the last three kitchens are read from a checkout's content folder and not downloaded.</summary>
    public required bool DownloadPacks { get; init; }

    public required FeatureSwitches Features { get; init; }
    public required HindiFontSettings HindiFont { get; init; }
    public required DeviceSettings Device { get; init; }
    public required SiblingGames SiblingGames { get; init; }
    public required StorePages Store { get; init; }
    public required ServerSetting Servers { get; init; }
}

/// <summary>Complete features that can be switched off.</summary>
public sealed record FeatureSwitches
{
    public required bool DailyTasks { get; init; }
    public required bool BonusLevel { get; init; }
    public required bool Rooms { get; init; }
    public required bool Outfits { get; init; }
    public required bool NearMissVideo { get; init; }
    public required bool RoomsTestGroup { get; init; }
    public required bool CoinShop { get; init; }
    public required bool Sales { get; init; }
    public required bool CrossPromotion { get; init; }

    /// <summary>Has the embedded server ask for analytics. A server elsewhere decides for itself.</summary>
    public required bool Analytics { get; init; }
}

/// <summary>The package identifiers behind the rate-us button and the forced update, and the maker's name there.</summary>
public sealed record StorePages(string RateUsId, string UpdateId, string Developer);

/// <summary>What a phone would know about itself and a desktop has to be told.</summary>
public sealed record DeviceSettings
{
    public required IReadOnlyList<string> InstalledPackages { get; init; }
    public required string Referrer { get; init; }
}
