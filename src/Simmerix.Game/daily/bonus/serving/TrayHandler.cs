/*
 * Collects dishes and offers them to the customers without a separate serve button. A press
 * reaches addtolist, which holds serving back for a moment and judges the dishes at once; after
 * the delay OnFrame offers the list until a customer takes it. WaitServing then locks the tray
 * against new dishes and further offers until CancelWaitServing is called.
 */
namespace Simmerix.Game.Daily;

/// <summary>The serving tray. It serves itself to the first waiting customer who has ordered just what it holds.</summary>
public sealed partial class TrayHandler : Node
{
    public const int Capacity = 3;

    /// <summary>The time to add another dish before the tray offers itself.</summary>
    private const float ServingDelay = 0.2f;

    private readonly List<RECEIPE_ID> RecipeList = [];
    private bool EnableServing;

    public IReadOnlyList<RECEIPE_ID> Dishes => RecipeList;

    /// <summary>A customer has accepted the tray, and its dishes are leaving.</summary>
    public bool WaitServing { get; private set; }

    private static BonusHelpGenerator Help => BonusHelpGenerator.Instance;
    private static List<BonusCustomer> Customers => BonusCustomerManager.instance.getActiveCustomers();

    public void addtolist(RECEIPE_ID RecID)
    {
        if (WaitServing)
            return;
        EnableServing = false;
        // A dish pressed on a full tray is not added, but the delay and the check below still run
        // for the three that lie there.
        if (RecipeList.Count < Capacity)
        {
            Fill(RecipeObjects[RecipeList.Count], RecID);
            RecipeList.Add(RecID);
        }
        After(ServingDelay, StartServing);
        CheckCorrectDishAdded();
    }

    public void RemoveFromlist(RECEIPE_ID RecID)
    {
        // Takes one dish off per call: with two equal dishes, the first list entry and the first
        // visible slot showing it go.
        RecipeList.Remove(RecID);
        SlotOf(RecID)?.Active = false;
    }

    public void DeleteAll()
    {
        if (Help.IsInValidPress(BONUS_HELP_POSTION_ID.HELP_POS_TRASH))
            return;
        RecipeList.Clear();
        foreach (var slot in RecipeObjects)
            slot.Active = false;
        shakeIcon = EnableServing = false;
        SoundManager.Instance.PlaySound(SoundId.GARBAGE_SOUND);
    }

    public void StartServing() => EnableServing = true;

    public void CancelWaitServing() => WaitServing = false;

    protected override void OnFrame()
    {
        // While help is showing, the tray neither serves nor updates its bin.
        if (Help.IsShowingHelp)
            return;
        if (RecipeList.Count == 0)
            shakeIcon = false;
        else if (EnableServing && !WaitServing)
            AutoServeToCustomer();
    }

    private void AutoServeToCustomer()
    {
        // The first customer to accept sets WaitServing, which ends the loop, so one tray never
        // goes to two customers.
        for (var index = 0; index < Customers.Count && !WaitServing; index++)
            WaitServing = Customers[index].IsWaitingForOrder() && Customers[index].DeliverFood(RecipeList, this);
    }

    private void CheckCorrectDishAdded()
    {
        if (Customers.Exists(customer => customer.IsWaitingForOrder() && customer.CheckFood(RecipeList)))
            SoundManager.Instance.PlaySound(SoundId.ReceipeAdd_SOUND);
        else
            Run(DoShakeTray());
    }
}
