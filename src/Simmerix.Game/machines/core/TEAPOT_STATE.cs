namespace Simmerix.Game.Machines;

/// <summary>How far a jug has come with one glass. Figures get the value as "MachineState".</summary>
public enum TEAPOT_STATE
{
    NONE = -1,
    IDLE = 0,
    START_FEELING = 1,
    FEELING = 2,
    STOP_FEELING = 3,
    READY = 4,
}
