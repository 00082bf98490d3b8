namespace Simmerix.Game.Map;

// The flight of a won key into the location's counter, and what follows it.
public sealed partial class GameManager
{
    private const float KeyArc = 200;

    // How many levels are open when each of the first two locations' milestones is reached.
    private const int SecondLevelHelpAt = 2;
    private const int MittensNoticeAt = 4;
    private const int WheelAt = 6;
    private const int StarterPackAt = 9;
    private const int RoomsAt = 2;
    private const int BonusLevelAt = 9;

    /// <summary>After this many levels in a row the player is left on the map.</summary>
    private const int LevelsBeforeABreak = 5;

    /// <summary>Flies the key from a place on the canvas. Whoever runs this clears its flag if it is cut short.</summary>
    public IEnumerable<Wait> TransitKey(Vector2 StartPosition)
    {
        var (key, firstLocation) = (levelPanel.KeyTransform, Levels.AreaIndex == 0);
        if (Player.UnlockedLevel == SecondLevelHelpAt && Player.GetUnlockedAreaCardCount() == 1 && !IsHelpShowing)
            levelPanel.StopScroll();

        // A new player gets a longer look at it.
        var (swell, hold, flight) = firstLocation ? (1.3f, 2.3f, 0.75f) : (0.8f, 1.3f, 0.5f);
        key.WorldPosition = StartPosition;
        key.Scaled(0.5f).Active = true;
        yield return Wait.Frame;
        SoundManager.Instance.PlaySound(SoundId.KEY_UNLOCK_SOUND);
        key.ScaleTo(1.3f, swell);
        yield return Wait.Seconds(hold);
        key.ScaleTo(0.8f, flight);
        key.JumpTo(levelPanel.KeyEffect.Position, KeyArc, flight);
        yield return Wait.Seconds(flight);

        levelPanel.LandKey();
        SoundManager.Instance.PlaySound(SoundId.UPGRADE_SOUND);
        levelPanel.KeyEffect.Play();
        yield return Wait.Seconds(LevelManager.KeyEffectSeconds - 1);
        GameRewardDesigner.TransitingKey = false;
        FollowUpKey();
    }

    private static bool IsHelpShowing => MapHelpGenerator.Instance?.IsShowingHelp == true;

    private void FollowUpKey()
    {
        var wonAt = GameRewardDesigner.areaIndex;
        if (Levels.GetAreaWinKeyCount(wonAt) >= Levels.GetAreaMaxKeyCount(wonAt))
        {
            levelPanel.StartScroll();
            OpenCardPanel();
        }
        else if (Player.StarCount > 0 || Player.IsAllLevelCompleted(Levels.AreaIndex))
        {
            levelPanel.StartScroll();
        }
        else if (!IsHelpShowing)
        {
            (Milestone() ?? LeadOn)();
        }
    }

    /// <summary>What happens at this point of the first two locations, in place of the next level's target.</summary>
    private Action? Milestone() => (Player.GetUnlockedAreaCardCount(), Levels.AreaIndex, Player.UnlockedLevel) switch
    {
        (1, _, SecondLevelHelpAt) => TeachSecondLevel,
        (1, _, MittensNoticeAt) => () => OpenGlovesHelpPopUpPanel(GlovesHelpPopUp.FirstMittens),
        (1, _, StarterPackAt) => MapScreen.Instance.OpenNewStarterPack,

        // The map's own automatic popups introduce these two.
        (1, _, WheelAt) or (2, 1, RoomsAt) => levelPanel.StartScroll,
        (2, 1, BonusLevelAt) when QuiboConstant.BONUS_LEVEL_ENABLED => OpenBonusPanel,
        _ => null,
    };

    private void TeachSecondLevel()
    {
        MapHelpGenerator.Instance?.CreateHelp(MAP_HELP_ID.HELP_GAME_SECOND_LEVEL_HELP);

        // The list was stopped for this tutorial, which does not come when tutorials are off.
        if (!IsHelpShowing)
            levelPanel.StartScroll();
    }

    private void LeadOn()
    {
        var lastLevel = Player.MaxLevels - 1;
        var reachedLastLevel = Levels.LevelIndex == lastLevel && Player.GetSubLevelStarCount(lastLevel, 0) == 0;
        if (TaskDesigner.Instance.IsAutoOpenTaskMenu())
            OpenDailyTaskPanel();
        else if (QuiboConstant.ContinuesPlayedLevelCount is > 0 and var played && played % LevelsBeforeABreak == 0)
            QuiboConstant.ContinuesPlayedLevelCount = 0;
        else if (Player.UnlockedLevel <= lastLevel || reachedLastLevel)
            OpenTargetPanel();
    }
}
