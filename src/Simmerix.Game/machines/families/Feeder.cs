namespace Simmerix.Game.Machines;

/// <summary>Sends its ingredient straight to the first free stove; the chef's hands have no part in it.</summary>
public abstract class Feeder(params Feed[] feeds) : Station
{
    public override IEnumerable<Offer> Offers =>
        GetAvailableMAchine() is null ? [] : [Offer(OfferKind.Start, OwnFeed!.Dish.Recipe)];

    private Feed? OwnFeed => Array.Find(feeds, feed => feed.Slot == MachineId);

    public Stove? GetAvailableMAchine() => OwnFeed is { } feed ? Stove.FirstFree(Kitchen, feed.Stoves) : null;

    protected override bool Work(Chef chef) =>
        GetAvailableMAchine() is { } stove && stove.StartCooking(MACHINE_STATE.START_COOKING, OwnFeed!.Dish.TypeAt(UpgradeLevel));
}

/// <summary>What the feeder in one layout slot starts, and on which kind of stove.</summary>
public sealed record Feed(ALL_MACHINE_IDS Slot, MACHINE_IDS Stoves, StoveDish Dish);
