/*
 * Counts the current cafe's purchased decoratives by the bar they raise and turns the count into
 * seconds of patience or coins of tip.
 */
namespace Simmerix.Game.Play;

/// <summary>What the decoratives bought for the current cafe do for its customers.</summary>
internal static class DecorativeEffects
{
    public static int PatienceSeconds =>
        Share(DecorativeBarType.CustomerPatience, Table.GetMaxCustomerPatienceValue(), Table.GetMaxCustomerPatienceLevel());

    public static int TipCoins => Share(DecorativeBarType.ExtraTip, Table.GetMaxExtraTipValue(), Table.GetMaxExtraTipLevel());

    private static DecorativeAndPowerUpManager Table => DecorativeAndPowerUpManager.Instance;

    private static int Share(DecorativeBarType bar, int total, int steps)
    {
        var bought = Table.Here.decoratives
            .Count(row => row.barType == bar && GameData.Instance.IsDecorativePurChased(row.decorativeId));
        // Integer division drops the remainder before multiplying: a total of 10 in 3 steps gives
        // 3 each, so 9 for three.
        return steps > 0 ? bought * (total / steps) : 0;
    }
}
