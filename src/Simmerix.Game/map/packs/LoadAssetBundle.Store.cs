/*
 * Installs downloaded packs and decides whether a stored one can still be used.
 * SaveDownloadedAsset replaces the pack's folder, checks the new content and only then records two
 * version numbers and a file count in the settings. IsAssetBundleAvailable later holds those
 * records against the server's numbers and the folder itself. Discard takes a pack out of the
 * folder, the opened set and the map's loaded images together, so that these agree.
 */
namespace Simmerix.Game.Map;

// The packs on the disk, and the stored settings that remember them.
public sealed partial class LoadAssetBundle
{
    /// <summary>
    /// These names are the stored keys, completed by the pack index, as in CafeFileCount3; renaming
    /// a constant loses what players have saved under it.
    /// </summary>
    private const string CafeFileCount = nameof(CafeFileCount);
    private const string CafeLocalAssetBundleVersion = nameof(CafeLocalAssetBundleVersion);
    private const string CafeDefaultLocalAssetBundleVersion = nameof(CafeDefaultLocalAssetBundleVersion);

    /// <summary>When false, every pack counts as present and its kitchen is read from the content folder.</summary>
    public static bool EnableServer => GameConfig.Current.DownloadPacks;

    public bool IsAssetBundleAvailable(int packIndex)
    {
        var settings = Stage.Settings;
        return !EnableServer
            || (settings.GetInt(CafeDefaultLocalAssetBundleVersion + packIndex) >= OldestAccepted(packIndex)
                && settings.GetInt(CafeLocalAssetBundleVersion + packIndex) >= ServerVersion(packIndex)
                && settings.GetInt(CafeFileCount + packIndex) is > 0 and var files
                && files == CountFiles(new LocationPack(packIndex)));
    }

    /// <summary>Writes, unpacks and checks an archive. True when the pack is now present; otherwise nothing of it is.</summary>
    public bool SaveDownloadedAsset(WebRequest download, int packIndex)
    {
        var pack = new LocationPack(packIndex);
        try
        {
            Stage.Files.WriteBytes(pack.ZipPath, download.Body);
            // The old folder goes before unpacking, so that none of its files mix with the new
            // ones or enter the count.
            Discard(pack);
            SafeZip.Extract(Stage.Files.PathOf(pack.ZipPath), Stage.Files.PathOf(pack.localPath));
            if (!CheckVersionValidty(packIndex))
                throw new InvalidDataException("Its version is not the server's.");
            PackContent.Open(pack);
            PackContent.CheckFigures(pack);
        }
        catch (Exception failure) when (PackContent.IsPackFailure(failure))
        {
            Log.Warning($"{pack.StringFileName} was rejected: {failure.Message}");
            if (Directory.Exists(Stage.Files.PathOf(pack.localPath)))
                Log.Info("============= DeleteDirectory ===========");
            // The earlier settings stay, but with the folder gone the count is 0 and no longer
            // matches, so the pack reads as absent.
            Discard(pack);
            return false;
        }

        opened.Add(pack);
        // Recorded only after every check has passed, so a rejected archive never leaves its
        // versions behind.
        Stage.Settings.Set(CafeLocalAssetBundleVersion + packIndex, ServerVersion(packIndex));
        Stage.Settings.Set(CafeDefaultLocalAssetBundleVersion + packIndex, OldestAccepted(packIndex));
        Stage.Settings.Set(CafeFileCount + packIndex, CountFiles(pack));
        Stage.Settings.Save();
        return true;
    }

    public static bool CheckVersionValidty(int packIndex)
    {
        var file = $"{new LocationPack(packIndex).localPath}/{LocationPack.VersionFile}";
        if (!Stage.Files.Exists(file))
            return false;
        var text = Stage.Files.ReadText(file);
        Log.Info($"Downloaded Asset Bundle Version {text}");
        // Text that does not parse gives null and a missing Version gives -1, so neither matches
        // an ordinary version number.
        var version = Json.TryParseObject(text)?.GetInt("Version", -1);
        Log.Info($"FileVersionNumber ----- {version}");
        Log.Info($"ServerVersionNumber ----- {ServerVersion(packIndex)}");
        // The match is exact, unlike the test for a stored pack: if the server names 4, a file
        // with 5 is refused.
        var valid = version == ServerVersion(packIndex);
        if (valid)
            Log.Info("============= Valid AssetBundle ===========");
        return valid;
    }

    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    private static int ServerVersion(int packIndex) => QuiboConstant.CafeServerAssetBundleVersion[packIndex];

    private static int OldestAccepted(int packIndex) => QuiboConstant.CafeServerLocalAssetBundleVersion[packIndex];

    /// <summary>
    /// Counts only the files directly in the folder, not those in subfolders; saving and checking
    /// both use it, so the two numbers compare.
    /// </summary>
    private static int CountFiles(LocationPack pack) =>
        new DirectoryInfo(Stage.Files.PathOf(pack.localPath)) is { Exists: true } folder ? folder.GetFiles().Length : 0;

    /// <summary>Removes a pack's folder, so that the next tap on its location offers the download again.</summary>
    private void Discard(LocationPack pack)
    {
        opened.Remove(pack);
        MapScreen.Existing?.BgImagesLoaded[pack.AreaIndex] = false;
        PackContent.Mount(pack);
        try
        {
            DeleteDirectory(Stage.Files.PathOf(pack.localPath));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"{pack.localPath} could not be removed: {failure.Message}");
            // Files left behind could still match the recorded count, so the record is dropped to
            // keep the pack from passing as present.
            Stage.Settings.Delete(CafeFileCount + pack.Index);
        }
    }
}
