using static Simmerix.Game.Play.CustomerManager;

namespace Simmerix.Game.Play;

// The way in and out: along the counter, a step down to it, and later a step back and on to the exit.
public abstract partial class Guest
{
    private const float movementSpeed = 5 * Stage.PixelsPerUnit;
    private const float ArrivalDistance = 0.2f * Stage.PixelsPerUnit;

    // Depths above the customers' own, to which the seat is added: whoever walks passes behind those who wait.
    private const int ExitLayer = 0;
    private const int EntryLayer = 5;
    private const int IdolLayer = 10;

    private Leg leg;
    private Vector2 CustomerStandPosition;
    private float exitX;

    private enum Leg { WalkingIn, SteppingDown, Standing, SteppingBack, WalkingOut }

    public int PositionId { get; private set; } = -1;

    /// <summary>At the counter and not about to leave it.</summary>
    public bool IsAtSeat => leg == Leg.Standing && !leaveCustomerEnable && IsAlive;

    protected bool leaveCustomerEnable { get; private set; }

    /// <summary>False while a guest at the exit must wait there for its payment to land.</summary>
    protected abstract bool MayExit { get; }

    /// <summary>False while a guest who has reached the counter must hold its order back.</summary>
    protected virtual bool MayOrder => true;

    private float StepDepth => (id == CUSTOMER_IDS.SENIOR_MAN ? 0.3f : 0.1f) * Stage.PixelsPerUnit;

    public bool IsLeavingCounter() => leg == Leg.WalkingOut;

    protected abstract void OrderFoodToChef();

    /// <summary>A frame of play at the counter.</summary>
    protected abstract void OnWaitingFrame();

    protected abstract void FreeSeat();

    /// <summary>The guest is about to be destroyed.</summary>
    protected abstract void OnExit();

    protected void WalkIn(int seat, Vector2 seatPosition, float fromX, float toX, float patience)
    {
        (PositionId, exitX) = (seat, toX);
        CurrentWaitTime = MaxWaitTime = patience;
        Position = new Vector2(fromX, seatPosition.Y - StepDepth);
        SetState(WALK, HAPPY);
        Begin(Leg.WalkingIn, Position with { X = seatPosition.X }, EntryLayer);
    }

    /// <summary>Leaves, after making a scene if unhappy. Only the first call counts.</summary>
    protected void MoveUp()
    {
        if (leaveCustomerEnable)
            return;
        leaveCustomerEnable = true;
        TapArea = null;
        Run(Leave());
    }

    protected override void OnFrame()
    {
        if (leg != Leg.Standing)
            Walk();
        else if (IsAtSeat && Constant.CurrentState == Constant.GAMEPLAY)
            OnWaitingFrame();
    }

    private IEnumerable<Wait> Leave()
    {
        if (CustomerMood is ANGRY or SAD)
        {
            Figure.ReactAngrily();
            yield return Wait.Seconds(Figure.AngryReactionSeconds);
        }
        FreeSeat();
        Figure.RestHands(0);
        Begin(Leg.SteppingBack, CustomerStandPosition with { Y = Y - StepDepth }, IdolLayer);
    }

    private void Walk()
    {
        var arrived = Vector2.Distance(Position, CustomerStandPosition) < ArrivalDistance;
        var speed = movementSpeed * LevelDesigner.Instance.CustomerWalkSpeed[(int)id];
        Position = Position.MovedToward(CustomerStandPosition, speed * Stage.Time.Delta);
        if (arrived)
            EndLeg();
    }

    private void EndLeg()
    {
        switch (leg)
        {
            case Leg.WalkingIn:
                SetState(IDOL, HAPPY);
                Begin(Leg.SteppingDown, CustomerStandPosition with { Y = Y + StepDepth }, IdolLayer);
                break;
            case Leg.SteppingDown when MayOrder:
                (leg, Position, TapArea) = (Leg.Standing, CustomerStandPosition, Body);
                Figure.RestHands((int)KitchenDepth.OnCounter - Z);
                SetProgressBarType(VerticalProgressBar.GREEN, CurrentWaitTime, MaxWaitTime);
                OrderFoodToChef();
                break;
            case Leg.SteppingBack:
                SetState(WALK, CustomerMood);
                Begin(Leg.WalkingOut, CustomerStandPosition with { X = exitX }, ExitLayer);
                break;
            case Leg.WalkingOut when MayExit:
                OnExit();
                Destroy();
                break;
        }
    }

    private void Begin(Leg next, Vector2 target, int layer) =>
        (leg, CustomerStandPosition, Z) = (next, target, (int)KitchenDepth.Customers + layer + PositionId);
}
