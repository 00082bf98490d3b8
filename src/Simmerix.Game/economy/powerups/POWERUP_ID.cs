namespace Simmerix.Game.Economy;

/// <summary>The power-ups that a level can be played with.</summary>
public enum POWERUP_ID
{
    None = -1,
    NO_BURN = 0,
    TIP = 1,
    INSTANT_COOK = 2,
    SPEED_UP_CHEF = 3,
}
