namespace Simmerix.Game.Machines;

/// <summary>Throws one dish away, a burned one first, at a small cost in coins.</summary>
public sealed class Dustbin : Machine
{
    private const int Penalty = 2;
    private static readonly Vector2 ValueOffset = new(0, -100);

    // A dish thrown away because a tutorial said so costs nothing.
    private bool deductValue = true;

    protected override bool TakesTaps => this.IsAtRest();

    public override void OnMousePressed(CLICKED_IDS clickId)
    {
        deductValue = !(IsPlaying && !IsLocked && TakesTaps && HelpGenerator.Instance.IsShowingHelp);
        base.OnMousePressed(clickId);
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

    private void DeductCoin(int value)
    {
        if (!deductValue)
            return;

        Constant.SubLevelCoins(value);
        Kitchen.Add(new DustbinValue(value) { Position = Position + ValueOffset, Z = (int)KitchenDepth.Markers });
    }
}
