using System.Diagnostics;

namespace Simmerix.Engine;

/// <summary>
/// What took the time of the last step, for a benchmark that asks: the costliest of its parts, each a handler of one kind
/// of node, a routine's step, the building of a scene, the tweens and animators together, or the save. Nothing is timed
/// while <see cref="Stage.StepCosts"/> is not set, and timing allocates nothing.
/// </summary>
public sealed class StepCosts
{
    /// <summary>How many of the costliest parts are kept.</summary>
    public const int Kept = 4;

    private readonly StepCost[] costliest = new StepCost[Kept];
    private int count;

    /// <summary>The costliest parts of the last step, the costliest first.</summary>
    public ReadOnlySpan<StepCost> Costliest => costliest.AsSpan(0, count);

    /// <summary>Starts timing a part of the step, or does nothing while no one asks.</summary>
    internal static Timing Time(string part, Type? kind = null) =>
        Stage.StepCosts is { } costs ? new Timing(costs, part, kind, Stopwatch.GetTimestamp()) : default;

    internal void Clear() => count = 0;

    private void Add(StepCost cost)
    {
        if (count == Kept && cost.Milliseconds <= costliest[Kept - 1].Milliseconds)
            return;
        var at = Math.Min(count, Kept - 1);
        while (at > 0 && costliest[at - 1].Milliseconds < cost.Milliseconds)
        {
            costliest[at] = costliest[at - 1];
            at--;
        }
        costliest[at] = cost;
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>A part of the step being timed, until it is disposed; <see cref="Kind"/> may be set once it is known.</summary>
    internal struct Timing(StepCosts? costs, string part, Type? kind, long start) : IDisposable
    {
        public Type? Kind { readonly get => kind; set => kind = value; }

        public readonly void Dispose() =>
            costs?.Add(new StepCost(part, kind, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
    }
}

/// <summary>One part of a step: what ran, for which kind of node or routine, and how long it took.</summary>
public readonly record struct StepCost(string Part, Type? Kind, double Milliseconds)
{
    public override string ToString() => Kind is null ? $"{Part} {Milliseconds:0.0}" : $"{Name(Kind)}'s {Part} {Milliseconds:0.0}";

    // A routine's steps are an iterator that the compiler names after its method, as in "Owner+<Method>d__12", or after a
    // local function, as in "Owner+<<Method>g__Local|3_0>d".
    private static string Name(Type kind)
    {
        if (!kind.Name.StartsWith('<') || kind.DeclaringType is not { } owner)
            return kind.Name;
        var local = kind.Name.IndexOf("g__", StringComparison.Ordinal);
        var method = local < 0
            ? kind.Name[1..kind.Name.IndexOf('>')]
            : kind.Name[(local + 3)..kind.Name.IndexOf('|', local)];
        return $"{owner.Name}.{method}";
    }
}
