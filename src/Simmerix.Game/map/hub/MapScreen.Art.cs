namespace Simmerix.Game.Map;

// The art of the one location that the map shows.
public sealed partial class MapScreen
{
    /// <summary>The locations after this one exist in English only.</summary>
    private const int LastTranslatedArea = 5;

    /// <summary>How long a location that is arrived at may wait for its pictures before it shows all the same.</summary>
    private const float ArrivalSeconds = 1.5f;

    private readonly Node scenery = new();

    /// <summary>The location that was shown before <see cref="Art"/>, kept in view until that can show whole.</summary>
    private LocationArt? leaving;

    private int arrivalFrames;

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

    /// <summary>
    /// Shows the location arrived at once all that it draws is at hand, or has waited long enough, in place of the one
    /// before, and has the host let go of what only that one drew.
    /// </summary>
    private void Arrive()
    {
        if (leaving is null || Art is null)
            return;
        if (!Stage.Content.IsAtHand(Art) && ++arrivalFrames < ArrivalSeconds * GameTime.StepsPerSecond)
            return;
        leaving.Destroy();
        leaving = null;
        Art.Visible = true;
        Stage.Content.ChangeView();
    }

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
            // Where pictures are made ahead, the location shown stays until the next is whole; one that has not shown yet
            // gives way at once to a later choice.
            if (Art is { Visible: true } && Stage.Content.AtHand is not null)
                leaving = Art;
            else
                Art?.Destroy();
            Art = scenery.Add(new LocationArt(areaIndex));
            Art.Visible = leaving is null;
            arrivalFrames = 0;
        }

        LoadOtherAreaImages();
        return Art;
    }
}
