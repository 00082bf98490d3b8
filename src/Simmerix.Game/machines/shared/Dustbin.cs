namespace Simmerix.Game.Machines;

/// <summary>Throws one dish away, a burned one first, at a small cost in coins.</summary>
public sealed class Dustbin : Machine
{
    private const int Penalty = 2;
    private static readonly Vector2 ValueOffset = new(0, -100);

    /// <summary>A tap made this soon after the one that punched the bin is lost, however late a frame takes it.</summary>
    private static readonly TimeSpan PunchTime = TimeSpan.FromSeconds(0.3);

    // A dish thrown away because a tutorial said so costs nothing.
    private bool deductValue = true;

    /// <summary>When the player made the tap that punched the bin last.</summary>
    private TimeSpan? punchedAt;

    protected override bool TakesTaps => RestScale == Vector2.One && !IsWithinPunch(Stage.Input.PressedAt - punchedAt);

    public override void OnMousePressed(CLICKED_IDS clickId)
    {
        deductValue = !(IsPlaying && !IsLocked && TakesTaps && HelpGenerator.Instance.IsShowingHelp);
        base.OnMousePressed(clickId);
    }

    protected override void ShowTap(CLICKED_IDS part)
    {
        punchedAt = Stage.Input.PressedAt;
        base.ShowTap(part);
    }

    protected override bool Work(Chef chef)
    {
        var (left, right) = (chef.getLeftHandObject(), chef.getRightHandObject());
        var hand = left.IsBurned() ? left : right.IsBurned() ? right : chef.MarkedHand();
        if (hand is null || hand.IsEmpty())
            return false;

        if (LevelDesigner.Instance.IsDontWaste)
            Constant.DishWasted = true;
        SoundManager.Instance.PlaySound(SoundId.GARBAGE_SOUND);
        DeductCoin(Penalty);
        chef.EmptyHand(hand);
        Body.Animator.Trigger("Throw");
        return true;
    }

    private static bool IsWithinPunch(TimeSpan? since) => since >= TimeSpan.Zero && since < PunchTime;

    private void DeductCoin(int value)
    {
        if (!deductValue)
            return;

        Constant.SubLevelCoins(value);
        Kitchen.Add(new DustbinValue(value) { Position = Position + ValueOffset, Z = (int)KitchenDepth.Markers });
    }
}
