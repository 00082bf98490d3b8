/*
 * Builds the popup once and then shows it in one of two forms, chosen in OpenSpinWheel from the
 * free spin and spin pack flags. AnimateSpinWheel calls OpenSpinWheel while the wheel is off the
 * screen: it runs towards the paid form after a free spin's prize is taken, and towards the free
 * form when the countdown ends with the wheel showing. OnFrame keeps asking for that countdown,
 * OnEnable puts back the resting state, and OnDisable brings back the HUD that OpenSpinWheel hid.
 */
namespace Simmerix.Game.Daily;

// The wheel on its stand with a window for its button, in the free and the paid form, and the change between the two.
public sealed partial class FortuneWheel
{
    /// <summary>
    /// Longer than the 0.4 s waits in AnimateSpinWheel by one BlinkSeconds: 0.4 + 0.1 = 0.5, so the
    /// wheel has finished its move when the blink ends. Change these together.
    /// </summary>
    private const float DipSeconds = 0.5f;
    private const float BlinkSeconds = 0.1f;

    private static readonly Vector2 WheelPlace = new(-250, -16);
    private static readonly Vector2 BelowScreen = WheelPlace + new Vector2(0, 900);

    private readonly Node SpinWheelTransForm = new Node().At(WheelPlace);
    private readonly Sprite stand = new(), rim = new();
    private readonly Sprite YelowBulb = new("daily/wheel/bulbs-yellow"), BlueBulb = new("daily/wheel/bulbs-blue");
    private readonly Sprite GradientObject = Kit.Icon("daily/wheel/aura", 860).At(WheelPlace);
    private readonly Confetti ConflityEffct = new Confetti().At(WheelPlace);
    private readonly Label PriceText = Kit.Heading(() => "", 360).At(0, 52);
    private readonly Node XBetter, freeNote, TimerText;
    /// <summary>
    /// The form now laid out, set in OpenSpinWheel. The free spin flag can change before the wheel
    /// has dipped, and the ribbon's title must not change with it until then.
    /// </summary>
    private bool showsFreeForm;

    public FortuneWheel()
    {
        spinWheel = new SpinWheel(this);
        // Both spin buttons share one place, and OpenSpinWheel activates one of them at a time.
        Normal = new TextButton(() => StringConstant.Spin, Tone.Green, () => Spin(false), 300, 88).At(0, 130);
        Upgraded = new TextButton(() => StringConstant.Spin, Tone.Orange, () => Spin(true), 300, 88).At(0, 130);
        CloseControl = IconButton.Close(CloseWheel).At(226, -170);
        XBetter = Showpiece("daily/login/day-6", () => StringConstant.Now_2X_Better);
        freeNote = Showpiece(Icons.Gift, () => StringConstant.FREE).At(0, 24);
        TimerText = Kit.Plate(470, 48).At(0, 262).With(Kit.Outlined(Live.Text(Countdown, NextFreeSpin), 440, 26));
        Window.With(
            GradientObject,
            Kit.Rays(900).At(WheelPlace),
            SpinWheelTransForm.With(stand, spinWheel, rim, YelowBulb, BlueBulb, new Sprite("daily/wheel/hub"), spinWheel.Arrow),
            Kit.Frame(480, 450).At(330, -6).With(
                new Ribbon(() => showsFreeForm ? StringConstant.DailyWheel : StringConstant.LuckyWheel, 440, Tone.Plum)
                    .At(0, -218),
                XBetter, freeNote, PriceText, Normal, Upgraded, TimerText, CloseControl),
            ConflityEffct);
    }

    public SpinWheel spinWheel { get; }
    public Button Normal { get; }
    public Button Upgraded { get; }
    public Button CloseControl { get; }

    /// <summary>Lays the popup out for the spin that is on offer.</summary>
    public void OpenSpinWheel()
    {
        // Hides the HUD while the popup is in the tree; called before that, it leaves the HUD
        // visible.
        GameHud.instance?.Visible = !IsActiveInTree;
        showsFreeForm = QuiboConstant.FREE_SPIN_AVAILABLE;
        var form = showsFreeForm ? "free" : "paid";
        stand.Show($"daily/wheel/stand-{form}");
        rim.Show($"daily/wheel/rim-{form}");
        spinWheel.ShowPrizes($"daily/wheel/disc-{form}", premium: !showsFreeForm);
        Normal.Active = freeNote.Active = showsFreeForm;
        Upgraded.Active = XBetter.Active = GradientObject.Active = PriceText.Active = !showsFreeForm;
        TimerText.Active = !showsFreeForm && !QuiboConstant.SPIN_PACK_PURCHASED;
        PriceText.Text = QuiboConstant.SPIN_PACK_PURCHASED
            ? $"{Icons.Inline(Icons.Tick)} {StringConstant.FREE}"
            : $"{StringConstant.Spin_for} {Purchaser.Instance.getProdcut(PURCHASE_ID.SPIN_PACK).price}";
    }

    /// <summary>Dips the wheel off the screen and brings it back in its other form.</summary>
    /// <param name="Ispremium">The change is to the paid form.</param>
    public IEnumerable<Wait> AnimateSpinWheel(bool Ispremium)
    {
        // The free spin can fall due in the middle of a bought one, which must be seen through first.
        while (!Ispremium && IsBusy)
            yield return Wait.Frame;

        AllowClick = false;
        yield return Wait.Seconds(0.2f);
        SpinWheelTransForm.MoveTo(BelowScreen, DipSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(0.4f);
        // At scale 0 the aura can be switched on or off unseen by OpenSpinWheel, and it grows back
        // afterwards.
        GradientObject.ScaleTo(0, BlinkSeconds);
        yield return Wait.Seconds(BlinkSeconds);
        OpenSpinWheel();
        SpinWheelTransForm.MoveTo(WheelPlace, DipSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.4f);
        GradientObject.ScaleTo(1, BlinkSeconds);
        yield return Wait.Seconds(BlinkSeconds);
        if (Ispremium)
            ConflityEffct.Play();
        AllowClick = true;
    }

    protected override void OnEnable()
    {
        // Hiding the popup in mid-change can leave the wheel below the screen and closing barred.
        // The tweens go first, or one still running would move the wheel away again.
        SpinWheelTransForm.KillTweens();
        (SpinWheelTransForm.Position, GradientObject.Scale) = (WheelPlace, Vector2.One);
        AllowClick = YelowBulb.Visible = BlueBulb.Visible = true;
    }

    protected override void OnDisable() => ActivateHud();

    // Asking is what completes the timer, also while the countdown is hidden.
    protected override void OnFrame() => Countdown();

    /// <summary>
    /// When the period is over, this call reaches timerCompleted, which sets FREE_SPIN_AVAILABLE
    /// and starts the change to the free form.
    /// </summary>
    private static string Countdown() => TimerRewardsEngine.Instance.getCurrentTimeText(TimerRewardsEngine.SPIN_WHEEL_TIME);

    private static string NextFreeSpin(string time) =>
        StringConstant.NextFreeSpinIn.Replace("XX", StringConstant.Punctuate(time));

    private static Node Showpiece(string picture, Func<string> words) => new Node().With(
        Kit.Rays(170).At(0, -96),
        Kit.Icon(picture, 120).At(0, -98),
        new Label(words, TextStyles.Banner).FitInto(390, 62).At(0, -4));

    /// <summary>
    /// Runs until the spin ends, so it has to be started after StartSpin; with IsSpinning still
    /// false the loop would end at once.
    /// </summary>
    private IEnumerable<Wait> BlubAnimate()
    {
        for (var yellow = true; spinWheel.IsSpinning; yellow = !yellow)
        {
            (YelowBulb.Visible, BlueBulb.Visible) = (yellow, !yellow);
            yield return Wait.Seconds(BlinkSeconds);
        }
        YelowBulb.Visible = BlueBulb.Visible = true;
    }
}
