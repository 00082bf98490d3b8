namespace Simmerix.Game.Map;

// The art of the one location that the map shows.
public sealed partial class MapScreen
{
    /// <summary>The locations after this one exist in English only.</summary>
    private const int LastTranslatedArea = 5;

    private readonly Node scenery = new();

    /// <summary>Which downloaded locations have had their pictures loaded since this map was built.</summary>
    public bool[] BgImagesLoaded { get; } = [.. Enumerable.Range(0, Locations.Count).Select(area => PackOf(area) < 0)];

    /// <summary>Null until the arrival has chosen a location.</summary>
    public LocationArt? Art { get; private set; }

    /// <summary>Shows a location's picture alone.</summary>
    public void setAreaImage(int AreaIndex) => ShowArt(AreaIndex).HideDecoratives();

    /// <summary>Shows a location with its decoratives, and opens its level panel.</summary>
    public void setBgImage(int AreaIndex) => Enter(AreaIndex, forceRefresh: false);

    public void ResetGame(int AreaIndex) => Enter(AreaIndex, forceRefresh: true);

    /// <summary>Sets the location's language, and tells whether its pictures are at hand.</summary>
    public bool ResetImages(int areaIndex)
    {
        if (areaIndex > LastTranslatedArea)
            StringConstant.BackUpFont();
        else
            StringConstant.ResetFont();
        if (areaIndex >= QuiboConstant.MaxAreaOpen || BgImagesLoaded[areaIndex])
            return true;
        if (!CanLoad(areaIndex))
            return false;
        loadResortAsset(areaIndex);
        return true;
    }

    public void LoadOtherAreaImages()
    {
        var next = Enumerable.Range(0, Locations.Count).FirstOrDefault(area => !BgImagesLoaded[area] && CanLoad(area));
        loadResortAsset(next);
    }

    public void loadResortAsset(int areaIndex)
    {
        if (!BgImagesLoaded[areaIndex])
            Run(LoadAssetBundle.Instance.loadAsset(PackOf(areaIndex)));
    }

    /// <summary>A pack's pictures are ready. Views find them by name, so there is nothing to hand round.</summary>
    public void LoadMapImages(int areaIndex)
    {
        BgImagesLoaded[areaIndex] = true;
        LoadOtherAreaImages();
    }

    public void PlayDecorativeEffect(DecorativeId currentDecorativeId) =>
        Art?.Decoratives.FirstOrDefault(decorative => decorative.SetPlayPurchaseEffect(currentDecorativeId))?.Active = true;

    private static int PackOf(int areaIndex) => areaIndex - QuiboConstant.ServerStartAreaIndex;

    private static bool CanLoad(int areaIndex) =>
        !LoadAssetBundle.DownLoadingAssetBundle && LoadAssetBundle.Instance.IsAssetBundleAvailable(PackOf(areaIndex));

    private void Enter(int areaIndex, bool forceRefresh)
    {
        var art = ShowArt(areaIndex);
        art.ShowDecoratives(forceRefresh);
        Navigator.OnMapPlayPressedWithOutSound(art.AreaIndex);
    }

    /// <summary>Falls back on the first location when the pictures are not at hand.</summary>
    private LocationArt ShowArt(int areaIndex)
    {
        if (!ResetImages(areaIndex))
        {
            GameManager.MakeCurrent(0);
            return ShowArt(0);
        }

        if (Art?.AreaIndex != areaIndex)
        {
            Art?.Destroy();
            Art = scenery.Add(new LocationArt(areaIndex));
        }

        LoadOtherAreaImages();
        return Art;
    }
}
