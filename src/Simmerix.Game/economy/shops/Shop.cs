/*
 * Sells gem and coin packs through Purchaser, pays out for rewarded videos, and trades gems for
 * booster packs. A booster purchase is finished within PurchaseBoosterPack, but a gem or coin pack
 * takes two steps: Purchase only places the order, and OnGemPackPurchase or OnCoinPackPurchase
 * grants the goods. Money from packs and videos alike ends in Deliver, which the derived shops
 * carry out in their own ways. The open page, tabValue, decides what a video pays and is changed
 * only by OpenTab.
 */
namespace Simmerix.Game.Economy;

/// <summary>The pages of a shop.</summary>
public enum ShopTab { Gems, Coins, Boosters }

/// <summary>What the shops share: packs of gems and coins for real money or a video, and booster packs for gems.</summary>
public abstract partial class Shop : WidePopup, IEffectListner
{
    public const int PacksPerTab = 6;

    /// <summary>
    /// The currency of the last video asked for. OnWatchVideoComplete receives only an amount, so
    /// it takes the kind from here.
    /// </summary>
    private GoodsKind videoPays;

    public ShopTab tabValue { get; private set; }

    /// <summary>The shop's name in analytics.</summary>
    protected abstract string Place { get; }

    public void OpenDiamondPanel() => OnTabPressed(ShopTab.Gems);

    public void OpenCoinPanel() => OnTabPressed(ShopTab.Coins);

    public void OpenBoosterPanel() => OnTabPressed(ShopTab.Boosters);

    /// <summary>
    /// Unlike OpenDiamondPanel, this skips the MapPress filter, so code can turn the page without a
    /// press of its own, as CheckMoney does.
    /// </summary>
    public void OpenDiamondPanelWithoutSound() => OpenTab(ShopTab.Gems);

    public void OpenCoinPanelWithoutSound() => OpenTab(ShopTab.Coins);

    public void OpenBoosterPanelWithoutSound() => OpenTab(ShopTab.Boosters);

    /// <param name="PackId">The pack's place on its page, from 1.</param>
    public virtual void PurchaseGemPack(int PackId) => Purchase(ShopTab.Gems, PackId);

    /// <inheritdoc cref="PurchaseGemPack"/>
    public void PurchaseCoinPack(int PackId) => Purchase(ShopTab.Coins, PackId);

    public void OnGemPackPurchase(PURCHASE_ID PackId) => GrantPack(GoodsKind.Gems, PackId);

    public void OnCoinPackPurchase(PURCHASE_ID PackId) => GrantPack(GoodsKind.Coins, PackId);

    /// <summary>
    /// Refusals come before any gems are touched: an id out of range, full supplies, then too few
    /// gems. The contents are granted only after CheckMoney has taken the price.
    /// </summary>
    public void PurchaseBoosterPack(BOOSTER_PACK_ID PackId)
    {
        MapPress.Click();
        if (PackId is < BOOSTER_PACK_ID.CUSTOMER or > BOOSTER_PACK_ID.COMBOPACK2)
            return;
        if (PackId == BOOSTER_PACK_ID.SUPPLY && GameData.Instance.ENERGY >= GameData.Instance.EnergyMaxValue)
        {
            Toaster.Instance.ShowToastMessage(StringConstant.Supplies_Full);
            return;
        }
        var pack = BoosterDesigner.Instance.getProduct(PackId);
        if (!CheckMoney(pack.price))
            return;
        Goods.Grant(pack.Contents());
        PlayEffect(PackId);
        CustomAnalytics.Instance.BoosterPurchased((int)PackId);
        if (HoldsPowerUps(PackId))
            OnPowerUpsBought();
    }

    /// <summary>Takes the gems, or else turns to the page that sells them.</summary>
    public bool CheckMoney(int Price)
    {
        if (GameData.Instance.GEM < Price)
        {
            OpenDiamondPanelWithoutSound();
            return false;
        }
        // Having exactly the price is enough: 30 gems buy a pack that costs 30, while 29 open the
        // gem page.
        GameData.Instance.SubGems(Price);
        CustomAnalytics.Instance.logSinkEvent(CustomAnalytics.Gems_Key, Price, $"Booster{Place}");
        return true;
    }

    public virtual void OnLockObjectPressed(BOOSTER_PACK_ID PackId) => GameData.Instance.OnLockObjectPressed(PackId);

    public void WatchVideoPressed()
    {
        MapPress.Click();
        var videos = AdMobSdkManager.Instance;
        if (tabValue == ShopTab.Boosters || !videos.IsRewardedAdAvailable())
            return;

        // Remembered, as another page may be open by the time that the video ends.
        videoPays = CurrencyOf(tabValue);
        videos.setReward(VideoReward(videoPays), VideoValue, this);
        videos.ShowRewardedAd(Place);
        if (videoPays == GoodsKind.Gems)
            CustomAnalytics.Instance.WatchVideoGem(Place);
        else
            CustomAnalytics.Instance.WatchVideoCoin(Place);
        ReportButton(videoPays, "Watch Video");
    }

    public void OnWatchVideoComplete(int reward) => Deliver(new Goods(videoPays, reward), bought: false);

    public virtual void EffectOver()
    {
    }

    public abstract void ClosePressed();

    /// <summary>Flies gems or coins to their counter, where they are credited, and reports where they came from.</summary>
    /// <param name="bought">A pack, rather than a video's reward.</param>
    protected abstract void Deliver(Goods money, bool bought);

    protected abstract RewardType VideoReward(GoodsKind currency);

    protected abstract void OnPowerUpsBought();

    protected virtual void ReportButton(GoodsKind currency, string name)
    {
    }

    protected virtual void PlayEffect(BOOSTER_PACK_ID PackId)
    {
        SoundManager.Instance.PlaySound(SoundId.UPGRADE_SOUND);
        // Boosters is empty while another page is open, and then only the sound plays.
        Boosters.ElementAtOrDefault((int)PackId)?.Celebrate();
    }

    private int VideoValue =>
        tabValue == ShopTab.Gems ? GameData.Instance.WatchVideoGemValue : GameData.Instance.WatchVideoCoinValue;

    private static GoodsKind CurrencyOf(ShopTab tab) => tab == ShopTab.Gems ? GoodsKind.Gems : GoodsKind.Coins;

    /// <summary>
    /// Counts up from the currency's first pack, so place 3 of the gems is GEM_PACK_1 + 2. The six
    /// ids of a currency have to follow one another.
    /// </summary>
    private static PURCHASE_ID ProductOf(ShopTab tab, int place) =>
        (tab == ShopTab.Gems ? PURCHASE_ID.GEM_PACK_1 : PURCHASE_ID.COIN_PACK_1) + (place - 1);

    /// <summary>
    /// Decides both whether a card can be locked and whether a purchase calls OnPowerUpsBought.
    /// </summary>
    private static bool HoldsPowerUps(BOOSTER_PACK_ID pack) =>
        pack is >= BOOSTER_PACK_ID.INSTANT_COOK and not BOOSTER_PACK_ID.COMBOPACK1;

    private void OpenTab(ShopTab tab)
    {
        // Set first, since FillPage reads it to choose the cards.
        tabValue = tab;
        FillPage();
    }

    private void OnTabPressed(ShopTab tab)
    {
        if (MapPress.Accept())
            OpenTab(tab);
    }

    private void Purchase(ShopTab tab, int place)
    {
        MapPress.Click();
        if (place is < 1 or > PacksPerTab)
            return;
        Purchaser.Instance.purchase(ProductOf(tab, place));
        var pack = place switch
        {
            5 => "VALUE PACK",
            6 => "MASTER PACK",
            _ => $"PACK {place}",
        };
        // Place 3 of the gem page is reported as "GEM PACK 3", and place 5 as "GEM VALUE PACK".
        ReportButton(CurrencyOf(tab), $"{(tab == ShopTab.Gems ? "GEM" : "COIN")} {pack}");
    }

    private void GrantPack(GoodsKind currency, PURCHASE_ID id)
    {
        var product = Purchaser.Instance.getProdcut(id);
        // The extras are granted directly; only the gems or coins themselves go through Deliver.
        Goods.Grant(product.Extras());
        Deliver(new Goods(currency, product.giftValue), bought: true);
    }
}
