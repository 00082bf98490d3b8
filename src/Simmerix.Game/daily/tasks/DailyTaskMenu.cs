/*
 * Shows the day's tasks as rows with a countdown and a gift bar, and pays out what they earn.
 * Opening it marks the completed tasks and fills the rows; from then on a frame renews the
 * countdown, pays completed tasks that are not yet claimed and, when no task is left, grants the
 * special gift. The claims are kept in the shared DailyTasks set and saved through TaskDesigner,
 * whereas EffectOver saves the game data.
 */
namespace Simmerix.Game.Daily;

/// <summary>The list of daily tasks. It pays for what is completed while it is open.</summary>
public sealed partial class DailyTaskMenu : Popup, IEffectListner
{
    public const int FewestGems = 8;
    public const int MostGems = 10;

    private const float GiftDelay = 1;

    private readonly Label ResetInTimerText = new("", TextStyles.Ink(30));
    private readonly Bar SpecialGiftProgressBar = Kit.Bar(240, Tone.Orange);
    private readonly Label SpecialGiftProgressBarText = Kit.Outlined(() => "", 200, 24);
    private readonly Button DebugButton;

    public DailyTaskMenu() : base(980, 570, () => StringConstant.Daily_Task, Tone.Blue)
    {
        Window.Y = BelowCounters + 16;
        AddClose(OnClosePressed);
        // Each lambda keeps its own index, which is also the task's position in the set, so rows
        // and tasks must stay in the same order.
        Rows = [.. Enumerable.Range(0, TaskDesigner.MaxDailyTasks).Select(index => new TaskRow(() => OnTaskSelection(index)))];
        DebugButton = new IconButton(Icons.Check, Tone.Grey, CompleteNextTask, 56).At(-440, -240);
        Window.With(
            Kit.Column(TaskRow.Height + 6, Rows).At(0, -34),
            Kit.Icon(Icons.Clock, 52).At(-412, 200),
            Kit.Note(() => StringConstant.Reset_In, 250, 28).Aligned(TextAlign.Left).At(-374, 184),
            ResetInTimerText.FitInto(250, 40).Aligned(TextAlign.Left).At(-374, 214),
            Kit.Text(() => StringConstant.Special_Gift, 240).Aligned(TextAlign.Right).At(136, 198),
            SpecialGiftProgressBar.At(270, 200).With(SpecialGiftProgressBarText),
            Kit.Icon(Icons.Gift, 78).At(406, 194),
            DebugButton);
    }

    /// <summary>The one that is showing.</summary>
    public static DailyTaskMenu? Instance => Stage.Find<DailyTaskMenu>();

    public IReadOnlyList<TaskRow> Rows { get; }

    private static DailyTasks Set => TaskDesigner.Instance.dailyTask;

    public static void OnClosePressed() => GameManager.Instance?.CloseDailyTaskPanel();

    public void setTaskText()
    {
        // This must run first, because it sets the completed marks that the locks and the bar are
        // drawn from. With only the first task completed, the second row is open and the third
        // locked; with all completed the current index is -1 and no row is locked.
        var completed = Set.CheckCompletion();
        foreach (var (index, task) in Set.Tasks.Index())
            Rows[index].Show(task, locked: !task.IsTaskCompleted && index != Set.getCurrentTaskIndex());
        SpecialGiftProgressBar.Value = (float)completed / TaskDesigner.MaxDailyTasks;
        SpecialGiftProgressBarText.Text = $"{completed}/{TaskDesigner.MaxDailyTasks}";
    }

    public void EffectOver() => GameData.Instance.saveData();

    /// <summary>Coins and one more thing, granted by the map's reward popup.</summary>
    public static void CreateSpecialGift()
    {
        var (gift, dice) = (GameRewardDesigner.Instance, Stage.Random);
        gift.GenericRewardsList.Clear();
        gift.GenericRewardsList.Add(GAME_REWARD_TYPE.COINS);
        gift.SetGenericCoins(dice.Between(50, 100));

        // A roll of a hundred, taken in threes, so that gems come up a little more often than the other two.
        switch (RollOfThree(dice))
        {
            case 2:
                gift.GenericRewardsList.Add(GAME_REWARD_TYPE.BOOSTER);
                gift.SetGenericBoostersId((POWERUP_ID)RollOfThree(dice), 1);
                break;
            case 1:
                gift.GenericRewardsList.Add(GAME_REWARD_TYPE.ENERGY);
                gift.GenericEnergyCount = 1;
                break;
            default:
                gift.GenericRewardsList.Add(GAME_REWARD_TYPE.GEMS);
                gift.SetGenericGems(dice.Between(1, 3));
                break;
        }
        gift.CreateGenericPopUp(GiftDelay, StringConstant.You_have_sucessfully_completed_all_tasks);
    }

    /// <summary>
    /// Of the values 0 to 99, 34 leave a remainder of 0 and 33 each leave 1 or 2: a 99 gives 0, a
    /// 98 gives 2.
    /// </summary>
    private static int RollOfThree(Dice dice) => dice.Between(0, 99) % 3;

    protected override void OnEnable()
    {
        DebugButton.Active = GameData.isDebugOn;
        ShowTimeLeft();
        setTaskText();
    }

    protected override void OnFrame()
    {
        // Until the tasks are set up their list is empty: getTask would throw, and the lack of a
        // current task would pass for a finished set.
        if (!TaskDesigner.Instance.TasksInited)
            return;
        ShowTimeLeft();
        if (Set.IsGiftReceived || QuiboConstant.DAILY_TASK_READY_TO_SET)
            return;

        var paid = false;
        // The |= does not short-circuit, so Pay runs for each row even after one has paid, and a
        // single save below covers them.
        for (var index = 0; index < Rows.Count; index++)
            paid |= Pay(Set.getTask(index), Rows[index]);

        // The reward popup holds one request, so the gift lets a level's reward go first.
        if (Set.getCurrentTask() is null && !GameRewardDesigner.createPopUp)
        {
            CreateSpecialGift();
            paid = Set.IsGiftReceived = true;
            CustomAnalytics.Instance.DailyTaskAllTaskComplete();
        }
        if (paid)
            TaskDesigner.Instance.saveData();
    }

    private void ShowTimeLeft() =>
        ResetInTimerText.Text = TimerRewardsEngine.Instance.getCurrentTimeText(TimerRewardsEngine.DAILY_TASK);

    /// <summary>
    /// Tells whether it paid. The claim is marked in the same call that starts the effect, so the
    /// next frame does not pay again.
    /// </summary>
    private bool Pay(DailyTask task, Node row)
    {
        if (!task.IsTaskCompleted || task.IsRewardClaimed)
            return false;
        var gems = Stage.Random.Between(FewestGems, MostGems);
        GameHudEffect.Insatnce.AddEffect(row, this, EFFECT_TYPE.GEMS, gems);
        CustomAnalytics.Instance.logSourceEvent(CustomAnalytics.Gems_Key, gems, "DailyTask");
        return task.IsRewardClaimed = true;
    }

    private void CompleteNextTask()
    {
        // After the gift, a press asks for a new set, which TaskDesigner makes in its own OnFrame.
        // Before it, a press fills the current task's count, setTaskText marks it completed and
        // OnFrame then pays it.
        QuiboConstant.DAILY_TASK_READY_TO_SET |= Set.IsGiftReceived;
        if (Set.getCurrentTask() is { } task)
            task.CurrentCount = task.MaxCount;
        setTaskText();
    }
}
