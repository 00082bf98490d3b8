/*
 * Photographs the task screen as it opens, then refills the same task objects page by page until
 * every kind but NONE has been shown.
 */
namespace Simmerix.Dev;

/// <summary>The task screen as a player first meets it, and then with every kind of task.</summary>
public sealed class DailyTasksChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.OnMap(2, "17B", TestGame.Everything with { MaxAreaOpen = 2 }).Run(1);
        game.Map.OpenDailyTaskPanel();
        game.Run(0.5f);
        gallery.Shot("tasks");

        var tasks = TaskDesigner.Instance.dailyTask.Tasks;
        // A page holds as many kinds as there are tasks: with 3 tasks, 7 kinds would make pages of
        // 3, 3 and 1. Zip stops at the shorter side, so a short last page leaves its other tasks
        // as they were.
        foreach (var (page, kinds) in Enum.GetValues<TASK_ID>().Where(kind => kind != TASK_ID.NONE).Chunk(tasks.Count).Index())
        {
            foreach (var (task, kind) in tasks.Zip(kinds))
            {
                task.Fill(task.Place, new(kind, 12, page % 2 == 0));
                (task.RecipeId, task.BoosterId) = (RECEIPE_ID.WAFFLE_WITH_HONEY, POWERUP_ID.TIP);
                (task.CurrentCount, task.IsRewardClaimed) = (task == tasks[^1] ? 5 : 12, true);
            }
            DailyTaskMenu.Instance!.setTaskText();
            game.Step();
            gallery.Shot($"tasks-kinds-{page + 1}");
        }
    }
}
