namespace Simmerix.Game.Presentation;

/// <summary>The layer on which reward icons fly to their counters. Add it to the scene itself, outside any camera.</summary>
public abstract class FlyingIcons() : Canvas(Layers.Effects)
{
    private const float arcHeight = -2;

    // The longest that a flight could take; it gathers pace so fast that it is there in about a second.
    private const float speed = 10;
    private const float destroyDis = 14;

    private readonly List<EffectDetails> effectList = [];

    // Every flight stands still with the game's time, as a level's popups stop it; the map never stops it.
    private static float FrameSeconds => Stage.Time.Delta;

    /// <summary>Whether more than one icon of a kind is under way.</summary>
    public bool hasOtherEffects(EFFECT_TYPE type) => effectList.Count(flight => flight.Type == type && flight.IsUnderWay) > 1;

    protected static Arc ArcTo(Vector2 destination, Node source, DIR_TYPE direction) =>
        Arc.Between(source.WorldPosition, destination, direction, arcHeight);

    protected static void NotImplemented() => Log.Warning("Not implemented");

    /// <summary>A listener that is gone or fails must not keep its flight from ending.</summary>
    protected static void Tell(IEffectListner? listener)
    {
        if (listener is not (null or Node { IsAlive: false }))
            Log.Guard(listener.EffectOver);
    }

    protected abstract void OnEffectOver(EffectDetails flight);

    protected void Launch(EffectDetails flight) => effectList.Add(Add(flight));

    protected void LandAll()
    {
        while (effectList.Count > 0)
            Land(effectList[0]);
    }

    protected override void OnFrame()
    {
        if (FrameSeconds == 0)
            return;
        for (var i = 0; i < effectList.Count; i++)
        {
            var flight = effectList[i];
            if (!flight.IsUnderWay)
                continue;
            flight.Advance(FrameSeconds, speed);
            if (flight.DistanceLeft > destroyDis)
                continue;
            Land(flight);
            i--;
        }
    }

    /// <summary>Credits a flight and tells its listener, unless its kind is one that this scene does not fly.</summary>
    protected void Arrive(EffectDetails flight)
    {
        if (flight.IsKnown)
            Log.Guard(flight, OnEffectOver);
        else
            NotImplemented();
    }

    private void Land(EffectDetails flight)
    {
        // The listener may ask whether other flights remain, and counts its own among them.
        flight.HasLanded = true;
        Arrive(flight);
        effectList.Remove(flight);
        flight.Destroy();
    }
}
