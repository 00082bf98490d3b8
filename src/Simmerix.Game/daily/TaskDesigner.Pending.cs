namespace Simmerix.Game.Daily;

/// <summary>The daily tasks, to which levels report progress.</summary>
public sealed partial class TaskDesigner : Singleton<TaskDesigner>
{
    public static bool DailyTaskEnable => GameConfig.Current.Features.DailyTasks;
    public static bool SetTaskFirstTime;
    public List<HARDCODED_LEVEL_DATA> AreaHardCodedLevel { get; } = [.. Enumerable.Range(0, 8).Select(_ => new HARDCODED_LEVEL_DATA([]))];
    public void Init() { }
    public void IncrementObjectiveCount(TASK_ID taskId, int RecId, int PowerUpId, int tip) { }
    public DailyTasks dailyTask { get; } = new();
    public bool IsTaskAvailable() => false;
    public bool IsAutoOpenTaskMenu() => false;
    public void SetDailyTaskCount() { }
}

/// <summary>The level numbers, from 1, that a location's daily tasks draw on.</summary>
public sealed record HARDCODED_LEVEL_DATA(List<int> HarcodedLevel);
