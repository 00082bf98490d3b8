/*
 * Takes a finished play's earnings from the display to the balances, then offers a golden replay.
 * Enabling the popup runs SetResult and makes a parcel for each amount owed. OnCollectPressed
 * lands the parcels and sends the flights off, and the end of the coin flight calls EffectOver,
 * which turns the card. The offer then leads to CallIAP and, on success, a restart, or to the
 * shell's closing steps.
 */
namespace Simmerix.Game.Daily;

/// <summary>What a bonus play has earned. Once that is collected, the card turns over to offer a golden replay.</summary>
public sealed partial class BonusResultScreen : Popup, IEffectListner
{
    private const float TurnSeconds = 0.25f;

    private static readonly Vector2 EdgeOn = new(0, 1);

    private bool collectPressed;
    /// <summary>
    /// Kept from CallIAP until OnIAPSucess, which has to know whether the confirmation popup is
    /// there to close.
    /// </summary>
    private bool IsIAPFromConfirmationScreen;

    // What the play earned is the player's from the moment it shows, though collecting it is what credits it.
    private Unlanded.Parcel? coinsOwed;
    private Unlanded.Parcel? gemsOwed;

    public int CoinEarnedValue { get; private set; }
    public int GemEarnedValue { get; private set; }

    /// <summary>The offer card is all the way up.</summary>
    public bool CoinAnimOver { get; private set; }

    public bool IspremiumOpened => Premium.Active;

    private static BonusUIManager Shell => BonusUIManager.Instance;
    private static BonusLevelDeseigner Level => BonusLevelDeseigner.Instance;

    public void SetResult(int coinsEarned)
    {
        CoinAnimOver = collectPressed = false;
        (Normal.Active, Normal.Scale, Premium.Active, Premium.Scale) = (true, Vector2.One, false, EdgeOn);
        (CoinEarnedValue, GemEarnedValue) = (coinsEarned, Level.GemsFor(coinsEarned));
        ShowEarnings(Level.Ispremium, Level.Factor);
        // Cleared after ShowEarnings, which needs it to choose the golden look; a bought replay
        // sets it again in OnIAPSucess.
        Level.Ispremium = false;
    }

    public void OnCollectPressed()
    {
        if (collectPressed || !Shell.IsShowingResult)
            return;
        Click.Play();
        collectPressed = true;
        if (CoinEarnedValue == 0)
        {
            // With no coins there is no flight to report back, so the turn to the offer is started
            // directly.
            EffectOver();
            return;
        }

        // Each flight counts its amount from the moment it leaves.
        if (GemEarnedValue > 0)
        {
            gemsOwed?.Land();
            // The gem flight gets no listener: the coin flight is the one that reports to
            // EffectOver, so the card turns once.
            IngameGameHudEffect.Insatnce.AddEffect(gems, null, EFFECT_TYPE.GEMS, GemEarnedValue);
        }
        coinsOwed?.Land();
        IngameGameHudEffect.Insatnce.AddEffect(takings, this, EFFECT_TYPE.COINS, CoinEarnedValue);
        (coinsOwed, gemsOwed) = (null, null);
    }

    /// <summary>The coins have arrived.</summary>
    public void EffectOver() => Run(CallEffectOver());

    public void OnIapPressed()
    {
        if (AcceptOnOffer())
            CallIAP(fromConfirmationScreen: false);
    }

    public void OnClosePressed()
    {
        if (!AcceptOnOffer())
            return;
        Constant.OnResultClosePressed = true;
        Shell.OnResultClosePressed();
    }

    public void CallIAP(bool fromConfirmationScreen)
    {
        IsIAPFromConfirmationScreen = fromConfirmationScreen;
        GoldenServeButton.Buy();
    }

    public void OnIAPSucess()
    {
        if (IsIAPFromConfirmationScreen)
            Shell.closeResultConfirmationScreen();
        IsIAPFromConfirmationScreen = false;
        Level.Ispremium = true;
        SoundManager.Instance.PlaySound(SoundId.OBJECTIVE_SOUND);
        BonusGameLoader.instance.Restart();
        CustomAnalytics.Instance.DailyServe_GoldenPackPurchase();
    }

    protected override void OnEnable()
    {
        SetResult(Level.CoinsEarned);
        if (CoinEarnedValue > 0)
            coinsOwed = Unlanded.Carry(Balance.Coins, CoinEarnedValue);
        if (CoinEarnedValue > 0 && GemEarnedValue > 0)
            gemsOwed = Unlanded.Carry(Balance.Gems, GemEarnedValue);
        GameData.Instance.saveData();
    }

    // A result that goes without being collected has been earned all the same.
    protected override void OnDisable()
    {
        // Both parcels are null after a collect, so this credits just what was left uncollected,
        // and nothing twice.
        coinsOwed?.Credit();
        gemsOwed?.Credit();
        (coinsOwed, gemsOwed) = (null, null);
    }

    private bool AcceptOnOffer()
    {
        // The offer card becomes active halfway through the turn, after 0.25 s, but its buttons
        // wait for CoinAnimOver, set once it has grown to full size at about 0.5 s.
        if (!CoinAnimOver || !Shell.IsShowingResult)
            return false;
        Click.Play();
        return true;
    }

    private IEnumerable<Wait> CallEffectOver()
    {
        CustomAnalytics.Instance.DailyServe_Completed();
        yield return Normal.ScaleTo(EdgeOn, TurnSeconds).Eased(Ease.In);
        (Normal.Active, Premium.Active) = (false, true);
        yield return Premium.ScaleTo(1, TurnSeconds);
        CoinAnimOver = true;
        SoundManager.Instance.PlaySound(SoundId.BONUS_PREMIUM_PACK_SOUND);
    }
}
