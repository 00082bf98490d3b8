namespace Simmerix.Game.Machines;

/// <summary>A cup, plate or bowl of a machine, with a state and a figure of its own.</summary>
public sealed class MachineSlot(Figure figure)
{
    public Figure Figure { get; } = figure;

    public MACHINE_STATE State { get; set; } = MACHINE_STATE.NONE;

    public float Time { get; set; }

    public float MaxTime { get; set; }

    /// <summary>A second routine on the same slot would make it cook twice as fast.</summary>
    public bool HasRoutine { get; set; }
}
