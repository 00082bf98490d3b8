/*
 * Drives the strip shown over a running level. ResetHud starts a level: it takes the target from
 * LevelDesigner, empties the counters and resets the result screen along with the strip. From then
 * on OnFrame moves the shown counter toward the real one, but only while HudBar is active. The
 * static readings pick their source by IsBonus, since a bonus level keeps its clock in
 * BonusCustomerManager and an ordinary one in CustomerManager.
 */
namespace Simmerix.Game.Play;

/// <summary>The strip over a level: its target, clock or customers, combo, rule and buttons.</summary>
public sealed partial class HudMenu : Singleton<HudMenu>
{
    /// <summary>The first location brings the lollipop with its eighth level.</summary>
    private const int FirstLollipopLevel = 7;

    private const float WarningDelay = 0.1f;

    private int maxtarget;
    /// <summary>
    /// True while AnimateColor keeps rescheduling itself; ChangeColor tests it so that only one
    /// such chain runs.
    /// </summary>
    private bool changeColor;

    public bool IsLolliPopUsed { get; private set; }

    /// <summary>What the target counter shows, on its way to <see cref="Constant.CurrentDisplayLevelTarget"/>.</summary>
    public int currentLevelTargetValue { get; private set; }

    private static CustomerManager Customers => CustomerManager.Instance;
    private static bool IsBonus => QuiboConstant.IsBonusLevel;
    private static float SecondsLeft => IsBonus ? BonusCustomerManager.instance.currentTime : Customers.currentTime;
    /// <summary>
    /// Held at zero if more customers have spawned than the level planned: 10 planned and 11
    /// spawned gives 0, not -1.
    /// </summary>
    private static int CustomersLeft => Math.Max(0, Customers.MaxCustomer - Customers.SpawnCount);
    private static int ComboCount => IsBonus ? 0 : Customers.CurrentComboCount;
    private static bool IsTimed => IsBonus ? BonusCustomerManager.instance.isTimeBaseLevel : Customers.isTimeBaseLevel;

    /// <summary>
    /// Indexes count from zero, so in area 0 level index 6 has no lollipop and index 7, the eighth
    /// level, has one. In any other area it is offered from level index 0.
    /// </summary>
    private static bool OffersLollipop => LevelDesigner.Instance is not { AreaIndex: 0, LevelIndex: < FirstLollipopLevel };

    /// <summary>The whole seconds that the clock shows.</summary>
    public static int GetTime(float time) => Math.Max(0, (int)MathF.Round(time));

    public void ResetHud()
    {
        var level = LevelDesigner.Instance;
        Reset(level.LevelTargetType, level.MaxLevelTarget, IsTimed, LevelOutcome.Rule?.Icon);
        UIManager.Instance.Result.Reset();
    }

    /// <summary>Turns the clock red, until the time is over.</summary>
    public void ChangeColor()
    {
        // The icon punches on each call, even when the red warning is already running.
        TimerObject.Icon.Punch(0.25f);
        if (changeColor)
            return;
        changeColor = true;
        After(WarningDelay, AnimateColor);
    }

    public void ShowClosedBaner(bool IsTimeBase) => ClosedBaner.Show(IsTimeBase ? StringConstant.TIME_UP : StringConstant.CLOSED);

    public void HideClosedBaner() => ClosedBaner.Active = false;

    public void HideDetails()
    {
        HideButtons();
        PausePanel.Active = ClosedBaner.Active = HudBar.Active = false;
    }

    public void HideButtons() => RecBookObject.Active = LolliPopTarget.Active = GrayLolliPop.Active = false;

    public void ShowButtons()
    {
        RecBookObject.Active = true;
        // Offered and unused shows the lit lollipop, offered and used the grey one, and not
        // offered shows neither.
        LolliPopTarget.Active = OffersLollipop && !IsLolliPopUsed;
        GrayLolliPop.Active = OffersLollipop && IsLolliPopUsed;
    }

    public void InitPausePanel() => PauseListPanel.PauseButtonPressed();

    public void playCoinEffct()
    {
        SoundManager.Instance.PlaySound(SoundId.STAR_AT_HUD_SOUND);
        CoinEffect.PlayAt(CoinTarget.WorldPosition);
        CoinTarget.Punch(0.2f);
    }

    public void onLollipopClicked()
    {
        // A press outside play, one that the help refuses, or one with no customer to refill ends
        // here without a sound.
        if (Constant.CurrentState != Constant.GAMEPLAY || HelpGenerator.Instance.IsInValidLolliPopPress()
            || !Customers.IsRefillCustomerAvailable())
        {
            return;
        }

        SoundManager.Instance.PlaySound(SoundId.STAR_AT_HUD_SOUND);
        if (GameData.Instance.LOLLIPOP < 1)
        {
            GameData.Instance.NotEnoughBoosters();
            return;
        }

        Customers.RefillCustomerBar();
        // Set before ShowButtons, which reads it to swap the lit lollipop for the grey one.
        IsLolliPopUsed = true;
        ShowButtons();
        CustomAnalytics.Instance.LollyPopupUsed();
    }

    protected override void OnFrame()
    {
        if (!HudBar.Active)
            return;
        if (!IsBonus)
            comboBarImage.Value = Customers.ComboResetTime / Customers.MaxComboResetTime;

        var distance = Constant.CurrentDisplayLevelTarget - currentLevelTargetValue;
        // The step shrinks as the gap closes, so the counter never overshoots: a gap of 37 goes to
        // 27, 17, 12 and 7, then falls by one a frame. A negative gap counts down the same way,
        // and at zero Sign gives no step.
        currentLevelTargetValue += Math.Sign(distance) * Math.Abs(distance) switch { >= 20 => 10, >= 10 => 5, _ => 1 };
        progressbar.Value = (float)currentLevelTargetValue / maxtarget;
        TargetTick.Active = !IsBonus && currentLevelTargetValue >= maxtarget;
    }

    private void Reset(LEVEL_TARGET_TYPE kind, int target, bool timed, string? ruleIcon)
    {
        (currentLevelTargetValue, maxtarget) = (0, target);
        progressbar.Value = comboBarImage.Value = 0;
        CoinTarget.Show(LevelOutcome.IconOf(kind));
        RuleMarker.Show(ruleIcon);
        TimerObject.Active = timed;
        CustomerObject.Active = !timed;
        HideClosedBaner();
        Constant.Reset();
    }

    private void AnimateColor()
    {
        if (!IsTimed)
            return;
        // Looks again every 0.3 seconds. Once no time is left the flag clears, the label returns
        // to its normal style and no further call is booked, which lets ChangeColor start a new
        // warning.
        changeColor = SecondsLeft > 0;
        TimerObject.Label.Style = changeColor ? WarningStyle : TextStyles.Number;
        if (changeColor)
            After(0.3f, AnimateColor);
    }
}
