namespace Simmerix.Game.Machines;

/// <summary>The shelf, which keeps one unburned dish as it is until the chef comes back for it.</summary>
public sealed class StorageHandler : Machine
{
    public const int EMPTY = 0;
    public const int FILLED = 1;

    private readonly RecipeHandler recipeHandler = new();

    public int StorageState => Stored.IsEmpty() ? EMPTY : FILLED;

    public HandObject Stored => recipeHandler.RecObject;

    public override IEnumerable<Offer> Offers => Stored.IsEmpty() ? [] : [Offer(OfferKind.Take, Stored.id)];

    public override void Init(bool isLocked, int upgradeLevel)
    {
        base.Init(isLocked, upgradeLevel);
        Body.Part("dish").Add(recipeHandler);
    }

    public override void setAnimator() => Body.Animator.Set("StorageState", StorageState);

    protected override bool Work(Chef chef)
    {
        var moved = Stored.IsEmpty() ? TakeFrom(chef) : GiveTo(chef);
        setAnimator();
        return moved;
    }

    private bool TakeFrom(Chef chef)
    {
        if (chef.ChooseHand(_ => true) is not { } hand)
            return false;

        // The chef may turn and swap hands later this frame, so take the dish now.
        recipeHandler.RecObject = hand;
        chef.EmptyHand(hand);
        return true;
    }

    private bool GiveTo(Chef chef)
    {
        if (!chef.Receive(Stored.id, Stored.objectQuality))
            return false;

        recipeHandler.Reset();
        return true;
    }
}
