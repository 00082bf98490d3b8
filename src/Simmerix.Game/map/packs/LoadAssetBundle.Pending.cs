/*
 * Reports every pack as unavailable and loads nothing: both loading sequences are empty, and
 * releasing a scene pack has no effect.
 */
namespace Simmerix.Game.Map;

// Downloading, checking and loading the packs.
public sealed partial class LoadAssetBundle
{
    public static bool DownLoadingAssetBundle { get; set; }

    public bool IsAssetBundleAvailable(int packIndex) => false;
    public IEnumerable<Wait> loadAsset(int packIndex) => [];
    private IEnumerable<Wait> loadResortScene(int packIndex) => [];
    private void ReleaseScenePack() { }
}
