namespace Simmerix.Game.Machines;

/// <summary>A stove without a feeder: a visit starts its one dish.</summary>
public abstract class SelfFedStove(Lesson lesson, StoveDish dish) : Stove(lesson, dish)
{
    private readonly StoveDish dish = dish;

    public override IEnumerable<Offer> Offers =>
        IsFree ? [Offer(OfferKind.Start, dish.Recipe) with { NeedsFreeHand = !SetsAside }] : base.Offers;

    /// <summary>
    /// Whether a first visit only moves a ready dish off the heat. Such a stove is also started with both hands full.
    /// </summary>
    protected virtual bool SetsAside => false;

    protected override Offer ReadyOffer =>
        SetsAside && MachineState == MACHINE_STATE.READY ? Offer(OfferKind.Advance, CurrentRecipeId) : base.ReadyOffer;

    // The food's level chooses the premium look; a stove that shows no food's level goes by its own.
    private int DishLevel => FoodParameter is var (_, food) ? GameData.Instance.GetIngredientUpgradeLevel(food) : UpgradeLevel;

    protected override bool Work(Chef chef)
    {
        if (MachineState == MACHINE_STATE.IDLE)
            return (SetsAside || chef.IsChefFree()) && StartCooking(MACHINE_STATE.START_COOKING, dish.TypeAt(DishLevel));
        if (!SetsAside || MachineState != MACHINE_STATE.READY)
            return base.Work(chef);

        ResetMachine(MACHINE_STATE.READY_TO_PICK);
        return true;
    }
}
