namespace Simmerix.Game.Map;

/// <summary>Starts a location's kitchen, whether it ships with the game or comes from a downloaded pack.</summary>
public sealed partial class LoadAssetBundle : Singleton<LoadAssetBundle>
{
    public void LoadGamePLay(int areaIndex)
    {
        CustomAnalytics.Instance.LocationStarted(areaIndex);
        CustomAnalytics.Instance.LevelStarted(areaIndex, LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex);
        GameData.Instance.IncrementLevelPlayedCount();
        QuiboConstant.IsBonusLevel = false;
        if (areaIndex is >= 0 and < QuiboConstant.ServerStartAreaIndex)
            Scenes.Load(Scenes.FirstKitchen + areaIndex);
        else if (areaIndex >= 0 && areaIndex < Locations.Count)
            Run(loadResortScene(areaIndex - QuiboConstant.ServerStartAreaIndex));
    }

    /// <summary>Lets go of a downloaded kitchen once the player is back on the map.</summary>
    public void UnLoadAsset(int areaIndex)
    {
        if (areaIndex >= QuiboConstant.ServerStartAreaIndex)
            ReleaseScenePack();
    }
}
