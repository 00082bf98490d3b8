using static Simmerix.Game.Help.HELP_ID;
using static Simmerix.Game.Help.HELP_POSTION_ID;

namespace Simmerix.Game.Help;

// What everything in a kitchen asks before it takes a tap. True means that the tap is to be ignored.
public sealed partial class HelpGenerator
{
    /// <summary>These two sub-levels of the first location take no tap before their tutorial.</summary>
    public static SubLevelId HeartHelpLevel { get; } = SubLevelId.Parse("7A");

    public static SubLevelId LollipopHelpLevel { get; } = SubLevelId.Parse("8A");

    public bool IsInValidMachinePress(
        MACHINE_IDS machineId, ALL_MACHINE_IDS machineSubId, CLICKED_IDS clickId = CLICKED_IDS.NONE) =>
        IsInValid(IsShowingHelp && HelpPresses.Matches(HelpId, GetStepID(), machineId, clickId)
            && HelpPresses.IsWorthAVisit(Kitchen.Current?.MachineAt(machineSubId), clickId));

    /// <summary>The step goes on until the dish has reached the customer.</summary>
    public bool IsInValidCustomerPress() => IsInValid(IsAt(HELP_POS_CUSTOMER_CLICK), endsStep: false);

    public bool IsInRecipeBookPress() => IsInValid(IsAt(HELP_POS_RECIPEBOOK));

    /// <summary>The lollipop's tutorial has one step, so this press ends it before the gate is asked.</summary>
    public bool IsInValidLolliPopPress() => IsInValid(IsAt(HELP_POS_LOLIPOP));

    private static bool IsPlayingAtTheBeach(SubLevelId id) =>
        Levels.AreaIndex == 0 && new SubLevelId(Levels.LevelIndex, Levels.SubLevelIndex) == id;

    private bool IsInValid(bool isAskedFor, bool endsStep = true)
    {
        var ignored = IsShowingHelp ? !isAskedFor : UIManager.Existing?.ShopPopOpen == true;
        if (isAskedFor && endsStep)
            IncrementStep();
        return ignored || IsGated();
    }

    private bool IsGated() =>
        (IsPlayingAtTheBeach(HeartHelpLevel) && (!GameData.Instance.IsHeartHelpCompleted() || IsRunning(HELP_HEART_ID)))
        || (IsPlayingAtTheBeach(LollipopHelpLevel)
            && (!GameData.Instance.IsLolliPopHelpCompleted() || IsRunning(HELP_LOLIPOP_ID)));
}
