namespace Simmerix.Game.Play;

/// <summary>One tapped target in the chef's queue: a machine or a customer.</summary>
public sealed class ChefQueueObject
{
    public ChefQueueObject(Machine machine) => MachineQuedObject = machine;

    public ChefQueueObject(Customer customer) => CutomerQuedObject = customer;

    public Machine? MachineQuedObject { get; }

    public Customer? CutomerQuedObject { get; }

    public Node QuedObject => (Node?)CutomerQuedObject ?? MachineQuedObject!;

    /// <summary>False once a queued customer has left the cafe.</summary>
    public bool Exists => QuedObject.IsAlive;

    public Vector2 TargetPosition => CutomerQuedObject?.ChefStandPosition ?? MachineQuedObject!.ChefStandPosition;

    public bool IsCustomer() => CutomerQuedObject is { IsAlive: true };

    public bool IsDustBin() => MachineQuedObject?.MachineType == MACHINE_IDS.DUSTBIN;

    /// <summary>The same seat, or a machine of the same kind: the chef does not turn between the two.</summary>
    public bool IsSamePlaceAs(ChefQueueObject? other) =>
        other is { Exists: true }
        && CutomerQuedObject?.PositionId == other.CutomerQuedObject?.PositionId
        && MachineQuedObject?.MachineType == other.MachineQuedObject?.MachineType;

    /// <summary>Lets the target do its work with the chef who has arrived; false when there was nothing to do.</summary>
    public bool WorkWith(Chef chef) => MachineQuedObject switch
    {
        null => CutomerQuedObject!.StartWorking(chef),
        { ClickedId: CLICKED_IDS.NONE } machine => machine.StartWorking(chef),
        var machine => machine.StartWorkingWithClickID(chef, machine.ClickedId),
    };
}
