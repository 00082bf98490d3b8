/*
 * Carries a purchase from its id or key to the grant. The key finds the product row, the row's id
 * selects a case, and the case hands the product to the shop, offer panel or other screen on the
 * stage. Gem packs, coin packs, offers and the winner set are granted and logged only if their
 * screen is found. Whichever case runs, even none, the game data is saved at the end.
 */
using static Simmerix.Game.Economy.PURCHASE_ID;

namespace Simmerix.Game.Economy;

// No payment is taken: a product is granted at once, by the screen that shows its contents.
public sealed partial class Purchaser
{
    public void purchase(PURCHASE_ID id) => acutalConsumePurchase(getProdcut(id).purchaseKey);

    /// <summary>
    /// An unknown key yields an empty row whose id is the enum's zero value, REMOVE_ADS_ID. No case
    /// handles that id, so nothing is granted.
    /// </summary>
    public void acutalConsumePurchase(string purchaseKey)
    {
        if (!GameData.loadedGameData)
            return;
        var (product, levels, analytics) = (getProdcut(purchaseKey), LevelDesigner.Instance, CustomAnalytics.Instance);
        // The indexes count from zero and analytics from one, so area index 0 is reported as 1.
        analytics.PurchaseLoaction(levels.AreaIndex + 1, levels.LevelIndex + 1, levels.SubLevelIndex + 1);
        switch (product.purchaseID)
        {
            // The range relies on the order of PURCHASE_ID: the ids from GEM_PACK_1 to MASTER_PACK
            // must stay adjacent, with no other product among them. The same holds for the coin
            // and sale ranges below.
            case >= GEM_PACK_1 and <= MASTER_PACK when ShopHere is { } shop:
                shop.OnGemPackPurchase(product.purchaseID);
                // The first value is replaced by each purchase while the two totals grow: a
                // product worth 5 sets it to 5 and adds 5 to both.
                AnalyticsData.GemsDolarValue = product.MultipleOfOne;
                AnalyticsData.GemsTotalPurchases += product.MultipleOfOne;
                AnalyticsData.TotalPurchases += product.MultipleOfOne;
                AnalyticsData.SaveGemPurchaces();
                analytics.logGemsPurchasedEvent(purchaseKey);
                break;
            case >= COIN_PACK_1 and <= COIN_MASTER_PACK when ShopHere is { } shop:
                shop.OnCoinPackPurchase(product.purchaseID);
                AnalyticsData.CoinsDolarValue = product.MultipleOfOne;
                AnalyticsData.CoinsTotalPurchases += product.MultipleOfOne;
                AnalyticsData.TotalPurchases += product.MultipleOfOne;
                AnalyticsData.SaveCoinPurchaces();
                analytics.logCoinPurchasedEvent(purchaseKey);
                break;
            case OUTFIT_ID_2 or OUTFIT_ID_4 or OUTFIT_ID_5:
                Stage.Find<CharcterShopManager>()?.OnCharacterPurchase(product.purchaseID);
                break;
            // The guard itself does the granting, as GrantOffer has side effects. The range is
            // tested first, so it runs only for sale ids, and a null name means that nothing was
            // granted.
            case >= SALE_STARTER_PACK and <= SALE_MEGA_PACK when GrantOffer(product.purchaseID) is { } name:
                AnalyticsData.TotalPurchases += product.MultipleOfOne;
                AnalyticsData.SaveToatalPurchaces();
                analytics.logSalePurchaseEvent(purchaseKey, name);
                break;
            case SPIN_PACK:
                // The flag is stored before the wheel is looked for, so the purchase is kept even
                // when no wheel is on the stage.
                QuiboConstant.SPIN_PACK_PURCHASED = true;
                QuiboConstant.saveSpinPack();
                Stage.Find<FortuneWheel>()?.OpenSpinWheel();
                analytics.logPackPurchaseEvent(purchaseKey, "Spin Wheel Pack");
                break;
            case WINNER_SET_PACK when WinnerSet.instance is { } winnerSet:
                winnerSet.OnWinnerSetPurchase();
                analytics.logPackPurchaseEvent(purchaseKey, "Winner Set Pack");
                break;
            case BONUS_GAMEPLAY_PACK:
                // Two screens sell this pack, and whether a bonus level is being played tells
                // which of them takes the result.
                if (QuiboConstant.IsBonusLevel)
                    Stage.Find<BonusResultScreen>()?.OnIAPSucess();
                else
                    Stage.Find<StartBonusLevel>()?.OnIAPSucess();
                analytics.logPackPurchaseEvent(purchaseKey, "Golden Serve Pack");
                break;
        }

        // What was paid for is saved with this step, gems and coins still in the air included.
        GameData.Instance.saveData();
    }

    private static Shop? ShopHere => GameData.IsInGame() ? IngameShopManager.instance : ShopManager.instance;

    /// <summary>The sale's name in analytics, or null if its panel is not there to grant it.</summary>
    private static string? GrantOffer(PURCHASE_ID id)
    {
        // The last arm can only mean SALE_MEGA_PACK, since the caller's range admits five ids and
        // four are named. Its cast gives the arms, each with its own panel type, a common one.
        var (panel, name) = id switch
        {
            SALE_STARTER_PACK => (StarterPack.instance, "Sale Starter Pack"),
            SALE_AVATAR_PACK => (MinisPack.instance, "Sale Avatar Pack"),
            SALE_VALUE_PACK => (GrandPack.instance, "Sale Value Pack"),
            SALE_GRAND_PACK => (GrandPack.instance, "Sale Grand Pack"),
            _ => ((OfferPanel?)MegaPack.instance, "Sale Mega Pack"),
        };
        panel?.OnPackPurchase(id);
        return panel is null ? null : name;
    }
}
