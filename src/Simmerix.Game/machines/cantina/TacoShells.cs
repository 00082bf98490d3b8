namespace Simmerix.Game.Machines;

/// <summary>Bakes a taco shell, which goes to the packer's store. Only a burned one comes into the chef's hand.</summary>
public sealed class C7_TackoMakerScript() : Stove(
    Lesson.Range(speed: 3, HELP_ID.HELP_C7_Taco, HELP_ID.HELP_C7_Taco_Chicken_salad), Shell)
{
    public static StoveDish Shell => new(RECEIPE_ID.C7_Taco, MACHINE_RECEIPE_TYPE.C7_Taco, MACHINE_RECEIPE_TYPE.C7_Taco_PREMIUM);

    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C7_SUPER_TACO_MACHINE_FOR_DEVELOPER;

    protected override Offer ReadyOffer =>
        Offer(Packer is { HasRoom: true } ? OfferKind.Advance : OfferKind.Wait, CurrentRecipeId) with { NeedsFreeHand = true };

    private C7_TackoPackerScript? Packer => Kitchen.MachineAt(ALL_MACHINE_IDS.C7_TACO_CONTAINER_MACHINE) as C7_TackoPackerScript;

    protected override bool Work(Chef chef)
    {
        if (MachineState != MACHINE_STATE.READY)
            return base.Work(chef);
        if (!chef.IsChefFree() || Packer?.AddTaco() != true)
            return false;

        ResetMachine();
        return true;
    }
}

/// <summary>The basket of tortillas that feeds the taco makers.</summary>
public sealed class C7_TackoIngrdientScript() : Feeder(
    new Feed(ALL_MACHINE_IDS.C7_TACO_INGREDIENT_MACHINE, MACHINE_IDS.C7_TACO_MACHINE, C7_TackoMakerScript.Shell));
