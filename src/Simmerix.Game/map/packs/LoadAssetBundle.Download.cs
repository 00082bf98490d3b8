/*
 * Runs one pack download at a time as a coroutine, with DownLoadingAssetBundle as the guard. Each
 * address is tried in turn until SaveDownloadedAsset accepts the archive, and the outcome goes to
 * Completed or Failed, which tell the map and the download menu.
 */
namespace Simmerix.Game.Map;

// Fetching a pack: from the primary server, and from the fallback if that fails or sends something bad.
public sealed partial class LoadAssetBundle
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);

    public static bool DownLoadingAssetBundle { get; private set; }

    /// <summary>Of the running request, from 0 to 100.</summary>
    public float ProgressValue { get; private set; }

    public static bool CheckNetwork() => GameManager.IsNetWorkAvailable();

    public void DownloadAsssetBundleZip(int packIndex)
    {
        if (!DownLoadingAssetBundle)
            Run(DownloadAsssetBundleFromServer(new LocationPack(packIndex)));
    }

    private IEnumerable<Wait> DownloadAsssetBundleFromServer(LocationPack pack)
    {
        var (saved, rejected) = (false, false);
        (DownLoadingAssetBundle, ProgressValue) = (true, 0);
        try
        {
            // OfType drops a null address; with none left, the loop is skipped and the download
            // ends as failed.
            foreach (var address in new[] { pack.Server1Path, pack.Server2Path }.OfType<string>())
            {
                var request = Stage.Http.Send(new HttpRequestMessage(HttpMethod.Get, address), LongestSilence, SafeZip.MaxBytes);
                // Waits frame by frame until the request ends or the network is lost; a Progress
                // of 0.42 shows as 42.
                for (; !request.IsDone && CheckNetwork(); ProgressValue = request.Progress * 100)
                    yield return Wait.Frame;

                request.Cancel();
                saved = request.Succeeded && SaveDownloadedAsset(request, pack.Index);
                // Holds for the last address tried: a bad archive from the first server followed
                // by a failed request to the second ends in the network message.
                rejected = request.Succeeded && !saved;
                // Only a lost network leaves a request undone, and then the fallback is not tried.
                if (saved || !request.IsDone)
                    break;
            }
        }
        finally
        {
            // First the flag, because the map refuses to open or close anything while it is set.
            DownLoadingAssetBundle = false;
            // Standing in the finally block, the report is also made when an exception ends the
            // download, which then counts as failed.
            if (saved)
                Completed(pack);
            else
                Failed(rejected ? StringConstant.Server_Under_maintanance : StringConstant.Check_NetWork);
        }
    }

    private static void Completed(LocationPack pack)
    {
        // The map or the menu may not exist by the time a download ends, hence the null checks.
        MapScreen.Existing?.loadResortAsset(pack.AreaIndex);
        DownloadMenu.instance?.OnDownloadComplete();
        CustomAnalytics.Instance.logDownloadEvent(CustomAnalytics.getAreaTittle(pack.AreaIndex), pack.AreaIndex + 1);
    }

    private static void Failed(string message)
    {
        GameManager.Instance?.OpenAlertPanel(StringConstant.Notice, message);
        GameManager.Instance?.CloseDownloadPanel();
    }
}
