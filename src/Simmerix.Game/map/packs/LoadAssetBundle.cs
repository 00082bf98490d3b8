namespace Simmerix.Game.Map;

/// <summary>Starts a location's kitchen, whether it ships with the game or comes from a downloaded pack.</summary>
public sealed partial class LoadAssetBundle : Singleton<LoadAssetBundle>
{
    // Layout and pictures are one folder of content, which the map needs too, so a pack stays open for the run.
    private readonly HashSet<LocationPack> opened = [];

    public void LoadGamePLay(int areaIndex)
    {
        CustomAnalytics.Instance.LocationStarted(areaIndex);
        CustomAnalytics.Instance.LevelStarted(areaIndex, LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex);
        GameData.Instance.IncrementLevelPlayedCount();
        QuiboConstant.IsBonusLevel = false;
        if (areaIndex is >= 0 and < QuiboConstant.ServerStartAreaIndex)
            Scenes.Load(Scenes.FirstKitchen + areaIndex);
        else if (areaIndex >= 0 && areaIndex < Locations.Count)
            loadResortScene(areaIndex - QuiboConstant.ServerStartAreaIndex);
    }

    /// <summary>Makes a pack's content available by name. One that fails to load is removed, and the player is told.</summary>
    public bool loadAsset(int packIndex)
    {
        var pack = new LocationPack(packIndex);
        if (!EnableServer || opened.Contains(pack))
            return true;
        try
        {
            PackContent.Open(pack);
            Log.Info("Resort Asset Sucessfully Loaded");
            return opened.Add(pack);
        }
        catch (Exception failure) when (PackContent.IsPackFailure(failure))
        {
            Log.Warning($"Resort Asset Failed To Load: {failure.Message}");
            Discard(pack);
            Toaster.Instance.ShowToastMessage(StringConstant.Download_Message);
            return false;
        }
    }

    // A checkout holds the packs' sources among the shipped content, and the game must not find them there.
    protected override void OnCreate()
    {
        foreach (var pack in LocationPack.All.Where(_ => EnableServer))
            PackContent.Mount(pack);
    }

    private void loadResortScene(int packIndex)
    {
        if (loadAsset(packIndex))
        {
            Log.Info("Resort Scene Sucessfully Loaded");
            Stage.LoadScene(() => new KitchenScene(new LocationPack(packIndex).AreaIndex));
            return;
        }

        Log.Warning("Resort Scene Failed To Load");
        Constant.CurrentState = Constant.MAP_SCREEN;
        Scenes.Load(Scenes.Map);
    }
}
