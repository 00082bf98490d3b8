namespace Simmerix.Dev;

/// <summary>How one attempt at a sub-level went.</summary>
/// <param name="Breach">The rule that was broken, if that ended it.</param>
public sealed record Outcome(
    int Area, SubLevelId Id, SUB_LEVEL_DATA Level, int Score, string? Breach, float Seconds, IReadOnlySet<RECEIPE_ID> Served)
{
    public bool Won => Breach is null && Score >= Level.MaxLevelTarget;

    /// <summary>The score as a share of the target: 1 is a narrow win.</summary>
    public double Margin => (double)Score / Level.MaxLevelTarget;

    public static Outcome OfThisLevel(SubLevelId id, float seconds, IReadOnlySet<RECEIPE_ID> served)
    {
        var area = LevelDesigner.Instance.AreaIndex;
        var level = LevelDesigner.Instance.SubLevel(area, id.Level, id.SubLevel);
        var breach = level.DontBurn && Constant.DishBurned ? "burned" : level.DontWaste && Constant.DishWasted ? "wasted" : null;
        return new(area, id, level, Constant.CurrentLevelTarget, breach, seconds, served);
    }

    /// <summary>What the sub-levels of these attempts can order and no customer ever got.</summary>
    public static IEnumerable<RECEIPE_ID> NeverServed(IReadOnlyList<Outcome> outcomes) => outcomes
        .SelectMany(outcome => outcome.Level.currentCustomers.Concat(outcome.Level.currentVipCustomers))
        .SelectMany(customer => customer.recipeList)
        .Except(outcomes.SelectMany(outcome => outcome.Served));

    public override string ToString()
    {
        var rules = (Level.MaxLevelTime > 0 ? " timed" : "")
            + (Level.DontBurn ? " no-burn" : "") + (Level.DontWaste ? " no-waste" : "");
        return $"{Locations.Folder(Area),-9}{Id,3}  {(Won ? "won" : Breach?.ToUpperInvariant() ?? "LOST"),-7}"
            + $"{Score,5} /{Level.MaxLevelTarget,5} {Level.LevelTargetType,-6}{Margin,5:F2}{Seconds,5:F0} s {rules}";
    }
}
