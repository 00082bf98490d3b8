namespace Simmerix.Game.Help;

/// <summary>The tutorials of one scene, each with its steps in order.</summary>
public class HelpTable<THelp, TStep>(IEnumerable<KeyValuePair<THelp, TStep[]>> helps) where THelp : struct, Enum
{
    private readonly KeyValuePair<THelp, TStep[]>[] entries = [.. helps];

    public IEnumerable<THelp> Helps => entries.Select(entry => entry.Key);

    /// <summary>-1 for a tutorial that this table does not have.</summary>
    public int GetHelpStepsIndex(THelp helpId) => Array.FindIndex(entries, entry => entry.Key.Equals(helpId));

    public IReadOnlyList<TStep> GetHelpSteps(int index) => entries[index].Value;
}
