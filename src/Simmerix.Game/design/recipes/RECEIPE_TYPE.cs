namespace Simmerix.Game.Design;

/// <summary>Whether a dish is plain or has ingredients added.</summary>
public enum RECEIPE_TYPE
{
    NONE = -1,
    BASIC = 0,
    MIXED = 1,
}
