namespace Simmerix.Engine;

/// <summary>Variety for looks alone, which must not use up the game's random numbers.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1 that looks unrelated to those of neighbouring keys.</summary>
    public static float Unit(int key)
    {
        var bits = (uint)key * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
