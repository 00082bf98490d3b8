namespace Simmerix.Game.Machines;

/// <summary>What a machine, or one of its slots, is doing. Figures get the value as "MachineState".</summary>
public enum MACHINE_STATE
{
    NONE = -1,
    IDLE = 0,
    START_COOKING = 1,
    READY = 2,
    BURNED = 3,
    READY_TO_PICK = 4,
}
