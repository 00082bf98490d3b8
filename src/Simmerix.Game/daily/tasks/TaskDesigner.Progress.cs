namespace Simmerix.Game.Daily;

// Counts what happens in a level that was started from the task screen, and banks it if that level is won.
public sealed partial class TaskDesigner
{
    private DailyTask? TaskInPlay => TasksInited && Constant.PlayingDailyTaskLevel ? dailyTask.getCurrentTask() : null;

    private bool IsGiftStillToEarn => TasksInited && !dailyTask.IsGiftReceived;

    /// <param name="tip">The amount, for the kinds that count coins.</param>
    public void IncrementObjectiveCount(TASK_ID taskId, int RecId, int PowerUpId, int tip)
    {
        if (TaskInPlay is not { } task || task.TaskId != taskId)
            return;
        var gain = taskId switch
        {
            TASK_ID.N_RECIPES => RecId != -1 && RecId == (int)task.RecipeId ? 1 : 0,
            TASK_ID.N_BOOSTERS => PowerUpId != -1 && PowerUpId == (int)task.BoosterId ? 1 : 0,
            TASK_ID.N_COINS or TASK_ID.N_EXTRA_TIPS => tip,
            _ => 1,
        };
        task.TempCurrentCount = Math.Min(task.TempCurrentCount + gain, task.MaxCount);
    }

    public void SetDailyTaskCount()
    {
        if (TaskInPlay is not { } task)
            return;
        var count = task.IsProgressiveTask
            ? task.CurrentCount + task.TempCurrentCount
            : Math.Max(task.CurrentCount, task.TempCurrentCount);
        (task.CurrentCount, task.TempCurrentCount) = (Math.Min(count, task.MaxCount), 0);
        saveData();
    }

    /// <summary>Forgets what was counted in a level that was lost or left, so that the next try starts from nothing.</summary>
    public void DropLevelCount() => TaskInPlay?.TempCurrentCount = 0;

    /// <summary>Whether a task is left to do.</summary>
    public bool IsTaskAvailable() => IsGiftStillToEarn && GameData.loadedGameData && dailyTask.CheckCompletion() < MaxDailyTasks;

    /// <summary>Whether the task screen has something to pay. A failure answers with what was found before it.</summary>
    public bool IsAutoOpenTaskMenu()
    {
        if (!IsGiftStillToEarn)
            return false;
        var (completed, unpaid) = (0, false);
        try
        {
            foreach (var task in dailyTask.Tasks)
            {
                task.CheckTaskCompletion();
                completed += task.IsTaskCompleted ? 1 : 0;
                unpaid |= task is { IsTaskCompleted: true, IsRewardClaimed: false };
            }

            return completed == MaxDailyTasks || unpaid;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, " Caught Exception");
            return unpaid;
        }
    }
}
