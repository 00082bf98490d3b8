namespace Simmerix.Game.Map;

/// <summary>The names and places of one downloadable location. Paths are relative to the player's data folder.</summary>
/// <param name="Index">From 0, for the first location that has to be downloaded.</param>
public readonly record struct LocationPack(int Index)
{
    public const string VersionFile = "Version.json";

    public static IEnumerable<LocationPack> All =>
        Enumerable.Range(0, Locations.Count - QuiboConstant.ServerStartAreaIndex).Select(index => new LocationPack(index));

    public int AreaIndex => Index + QuiboConstant.ServerStartAreaIndex;
    public string StringFileName => $"SimmerixLoc{Number}_Apr08";

    public string? Server1Path => ServerAddresses.Current is { } at ? $"{at.Packs}AssetBundles/Simmerix/{StringFileName}" : null;
    public string? Server2Path => ServerAddresses.Current is { } at ? $"{at.PacksFallback}Simmerix/{StringFileName}" : null;

    public string ZipPath => $"AssetBundles/ZipFiles/{StringFileName}";
    public string localPath => $"AssetBundles/SimmerixLoc{Number}";

    /// <summary>The kitchen's layout.</summary>
    public string scenePath => $"{localPath}/cafe{Number}scene";

    /// <summary>An archive of the kitchen's pictures and figures.</summary>
    public string assetPath => $"{localPath}/cafe{Number}asset";

    /// <summary>Where the two are laid out as a kitchen's folder, for the content library to read.</summary>
    public string OpenedPath => $"{localPath}/kitchen";

    /// <summary>The content names that the pack serves.</summary>
    public string ContentFolder => KitchenData.FolderOf(AreaIndex);

    private int Number => AreaIndex + 1;
}
