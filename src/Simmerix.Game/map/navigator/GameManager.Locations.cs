/*
 * Switches the map to another location and shows or folds its level panel. OnMapPlayPressed sorts
 * a press into locked, built in, downloading, downloaded or missing, and sends it on to an
 * explanation, the level panel, the location's background or the download offer. OpenLevel does
 * the actual opening over time, while CloseLevelPanel folds the panel with a tween. The two share
 * levelPanelFolding, so that an opening can cancel a fold still under way.
 */
namespace Simmerix.Game.Map;

// Changing location, and opening its level panel.
public sealed partial class GameManager
{
    private const float LevelPanelScale = 0.95f;

    /// <summary>
    /// The latest fold, kept so that OpenLevel can kill it.
    /// </summary>
    private Tween? levelPanelFolding;

    public void OnMapPlayPressed(int areaIndex)
    {
        MapHelpGenerator.Instance?.TempAreaIndex = areaIndex;
        if (!MapPress.Accept(MAP_HELP_POSTION_ID.HELP_POS_PLAY))
            return;
        // Negative for a location that needs no pack: ServerStartAreaIndex itself gives pack 0,
        // the location before it gives -1. The lock is tested first, so a locked location does not
        // offer its download.
        var packIndex = areaIndex - QuiboConstant.ServerStartAreaIndex;
        if (!Player.IsAreaUnlocked(areaIndex))
            ExplainLockedLocation(areaIndex);
        else if (packIndex < 0)
            OnMapPlayPressedWithOutSound(areaIndex);
        else if (LoadAssetBundle.DownLoadingAssetBundle)
            return;
        else if (LoadAssetBundle.Instance.IsAssetBundleAvailable(packIndex))
            OpenAreaLevelMenu(areaIndex);
        else
            OfferDownload(packIndex);
    }

    /// <summary>Offers a missing pack or, without a network, says why it cannot be had.</summary>
    public void OfferDownload(int packIndex)
    {
        if (IsNetWorkAvailable())
            OpenDownloadPanel(packIndex);
        else
            OpenAlertPanel(StringConstant.Notice, StringConstant.Check_NetWork);
    }

    /// <summary>
    /// Skips the press check, for callers that have made it already or, like AreaPurchaseSucess,
    /// have no press to test.
    /// </summary>
    public void OnMapPlayPressedWithOutSound(int areaIndex)
    {
        Levels.loadArea(areaIndex);
        Run(OpenLevel(areaIndex));
    }

    /// <summary>
    /// Below MaxAreaOpen the player is told to finish the previous location. From there on the
    /// coming soon notice appears once MaxAreaOpen locations are unlocked; before that nothing is
    /// shown.
    /// </summary>
    public void ExplainLockedLocation(int areaIndex)
    {
        if (areaIndex < QuiboConstant.MaxAreaOpen)
        {
            OpenAvatarAlertPanel(
                StringConstant.Location, StringConstant.Please_earn_all_glowes_in_previous_location_to_unlock_this_location);
        }
        else if (Player.GetUnlockedAreaCardCount() >= QuiboConstant.MaxAreaOpen)
        {
            OpenAlertPanel(StringConstant.Location, StringConstant.Coming_Soon);
        }
    }

    /// <summary>The press on an open location's card.</summary>
    public void OpenArea(int areaIndex)
    {
        // Locations from the server take the longer way, which checks lock and pack and comes back
        // to OpenAreaLevelMenu when the pack is there.
        if (areaIndex >= QuiboConstant.ServerStartAreaIndex)
            OnMapPlayPressed(areaIndex);
        else
            OpenAreaLevelMenu(areaIndex);
    }

    /// <summary>
    /// Despite its name this opens no level panel: it makes the location current, changes the
    /// background and closes the cards.
    /// </summary>
    public void OpenAreaLevelMenu(int areaIndex)
    {
        SetAreaBackGroung(areaIndex);
        if (CardPanel.Active)
            CloseCardPanel();
    }

    public void SetAreaBackGroung(int areaIndex)
    {
        MakeCurrent(areaIndex);
        MapScreen.Instance.setBgImage(areaIndex);
    }

    public IEnumerable<Wait> AreaPurchaseSucess(int areaIndex)
    {
        ovAdsPanel.Close();
        // Waits until the popup has gone from the screen, so the level panel does not open beneath
        // it.
        while (ovAdsPanel.Active)
            yield return Wait.Frame;
        Player.PurchaseArea(areaIndex);
        OnMapPlayPressedWithOutSound(areaIndex);
    }

    public void CloseLevelPanel()
    {
        // Accept comes last, so the press is not taken while a reward, a flying key or a launch
        // blocks the closing.
        if (!ISAllowClick() || PlayingStarted || !MapPress.Accept())
            return;
        Constant.CurrentState = Constant.MAP_SCREEN;
        MapScreen.Instance.PlayButton.Active = true;
        levelPanel.CloselevelPanel();
        Popup.PlayPopupSound();
        levelPanelFolding = levelPanel.Window.ScaleTo(0, Popup.ShrinkSeconds).Then(() => levelPanel.Active = false);
    }

    /// <summary>Makes a location the current one, with its highest open level selected.</summary>
    internal static void MakeCurrent(int areaIndex)
    {
        Levels.AreaIndex = areaIndex;
        // UnlockedLevel is a count and the selection an index from zero: with 4 levels open, index
        // 3 is selected.
        GameData.SelectionLevel = Player.UnlockedLevel - 1;
    }

    private IEnumerable<Wait> OpenLevel(int areaIndex, float seconds = Popup.GrowSeconds)
    {
        Constant.CurrentState = Constant.LEVEL_SCREEN;
        MapScreen.Instance.PlayButton.Active = false;
        CloseAllPanel();
        levelPanel.CloselevelPanel();

        // A press on Play while the panel folds away must not have it vanish once it has grown again.
        levelPanelFolding?.Kill();
        // Must follow CloseAllPanel, which switches the level panel off.
        levelPanel.Active = true;
        levelPanel.FillLevelPanel(areaIndex);
        levelPanel.Window.ScaleTo(LevelPanelScale, seconds).Eased(Ease.OutBack);
        Popup.PlayPopupSound();
        yield return Wait.Seconds(seconds);

        // Two quick presses on an arrow overlap, and the later location is the one to list.
        if (areaIndex == Levels.AreaIndex)
            levelPanel.OpenlevelPanel(areaIndex);
    }
}
