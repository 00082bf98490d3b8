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
        if (CanLoad(areaIndex))
            loadResortAsset(areaIndex);
        return BgImagesLoaded[areaIndex];
    }

    public void LoadOtherAreaImages()
    {
        foreach (var pack in LocationPack.All.Where(pack => !BgImagesLoaded[pack.AreaIndex] && CanLoad(pack.AreaIndex)))
            loadResortAsset(pack.AreaIndex);
    }

    /// <summary>Opens a location's pack. Views find its pictures by name, so there is nothing to hand round.</summary>
    public void loadResortAsset(int areaIndex) =>
        BgImagesLoaded[areaIndex] = BgImagesLoaded[areaIndex] || LoadAssetBundle.Instance.loadAsset(PackOf(areaIndex));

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
