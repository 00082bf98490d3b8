/*
 * Sells coins and extra customers, with a second popup that questions a refusal. Buying goes
 * through Purchaser, which looks the panel up by its static instance and calls back
 * OnWinnerSetPurchase to grant the goods. The close button does not close the set: it has
 * UIManager open QuitWinnerSet, where Yes gives up the set and No returns to it. Price and coin
 * amount come from the product row when the popup is enabled.
 */
namespace Simmerix.Game.Economy;

/// <summary>A pack of coins and extra customers that may be offered after a level.</summary>
public sealed class WinnerSet : Popup
{
    /// <summary>
    /// The customer tile writes this number by hand as "+2", so the two must change together.
    /// </summary>
    private const int ExtraCustomers = 2;
    private const float RayDegreesPerSecond = 60;

    private readonly Sprite[] rays = [Kit.Icon("ui/kit/rays", 1000), Kit.Icon("ui/kit/rays", 250)];
    private readonly ItemTile coins = new(Icons.Coin, size: 140, look: CardLook.Gold);

    public WinnerSet() : base(760, 560, () => StringConstant.WinnerSetTittle, Tone.Orange)
    {
        // The label stays blank until OnEnable writes the price into it.
        PriceButton = new TextButton(() => "", Tone.Green, OnBuyPressed, 260).At(0, 196);
        Window.Insert(0, rays[0]);
        Window.With(
            Kit.Text(() => StringConstant.WinnerSetMsg, 640, 84).At(0, -166),
            new Showcase(660, 256).At(0, 16),
            rays[1].At(-180, 16),
            Kit.Icon("economy/bundles/winner", 240).At(-180, 16),
            Kit.Row(156, coins, new ItemTile(Icons.Customer, () => "+2", 140)).At(140, 16),
            PriceButton);
        coins.Picture.At(0, -16);
        coins.Caption.Font = PriceButton.Label.Font = StringConstant.getEnglishFont();
        AddClose(OnClosePressed);
    }

    public static WinnerSet? instance => Stage.Find<WinnerSet>();

    public TextButton PriceButton { get; }

    /// <summary>
    /// Looked up at each use, so a price or gift value taken from the server since then counts. A
    /// missing row reads as an empty product, not null.
    /// </summary>
    private static PRODUCT Product => Purchaser.Instance.getProdcut(PURCHASE_ID.WINNER_SET_PACK);

    public void OnBuyPressed()
    {
        MapPress.Click();
        GameData.Instance.SetRateNever();
        Purchaser.Instance.purchase(PURCHASE_ID.WINNER_SET_PACK);
    }

    /// <summary>
    /// Called by Purchaser, which saves the game data afterwards. The purchase is recorded against
    /// the current area, level and sub-level before the goods are given.
    /// </summary>
    public void OnWinnerSetPurchase()
    {
        var levels = LevelDesigner.Instance;
        QuiboConstant.setWinnerSetPurchased(levels.AreaIndex, levels.LevelIndex, levels.SubLevelIndex);
        Goods.Grant([new(GoodsKind.Coins, Product.giftValue), new(GoodsKind.Customers, ExtraCustomers)]);
        Toaster.Instance.ShowToastMessage(StringConstant.Purchase_Successfull);
        UIManager.Existing?.CloseWinnerSet();
    }

    public void OnClosePressed()
    {
        MapPress.Click();
        UIManager.Existing?.OpenQuitWinnerSet();
    }

    /// <summary>
    /// Runs at each enabling, so a server price that arrives while the popup is open shows only at
    /// the next one. A gift value of 500 reads "+500".
    /// </summary>
    protected override void OnEnable() => (coins.Caption.Text, PriceButton.Label.Text) = ($"+{Product.giftValue}", Product.price);

    protected override void OnFrame()
    {
        // Scaling by the frame's duration keeps the speed equal at any frame rate: half a second
        // turns the rays by 30 degrees, and a full turn takes six seconds.
        foreach (var ray in rays)
            ray.Rotation += RayDegreesPerSecond * Stage.Time.Delta;
    }
}

/// <summary>Asks whether the player really means to refuse the winner set.</summary>
public sealed class QuitWinnerSet : Popup
{
    public QuitWinnerSet() : base(640, 380, () => StringConstant.Alert)
    {
        Yes = new TextButton(() => StringConstant.Alert_Yes, Tone.Red, OnYesPressed);
        No = new TextButton(() => StringConstant.Alert_No, Tone.Green, OnNoPressed);
        Window.With(Kit.Text(() => StringConstant.Alert_Msg, 530, 140).At(0, -30), Kit.Row(260, Yes, No).At(0, 100));
    }

    public Button Yes { get; }
    public Button No { get; }

    public void OnYesPressed()
    {
        MapPress.Click();
        UIManager.Existing?.CloseWinnerAndConfirmationSet();
    }

    public void OnNoPressed()
    {
        MapPress.Click();
        UIManager.Existing?.CloseQuitWinnerSet();
    }
}
