/*
 * Launches a level's flights and leaves their movement and landing to FlyingIcons, which comes
 * back through OnEffectOver just to tell the listener.
 */
namespace Simmerix.Game.Presentation;

/// <summary>Flies a level's own icons: a customer's coins, dishes, hearts and lollipops. It credits nothing.</summary>
public sealed class HudEffect : FlyingIcons
{
    public static HudEffect Insatnce { get; private set; } = null!;

    public void AddEffect(Node srcPosition, Node targetPosition, IEffectListner listener, EFFECT_TYPE type, string val)
    {
        var known = type is EFFECT_TYPE.COINS or EFFECT_TYPE.DISH or EFFECT_TYPE.HEART or EFFECT_TYPE.LOLLIPOP;
        if (!known)
            NotImplemented();
        // An unknown kind still flies, without an icon and to the world's origin, but Arrive only
        // logs it, so its listener is never told.
        var destination = known ? targetPosition.WorldPosition : Vector2.Zero;
        Launch(new EffectDetails(type, val, ArcTo(destination, srcPosition, DIR_TYPE.X_DIR), listener, known));
    }

    protected override void OnCreate() => Insatnce = this;

    protected override void OnEffectOver(EffectDetails flight) => Tell(flight.Listener);
}
