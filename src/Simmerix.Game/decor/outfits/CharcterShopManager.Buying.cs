/*
 * Routes a price button press by what PaidBy reports: currency goes to the confirmation panel, a
 * video to the ad manager and a dress product to the store. The routes meet in Grant, which marks
 * the card as purchased, wears the piece through Change and logs it. Purchase itself never hands
 * anything over.
 */
namespace Simmerix.Game.Decor;

// The ways in which a piece becomes the player's.
public sealed partial class CharcterShopManager
{
    /// <summary>
    /// Keyed by dress id. A dress missing here has no store product, so its price reads "$" and an
    /// IAP press on it does nothing.
    /// </summary>
    private static readonly Dictionary<int, PURCHASE_ID> DressProducts = new()
    {
        [2] = PURCHASE_ID.OUTFIT_ID_2,
        [4] = PURCHASE_ID.OUTFIT_ID_4,
        [5] = PURCHASE_ID.OUTFIT_ID_5,
    };

    public static PURCHASE_ID? getDressPurchaseId(int dressId) => DressProducts.TryGetValue(dressId, out var id) ? id : null;

    public static string getIAPDressPurchasePrice(int dressId) =>
        getDressPurchaseId(dressId) is { } product ? Purchaser.Instance.getProdcut(product).price : "$";

    /// <summary>A press of a card's price button.</summary>
    public void Purchase(OutfitCategory category, int id)
    {
        MapPress.Click();
        var card = category.Cards[id];
        if (card.Purchased)
            return;

        switch (card.PaidBy())
        {
            case AVATAR_PURCHASE_TYPE.GEMS or AVATAR_PURCHASE_TYPE.COINS:
                // CheckFunds also sends a player who is short to get more, so the panel opens only
                // when the price can be met.
                if (card.CheckFunds())
                    GameManager.Instance?.OpenAvatarConfirmationPanel(category.Type, id);
                break;
            case AVATAR_PURCHASE_TYPE.WATCH_VIDEO:
                ShowVideo(category, id);
                break;
            case AVATAR_PURCHASE_TYPE.IAP when category == OutfitCategory.Dress && getDressPurchaseId(id) is { } product:
                Purchaser.Instance.purchase(product);
                break;
        }
    }

    public void OnDressVideoWatch(int id) => Grant(OutfitCategory.Dress, id);

    public void OnHairVideoWatch(int id) => Grant(OutfitCategory.Hair, id);

    public void OnHatVideoWatch(int id) => Grant(OutfitCategory.Hat, id);

    public void OnGoggleVideoWatch(int id) => Grant(OutfitCategory.Goggles, id);

    /// <summary>
    /// Looks the table up backwards, from product to dress. A product that is not in it grants
    /// nothing.
    /// </summary>
    public void OnCharacterPurchase(PURCHASE_ID PackId)
    {
        foreach (var (dress, _) in DressProducts.Where(row => row.Value == PackId))
            Grant(OutfitCategory.Dress, dress);
    }

    /// <summary>Hands over a piece that has been paid for, and wears it.</summary>
    public void Grant(OutfitCategory category, int id)
    {
        // Must be set before Change, which wears a piece only if its card is already purchased.
        category.Cards[id].Purchased = true;
        Change(category, id, setId: true);
        CustomAnalytics.Instance.AvatarPurchased(category.Name, id);
    }

    private void ShowVideo(OutfitCategory category, int id)
    {
        var videos = AdMobSdkManager.Instance;
        if (!videos.IsRewardedAdAvailable())
        {
            Toaster.Instance.ShowToastMessage(StringConstant.NoVideoMsg);
            return;
        }

        // The reward, the piece id and this shop are registered before the ad starts, so they are
        // in place when it ends.
        videos.setReward(category.Reward, id, this);
        videos.ShowRewardedAd("AvatarScreen");
    }
}
