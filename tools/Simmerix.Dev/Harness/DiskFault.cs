namespace Simmerix.Dev;

/// <summary>
/// Stops the data folder at one change on disk, as a kill there would leave it, or refuses that one change and takes the
/// rest. A change is a file written, moved or deleted.
/// </summary>
public sealed class DiskFault
{
    private readonly int at;
    private readonly bool kill;

    private DiskFault(int at, bool kill) => (this.at, this.kill) = (at, kill);

    /// <summary>Every change asked for, in order, whether or not it was made.</summary>
    public List<string> Changes { get; } = [];

    /// <summary>Takes every change and only counts them.</summary>
    public static DiskFault Counting() => new(int.MaxValue, kill: true);

    /// <summary>Takes the first changes, and leaves the disk as it is after them, however many more are asked for.</summary>
    public static DiskFault KillAfter(int changes) => new(changes, kill: true);

    /// <summary>Refuses the change with this number, counting from 1, and takes all the others.</summary>
    public static DiskFault Refuse(int change) => new(change, kill: false);

    /// <summary>A gate for a disk that refuses every write of one file, and takes every other change.</summary>
    public static Func<string, bool> RefusingWrites(string name) =>
        change => change == $"write {name}" ? throw new IOException($"The disk refused to write {name}.") : true;

    public bool IsKill => kill;

    /// <summary>Whether this kill has struck: a change has been asked for past the last one taken.</summary>
    public bool HasKilled => kill && Changes.Count > at;

    public override string ToString() => kill
        ? $"killed after {at} change(s){(at > 0 && at <= Changes.Count ? $", the last: {Changes[at - 1]}" : "")}"
        : $"change {at} refused{(at <= Changes.Count ? $": {Changes[at - 1]}" : "")}";

    /// <summary>What the data folder asks before each change.</summary>
    public bool Allows(string change)
    {
        Changes.Add(change);
        if (kill)
            return Changes.Count <= at;
        if (Changes.Count == at)
            throw new IOException($"The disk refused to {change}.");
        return true;
    }
}
