namespace Simmerix.Game.Daily;

/// <summary>The day's three tasks and their gift.</summary>
public sealed partial class DailyTasks
{
    public bool IsGiftReceived { get; set; }

    public DailyTask? getCurrentTask() => null;
}

/// <summary>One daily task.</summary>
public sealed partial class DailyTask
{
    public int TempCurrentCount { get; set; }
}
