/*
 * Decides what the back key closes or opens on the map and its popups. OnBackPressed builds the
 * table anew on every press and runs the action of one row, so the order of the rows is the
 * priority. The games service's boards stand before the panel they cover, so one press closes the
 * board and the next the panel. The last three rows go by Constant.CurrentState and get their turn
 * when no popup above them claims the key.
 */
namespace Simmerix.Game.Map;

// The back key, outside a level.
public sealed partial class GameManager
{
    /// <summary>The first row that holds has the key; a row without an action swallows it.</summary>
    private (bool Holds, Action? Act)[] BackKeyRows() =>
    [
        (ForceUpdatePopOpen, null),
        (AdMobSdkManager.Instance.IsShowingHouseAd(), AdMobSdkManager.Instance.HouseAdBackPress),
        (Constant.CurrentState == Constant.LIVING_DECOR_ROOM, () => Stage.Find<DecorUIHandler>()?.BackPressed()),
        (!IsAlive, null),

        // Once Start is pressed the kitchen is on its way; closing the level panel would only bare the map meanwhile.
        (PlayingStarted, null),
        (BonusPanelOpen, CloseBonusPanel),
        (RoomIntroPanelOpen, null),
        (RoomUnlockOpen, CloseRoomUnlockPanel),
        (RoomCardPanelOpen, CloseRoomCardPanel),
        (FaceBookPopOpen || FaceBookPanel.Active, null),
        (StarterPackOpen, CloseStarterPackPanel),
        (AvatarPackOpen, CloseMinisPackPanel),
        (GrandPackOpen, CloseGrandPackPanel),
        (MegaPackOpen, CloseMegaPackPanel),
        (SpinRewardDesigner.PopUpOpened, null),
        (SpinWheelOpen, () => SpinWheelPanel.Content.CloseWheel()),
        (GlowsHelpPanelOpen || SupplyGiftOpen || FacebookLoginPanelOpen, null),
        (FacebookContinuePanelOpen, CloseFacebookContinuePopUpPanel),
        (SocialPanelOpen || DownloadPopOpen, null),
        (DailyTaskOpen, CloseDailyTaskPanel),
        (AvatarAlertPopUpOpen, CloseAvatarAlertPanel),
        (HintPopOpen || GameRewardDesigner.PopUpOpened, null),
        (ShopPopOpen, CloseShopPanel),
        (GemsWatchVideoPopUpOpen, CloseGemsWatchVideoPopUpPanel),
        (DecorativePanelOpen, CloseDecorativePanel),
        (DecorativeListPanelOpen, () => DecorativeListPanel.Content.closePressed()),
        (AvatarConfirmationPanelOpen, CloseAvatarConfirmationPanel),
        (LanguagePopOpen, CloseLanguagePanel),
        (SettingPanelOpen, CloseSettingPanel),
        (CardPanelOpen, CloseCardPanel),
        (WatchVideoPopUpOpen, CloseWatchVideoPopUpPanel),
        (OvelunePopOpen, null),
        (AlertPopOpen, CloseAlertPanel),
        (EnergyPopOpen, CloseGetEnergyPanel),
        (DailyBonusPopOpen, TakeSingleBonus),
        (ExtraRewardPopOpen, () => OpenCongratiuationPanel(false)),
        (CongratulationPopOpen, () => CongratulationPanel.Content.OkPressed()),
        (CharcterShopPopOpen, CloseCharcterShopPanel),
        (QuitPopOpen, CloseQuitPanel),
        (GpsAchievementsPanel.IsOpen || GpsScoresPanel.IsOpen, CloseGpsBoard),
        (GPSPopOpen, CloseGpsPanel),
        (Constant.CurrentState == Constant.UPGRADE_SCREEN, CloseFoodUpgradePanel),
        (Constant.CurrentState == Constant.START_SCREEN, CloseTargetLevelPanel),
        (Constant.CurrentState is Constant.LEVEL_SCREEN or Constant.MAP_SCREEN, OpenQuitPanel),
    ];

    /// <summary>
    /// The whole table is evaluated before the search, so a condition runs even when an earlier row
    /// wins. With no match Array.Find returns the default tuple, whose Act is null, and the press
    /// does nothing.
    /// </summary>
    public void OnBackPressed() => Array.Find(BackKeyRows(), row => row.Holds).Act?.Invoke();

    /// <summary>
    /// Back on the daily bonus collects it undoubled, since false clears REWARD_2X, instead of
    /// throwing the reward away.
    /// </summary>
    private void TakeSingleBonus()
    {
        // This hides the daily popup but clears its flag no sooner than the congratulation has
        // grown. The close that follows clears it at once, if the press is accepted; while it is
        // set, the daily row would win again.
        OpenCongratiuationPanel(false);
        CloseDailyBounsPanel();
    }
}
