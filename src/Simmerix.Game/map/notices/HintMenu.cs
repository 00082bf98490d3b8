/*
 * Shows one of two notices, chosen by PopUpId, which sets both the text and the buttons. For
 * ReplayHint, Yes moves the shared selection in LevelDesigner to the level found by
 * GetImidiatePreVousLevel and opens the level panel, while No only closes. For the daily tasks, Ok
 * opens their panel.
 */
namespace Simmerix.Game.Map;

/// <summary>Once a run, points a player who has left a result screen to an unfinished level or to the daily tasks.</summary>
public sealed class HintMenu : Popup
{
    public const int ReplayHint = 0;
    public const int DailyTaskNotice = 1;

    public HintMenu() : base(760, 420, () => StringConstant.Notice)
    {
        Window.With(
            Kit.Well(670, 204).At(0, -30),
            Kit.Icon("ui/logo/mascot", 160).At(-236, -34),
            Kit.Text(() => PopUpId == ReplayHint ? StringConstant.Hint_Message1 : StringConstant.Hint_Message2, 450, 180)
                .At(84, -30),
            No.At(-125, 124),
            Yes.At(125, 124),
            Ok.At(0, 124));
    }

    public TextButton Yes { get; } = new(() => StringConstant.Yes, Tone.Green, OnYesPressed);
    public TextButton No { get; } = new(() => StringConstant.No, Tone.Red, OnNoPressed);
    public TextButton Ok { get; } = new(() => StringConstant.Ok, Tone.Green, OnOkPressed);

    public int PopUpId
    {
        get;
        set
        {
            field = value;
            // Assigning the id spends the hint, whichever button is pressed afterwards.
            GameData.Instance.HintEnabeled = false;
            Yes.Active = No.Active = value == ReplayHint;
            Ok.Active = value != ReplayHint;
        }
    }

    private static GameManager Navigator => GameManager.Instance!;

    /// <summary>The latest earlier level with a sub-level that is open but not won; failing that, the current level.</summary>
    public static (int Area, int Level) GetImidiatePreVousLevel()
    {
        var (player, levels) = (GameData.Instance, LevelDesigner.Instance);
        for (var area = levels.AreaIndex; area >= 0; area--)
        {
            // The current area is searched from just below the current level, an earlier one from
            // its last unlocked level. In area 1 at level index 2, with 8 levels unlocked in area
            // 0, the order is 1, 0, then 7 down to 0 in area 0.
            var before = area == levels.AreaIndex ? levels.LevelIndex : player.GetUnlockedLevel(area);
            for (var level = before - 1; level >= 0; level--)
            {
                // One open sub-level without a star is enough; a level whose sub-levels are all
                // locked or all won is passed over.
                if (Enumerable.Range(0, SubLevelId.PerLevel).Any(subLevel =>
                    player.GetSubLevelStatus(area, level, subLevel) != LEVEL_STATUS.LOCKED
                    && player.GetSubLevelStarCount(area, level, subLevel) == 0))
                {
                    return (area, level);
                }
            }
        }

        return (levels.AreaIndex, levels.LevelIndex);
    }

    public static void OnYesPressed()
    {
        MapPress.Click();
        var (area, level) = GetImidiatePreVousLevel();
        // OpenTargetPanel takes no level, so the selection has to be written before it is called.
        LevelDesigner.Instance.AreaIndex = area;
        LevelDesigner.Instance.LevelIndex = GameData.SelectionLevel = level;
        MapScreen.Instance.setBgImage(area);
        Navigator.OpenTargetPanel();
        Navigator.CloseHintPanel();
    }

    public static void OnNoPressed() => Navigator.CloseHintPanel();

    public static void OnOkPressed()
    {
        Navigator.OpenDailyTaskPanel();
        Navigator.CloseHintPanel();
    }
}
