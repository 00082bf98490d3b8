/*
 * Takes one guest from its entry to its payment or its giving up. Init stores the order and sends
 * the guest walking in; OrderFoodToChef shows the order, and OnWaitingFrame then counts its
 * patience down. The dishes of an accepted tray arrive one by one, and the last sets
 * WAIT_FOR_BILLING, after which the guest pays and moves off. customerSubState and isBeingServed
 * carry this progress between the frames and the serving routines.
 */
namespace Simmerix.Game.Daily;

/// <summary>A guest of the bonus level: it takes a tray that holds exactly its order, and pays by itself.</summary>
public sealed partial class BonusCustomer(CUSTOMER_IDS kind) : Guest(kind)
{
    private const int BubbleDepth = KitchenDepth.Bubbles - KitchenDepth.Customers;

    private readonly MovingCoin coin = new("people/order/coin");
    private int customerSubState = Customer.None;
    private float MaxMoneyCollectionTime = 0.2f;
    private float fixRewardTime;
    private int moneyEarned;

    /// <summary>
    /// A guest that pays stays until its coin's animation is over; one whose coin has not moved, as
    /// after giving up, may go.
    /// </summary>
    protected override bool MayExit => !coin.CoinMoved || coin.AnimOver;
    protected override bool MayOrder => !Help.IsRunning(BONUS_HELP_ID.HELP_TRASH);

    private static BonusCustomerManager Manager => BonusCustomerManager.instance;
    private static BonusLevelDeseigner Level => BonusLevelDeseigner.Instance;
    private static BonusHelpGenerator Help => BonusHelpGenerator.Instance;

    public void Init(int posid, float fixRewardTime, IReadOnlyList<RECEIPE_ID> order)
    {
        this.fixRewardTime = fixRewardTime;
        recipeList.AddRange(order);
        // A second copy, because the two lists empty at different times: this one when the last
        // dish has been sent, recipeList dish by dish as they arrive.
        recipeCheckList.AddRange(order);
        orderIcon.Corner.Add(coin);
        var (place, patience) = (Manager.GetCustomerStandPosition(posid), Level.bonusLevelData.CustomerWaitTime);
        WalkIn(posid, place, BonusCustomerManager.SpawnX, BonusCustomerManager.ExitX, patience);
        Manager.addCustomer(this);
    }

    /// <summary>
    /// Giving up leaves customerSubState as it is, so IsLeavingCounter is what rules out a guest on
    /// its way out.
    /// </summary>
    public bool IsWaitingForOrder() => customerSubState == Customer.WAIT_FOR_ORDER && !IsLeavingCounter();

    protected override void OrderFoodToChef()
    {
        customerSubState = Customer.WAIT_FOR_ORDER;
        orderIcon.SetRecipeList(recipeList);
    }

    protected override void OnTapped()
    {
        if (Constant.CurrentState != Constant.GAMEPLAY || !IsAtSeat)
            return;
        Click.Play();
        Figure.Blink();
    }

    protected override void OnWaitingFrame()
    {
        // The order that the tutorial speaks of stands out of its overlay.
        var isTaught = Help.IsRunning(BONUS_HELP_ID.HELP_INTRO);
        orderIcon.Z = isTaught ? Layers.Help - Z + 1 : BubbleDepth;

        // Billing is tested before patience, so a guest that has all its food still pays after the
        // time has run out. One whose dishes are still on their way then matches no branch and
        // simply waits for them.
        if (customerSubState == Customer.WAIT_FOR_BILLING)
            WaitForBilling(isTaught);
        else if (CurrentWaitTime > 0 && !Manager.IsTimeOver())
            WaitForOrder(isTaught);
        else if (!isBeingServed)
            GiveUp();
    }

    protected override void FreeSeat() => Manager.RemoveCutomerFromStandPosition(PositionId);

    protected override void OnExit() => Manager.removeCustomer(this);

    private void WaitForOrder(bool isTaught)
    {
        if (!Help.IsShowingHelp)
            CurrentWaitTime -= VerticalProgressBar.GetProgressBarReducer();
        else if (isTaught && Help.StepCount == 0)
            Help.IncrementStep();
        UpdateProgressBar();
    }

    private void WaitForBilling(bool isTaught)
    {
        if (MaxMoneyCollectionTime <= 0)
        {
            CollectMoney();
            MoveUp();
        }
        else if (!isTaught)
        {
            MaxMoneyCollectionTime -= Stage.Time.Delta;
        }
    }

    private void CollectMoney()
    {
        // Two dishes at 10 each with a Factor of 3 pay 2 * 10 * 3 = 60; under another target type
        // no coin is sent.
        if (Level.LevelTargetType == LEVEL_TARGET_TYPE.COIN)
            coin.AddMoneyWithoutSound(moneyEarned * Level.Factor, EFFECT_TYPE.COINS);
    }

    private void GiveUp()
    {
        orderIcon.SetToIdol();
        MoveUp();
    }
}
