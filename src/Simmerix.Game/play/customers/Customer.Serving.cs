namespace Simmerix.Game.Play;

// The chef's visit: which dishes the customer takes, and what each one brings.
public sealed partial class Customer
{
    private readonly List<RECEIPE_TYPE> ServedRecipeType = [];

    /// <summary>The chef has arrived; false when there was nothing for him to do here.</summary>
    public bool StartWorking(Chef chef)
    {
        if (!IsAtSeat)
            return false;
        var worked = customerSubState == WAIT_FOR_BILLING ? CollectMoney() : DeliverFood(chef);
        Run(DisableTick());
        return worked;
    }

    private bool DeliverFood(Chef chef)
    {
        if (chef.IsChefFree())
            return chef.MarkedHand() is { } hand && TakeFirstWanted(chef, hand);

        var (left, right) = (chef.getLeftHandObject(), chef.getRightHandObject());
        if (!TakeFirstWanted(chef, left, right))
            return false;
        TakeFirstWanted(chef, left, right);
        return true;
    }

    /// <summary>Takes the earliest dish of the order that one of the hands holds unburned.</summary>
    private bool TakeFirstWanted(Chef chef, params ReadOnlySpan<HandObject> hands)
    {
        foreach (var wanted in recipeList)
        {
            foreach (var hand in hands)
            {
                if (hand.id != wanted || hand.IsBurned())
                    continue;
                OnFoodDelivery(wanted);
                chef.EmptyHand(hand);
                return true;
            }
        }
        return false;
    }

    private void OnFoodDelivery(RECEIPE_ID recipe)
    {
        Enjoy(fixRewardTime);
        recipeList.Remove(recipe);
        ServedRecipeType.Add(ReceipeDeseigner.Instance.getRecipeType(recipe));
        if (IsFullyServed)
            Report(TASK_ID.N_CUSTOMERS);
        Report(TASK_ID.N_DISHES);
        TaskDesigner.Instance.IncrementObjectiveCount(TASK_ID.N_RECIPES, (int)recipe, -1, 0);

        Charge(recipe);
        CustomerHelp.OnServed();
        Manager.CheckCombo(orderIcon);
        orderIcon.SetRecipeList(recipeList);
        if (!IsFullyServed)
            return;

        if (targetIndex == LEVEL_TARGET_TYPE.DISH)
            Constant.AddLevelCoins(Extras());
        CustomerSoundDesigner.Instance.play(id, CustomerMood == CustomerManager.HAPPY);
        SetBillingState();
    }

    private static void Report(TASK_ID task, int amount = 0) =>
        TaskDesigner.Instance.IncrementObjectiveCount(task, -1, -1, amount);
}
