/*
 * Composes the shop's window from tabValue, which OpenTab sets before it calls FillPage. FillPage
 * throws the old cards away and builds those of the open tab, each tied to a purchase method of
 * the shop, while OnFrame shows or hides the video offer as adverts come and go. Enabling the
 * window fills the page as well, so that prices and locks are read again.
 */
namespace Simmerix.Game.Economy;

// The window: tabs and the video button over one page, which is composed anew from the tables whenever a tab opens.
public abstract partial class Shop
{
    private const float TabWidth = 226;
    private const float TabsBesideVideo = -196;
    private const float HalfRow = 107;

    private readonly Node page = new Node().At(0, 42);

    protected Shop() : base(() => StringConstant.SHOP, Tone.Red)
    {
        // The index of a pressed tab is cast to ShopTab, so the captions must keep the order of
        // that enum.
        Tabs = new TabStrip(TabWidth, tab => OnTabPressed((ShopTab)tab),
            () => StringConstant.Diamonds, () => StringConstant.Coins, () => StringConstant.Boosters);
        var offer = Live.Text(
            () => (Tab: tabValue, Amount: VideoValue),
            now => $"{StringConstant.FREE} +{now.Amount} {Icons.Inline(now.Tab == ShopTab.Gems ? Icons.Gem : Icons.Coin)}");
        WatchVideoButton = new TextButton(offer, Tone.Plum, WatchVideoPressed, 320, 60, Icons.Video).At(384, -204);
        Window.With(Tabs.At(0, -204), WatchVideoButton, page);
        AddClose(ClosePressed);
    }

    public TabStrip Tabs { get; }
    public Button WatchVideoButton { get; }

    /// <summary>The cards of the gem or coin page, whichever is open.</summary>
    public IReadOnlyList<PackCard> Packs { get; private set; } = [];

    /// <summary>The cards of the booster page while it is open, by pack.</summary>
    public IReadOnlyList<BoosterCard> Boosters { get; private set; } = [];

    protected override void OnEnable() => FillPage();

    protected override void OnFrame()
    {
        var videoReady = AdMobSdkManager.Instance.IsRewardedAdAvailable();
        WatchVideoButton.Active = videoReady && tabValue != ShopTab.Boosters;
        // Depends on the advert alone and not on the tab, so the tabs stay put when the booster
        // page hides the button.
        Tabs.X = videoReady ? TabsBesideVideo : 0;
    }

    private void FillPage()
    {
        Tabs.Selected = (int)tabValue;
        Tabs.Tabs[(int)ShopTab.Coins].Active = QuiboConstant.COIN_SHOP_ENABELED();
        Tabs.Tabs[0].Parent!.Respace(TabWidth + 6);
        page.DestroyChildren();
        (Packs, Boosters) = ([], []);
        if (tabValue == ShopTab.Boosters)
        {
            // PlayEffect finds a card by using its id as an index into this list, so the ids must
            // run from 0 upwards without a gap.
            Boosters = [.. Enum.GetValues<BOOSTER_PACK_ID>().Where(id => id >= 0).Select(NewBoosterCard)];
            page.With(
                Kit.Row(166, Boosters.Take(4)).At(-218, -HalfRow),
                Kit.Row(221, Boosters.Take(4..7)).At(-218, HalfRow),
                Kit.Row(218, Boosters.Skip(7)).At(332, 0));
        }
        else
        {
            Packs = [.. Enumerable.Range(1, PacksPerTab).Select(NewPackCard)];
            page.With(Kit.Grid(2, 296, 2 * HalfRow, Packs.Take(4)).At(-254, 0), Kit.Row(254, Packs.Skip(4)).At(296, 0));
        }
        // Brings the video button into line with the new tab at once, instead of waiting for the
        // next frame.
        OnFrame();
    }

    private PackCard NewPackCard(int place)
    {
        Action<int> buy = tabValue == ShopTab.Gems ? PurchaseGemPack : PurchaseCoinPack;
        var product = Purchaser.Instance.getProdcut(ProductOf(tabValue, place));
        return new PackCard(product, CurrencyOf(tabValue), place, () => buy(place));
    }

    private BoosterCard NewBoosterCard(BOOSTER_PACK_ID id)
    {
        // Packs without power-ups skip the unlock test and can be bought from the start.
        var locked = HoldsPowerUps(id) && !DecorativeAndPowerUpManager.Instance.IsBoosterUnlocked(id);
        return new BoosterCard(id, () => PurchaseBoosterPack(id), locked ? () => OnLockObjectPressed(id) : null);
    }
}
