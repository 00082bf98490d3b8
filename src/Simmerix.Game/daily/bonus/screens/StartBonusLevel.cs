/*
 * Shows the free card or the golden card when the popup is enabled, and starts a bonus play from
 * either. The free button spends the day's play and loads the level at once; the golden button
 * starts a purchase, and OnIAPSucess loads the level when it has gone through. Button presses pass
 * Accept first.
 */
namespace Simmerix.Game.Daily;

/// <summary>The map's way into the bonus level: the day's free play or, once that is used, a golden one.</summary>
public sealed class StartBonusLevel : Popup
{
    public StartBonusLevel() : base(BonusCard.Width, BonusCard.Height)
    {
        FreeButton = new TextButton(() => StringConstant.FREE, Tone.Green, OnPlayFree, 270, 84, Icons.Play);
        IAPButton = new GoldenServeButton(OnIAP);
        Normal = BonusCard.Offer(golden: false, () => StringConstant.Daily_Serve_Msg, FreeButton);
        Premium = BonusCard.Offer(golden: true, () => StringConstant.Golden_Serve_Msg, IAPButton);
        Window.With(Normal, Premium);
        AddClose(close);
    }

    public Node Normal { get; }
    public Node Premium { get; }
    public Button FreeButton { get; }
    public Button IAPButton { get; }

    public static void OnPlayFree()
    {
        if (!Accept() || !QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE)
            return;
        // The free play is marked as used and saved before the level loads, so quitting during it
        // does not give it back.
        Stage.Settings.Set(nameof(QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE), QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE = false);
        Stage.Settings.Save();
        TimerRewardsEngine.Instance.rewardClaimed(TimerRewardsEngine.BONUS_LEVEL_TIME);
        MapScreen.Instance.LoadBonusGamePlay(fromIap: false);
    }

    public static void OnIAP()
    {
        if (Accept())
            GoldenServeButton.Buy();
    }

    public static void close()
    {
        if (Accept())
            GameManager.Instance!.CloseBonusPanel();
    }

    public void OnIAPSucess() => MapScreen.Instance.LoadBonusGamePlay(fromIap: true);

    protected override void OnEnable()
    {
        Normal.Active = QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE;
        // Exactly one card shows, and the choice stands until the popup is enabled again.
        Premium.Active = !Normal.Active;
    }

    /// <summary>
    /// IsBonusLevel is tested first, so MapPress is not asked at all while a bonus level is on.
    /// </summary>
    private static bool Accept() => !QuiboConstant.IsBonusLevel && MapPress.Accept(MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM);
}
