namespace Simmerix.Game.Daily;

// Matching a tray against the order, and taking its dishes.
public sealed partial class BonusCustomer
{
    private const float DishInterval = 0.1f;

    /// <summary>The dishes that a tray must match; empty once they have all been sent.</summary>
    private readonly List<RECEIPE_ID> recipeCheckList = [];

    /// <summary>The dishes that have not arrived.</summary>
    private readonly List<RECEIPE_ID> recipeList = [];

    private bool isBeingServed;

    /// <summary>The order, until a tray has been accepted.</summary>
    public IReadOnlyList<RECEIPE_ID> Wanted => isBeingServed ? [] : recipeCheckList;

    /// <summary>Whether these dishes, counted with repeats, could still become the order.</summary>
    public bool CheckFood(List<RECEIPE_ID> deliverList)
    {
        foreach (var dish in deliverList)
        {
            if (CountOf(dish, deliverList) > CountOf(dish, recipeCheckList))
                return false;
        }
        return recipeCheckList.Count > 0;
    }

    /// <summary>Takes the tray if it holds exactly the order.</summary>
    public bool DeliverFood(List<RECEIPE_ID> deliverList, TrayHandler callBack)
    {
        if (deliverList.Count != recipeCheckList.Count || !CheckFood(deliverList))
            return false;
        isBeingServed = true;
        Run(ServeDishList(callBack));
        return true;
    }

    private static int CountOf(RECEIPE_ID dish, List<RECEIPE_ID> dishes)
    {
        var count = 0;
        foreach (var other in dishes)
            count += other == dish ? 1 : 0;
        return count;
    }

    private IEnumerable<Wait> ServeDishList(TrayHandler tray)
    {
        foreach (var dish in recipeCheckList)
        {
            Run(ServeDish(dish, tray));
            yield return Wait.Seconds(DishInterval);
        }
        tray.CancelWaitServing();
        recipeCheckList.Clear();
    }

    private IEnumerable<Wait> ServeDish(RECEIPE_ID dish, TrayHandler tray)
    {
        yield return Wait.EndOfFrame;
        Popup.PlayPopupSound();
        Manager.Add(new ReceipeMover(dish)).Fly(tray.PositionOf(dish), orderIcon.TapPoint);
        tray.RemoveFromlist(dish);
        yield return Wait.Seconds(ReceipeMover.FlightSeconds);
        SoundManager.Instance.PlaySound(SoundId.ItemDelivery_SOUND);
        OnFoodDelivery(dish);
    }

    private void OnFoodDelivery(RECEIPE_ID recId)
    {
        Enjoy(fixRewardTime);
        moneyEarned += Level.bonusLevelData.RecipePrice;
        recipeList.Remove(recId);
        if (recipeList.Count > 0)
            return;
        orderIcon.SetRecipeList(recipeList);
        CustomerSoundDesigner.Instance.play(id, CustomerMood == CustomerManager.HAPPY);
        customerSubState = Customer.WAIT_FOR_BILLING;
    }
}
