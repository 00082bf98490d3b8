/*
 * Opens a kitchen by giving the stage a factory for its scene.
 */
namespace Simmerix.Game.Map;

/// <summary>Loads the kitchens.</summary>
public sealed partial class LoadAssetBundle : Singleton<LoadAssetBundle>
{
    public void LoadGamePLay(int areaIndex) => Stage.LoadScene(() => new KitchenScene(areaIndex));
}
