/*
 * Controls which page covers a room and what the back and check buttons do. ShowPage and HidePage
 * keep currentPage, the page's node and the static IsUIActive in step, and setting that flag also
 * updates the buttons. Presses are first held against RefusesPresses; disableUI then closes the
 * page and the panels of the two unlock managers. On arrival OnCreate resets the flag and puts up
 * the curtain, and OnStart runs OpenCurtain; CloseCurtain begins the way out.
 */
namespace Simmerix.Game.Decor;

/// <summary>Shows a room's pages, one at a time, and works its two buttons and the back key.</summary>
public sealed partial class DecorUIHandler : Singleton<DecorUIHandler>
{
    private const float ButtonSize = 88;
    private const float ButtonInset = 62;

    private readonly Canvas buttons = new(Layers.Hud);
    private readonly ShopManager shop = new();

    // In the order of DECOR_UI.
    private readonly Popup[] pages;

    public DecorUIHandler(int room)
    {
        BackButton = new IconButton(Icons.Back, Tone.Orange, BackPressed, ButtonSize);
        checkButton = new IconButton("rooms/interface/brush", Tone.Plum, toogleCheckMOde, ButtonSize);
        checkButtonCross = checkButton.Add(Kit.Icon("ui/kit/close", 44).At(34, -34));
        buttons.With(
            BackButton.Pinned(Anchor.BottomLeft, ButtonInset, -ButtonInset),
            checkButton.Pinned(Anchor.BottomRight, -ButtonInset, -ButtonInset));
        // ShowPage and HidePage use the enum value as the index, so a new page needs the same
        // place in both lists: RoomShopPopup is 4 and finds shop.
        pages =
            [
                new NotEnoughCurrency(), new MessegePopup(), new NotEnoughTicket(), new IntroDuction(), shop,
                new RoomComplete(room),
            ];
        this.With(buttons, new Canvas(Layers.Popups).With(pages), loadingMap, loadingGame);
    }

    /// <summary>A page or a panel is open.</summary>
    public static bool IsUIActive
    {
        get;
        set
        {
            field = value;
            Existing?.handleButtons();
        }
    }

    /// <summary>Nothing may close or open a panel while a payment flies, or while the tutorial wants another press.</summary>
    public static bool RefusesPresses => FlyObjectController.Instance.isEffectPlaying() || RoomHelpGenerator.Refuses();

    public DECOR_UI currentPage { get; private set; } = DECOR_UI.None;
    public Button BackButton { get; }
    public Button checkButton { get; }

    private Sprite checkButtonCross { get; }

    public void ShowPage(DECOR_UI page, DECOR_UI_SUB_ITEM subItem = DECOR_UI_SUB_ITEM.None)
    {
        (currentPage, IsUIActive) = (page, true);
        pages[(int)page].Open();
        Action? openTab = subItem switch
        {
            DECOR_UI_SUB_ITEM.GEM => shop.OpenDiamondPanelWithoutSound,
            DECOR_UI_SUB_ITEM.COIN => shop.OpenCoinPanelWithoutSound,
            DECOR_UI_SUB_ITEM.BOOSTER => shop.OpenBoosterPanelWithoutSound,
            _ => null,
        };
        openTab?.Invoke();
    }

    public void HidePage(DECOR_UI page)
    {
        // With nothing open, disableUI passes None, which would index the array at -1.
        if (currentPage == DECOR_UI.None)
            return;
        (currentPage, IsUIActive, pages[(int)page].Active) = (DECOR_UI.None, false, false);
        if (page == DECOR_UI.IntroDuction)
            Welcome();
    }

    /// <summary>Closes whatever is open.</summary>
    public void disableUI(bool cancel)
    {
        if (currentPage == DECOR_UI.RoomComplete)
        {
            // Closing this page hands out the reward and leaves the room. The page stays up behind
            // the curtain, so HidePage is not called.
            GiveRoomReward();
            return;
        }

        HidePage(currentPage);
        // These run even when no page was open, because IsUIActive also stands for the panels,
        // which currentPage doesn't track.
        DecorUnlockUiManager.Instance.disableAll(cancel);
        VariationUnlockManager.Instance.disableAll(cancel: true, isShowNextDecor: true);
    }

    public void DeActivateUI(bool cancel)
    {
        if (!RefusesPresses)
            disableUI(cancel);
    }

    public void BackPressed()
    {
        // Once the leaving curtain is up, another press would start Leave a second time.
        if (RefusesPresses || loadingGame.Active)
            return;
        MapPress.Click();
        // One step back per press: first an open page or panel, then check mode, and after these
        // the room itself.
        if (IsUIActive)
            disableUI(true);
        else if (DecorManager.checkMode)
            SetCheckMode(false);
        else
            CloseCurtain(OpenLevel: false);
    }

    public void toogleCheckMOde()
    {
        if (RefusesPresses)
            return;
        MapPress.Click();
        SetCheckMode(!DecorManager.checkMode);
    }

    protected override void OnCreate()
    {
        // A room that was left from one of its pages has left the flag set.
        IsUIActive = false;
        loadingMap.Active = true;
    }

    protected override void OnStart()
    {
        handleCheckButton();
        Run(OpenCurtain());
    }

    private void SetCheckMode(bool on)
    {
        // Set before the two refreshes, because the markers and the buttons read it.
        DecorManager.checkMode = on;
        DecorManager.Instance.handleDecorInput();
        handleCheckButton();
    }

    private void handleCheckButton() =>
        (checkButtonCross.Active, BackButton.Active) = (DecorManager.checkMode, !DecorManager.checkMode);

    private void handleButtons()
    {
        // While the tutorial refuses presses, the buttons keep the visibility they have, whatever
        // opens or closes.
        if (!RoomHelpGenerator.Refuses())
            buttons.Active = !IsUIActive;
    }
}
