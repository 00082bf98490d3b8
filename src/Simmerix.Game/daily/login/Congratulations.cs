/*
 * Shows the coins due and pays them through the chest's animation. Opening resets the popup; OK
 * starts the blast, whose first event calls AddReward and whose other event asks GameManager to
 * close the panel. Both events must stay in the animation: without them the coins are not granted
 * or the popup stays open.
 */
namespace Simmerix.Game.Daily;

/// <summary>Shows the login bonus. OK bursts its chest open, and that animation pays the coins and closes the popup.</summary>
public sealed class Congratulations : Popup
{
    private readonly Label valueText = new Label("", TextStyles.Banner).FitInto(400, 76).At(0, 76);
    private readonly CoinBlastOver coinImage;

    public Congratulations() : base(680, 520, () => StringConstant.CONGRATULATIONS, Tone.Orange)
    {
        Window.Y = BelowCounters;
        coinImage = new CoinBlastOver(this).At(0, -50);
        Ok = new TextButton(() => StringConstant.Ok, Tone.Green, OkPressed, 250).At(0, 178);
        Window.With(Kit.Well(590, 300).At(0, -28), Kit.Rays(290).At(0, -36), valueText, Ok, coinImage);
    }

    public bool OKPressed { get; private set; }
    public Button Ok { get; }

    /// <summary>The coins that the chest holds.</summary>
    public Label Value => valueText;

    public void OkPressed()
    {
        // The flag is tested first, so a second press during the blast stops here and cannot
        // restart the animation.
        if (OKPressed || !MapPress.Accept())
            return;
        OKPressed = true;
        coinImage.Animator.Set("Open", true);
        coinImage.Animator.Trigger("CoinBlast");
        SoundManager.Instance.PlaySound(SoundId.COIN_COLLECT_SOUND);
        MapScreen.Existing?.RotateWheel();
    }

    public void AddReward() => RewardManager.Instance.CollectReward(coinImage);

    protected override void OnEnable()
    {
        OKPressed = false;
        coinImage.Animator.Set("Open", false);
        // Set once on opening and not kept live: CollectReward clears the day, after which
        // CoinsToGrant is 0 while the popup still shows.
        valueText.Text = $"{Icons.Inline(Icons.Coin)} {RewardManager.Instance.CoinsToGrant}";
    }

    /// <summary>The chest, which hears the two events of its blast.</summary>
    private sealed class CoinBlastOver : Figure
    {
        public CoinBlastOver(Congratulations popup) : base("daily/login/chest")
        {
            Animator.On("OnAnimGoingToOver", popup.AddReward);
            Animator.On("OnAnimOver", () => GameManager.Instance?.CloseCongratiuationPanel());
        }
    }
}
