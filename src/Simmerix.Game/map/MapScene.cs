namespace Simmerix.Game.Map;

/// <summary>The map: a location's art, the hub's buttons, the currency bar, the level panel and the popups over them.</summary>
public sealed class MapScene : Node
{
    public MapScene()
    {
        var (popups, levelPanel) = (new PopupStack(), new LevelManager());
        Add(new MapScreen());
        Add(new Canvas(Layers.Hud)).Add(levelPanel);
        Add(popups);
        var hud = Add(new GameHud(popups));
        Add(new GameHudEffect(hud.Coins.Icon, hud.Gems.Icon, hud.Supplies.Icon));
        Add(new MapHelpGenerator());
        Add(new GameManager(popups, levelPanel));
    }

    // From the map the player most often goes on to the location that it shows.
    protected override void OnStart()
    {
        var (content, area) = (Stage.Content, LevelDesigner.Instance.AreaIndex);
        content.ReadAhead(() => Preload.Kitchen(content, area));
    }
}
