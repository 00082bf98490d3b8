namespace Simmerix.Game.Presentation;

/// <summary>A room's two flying icons: one for currencies, one for the points of the gift bar.</summary>
public sealed class FlyObjectController : Singleton<FlyObjectController>
{
    private readonly FlyEffect flyObject = new();
    private readonly FlyEffect flyPoint = new("ui/icons/heart");

    public FlyObjectController() => Add(new Canvas(Layers.Effects).With(flyObject, flyPoint));

    public void startFlying(Vector2 startPos, Vector2 endpos, UNLOCK_TYPE type, FlyEffect.AnimCompleteCallback? callback) =>
        flyObject.startFlying(startPos, endpos, type, callback);

    public void startflyPoints(Vector2 startPos, Vector2 endpos, UNLOCK_TYPE type, FlyEffect.AnimCompleteCallback? callback) =>
        flyPoint.startFlying(startPos, endpos, type, callback);

    public bool isEffectPlaying() => flyObject.Active;
}
