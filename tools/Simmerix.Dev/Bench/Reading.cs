namespace Simmerix.Dev;

/// <summary>
/// A measured figure and its budget, which is a ceiling unless it is said to be a floor, with what made it where that is
/// known.
/// </summary>
public sealed record Reading(string Name, double Value, double Budget, string Unit, bool IsFloor = false, string? Cause = null)
{
    public bool IsWithinBudget => IsFloor ? Value >= Budget : Value <= Budget;

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(percent / 100 * sorted.Count) - 1];
    }

    public override string ToString() =>
        $"{(IsWithinBudget ? "ok  " : "MISS")}  {Name,-62} {Value,8:0.##} {Unit,-6} budget {(IsFloor ? "≥" : "≤")} {Budget:0.##}"
        + (Cause is null ? "" : $"{Environment.NewLine}      {Cause}");
}
