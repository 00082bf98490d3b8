/*
 * Answers the kitchen's questions about tutorials through one shared instance. The press checks
 * return false, which lets each tap through, and GetStep gives a step at HELP_POS_NONE whatever
 * helpId and stepCount hold. Those two and IsShowingHelp are plain state that callers set, and no
 * method here changes them.
 */
namespace Simmerix.Game.Help;

/// <summary>Presents the kitchen tutorials and filters taps while one runs.</summary>
public sealed partial class HelpGenerator
{
    public static HelpGenerator instance { get; } = new();
    public bool IsShowingHelp { get; set; }
    public HELP_ID helpId { get; set; } = HELP_ID.NONE;
    public HELP_STEPS GetStep() => new(HELP_POSTION_ID.HELP_POS_NONE);
    public int stepCount { get; set; }
    public void IncrementStep() { }
    public void CheckForReciepeHelp() { }
    public void CreateHelp(HELP_ID helpId) { }
    public bool IsInValidCustomerPress() => false;
    public bool IsInValidMachinePress(MACHINE_IDS machineId, ALL_MACHINE_IDS machineSubId) => false;
    public bool IsInValidMachinePress(MACHINE_IDS machineId, ALL_MACHINE_IDS machineSubId, CLICKED_IDS clickId) => false;
    public bool IsInValidLolliPopPress() => false;
    public bool IsInRecipeBookPress() => false;
}

/// <summary>One step of a kitchen tutorial.</summary>
public readonly record struct HELP_STEPS(HELP_POSTION_ID Step_Id);
