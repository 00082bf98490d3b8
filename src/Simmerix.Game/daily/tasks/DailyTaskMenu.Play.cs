namespace Simmerix.Game.Daily;

// From a task's row to the target panel of a level in which it can be done.
public sealed partial class DailyTaskMenu
{
    public static void OnTaskSelection(int taskIndex)
    {
        var task = Set.getTask(taskIndex);
        var packIndex = task.areaId - QuiboConstant.ServerStartAreaIndex;
        if (MapPress.IsRefused() || (packIndex >= 0 && LoadAssetBundle.DownLoadingAssetBundle))
            return;

        if (IsOnDevice(task.Place))
            Launch(selectTask(task));
        else
            GameManager.Instance!.OfferDownload(packIndex);
    }

    /// <summary>
    /// A progressive task whose own sub-level is won goes on in another, if there is one that serves it: a timed one among
    /// all timed sub-levels alike, the others a level first and then one of its sub-levels.
    /// </summary>
    private static TimerLevelData selectTask(DailyTask task)
    {
        if (!task.IsProgressiveTask || task.Place.IsStillToWin)
            return task.Place;
        bool fits(TimerLevelData place) => IsOnDevice(place) && Serves(place.Design, task);
        return task.TaskId switch
        {
            TASK_ID.N_TIMER_LEVELS => TaskLevels.Draw(TaskLevels.DrawLocation(), fits),
            TASK_ID.N_RECIPES => TaskLevels.DrawLevelThenSubLevel(task.areaId, fits),
            _ => TaskLevels.DrawLevelThenSubLevel(TaskLevels.DrawLocation(), fits),
        } ?? task.Place;
    }

    private static bool Serves(SUB_LEVEL_DATA design, DailyTask task) => task.TaskId switch
    {
        TASK_ID.N_RECIPES => design.currentCustomers.Any(customer => customer.recipeList.Contains(task.RecipeId)),
        TASK_ID.N_TIMER_LEVELS => design.MaxLevelTime > 0,
        _ => true,
    };

    private static bool IsOnDevice(TimerLevelData place) =>
        place.areaIndex < QuiboConstant.ServerStartAreaIndex
        || LoadAssetBundle.Instance.IsAssetBundleAvailable(place.areaIndex - QuiboConstant.ServerStartAreaIndex);

    private static void Launch(TimerLevelData place)
    {
        var levels = LevelDesigner.Instance;
        levels.loadArea(place.areaIndex);
        levels.LevelIndex = place.levelIndex;
        levels.SubLevelIndex = place.SubLevelIndex;
        MapScreen.Instance.setBgImage(place.areaIndex);
        OnClosePressed();
        Constant.CameFromDailyTaskScreen = true;
        GameManager.Instance!.OpenTargetPanel();
    }
}
