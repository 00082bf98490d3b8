/*
 * Parses a short text into alternatives, each a list of tests that must all pass, and checks them
 * against an animator's parameters. Parse does all the text work once; Holds then reads the
 * current values at each call, so one condition can be asked repeatedly as parameters change.
 */
using System.Text.RegularExpressions;

namespace Simmerix.Engine;

/// <summary>A test of a figure's parameters, such as <c>MachineState=1|2 &amp; Quality&gt;0 or Locked=1</c>.</summary>
public sealed partial class Condition
{
    private readonly Test[][] alternatives;

    private Condition(Test[][] alternatives) => this.alternatives = alternatives;

    /// <summary>
    /// The &amp; binds tighter than "or": A=1&amp;B&gt;0 or C=1 gives the alternatives [A=1,
    /// B&gt;0] and [C=1].
    /// </summary>
    public static Condition Parse(string text) =>
        new([.. text.Split(" or ").Select(alternative => alternative.Split('&').Select(ParseTest).ToArray())]);

    /// <summary>
    /// A parameter that was never set reads as 0, so Locked=0 holds for it.
    /// </summary>
    public bool Holds(Animator animator)
    {
        foreach (var tests in alternatives)
        {
            var all = true;
            foreach (var test in tests)
                all = all && test.Accepts(animator.Get(test.Parameter));
            if (all)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Lets the animator revive only those spent states whose condition names the parameter being
    /// set.
    /// </summary>
    public bool Mentions(string parameter)
    {
        foreach (var tests in alternatives)
        {
            foreach (var test in tests)
            {
                if (test.Parameter == parameter)
                    return true;
            }
        }

        return false;
    }

    private static Test ParseTest(string text)
    {
        if (TestPattern().Match(text) is not { Success: true, Groups: var groups })
            throw new FormatException($"'{text.Trim()}' is not a test like State=1|2, Level>0 or Id=3..7");
        // 1|3..7 gives the ranges (1, 1) and (3, 7); a single number serves as both ends.
        var (name, comparison) = (groups["name"].Value, groups["comparison"].Value);
        (int Min, int Max)[] ranges =
            [.. groups["values"].Value.Split('|').Select(range => range.Split(".."))
                .Select(ends => (int.Parse(ends[0]), int.Parse(ends[^1])))];
        // Each strict comparison is the negation of an inclusive one: Level>0 is stored as not
        // (int.MinValue to 0).
        return comparison switch
        {
            "<" or ">=" => new Test(name, [(ranges[0].Min, int.MaxValue)], Negated: comparison == "<"),
            ">" or "<=" => new Test(name, [(int.MinValue, ranges[0].Min)], Negated: comparison == ">"),
            _ => new Test(name, ranges, Negated: comparison == "!="),
        };
    }

    [GeneratedRegex(@"^\s*(?<name>\w+)\s*(?<comparison>!=|<=|>=|=|<|>)\s*(?<values>-?\d+((\||\.\.)-?\d+)*)\s*$")]
    private static partial Regex TestPattern();

    private readonly record struct Test(string Parameter, (int Min, int Max)[] Ranges, bool Negated)
    {
        public bool Accepts(int value)
        {
            foreach (var (min, max) in Ranges)
            {
                if (value >= min && value <= max)
                    return !Negated;
            }

            return Negated;
        }
    }
}
