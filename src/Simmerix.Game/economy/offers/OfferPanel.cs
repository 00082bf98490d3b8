namespace Simmerix.Game.Economy;

/// <summary>The popup of a timed offer: its pack or packs over a countdown. Buying anything on it ends the offer.</summary>
public abstract partial class OfferPanel : WidePopup
{
    private readonly TimedFlag offer;
    private readonly Node content = new();

    protected OfferPanel(TimedFlag offer, Func<string> title, Tone tone) : base(title, tone)
    {
        this.offer = offer;
        Window.With(
            content,
            Kit.Plate(330, 48).At(-378, 228).With(
                Kit.Icon(Icons.Clock, 54).At(-150, 0),
                Kit.Outlined(() => StringConstant.Time_Left, 124, 22).At(-54, 0),
                Kit.Outlined(offer.TimeLeft, 140, 26).At(86, 0)),
            new Label(() => StringConstant.PackAdTipMsg, TextStyles.Note with { Size = 19 }).FitInto(730, 52).At(178, 228));
        AddClose(ClosePressed);
    }

    public List<Button> BuyButtons { get; } = [];

    public abstract void ClosePressed();

    /// <summary>Grants a bought product of this panel.</summary>
    public void OnPackPurchase(PURCHASE_ID id)
    {
        Grant(id);
        AdMobSdkManager.Instance.IsPremium = true;
        if (MapScreen.Existing is { } map)
            EndOffer(map);
    }

    protected abstract void Grant(PURCHASE_ID id);

    protected abstract void EndOffer(MapScreen map);

    protected abstract Node Compose();

    protected override void OnEnable() => Fill();

    protected void Fill()
    {
        BuyButtons.Clear();
        content.DestroyChildren();
        content.Add(Compose());
    }

    // An offer that has ended cannot be bought again, not even while its panel is still shrinking away.
    private void Purchase(PURCHASE_ID id)
    {
        if (!offer.IsSet)
            return;
        MapPress.Click();
        Purchaser.Instance.purchase(id);
    }
}
