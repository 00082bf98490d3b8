namespace Simmerix.Game.Daily;

/// <summary>Runs the daily tasks: sets them up, makes a new set at every reset and keeps their file.</summary>
public sealed partial class TaskDesigner : Singleton<TaskDesigner>
{
    public const string FileName = "SimmerixDailyTask.json";
    public const int MaxDailyTasks = 3;

    /// <summary>A set has been made at least once.</summary>
    public static bool SetTaskFirstTime;

    private readonly SaveFile file;

    public TaskDesigner() => file = new SaveFile(FileName, () => dailyTask.getJsonObject().ToCompactText());

    public static bool DailyTaskEnable => GameConfig.Current.Features.DailyTasks;

    public IReadOnlyList<HARDCODED_LEVEL_DATA> AreaHardCodedLevel =>
        Stage.Content.Table<HARDCODED_LEVEL_DATA[]>("daily/task-levels.json");

    public DailyTasks dailyTask { get; } = new();
    public bool TasksInited { get; private set; }

    public static bool IsPinkLevel(int areaIndex) => DailyTaskEnable && GameData.Instance.IsAllLevelCompleted(areaIndex);

    public void Init()
    {
        if (!DailyTaskEnable || !GameData.Instance.IsDailyTaskUnlocked())
            return;
        dailyTask.Tasks.Clear();
        dailyTask.Tasks.AddRange(Enumerable.Range(0, MaxDailyTasks).Select(_ => new DailyTask()));
        if (loadData() && dailyTask.Tasks.TrueForAll(IsPlayable))
            Log.Info($"Loded Daily Task Data {dailyTask.getJsonObject().ToCompactText()}");
        else
            SetDailyTask();
        saveData();
        TasksInited = true;

        // Also after a load: the file can outlive the stored settings, and nothing counts without this.
        Stage.Settings.Set(nameof(SetTaskFirstTime), SetTaskFirstTime = true);
        Stage.Settings.Save();
    }

    /// <summary>Makes a new set from the next sub-levels to be won, and fills it up with old ones. The caller saves.</summary>
    public void SetDailyTask()
    {
        Constant.PlayingDailyTaskLevel = dailyTask.IsGiftReceived = false;
        var frontier = new Queue<TimerLevelData>(TaskLevels.Frontier().Take(MaxDailyTasks));
        foreach (var task in dailyTask.Tasks)
        {
            if (!frontier.TryDequeue(out var place))
                place = TaskLevels.DrawForNewTask() ?? TaskLevels.Draw(TaskLevels.DrawLocation(), static _ => true) ?? default;
            var options = TaskOptions.Of(place);
            task.Fill(place, IsPinkLevel(place.areaIndex) ? Stage.Random.Pick(options) : options[0]);
        }
        DailyTaskMenu.Instance?.setTaskText();
    }

    /// <summary>False when there is no file, or none that can be read.</summary>
    public bool loadData() => file.Load(dailyTask);

    /// <summary>Has the tasks saved at the end of this step, with every other file of the player's that changed.</summary>
    public void saveData() => file.Save();

    protected override void OnFrame()
    {
        if (!QuiboConstant.DAILY_TASK_READY_TO_SET || !TasksInited || !GameData.loadedGameData)
            return;
        SetDailyTask();
        saveData();
        QuiboConstant.DAILY_TASK_READY_TO_SET = false;
        TimerRewardsEngine.Instance.rewardClaimed(TimerRewardsEngine.DAILY_TASK);
    }

    private static bool IsPlayable(DailyTask task) =>
        task is { TaskId: >= TASK_ID.N_STARS and <= TASK_ID.N_BOOSTERS, MaxCount: > 0, Place.Exists: true };
}
