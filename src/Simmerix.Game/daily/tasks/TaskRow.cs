/*
 * Draws one daily task as a card with two views, of which one is active at a time: the task
 * itself, or a lock with a hint. The constructor builds both views once, and Show then switches
 * between them and refills the active one, so the same row serves one task set after another. A
 * press on Play runs the action that the owner passed in.
 */
namespace Simmerix.Game.Daily;

/// <summary>A task's row: completed, ready to play, or locked behind the task before it.</summary>
public sealed class TaskRow : Node
{
    public const float Height = 120;

    private const float Width = 890;
    private const float TextLeft = -314;
    private const float IconX = -380;
    private const float BarWidth = 300;

    private readonly Sprite card = Kit.Card(Width, Height);
    private readonly Sprite icon = new Sprite().At(IconX, -3);
    private readonly Sprite booster = Kit.Icon(Icons.NoBurn, 72).At(IconX, -3);
    private readonly DailyTaskRecipeHandler dish = new DailyTaskRecipeHandler().At(IconX, -5);
    private readonly Label objective = Kit.Text(() => "", 620, 50).Aligned(TextAlign.Left).At(TextLeft, -26);
    private readonly Bar bar = Kit.Bar(BarWidth).At(TextLeft + BarWidth / 2, 22);
    private readonly Label barText = Kit.Outlined(() => "", BarWidth, 24);
    private readonly Sprite tick = Kit.Icon(Icons.Tick, 78).At(378, -3);
    private readonly Node activeView, lockedView, progressive;

    public TaskRow(Action play)
    {
        Play = new IconButton(Icons.Play, Tone.Green, play, size: 88).At(378, -2);
        progressive = Kit.Plate(180, 32).At(96, 22).With(Kit.Outlined(() => StringConstant.Progressive, 160, 20));
        // Only the range can be promised here, since the amount is drawn when the task is paid.
        var gems = $"{Icons.Inline(Icons.Gem)} {DailyTaskMenu.FewestGems}-{DailyTaskMenu.MostGems}";
        var pay = Kit.Outlined(() => gems, 120, 26).At(260, 22);
        // Play and the tick share one place at the right edge, so Show must activate just one of
        // them.
        activeView = new Node().With(icon, booster, dish, objective, bar.With(barText), progressive, pay, Play, tick);
        lockedView = new Node().With(
            Kit.Icon(Icons.Lock, 76).At(IconX, -3),
            Kit.Heading(() => StringConstant.Locked1, 700).Aligned(TextAlign.Left).At(TextLeft, -22),
            Kit.Text(() => StringConstant.Complete_the_previous_task, 700).Aligned(TextAlign.Left).At(TextLeft, 20));
        this.With(card, activeView, lockedView);
    }

    public Button Play { get; }

    public void Show(DailyTask task, bool locked)
    {
        card.Show((locked ? CardLook.Grey : task.IsTaskCompleted ? CardLook.Green : CardLook.Gold).Picture());
        (activeView.Active, lockedView.Active) = (!locked, locked);
        // A locked row keeps its old texts and pictures, which stay hidden with the active view
        // until the next Show for an open task.
        if (locked)
            return;

        (Play.Active, tick.Active) = (!task.IsTaskCompleted, task.IsTaskCompleted);
        progressive.Active = task.IsProgressiveTask;
        objective.Text = TaskText.Of(task);
        // Without the cast, whole-number division would leave the bar empty until the task is
        // done; with it, 1 of 3 fills a third.
        bar.Value = (float)task.CurrentCount / task.MaxCount;
        barText.Text = $"{task.CurrentCount}/{task.MaxCount}";
        // The picture's name comes from the enum member, N_STARS giving daily/tasks/n_stars, so
        // renaming a member needs its picture renamed too. The invariant form keeps the name the
        // same whatever the device's language.
        icon.Show($"daily/tasks/{task.TaskId.ToString().ToLowerInvariant()}");
        booster.Show(task.TaskId == TASK_ID.N_BOOSTERS ? DecorativeAndPowerUpManager.IconOf(task.BoosterId) : null);
        dish.Active = task.TaskId == TASK_ID.N_RECIPES;
        if (dish.Active)
            dish.SetRecObject(task.RecipeId, task.areaId);
    }
}
