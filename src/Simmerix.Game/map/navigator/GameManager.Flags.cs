namespace Simmerix.Game.Map;

// Which popups count as open.
public sealed partial class GameManager
{
    public bool CardPanelOpen => CardPanel.IsOpen;
    public bool DownloadPopOpen => DownloadPanel.IsOpen;
    public bool HintPopOpen => HintPanel.IsOpen;
    public bool GlowsHelpPanelOpen => GlowsHelpPanel.IsOpen;
    public bool AlertPopOpen => AlertPanel.IsOpen;
    public bool AvatarAlertPopUpOpen => AvatarAlertPanel.IsOpen;
    public bool ForceUpdatePopOpen => ForceUpdatePanel.IsOpen;
    public bool QuitPopOpen => QuitPanel.IsOpen;
    public bool SettingPanelOpen => SettingPanel.IsOpen;
    public bool LanguagePopOpen => LanguagePanel.IsOpen;
    public bool ShopPopOpen => ShopPanel.IsOpen;
    public bool DecorativeListPanelOpen => DecorativeListPanel.IsOpen;
    public bool DecorativePanelOpen => DecorativePanel.IsOpen;
    public bool StarterPackOpen => StarterPackPanel.IsOpen;
    public bool AvatarPackOpen => MinisPackPanel.IsOpen;
    public bool GrandPackOpen => GrandPackPanel.IsOpen;
    public bool MegaPackOpen => MegaPackPanel.IsOpen;
    public bool EnergyPopOpen => EnergyPanel.IsOpen;
    public bool SupplyGiftOpen => SupplyGiftPanel.IsOpen;
    public bool DailyBonusPopOpen => DailyBonusPanel.IsOpen;
    public bool ExtraRewardPopOpen => ExtraRewardPanel.IsOpen;
    public bool CongratulationPopOpen => CongratulationPanel.IsOpen;
    public bool SpinWheelOpen => SpinWheelPanel.IsOpen;
    public bool DailyTaskOpen => DailyTaskPanel.IsOpen;
    public bool BonusPanelOpen => BonusPanel.IsOpen;
    public bool CharcterShopPopOpen => CharcterShopPanel.IsOpen;
    public bool AvatarConfirmationPanelOpen => AvatarConfirmationPanel.IsOpen;
    public bool RoomIntroPanelOpen => RoomIntroPanel.IsOpen;
    public bool RoomUnlockOpen => RoomUnlockPanel.IsOpen;
    public bool RoomCardPanelOpen => RoomCardPanel.IsOpen;
    public bool GemsWatchVideoPopUpOpen => GemsWatchVideoPanel.IsOpen;
    public bool WatchVideoPopUpOpen => WatchVideoPanel.IsOpen;
    public bool OvelunePopOpen => ovAdsPanel.IsOpen;
    public bool GPSPopOpen => GpsPanel.IsOpen;
    public bool FaceBookPopOpen => FaceBookPanel.IsOpen;
    public bool FacebookLoginPanelOpen => FacebookLoginPanel.IsOpen;
    public bool FacebookContinuePanelOpen => FacebookContinuePanel.IsOpen;
    public bool SocialPanelOpen => SocialPanel.IsOpen;
    public bool InvitePanelOpen => InvitePanel.IsOpen;
    public bool CoinInfoPopUpOpen { get; set; }

    /// <summary>A reward is due or showing, or the player is busy with the decoratives; a won key waits for both.</summary>
    internal bool IsOccupied =>
        SpinRewardDesigner.createPopUp || SpinRewardDesigner.PopUpOpened
        || GameRewardDesigner.createPopUp || GameRewardDesigner.PopUpOpened
        || DecorativePanelOpen || DecorativeListPanelOpen;

    public bool AnyPopUpOpen() => popups.AnyOpen || CoinInfoPopUpOpen || FaceBookPanel.Active;

    /// <summary>Leaves out a popup that another has hidden, whose flag may stay set for as long as the map lives.</summary>
    public bool AnyPopUpInSight() => popups.AnyInSight || CoinInfoPopUpOpen || FaceBookPanel.Active;

    /// <summary>One of the popups that hold back the automatic ones is open.</summary>
    public bool IsPopUpOpen() => DailyBonusPopOpen || ExtraRewardPopOpen || CongratulationPopOpen || AlertPopOpen;

    public bool ISAllowClick() => !IsOccupied && !GameRewardDesigner.TransitKey && !GameRewardDesigner.TransitingKey;

    public void CloseAllPanel()
    {
        Constant.CurrentLevelPlayed =
            Player.SubLevelStatus is not (LEVEL_STATUS.UNLOCKED_NOT_PLAYED or LEVEL_STATUS.GOING_TO_UNLOCKED);
        Constant.CurrentLevelHighScore = false;
        CloseAllPanelExceptLevel();
        levelPanel.Active = false;
    }

    public void CloseAllPanelExceptLevel()
    {
        HideRivalPopups();

        // The first daily bonus comes over the upgrade screen, whose state would outlast it and swallow a back key.
        if (Constant.CurrentState == Constant.UPGRADE_SCREEN && UpgradePanel.Active)
            Constant.CurrentState = Constant.prevousState;
        UpgradePanel.Hide();
        DailyBonusPanel.Hide();
        CongratulationPanel.Hide();
        loadingMap?.Active = false;
    }

    /// <summary>These four never show together. One that is hidden keeps its flag until the back key finds it.</summary>
    private void HideRivalPopups(MapPopup? except = null)
    {
        foreach (var popup in (ReadOnlySpan<MapPopup>)[ShopPanel, EnergyPanel, GpsPanel, QuitPanel])
        {
            if (popup != except)
                popup.Hide();
        }
    }
}
