namespace Simmerix.Game.Machines;

/// <summary>Cooks the dish that a feeder puts on it, which burns unless the chef takes it in time.</summary>
public abstract class Stove(Lesson lesson, params StoveDish[] dishes) : Cooker(lesson)
{
    public override IEnumerable<Offer> Offers => MachineState switch
    {
        MACHINE_STATE.IDLE => [],
        MACHINE_STATE.START_COOKING => [Offer(OfferKind.Wait, CurrentRecipeId) with { SecondsLeft = SecondsLeft }],
        MACHINE_STATE.BURNED => [Offer(OfferKind.Clear, CurrentRecipeId)],
        _ => [ReadyOffer with { SecondsLeft = SecondsLeft }],
    };

    public bool IsFree => !IsLocked && MachineState == MACHINE_STATE.IDLE;

    protected override bool CanBurn => true;

    /// <summary>What a visit does with a dish that is done.</summary>
    protected virtual Offer ReadyOffer => Offer(OfferKind.Take, CurrentRecipeId);

    /// <summary>The first unit of a kind that could take a dish now.</summary>
    public static Stove? FirstFree(Kitchen kitchen, MACHINE_IDS kind) =>
        kitchen.Units(kind).OfType<Stove>().FirstOrDefault(stove => stove.IsFree);

    public RECEIPE_ID RecipeOf(MACHINE_RECEIPE_TYPE type) =>
        Array.Find(dishes, dish => dish.Plain == type || dish.Premium == type)?.Recipe ?? RECEIPE_ID.NONE;

    public override bool StartCooking(MACHINE_STATE machineState, MACHINE_RECEIPE_TYPE recipeType)
    {
        var recipe = RecipeOf(recipeType);
        if (machineState == MACHINE_STATE.IDLE || recipe == RECEIPE_ID.NONE)
            return false;

        RecipeType = recipeType;
        BeginCooking(recipe);
        return true;
    }

    protected override bool Work(Chef chef) =>
        MachineState is MACHINE_STATE.READY or MACHINE_STATE.BURNED or MACHINE_STATE.READY_TO_PICK && CheckHandConditions(chef);

    /// <summary>Hands the dish over, burned or not, if a hand is free.</summary>
    protected bool CheckHandConditions(Chef chef)
    {
        if (!chef.Receive(CurrentRecipeId, CurrentRecipeQuality))
            return false;

        ResetMachine();
        return true;
    }
}

/// <summary>A recipe of a stove and the types that ask for it. The premium type only looks finer.</summary>
public sealed record StoveDish(RECEIPE_ID Recipe, MACHINE_RECEIPE_TYPE Plain, MACHINE_RECEIPE_TYPE? Premium = null)
{
    private const int PremiumLevel = 2;

    public MACHINE_RECEIPE_TYPE TypeAt(int upgradeLevel) => upgradeLevel >= PremiumLevel ? Premium ?? Plain : Plain;
}
