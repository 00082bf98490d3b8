namespace Simmerix.Game.Map;

/// <summary>The level panel: a location's levels, its key counter, and the ways to its upgrades and to other locations.</summary>
public sealed partial class LevelManager : Node
{
    /// <summary>With this many levels of the first location open, a tutorial follows on the next target panel.</summary>
    private const int ReplayHelpAt = 7;

    /// <summary>With this many open, the cards' button first reminds the player of the missing mittens.</summary>
    private const int MittensReminderAt = 10;

    public static LevelManager? Instance { get; private set; }

    /// <summary>The location whose levels were listed last.</summary>
    public int areaIndex { get; private set; } = -1;

    /// <summary>Raised when a language is applied. The labels follow the language by themselves, so a frame clears it.</summary>
    public bool LanguageChanged { get; set; }

    /// <summary>The buttons of that location's levels, in order.</summary>
    public IReadOnlyList<SubLevelData> subLevels { get; private set; } = [];

    /// <summary>Whether the panel has grown and opened on its location; it is filled, and shows, as it begins to grow.</summary>
    public bool IsOpen { get; private set; }

    private static GameData Player => GameData.Instance;
    private static LevelDesigner Levels => LevelDesigner.Instance;
    private static GameManager Navigator => GameManager.Instance!;

    public static void checkRecommendation()
    {
        Constant.CurrentRecommendedMachine = UpgradeDeseigner.Instance.GetRecommendedMachine();
        Constant.CurrentRecommendedInGreDient = UpgradeDeseigner.Instance.GetRecommendedFood();
    }

    public static void setAreaBg(int area)
    {
        if (area < QuiboConstant.ServerStartAreaIndex)
            Navigator.SetAreaBackGroung(area);
        else
            Navigator.OnMapPlayPressed(area);
    }

    public static void UpgradePressed()
    {
        if (!Navigator.ISAllowClick())
            return;
        CustomAnalytics.Instance.MainMenuButtonClick("Upgrade");
        Navigator.OpenFoodUpgradePanel();
    }

    public static void CardSelection()
    {
        if (!Navigator.ISAllowClick())
            return;
        CustomAnalytics.Instance.MainMenuButtonClick("Card Selection");
        if (HasOpenInFirstLocation(MittensReminderAt) && Player.IsCardSelectionHelpCompleted())
            Navigator.OpenGlovesHelpPopUpPanel(GlovesHelpPopUp.BeforeCards);
        else
            Navigator.OpenCardPanel();
    }

    public void OpenlevelPanel(int area)
    {
        FillLevelPanel(area);
        IsOpen = true;
        MapHelpGenerator.Instance?.ResetWalking();
        Run(OpenLevelPanelAnim());
        MapScreen.Instance.CheckPinkButton();
    }

    public void CloselevelPanel() => (LevelList.Active, IsOpen) = (false, false);

    /// <summary>Fills the panel with a location's levels, keys and arrows, so that it grows with all that it holds.</summary>
    public void FillLevelPanel(int area)
    {
        if (area != areaIndex)
            ListLevels(area);
        areaIndex = area;

        // Only its own location's list can fly a key, and taps are refused until it has flown.
        if (area != GameRewardDesigner.areaIndex)
            GameRewardDesigner.TransitKey = GameRewardDesigner.TransitingKey = false;
        ShowKeyCount(withheld: GameRewardDesigner.TransitKey || GameRewardDesigner.TransitingKey ? 1 : 0);

        var cards = Player.GetUnlockedAreaCardCount();
        (LeftArrow.Active, RightArrow.Active) = (area > 0, area + 1 < cards);
        ShowButtons();
        LevelList.Active = true;

        // The list grows already on the current level's page; a tutorial shows the button that it is about.
        if (!IsTeaching)
            ShowCurrentLevel();
    }

    /// <summary>
    /// Puts the buttons along the foot on the map, with the padlock that the outfits have, and the window still shut: a map
    /// that is returned to shows whole as the curtain parts, and its panel grows after.
    /// </summary>
    public void ShowButtons()
    {
        LockObject.Active = !Player.IsAvtarUnlocked();
        Active = true;
    }

    public void ShowCurrentLevel() => subLevels.ElementAtOrDefault(GameData.SelectionLevel)?.ShowLevel();

    public void setItemTobeVisibleInPanel(Node button) => LevelList.Reveal(button);

    public void StopScroll()
    {
        LevelList.ScrollTo(LevelList.Offset);
        LevelList.Scrollable = false;
    }

    public void StartScroll() => LevelList.Scrollable = true;

    public void IncrementAreaIndex(bool next)
    {
        var target = Levels.AreaIndex + (next ? 1 : -1);
        if (!Navigator.ISAllowClick() || Navigator.PlayingStarted || target < 0 || target >= Player.GetUnlockedAreaCardCount())
            return;
        (next ? RightArrow : LeftArrow).Face.Punch(0.5f);
        MapPress.Click();
        setAreaBg(target);
    }

    /// <summary>Shows the current location anew, after the record has been replaced.</summary>
    public void Reset() => MapScreen.Instance.ResetGame(Levels.AreaIndex);

    /// <summary>Takes the flying key away and counts it.</summary>
    public void LandKey()
    {
        KeyTransform.KillTweens();
        KeyTransform.Active = false;
        ShowKeyCount(withheld: 0);
    }

    protected override void OnFrame()
    {
        // Its window may stand shut on a map that is returned to, until the curtain has parted and the panel opens.
        if (!GameData.loadedGameData || !LevelList.Active)
            return;
        LanguageChanged = false;
        CheckForHelp();
        AvatarEffectObject.Active =
            !LockObject.Active && Constant.CurrentState == Constant.LEVEL_SCREEN && !Navigator.AnyPopUpOpen();
    }

    private static bool HasOpenInFirstLocation(int levels) =>
        Player.UnlockedLevel == levels && Player.GetUnlockedAreaCardCount() == 1;

    private static bool IsTeaching => MapHelpGenerator.Instance?.IsShowingHelp == true;

    private static void CheckForHelp() =>
        Log.Guard(static () => MapHelpGenerator.Instance?.CheckForHelp(), prefix: " Caught Exception");

    private void ShowKeyCount(int withheld) =>
        KeyText.Text = $"{Levels.GetAreaWinKeyCount(areaIndex) - withheld}/{Levels.GetAreaMaxKeyCount(areaIndex)}";

    private IEnumerable<Wait> OpenLevelPanelAnim()
    {
        yield return Wait.EndOfFrame;
        StartScroll();
        CheckForHelp();
        var teaching = IsTeaching;
        if (!teaching)
            ShowCurrentLevel();
        checkRecommendation();
        if (teaching || (GameRewardDesigner.OpenObjectiveScreen && HasOpenInFirstLocation(ReplayHelpAt)))
            StopScroll();
    }
}
