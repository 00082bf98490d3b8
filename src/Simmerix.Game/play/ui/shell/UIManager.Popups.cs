/*
 * Opens windows that stop the level's time, and closes them again. Each opening plays its tween,
 * waits for it and ends in StopTimeOver. Closing runs on the same time, so it must be running
 * first: CloseShopPanel sees to that itself, and the leave-level answers do it in
 * PlayAnimationManager. The recipe book's closing here touches neither the time scale nor the
 * screen state.
 */
namespace Simmerix.Game.Play;

// The windows that hold up play: the shop, the leave-level question and the recipe book.
public sealed partial class UIManager
{
    private const float SettleSeconds = 0.3f;
    private const float BookFlightSeconds = 0.3f;

    /// <param name="shopNumber">The tab: 1 gems, 2 coins, 3 boosters.</param>
    public void OpenShopPanel(int shopNumber)
    {
        Click.Play();
        Begin(OpenShop(shopNumber));
    }

    public void CloseShopPanel()
    {
        Stage.Time.Scale = 1;
        Click.Play();
        Begin(CloseShop());
    }

    public void OnPauseHomePressed()
    {
        Constant.CurrentState = Constant.LEAVE_LEVEL_POPUP_SCREEN;
        Begin(OpenLeaveLevelScreen());
    }

    /// <summary>
    /// Either answer closes the window. A yes also marks the exit and shuts the curtain after 0.1
    /// seconds; after a no, the caller restores the state.
    /// </summary>
    public void OncloseLeaveLevelScreen(bool gotoMapScene)
    {
        Begin(CloseWithBackdrop(LeaveLevel));
        if (!gotoMapScene)
            return;
        Constant.OnHomePressed = true;
        Leave(Beat, LoadMap);
    }

    public void OpenRecipeBook() => Begin(OpenRecipeBookScreen());

    public void OncloseRecipeBookScreen() => Begin(closeRecipeBookScreen());

    private IEnumerable<Wait> OpenShop(int shopNumber)
    {
        // The shop sets no screen state of its own. The state therefore still names the screen
        // beneath, which tells this method what to close and CloseShop what to bring back.
        if (Constant.CurrentState == Constant.SO_CLOSE_SCREEN)
        {
            foreach (var wait in Closing(soCloseMenu))
                yield return wait;
        }

        HudCanvasBlackLayer.Active = true;
        Shop.Open();
        Action? openTab = shopNumber switch
        {
            1 => Shop.OpenDiamondPanelWithoutSound,
            2 => Shop.OpenCoinPanelWithoutSound,
            3 => Shop.OpenBoosterPanelWithoutSound,
            _ => null,
        };
        // Any other number opens the shop without choosing a tab.
        openTab?.Invoke();
        yield return Wait.Seconds(Popup.GrowSeconds);
        StopTimeOver(Shop);
    }

    private IEnumerable<Wait> CloseShop()
    {
        foreach (var wait in Closing(Shop))
            yield return wait;

        if (Constant.CurrentState == Constant.SO_CLOSE_SCREEN)
        {
            // Opening the offer afresh runs ResetHud, so stock bought in the shop shows on its
            // button.
            foreach (var wait in OpenSoCloseScreen())
                yield return wait;
        }
        else
        {
            // The result needs the backdrop; over any other screen it goes with the shop.
            HudCanvasBlackLayer.Active = Constant.CurrentState == Constant.RESULT_SCREEN;
        }
    }

    private IEnumerable<Wait> OpenLeaveLevelScreen()
    {
        HudCanvasBlackLayer.Active = true;
        ShowOnly(LeaveLevel);
        LeaveLevel.Grow();
        yield return Wait.Seconds(SettleSeconds);
        StopTimeOver(LeaveLevel);
    }

    private IEnumerable<Wait> OpenRecipeBookScreen()
    {
        HudCanvasBlackLayer.Active = true;
        ShowOnly(RecipeBook);
        Constant.CurrentState = Constant.RECBOOK_SCREEN;
        // The book starts at its HUD button and, a frame later, flies to the centre as it grows.
        RecipeBook.Window.WorldPosition = HudMenu.Instance.ReciepeBookButtonPosition;
        yield return Wait.Frame;
        RecipeBook.Window.MoveToWorld(Vector2.Zero, BookFlightSeconds);
        RecipeBook.Grow(BookFlightSeconds);
        // Waits 0.4 seconds for a flight of 0.3, so the movement is over before time stops.
        yield return Wait.Seconds(BookFlightSeconds + Beat);
        StopTimeOver(RecipeBook);
    }

    private IEnumerable<Wait> closeRecipeBookScreen()
    {
        Popup.PlayPopupSound();
        RecipeBook.Window.MoveToWorld(HudMenu.Instance.ReciepeBookButtonPosition, BookFlightSeconds);
        RecipeBook.Shrink(BookFlightSeconds);
        yield return Wait.Seconds(BookFlightSeconds);
        // The window and the shared backdrop go together, once the flight back to the button has
        // ended.
        RecipeBook.Active = HudCanvasBlackLayer.Active = false;
    }

    private static void StopTimeOver(Popup window)
    {
        // A window that closed during the wait must not stop time, since nothing would be left on
        // the screen to start it again.
        if (!window.Active)
            return;
        // Its tween would otherwise freeze a frame short of full size.
        window.Window.KillTweens();
        window.Window.Scale = Vector2.One;
        Stage.Time.Scale = 0;
    }
}
