namespace Simmerix.Game.Presentation;

/// <summary>A room's two flying icons: one for currencies, one for the points of the gift bar.</summary>
public sealed class FlyObjectController : Singleton<FlyObjectController>
{
    private readonly FlyEffect flyObject = new();
    private readonly FlyEffect flyPoint = new("ui/icons/heart");

    public FlyObjectController() => Add(new Canvas(Layers.Effects).With(flyObject, flyPoint));

    /// <param name="carrying">
    /// What the callback hands over on landing, or the price that it takes for what it unlocks: counted as the player's in
    /// every save until then, so that a crash in flight loses neither.
    /// </param>
    public void startFlying(
        Vector2 startPos, Vector2 endpos, UNLOCK_TYPE type, FlyEffect.AnimCompleteCallback? callback, long carrying = 0)
    {
        var parcel = carrying != 0 && BalanceOf(type) is { } balance ? Unlanded.Carry(balance, carrying) : null;
        flyObject.startFlying(startPos, endpos, type, callback, parcel);
    }

    public void startflyPoints(Vector2 startPos, Vector2 endpos, UNLOCK_TYPE type, FlyEffect.AnimCompleteCallback? callback) =>
        flyPoint.startFlying(startPos, endpos, type, callback);

    public bool isEffectPlaying() => flyObject.Active;

    private static Balance? BalanceOf(UNLOCK_TYPE type) => type switch
    {
        UNLOCK_TYPE.COINS => Balance.Coins,
        UNLOCK_TYPE.GEMS => Balance.Gems,
        UNLOCK_TYPE.TICKETS => Balance.Tickets,
        _ => null,
    };
}
