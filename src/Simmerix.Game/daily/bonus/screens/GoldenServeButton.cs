namespace Simmerix.Game.Daily;

/// <summary>The button that buys a golden play: it shows the price, and pulses for as long as it is shown.</summary>
public sealed class GoldenServeButton(Action clicked) : TextButton(() => Product.price, Tone.Green, clicked, 270, 84)
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.5f;

    private static PRODUCT Product => Purchaser.Instance.getProdcut(PURCHASE_ID.BONUS_GAMEPLAY_PACK);

    public static void Buy() => Purchaser.Instance.acutalConsumePurchase(Product.purchaseKey);

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(IAPButtonAnim());
    }

    private IEnumerable<Wait> IAPButtonAnim()
    {
        while (true)
        {
            yield return this.ScaleTo(PulseScale, PulseSeconds);
            yield return this.ScaleTo(1, PulseSeconds);
        }
    }
}
