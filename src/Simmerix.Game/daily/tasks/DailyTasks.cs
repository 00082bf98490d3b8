using System.Text.Json.Nodes;

namespace Simmerix.Game.Daily;

/// <summary>The day's three tasks, which are done in order, and the gift for all of them.</summary>
public sealed class DailyTasks : SavedRecord
{
    private const string TasksKey = "TaskList";

    /// <summary>Empty until the feature is set up.</summary>
    public List<DailyTask> Tasks { get; } = [];

    public bool IsGiftReceived { get; set; }

    public DailyTask getTask(int index) => Tasks[index];

    /// <summary>The first task that is not completed, or -1.</summary>
    public int getCurrentTaskIndex() => Tasks.FindIndex(static task => !task.IsTaskCompleted);

    public DailyTask? getCurrentTask() => Tasks.Find(static task => !task.IsTaskCompleted);

    /// <summary>Marks the tasks whose count has been reached, and tells how many are completed.</summary>
    public int CheckCompletion()
    {
        var completed = 0;
        foreach (var task in Tasks)
        {
            task.CheckTaskCompletion();
            completed += task.IsTaskCompleted ? 1 : 0;
        }
        return completed;
    }

    public override JsonObject getJsonObject() =>
        new() { [nameof(IsGiftReceived)] = IsGiftReceived, [TasksKey] = WriteAll(Tasks) };

    internal override void Read(JsonObject json)
    {
        IsGiftReceived = json.GetBool(nameof(IsGiftReceived));
        ReadAll(Tasks, json[TasksKey]);
    }
}
