/*
 * Holds one task as a saved record that is filled, counted up and stored. Fill turns it into a new
 * task from a place and an option, CheckTaskCompletion compares the banked count with the goal,
 * and getJsonObject and Read carry it to and from the save. The counts are raised by callers, who
 * must then ask for the completion check, as setting CurrentCount does not do so.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Daily;

/// <summary>One daily task: what it asks, where, and how far the player has come.</summary>
public sealed class DailyTask : SavedRecord
{
    public int areaId { get; set; }
    public int levelId { get; set; }
    public int subLevelId { get; set; }
    public TASK_ID TaskId { get; set; } = TASK_ID.NONE;

    /// <summary>The progress banked from won levels.</summary>
    public int CurrentCount { get; set; }

    public int MaxCount { get; set; }
    public RECEIPE_ID RecipeId { get; set; } = RECEIPE_ID.NONE;
    public POWERUP_ID BoosterId { get; set; } = POWERUP_ID.None;

    /// <summary>Progress adds up over several levels; otherwise the best single level counts.</summary>
    public bool IsProgressiveTask { get; set; }

    /// <summary>
    /// Kept apart from IsRewardClaimed, so a task can be finished while its reward still waits.
    /// </summary>
    public bool IsTaskCompleted { get; set; }
    public bool IsRewardClaimed { get; set; }
    public int RewardAmount { get; set; }

    /// <summary>The progress within the level being played, which is never saved.</summary>
    public int TempCurrentCount { get; set; }

    public TimerLevelData Place => new(areaId, levelId, subLevelId);

    /// <summary>
    /// Completion sticks: with a goal of 5, a count of 4 leaves it open and 5 completes it, and a
    /// lower count later does not reopen it. A goal of 0 is complete at the first check.
    /// </summary>
    public void CheckTaskCompletion() => IsTaskCompleted |= CurrentCount >= MaxCount;

    /// <summary>Makes this a new task.</summary>
    public void Fill(TimerLevelData place, TASK_DATA option)
    {
        (areaId, levelId, subLevelId) = place;
        (TaskId, MaxCount, IsProgressiveTask) = option;
        (RecipeId, BoosterId, RewardAmount) = (option.RecipeId, option.BoosterId, option.RewardValue);
        // Clears the progress and both flags, so a reused record does not start finished or
        // already claimed.
        CurrentCount = TempCurrentCount = 0;
        IsTaskCompleted = IsRewardClaimed = false;
    }

    /// <summary>
    /// The property names are the keys of the save, so renaming one loses its stored value. Enums
    /// are stored as numbers, so their members must keep their values.
    /// </summary>
    public override JsonObject getJsonObject() => new()
    {
        [nameof(areaId)] = areaId,
        [nameof(levelId)] = levelId,
        [nameof(subLevelId)] = subLevelId,
        [nameof(TaskId)] = (int)TaskId,
        [nameof(CurrentCount)] = CurrentCount,
        [nameof(MaxCount)] = MaxCount,
        [nameof(RecipeId)] = (int)RecipeId,
        [nameof(BoosterId)] = (int)BoosterId,
        [nameof(IsProgressiveTask)] = IsProgressiveTask,
        [nameof(IsTaskCompleted)] = IsTaskCompleted,
        [nameof(IsRewardClaimed)] = IsRewardClaimed,
        [nameof(RewardAmount)] = RewardAmount,
    };

    /// <summary>
    /// Must read the same keys that getJsonObject writes; a new saved property needs a line in
    /// both. TempCurrentCount is left as it is.
    /// </summary>
    internal override void Read(JsonObject json)
    {
        areaId = json.GetInt(nameof(areaId));
        levelId = json.GetInt(nameof(levelId));
        subLevelId = json.GetInt(nameof(subLevelId));
        TaskId = (TASK_ID)json.GetInt(nameof(TaskId));
        CurrentCount = json.GetInt(nameof(CurrentCount));
        MaxCount = json.GetInt(nameof(MaxCount));
        RecipeId = (RECEIPE_ID)json.GetInt(nameof(RecipeId));
        BoosterId = (POWERUP_ID)json.GetInt(nameof(BoosterId));
        IsProgressiveTask = json.GetBool(nameof(IsProgressiveTask));
        IsTaskCompleted = json.GetBool(nameof(IsTaskCompleted));
        IsRewardClaimed = json.GetBool(nameof(IsRewardClaimed));
        RewardAmount = json.GetInt(nameof(RewardAmount));
    }
}
