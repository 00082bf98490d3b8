namespace Simmerix.Game.State;

// When to offer a hint or the near-miss help. Both are remembered in the stored settings.
public sealed partial class GameData
{
    private const string HintKey = "hintCounter";
    private const string SocloseHelpKey = "socloseHelpShown";

    public int hintCounter;
    public bool HintEnabeled = true;
    public bool CheckForHint;
    public bool IncrementHint = true;

    private bool socloseHelpShown;

    public bool SocloseHelpShown
    {
        get => socloseHelpShown;
        set
        {
            socloseHelpShown = value;
            Stage.Settings.Set(SocloseHelpKey, value);
            Stage.Settings.Save();
        }
    }

    /// <summary>The hint is offered after a lost level, once in every other run.</summary>
    public bool IsHintPopUpAvailable() => HintEnabeled && CheckForHint && hintCounter % 2 == 0;

    /// <summary>Advances a stored count of runs, which is 0 in the first.</summary>
    private static int CountRun(string key)
    {
        var count = Stage.Settings.GetInt(key, -1) + 1;
        Stage.Settings.Set(key, count);
        return count;
    }

    private void IncrementHintCounter()
    {
        if (IncrementHint)
            hintCounter = CountRun(HintKey);
        IncrementHint = false;
    }
}
