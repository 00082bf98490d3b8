/*
 * Reads limits and switches from the current configuration at each call, beside static flags that
 * last only for the run.
 */
namespace Simmerix.Game.Online;

/// <summary>The remote configuration and the feature switches.</summary>
public static partial class QuiboConstant
{
    public static int MaxAreaOpen => GameConfig.Current.MaxAreaOpen;
    public static bool OUTFIT_ENABLED => GameConfig.Current.Features.Outfits;
    public static bool CheckFbReward { get; set; } = true;
    public static bool GiveFbReward { get; set; }
    /// <summary>
    /// LoadGamePLay clears this before it loads a kitchen, so a value set earlier does not survive
    /// that call.
    /// </summary>
    public static bool IsBonusLevel { get; set; }
    public static int CROSS_PROMO_ID { get; set; }
    public static bool COIN_SHOP_ENABELED() => true;
    public static double SetSuppliesMaxLimit() => GameData.Instance.EnergyMaxValue;
    public static bool CheckPackageGameIsPresent(string name) => Stage.Platform.Device.IsInstalled(name);
}
