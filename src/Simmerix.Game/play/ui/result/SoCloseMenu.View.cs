/*
 * Lays out the near-miss window and refills it for the level in play. The constructor builds the
 * nodes once and leaves the picture, the progress and the amount on UseButton blank. ResetHud
 * fills them from the level and the player's stock, so it has to run at each opening; UIManager's
 * OpenSoCloseScreen calls it between showing the window and growing it.
 */
namespace Simmerix.Game.Play;

public sealed partial class SoCloseMenu
{
    private const float ButtonPitch = 300;

    private readonly Sprite picture = new();
    private readonly Sprite targetIcon = new Sprite().FitInto(60);
    private readonly Bar progress = Kit.Bar(290, Tone.Orange);
    private readonly Label progressText = new("", TextStyles.Outlined(24));
    private readonly Node buttons;

    public SoCloseMenu()
        : base(740, 490, () => IsTimed ? StringConstant.Out_Of_Time : StringConstant.Out_Of_Customer, Tone.Orange)
    {
        AddClose(OnClosePressed);
        UseButton = new TextButton(() => "", Tone.Green, OnCoinPressed, 280);
        WatchVideoButton = new TextButton(() => StringConstant.FREE, Tone.Plum, OnWatchVideoPressed, 280, icon: Icons.Video);
        buttons = Kit.Row(ButtonPitch, WatchVideoButton, UseButton).At(0, 154);
        Window.With(
            Kit.Well(640, 256).At(0, -36),
            Kit.Rays(300).At(-186, -36),
            picture.At(-186, -36),
            new Label(() => IsTimed ? StringConstant.Add_15_Sec_Time : StringConstant.Add_1_Customer, TextStyles.Ink(42))
                .FitInto(350, 120).At(124, -80),
            progress.At(140, 26).With(progressText, targetIcon.At(-146, 0)),
            buttons,
            new CounterPill(Icons.Gem, () => (int)Player.GEM, 150).At(0, 250));
    }

    public TextButton UseButton { get; }
    public TextButton WatchVideoButton { get; }

    public void ResetHud()
    {
        var (reached, target) = (Constant.CurrentLevelTarget, LevelDesigner.Instance.MaxLevelTarget);
        picture.Show(IsTimed ? "ui/level/more-time" : "ui/level/more-guests");
        targetIcon.Show(LevelOutcome.TargetIcon);
        // The cast comes before the division: 3 of 4 gives 0.75, where whole numbers would give 0.
        progress.Value = (float)reached / target;
        progressText.Text = $"{reached}/{target}";

        // Held time is shown in portions of ExtraSeconds, not in seconds: 30 seconds read as 2,
        // and 40 as 2.67 after the rounding to two decimals below. Without stock the amount is the
        // price in gems.
        var (icon, amount) = !HoldsExtra ? (Icons.Gem, Price)
            : IsTimed ? (Icons.Clock, Player.EXTRA_TIME / ExtraSeconds)
            : (Icons.Customer, Player.EXTRA_CUTOMERS);
        UseButton.Label.Text = FormattableString.Invariant($"{StringConstant.Use} {Icons.Inline(icon)} {amount:0.##}");
        WatchVideoButton.Active = !HoldsExtra && IsRewardedVideoAdAvailable();
        // Has to follow the change of WatchVideoButton.Active, which decides how many buttons the
        // row shows.
        buttons.Respace(ButtonPitch);
    }
}
