/*
 * Gives the economy tests short ways to the game's static instances, read anew on each use so that
 * they follow a restart.
 */
namespace Simmerix.Game.Tests.Economy;

/// <summary>What the economy's tests look at and set up.</summary>
public abstract class EconomyTest
{
    protected static GameData Data => GameData.Instance;
    protected static DecorativeAndPowerUpManager Manager => DecorativeAndPowerUpManager.Instance;
    protected static int[] PowerUps => [.. DecorativeAndPowerUpManager.PowerUps.Select(Manager.PowerUpCount)];

    /// <summary>
    /// Takes away whatever is held before adding, so the balances end at exactly the given amounts,
    /// and at zero by default.
    /// </summary>
    protected static void SetBalances(int coins = 0, int gems = 0)
    {
        Data.SubCoins(Data.COIN);
        Data.SubGems(Data.GEM);
        Data.AddCoins(coins);
        Data.AddGems(gems);
    }

    protected static PRODUCT Product(PURCHASE_ID id) => Purchaser.Instance.getProdcut(id);
}
