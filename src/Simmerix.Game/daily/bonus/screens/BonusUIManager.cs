/*
 * Moves the bonus level between its start screen, the play, the leave popup, the result and the
 * last offer. Closing the start screen begins the play, and BonusCustomerManager calls OnGameOver
 * when it is done; from there the result and the confirmation lead to a restart or to the map.
 * Constant.CurrentState, startscreenOpened and IsLeaving decide which presses are heard, so they
 * change before the closing animations have run.
 */
namespace Simmerix.Game.Daily;

/// <summary>Owns the windows over the bonus level, and keeps the screen state and the time scale in step with them.</summary>
public sealed partial class BonusUIManager : Singleton<BonusUIManager>
{
    public BonusUIManager()
    {
        StartButton = new TextButton(() => StringConstant.Start, Tone.Green, () => closeStartScreen(playSound: true), 270, 84);
        StartScreen.Window.Add(BonusCard.Offer(golden: false, () => StringConstant.Daily_Serve_Rules, StartButton));
        HomeButton = new IconButton(Icons.Home, Tone.Orange, HomeButtonPressed, 68).Pinned(Engine.Anchor.TopRight, -48, 42);
        // HideAllPanels walks this list, so a popup left out of it would stay up through
        // OnGameStart and OnGameOver.
        AllPanel = [Result, LeaveLevel, Confirmation, StartScreen];

        var balances = Result.Balances;
        Add(new Canvas(Layers.Hud)).Add(HomeButton);
        Add(new Canvas(Layers.Popups)).With([HudCanvasBlackLayer, .. AllPanel]);
        this.With(PaperEffectObject, new IngameGameHudEffect(balances.Coins.Icon, balances.Gems.Icon, balances.Supplies.Icon));
    }

    public IReadOnlyList<Popup> AllPanel { get; }
    public BonusResultScreen Result { get; } = new();
    public BonusLeaveGameScreen LeaveLevel { get; } = new();
    public BonusResultCloseConfirmation Confirmation { get; } = new();
    public Popup StartScreen { get; } = new(BonusCard.Width, BonusCard.Height);
    public Backdrop HudCanvasBlackLayer { get; } = new Backdrop().Inactive();
    public PaperEffect PaperEffectObject { get; } = new();
    public Button StartButton { get; }
    public Button HomeButton { get; }

    /// <summary>
    /// Turns false when the closing starts, while StartScreen is still active and shrinking, so a
    /// second press finds nothing to close.
    /// </summary>
    public bool startscreenOpened { get; private set; }
    public bool ResultConfirmationOpened => Confirmation.Active;

    /// <summary>The player has chosen to go back to the map, and no press can take that back.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The result and its offers take presses.</summary>
    public bool IsShowingResult => Constant.CurrentState == Constant.RESULT_SCREEN && !IsLeaving;

    public void OnGameStart() => HideAllPanels();

    /// <summary>The bonus level plays on without the focus.</summary>
    public void CheckGameFocus() { }

    /// <summary>
    /// Back takes the way out of whatever is on top. From a fresh result it needs three presses to
    /// reach the map: the first collects, the next, once the card has turned, opens the
    /// confirmation, and the third leaves.
    /// </summary>
    public void OnBackPressed()
    {
        if (IsLeaving)
            return;
        if (startscreenOpened)
            closeStartScreen(playSound: false);
        else if (Constant.CurrentState == Constant.GAMEPLAY)
            HomeButtonPressed();
        else if (Constant.CurrentState == Constant.LEAVE_LEVEL_POPUP_SCREEN)
            OncloseLeaveLevelScreen(gotoMapScene: false);
        else if (IsShowingResult && ResultConfirmationOpened)
            OnLeaveBonusGamePlayPressed();
        else if (IsShowingResult)
            OnResultClosePressed();
    }

    public void openStartScreen()
    {
        startscreenOpened = StartScreen.Active = StartScreen.Backdrop.Active = true;
        StartScreen.Window.ScaleTo(1, Popup.GrowSeconds).Eased(Ease.OutBack);
        SoundManager.Instance.PlaySound(SoundId.StartPopup_SOUND);
    }

    public void closeStartScreen(bool playSound)
    {
        if (!startscreenOpened)
            return;
        startscreenOpened = false;
        if (playSound)
            Click.Play();
        Run(closeStartScreenPopUp());
    }

    public void OnGameOver()
    {
        SoundManager.Instance.StopAllMachineSounds();
        BonusGameLoader.BonusGameplayOver = true;
        // The customers' frame loop runs only in GAMEPLAY, so this change keeps it from calling
        // OnGameOver again on the next frame.
        Constant.CurrentState = Constant.RESULT_SCREEN;
        BonusHelpGenerator.Instance.Abandon();
        HudMenu.Instance.HideDetails();
        HideAllPanels();
        // Has to follow HideAllPanels, which would hide the result too, and precede the read of
        // CoinEarnedValue, which the result's OnEnable sets.
        Result.Active = HudCanvasBlackLayer.Active = true;
        if (Result.CoinEarnedValue != 0)
            PaperEffectObject.PlayEffect();
        Result.Grow().Then(() => SoundManager.Instance.PlaySound(SoundId.WIN_SOUND));
    }

    public void OnResultClosePressed()
    {
        if (ResultConfirmationOpened)
            return;
        if (!Result.IspremiumOpened)
        {
            // Before the offer is up, closing means collecting; a repeat while the first card
            // turns away is dropped by collectPressed.
            Result.OnCollectPressed();
            return;
        }

        HideAllPanels();
        HudCanvasBlackLayer.Active = false;
        Confirmation.Open();
    }

    public void closeResultConfirmationScreen() => Confirmation.Close();

    private IEnumerable<Wait> closeStartScreenPopUp()
    {
        yield return Run(StartScreen.Closing(shrink: true, Popup.GrowSeconds));
        BonusGameLoader.BeginPlay();
    }

    private void HideAllPanels()
    {
        // Hiding the result runs its OnDisable, which credits earnings that were not collected.
        foreach (var panel in AllPanel)
            panel.Active = false;
    }
}
