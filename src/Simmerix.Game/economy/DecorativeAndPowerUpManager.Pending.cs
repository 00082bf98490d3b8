/*
 * Answers its queries with fixed values: no power-up is enabled, and both bars have a maximum
 * level and value of 0.
 */
namespace Simmerix.Game.Economy;

/// <summary>The power-ups' switches and stock, and the decoratives.</summary>
public sealed partial class DecorativeAndPowerUpManager : Singleton<DecorativeAndPowerUpManager>
{
    public bool IsPowerUpEnabled(POWERUP_ID powerId) => false;
    public int GetMaxCustomerPatienceValue() => 0;
    public int GetMaxCustomerPatienceLevel() => 0;
    public int GetMaxExtraTipValue() => 0;
    public int GetMaxExtraTipLevel() => 0;
}
