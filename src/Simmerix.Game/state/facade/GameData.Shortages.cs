namespace Simmerix.Game.State;

// Sends a player who lacks something to the place that offers it: in the level while one is showing, else on the map.
public sealed partial class GameData
{
    private const int GemsTab = 1;
    private const int CoinsTab = 2;
    private const int BoostersTab = 3;

    public void NotEnoughGems() => OpenShop(GemsTab);

    public void NotEnoughBoosters() => OpenShop(BoostersTab);

    public void NotEnoughCoins()
    {
        if (QuiboConstant.COIN_SHOP_ENABELED())
            OpenShop(CoinsTab);
        else
            Tell(StringConstant.Less_Coins, StringConstant.Play_levels_to_earn_more_coins);
    }

    public void NotEnoughEnergy()
    {
        if (IsInGame())
            UIManager.Existing?.OpenGetEnergyPanel();
        else
            GameManager.Instance?.OpenGetEnergyPanel();
    }

    /// <summary>Says where a locked booster unlocks: all three do so in the second location.</summary>
    public void OnLockObjectPressed(BOOSTER_PACK_ID PackId)
    {
        char? level = PackId switch
        {
            BOOSTER_PACK_ID.NOBURN => '5',
            BOOSTER_PACK_ID.EXTRA_TIP => '6',
            BOOSTER_PACK_ID.INSTANT_COOK => '7',
            _ => null,
        };
        if (level is null)
            return;

        // Every translation has a 0 where the number goes.
        var message = GetUnlockedAreaCardCount() < 2
            ? StringConstant.Unlocks_in_loc1.Replace('0', '2')
            : StringConstant.Unlocks_in_loc2.Replace('0', level.Value);
        Tell(StringConstant.Locked_Booster, message);
    }

    private static void OpenShop(int tab)
    {
        if (IsInGame())
            UIManager.Existing?.OpenShopPanel(tab);
        else
            GameManager.Instance?.OpenShopPanel(tab);
    }

    private static void Tell(string title, string message)
    {
        if (IsInGame())
            Toaster.Instance.ShowToastMessage(message);
        else
            GameManager.Instance?.OpenAlertPanel(title, message, showAd: false);
    }
}
