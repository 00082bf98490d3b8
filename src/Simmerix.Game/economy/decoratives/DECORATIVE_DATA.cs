namespace Simmerix.Game.Economy;

/// <summary>What a decorative does for a cafe's customers.</summary>
public enum DecorativeBarType
{
    None = -1,
    ExtraTip, CustomerPatience,
}

/// <summary>One decorative of a location.</summary>
/// <param name="CoinValue">The price, which is paid in gems.</param>
/// <param name="UnlockLevel">Counted from 1.</param>
/// <param name="UnlockSubLevel">The sub-level, counted from 0, which that level must have reached.</param>
public sealed record DECORATIVE_DATA(
    DecorativeId decorativeId, DecorativeBarType barType, int CoinValue, int UnlockLevel, int UnlockSubLevel = 0);

/// <summary>A location's decoratives in display order, how many fill each bar, and what a full bar is worth.</summary>
public sealed record AREA_DECORATIVE_DATA(
    int MaxCustomerPatienceLevel,
    int MaxCustomerPatienceValue,
    int MaxExtraTipLevel,
    int MaxExtraTipValue,
    DECORATIVE_DATA[] decoratives);
