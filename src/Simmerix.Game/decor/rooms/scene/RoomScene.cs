namespace Simmerix.Game.Decor;

/// <summary>A decoration room: its pieces, the counters, the two panels, the pages and the tutorial.</summary>
public sealed class RoomScene : Node
{
    public RoomScene(int room) => this.With(
        new DecorManager(room),
        new DecorHudManager(room),
        new Canvas(Layers.Hud + 1).With(new DecorUnlockUiManager(), new VariationUnlockManager()),
        new DecorUIHandler(room),
        new FlyObjectController(),
        new RoomHelpGenerator());
}
