/*
 * Opens and closes the map's popups for buttons, for the back key and for the flows that follow a
 * won key. Most methods pass straight to PressOpen or PressClose, with a callback that fills the
 * popup or sets the surroundings right. The longer ones handle the press themselves, because they
 * have steps or conditions of their own between the press and the opening, or because a tutorial
 * must not refuse them. Nothing is returned to say whether a popup opened, so a caller that needs
 * to know reads its IsOpen flag.
 */
namespace Simmerix.Game.Map;

// Opening and closing the popups that follow the common pattern.
public sealed partial class GameManager
{
    public void OpenAlertPanel(string title, string message, string? font = null, bool showAd = false) =>
        AlertPanel.PressOpen(alert => alert.setMessage(title, message, font, showAd));

    public void OpenAvatarAlertPanel(
        string title, string message1, string message2 = "", string? font = null, bool showAd = false) =>
        AvatarAlertPanel.PressOpen(alert => alert.setMessage(title, message1, message2, font, showAd));

    public void OpenAvatarConfirmationPanel(ConfirmationPopUpType type, int id) =>
        AvatarConfirmationPanel.PressOpen(menu => menu.setItemId(type, id));

    public void OpenDownloadPanel(int packIndex) => DownloadPanel.PressOpen(menu => menu.AreaIndex = packIndex);

    /// <summary>
    /// One popup serves both notices, so PopUpId has to be set on each opening or the previous
    /// notice's id would remain.
    /// </summary>
    public void OpenHintPanel(bool dailyTasks) =>
        HintPanel.PressOpen(hint => hint.PopUpId = dailyTasks ? HintMenu.DailyTaskNotice : HintMenu.ReplayHint);

    public void OpenGlovesHelpPopUpPanel(int type) => GlowsHelpPanel.PressOpen(popup => popup.IconClicked(type));
    /// <summary>
    /// The four packs start their own opening in the grown callback, while the wheel below starts
    /// in the first one.
    /// </summary>
    public void OpenStarterPackPanel() => StarterPackPanel.PressOpen(grown: pack => pack.OpenStarterPanel());
    public void OpenMinisPackPanel() => MinisPackPanel.PressOpen(grown: pack => pack.OpenAvatarPanel());
    public void OpenGrandPackPanel() => GrandPackPanel.PressOpen(grown: pack => pack.OpenGrandPanel());
    public void OpenMegaPackPanel() => MegaPackPanel.PressOpen(grown: pack => pack.OpenMegaPanel());
    public void OpenSpinWheelPopUpPanel() => SpinWheelPanel.PressOpen(wheel => wheel.OpenSpinWheel());
    /// <summary>
    /// Paired with CloseDecorativeListPanel, which hands EnableButtonLayout to the close. Closing
    /// the popup directly would skip that callback and leave the map's buttons disabled.
    /// </summary>
    public void OpenDecorativeListPanel() => DecorativeListPanel.PressOpen(_ => MapScreen.Instance.DisableButtonLayout());
    /// <summary>
    /// The quit popup is itself one of the four rivals, so without the exception its own opening
    /// would hide it. The same goes for GpsPanel below.
    /// </summary>
    public void OpenQuitPanel() => QuitPanel.PressOpen(_ => HideRivalPopups(except: QuitPanel));
    public void OpenGpsPanel() => GpsPanel.PressOpen(_ => HideRivalPopups(except: GpsPanel));
    public void OpenLanguagePanel() => LanguagePanel.PressOpen();
    public void OpenForceUpdatePanel() => ForceUpdatePanel.PressOpen();
    public void OpenGemsWatchVideoPopUpPanel() => GemsWatchVideoPanel.PressOpen();
    public void OpenWatchVideoPopUpPanel() => WatchVideoPanel.PressOpen();
    public void OpenSupplyGiftPanel() => SupplyGiftPanel.PressOpen();
    public void OpenDailyTaskPanel() => DailyTaskPanel.PressOpen();
    public void OpenRoomUnlockPanel() => RoomUnlockPanel.PressOpen();
    /// <summary>
    /// The rooms' help counts as completed from the opening, not from the closing.
    /// </summary>
    public void OpenRoomIntroPanel() => RoomIntroPanel.PressOpen(_ => Player.setRoomHelpCompleted(true));

    public void OpenSettingPanel()
    {
        // The press is tested here because it carries the button's name, which the PressOpen calls
        // do not pass.
        if (MapPress.Accept(button: "Setting"))
            SettingPanel.Open();
    }

    /// <summary>
    /// FollowUpKey calls this too, once a location has its full count of keys, so the press check
    /// applies there as well and the panel may stay shut.
    /// </summary>
    public void OpenCardPanel()
    {
        if (!MapPress.Accept(MAP_HELP_POSTION_ID.HELP_POS_CARD_OPEN))
            return;
        // Opening the cards once completes their tutorial. This stands after the press check, so a
        // refused press leaves the tutorial uncompleted.
        if (!Player.IsCardSelectionHelpCompleted())
            Player.setCardSelectionHelpCompleted(true);
        CardPanel.Open(cards => cards.SelectArea());
    }

    public void OpenDecorativePanel(DecorativeId decorativeId)
    {
        if (!MapPress.Accept())
            return;
        DecorativePanel.Open(menu => menu.setItemId(decorativeId));
        // Reached after an accepted press; a refused one returns above and leaves this flag as it
        // was.
        GameRewardDesigner.OpeningDecorativePurchasePopUp = false;
    }

    public void OpenCharcterShopPanel(bool showEvent)
    {
        // The tests come before the click, the analytics and the hiding, so a press that fails one
        // has no effect here. ISAllowClick fails while a reward is due or showing, a decorative
        // popup is open or a key is in flight.
        if (MapPress.IsRefused(MAP_HELP_POSTION_ID.HELP_POS_AVTAR) || !ISAllowClick() || !Player.IsAvtarUnlocked())
            return;
        // Passing false opens the shop without counting a press on the menu button.
        if (showEvent)
            CustomAnalytics.Instance.MainMenuButtonClick("Avatar");
        MapPress.Click();
        // Hides the energy, games service and quit popups but spares ShopPanel. The outfit shop is
        // not among the four rivals and needs no exception for itself.
        HideRivalPopups(except: ShopPanel);
        // CloseCharcterShopPanel brings the bar back through its callback, so a new way of closing
        // this shop has to do the same.
        Hud.DeActivateEnergyBar();
        CharcterShopPanel.Open(shop => shop.ResetPopUp(), shop => shop.OpenCharcterPanelWithoutSound());
    }

    /// <summary>
    /// Click without Accept: the opening cannot be refused, though CloseRoomCardPanel goes through
    /// PressClose.
    /// </summary>
    public void OpenRoomCardPanel()
    {
        MapPress.Click();
        RoomCardPanel.Open();
    }

    /// <summary>
    /// Also the action of a milestone in the second location, where no button was pressed; hence
    /// the click without a test.
    /// </summary>
    public void OpenBonusPanel()
    {
        MapPress.Click();
        CustomAnalytics.Instance.DailyServe_PopupShown();
        BonusPanel.Open();
    }

    public void OpenFacebookPopUpPanel()
    {
        if (!MapPress.Accept())
            return;
        ShowLoginPanel();
        // ShowLoginPanel does not touch the flag, so it is set by hand here for the back key and
        // the other readers of FaceBookPopOpen.
        FaceBookPanel.IsOpen = true;
    }

    public void CloseAlertPanel() => AlertPanel.PressClose();
    public void CloseAvatarAlertPanel() => AvatarAlertPanel.PressClose();
    public void CloseAvatarConfirmationPanel() => AvatarConfirmationPanel.PressClose();
    public void CloseDownloadPanel() => DownloadPanel.PressClose();
    public void CloseHintPanel() => HintPanel.PressClose();
    public void CloseGlovesHelpPopUpPanel() => GlowsHelpPanel.PressClose();
    public void CloseStarterPackPanel() => StarterPackPanel.PressClose();
    public void CloseMinisPackPanel() => MinisPackPanel.PressClose();
    public void CloseGrandPackPanel() => GrandPackPanel.PressClose();
    public void CloseMegaPackPanel() => MegaPackPanel.PressClose();
    /// <summary>
    /// The back key does not come this way: its row calls CloseWheel on the wheel itself.
    /// </summary>
    public void CloseSpinWheelPopUpPanel() => SpinWheelPanel.PressClose(SpinWheelPanel.Content.ActivateHud);
    public void CloseDecorativeListPanel() => DecorativeListPanel.PressClose(MapScreen.Instance.EnableButtonLayout);
    public void CloseDecorativePanel() => DecorativePanel.PressClose();
    public void CloseCharcterShopPanel() => CharcterShopPanel.PressClose(Hud.ActivateEnergyBar);
    public void CloseQuitPanel() => QuitPanel.PressClose();
    public void CloseGpsPanel() => GpsPanel.PressClose();

    /// <summary>The games service's own screen over its panel: the achievements, or the scores.</summary>
    public void OpenGpsBoard(bool scores) => (scores ? GpsScoresPanel : GpsAchievementsPanel).Open(board => board.Refresh());

    public void CloseGpsBoard()
    {
        // The back key's row does not say which board is up, so both are tested and a closed one
        // is left alone.
        foreach (var board in (ReadOnlySpan<MapPopup>)[GpsAchievementsPanel, GpsScoresPanel])
        {
            if (board.IsOpen)
                board.PressClose();
        }
    }
    public void CloseLanguagePanel() => LanguagePanel.PressClose();
    public void CloseSettingPanel() => SettingPanel.PressClose();
    public void CloseCardPanel() => CardPanel.PressClose();
    public void CloseForceUpdatePanel() => ForceUpdatePanel.PressClose();
    public void CloseGemsWatchVideoPopUpPanel() => GemsWatchVideoPanel.PressClose();
    public void CloseWatchVideoPopUpPanel() => WatchVideoPanel.PressClose();
    public void CloseSupplyGiftPanel() => SupplyGiftPanel.PressClose();
    public void CloseDailyTaskPanel() => DailyTaskPanel.PressClose();
    public void CloseRoomUnlockPanel() => RoomUnlockPanel.PressClose();
    public void CloseRoomIntroPanel() => RoomIntroPanel.PressClose();
    public void CloseRoomCardPanel() => RoomCardPanel.PressClose();
    public void CloseBonusPanel() => BonusPanel.PressClose();
    public void CloseFacebookPopUpPanel() => FaceBookPanel.PressClose();
    public void CloseFacebookContinuePopUpPanel() => FacebookContinuePanel.PressClose();
    public void CloseInvitePopUpPanel() => InvitePanel.PressClose();
    public void CloseOvAdsPopUpPanel() => ovAdsPanel.PressClose();

    /// <summary>Closes the rooms' introduction even during a tutorial.</summary>
    public void CloseRoomFTUEPanel()
    {
        MapPress.Click();
        RoomIntroPanel.Close();
    }

    // Asking for these changes nothing: the Friends button and its popups open and close their own panels.
    public void OpenOvAdsPopUpPanel() { }
    public void OpenFacebookLoginPopUpPanel() { }
    public void CloseFacebookLoginPopUpPanel() { }
    public void OpenFacebookContinuePopUpPanel() { }
    public void OpenSocialPopUpPanel() { }
    public void CloseSocialPopUpPanel() { }
    public void OpenInvitePopupPanel(GiftsRecievedData data) { }

    /// <summary>
    /// Puts the login panel up at full size by setting the backdrop and the scale directly, in
    /// place of Open. AnyPopUpOpen tests FaceBookPanel.Active beside the flags, so the panel counts
    /// even before IsOpen is set.
    /// </summary>
    private void ShowLoginPanel()
    {
        var panel = FaceBookPanel.Show();
        panel.Backdrop.Active = true;
        panel.Window.Scale = Vector2.One;
    }
}
