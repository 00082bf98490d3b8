namespace Simmerix.Game.Play;

/// <summary>The player's cook: he visits the tapped machines and customers in the order of the taps.</summary>
public sealed partial class Chef : Singleton<Chef>
{
    public const int IDOL = 0;
    public const int WALK = 1;
    public const int BACK_WALK = 2;
    public const int HAPPY = 3;
    public const int ANGRY = 4;
    public const int NOWORK = 5;
    public const int SERVE = 6;
    public const int THROW_DISH = 7;

    private const float ArrivalDistance = 0.2f * Stage.PixelsPerUnit;

    private readonly Queue<ChefQueueObject> chefQueueObjectsList = new();
    private ChefQueueObject? currentSelectedTarget;
    private float walkSpeed;
    private bool move;
    private bool AllowAction;

    public int State { get; set; } = IDOL;

    /// <summary>His size in this kitchen.</summary>
    public float CheflocalScale { get; init; } = 1;

    public bool IsWalking() => move;

    public bool IsActionEnabled() => AllowAction;

    /// <summary>Ends the intro: taps count from now on and the customers start to come.</summary>
    public void EnableHeroAnim()
    {
        State = IDOL;
        AllowAction = true;
        SetHeroAnim(idleVariant: 0);
        CustomerManager.Instance.StartSpwaning = true;
        HelpGenerator.Instance.CheckForReciepeHelp();
    }

    /// <summary>Queues a machine. The part tapped last is the one he uses at all of that machine's queued visits.</summary>
    public void AddTarget(Machine machine, CLICKED_IDS clickId)
    {
        if (!AcceptsTaps)
            return;
        machine.ClickedId = clickId;
        machine.ShowTick();
        Enqueue(new(machine));
    }

    public void AddTarget(Customer customer)
    {
        if (!AcceptsTaps)
            return;
        customer.ShowTick();
        Enqueue(new(customer));
    }

    private bool AcceptsTaps => AllowAction && Constant.CurrentState == Constant.GAMEPLAY;

    protected override void OnStart()
    {
        walkSpeed = LevelDesigner.Instance.ChefWalkSpeed * Stage.PixelsPerUnit;
        Scale = new(CheflocalScale);
    }

    protected override void OnFrame()
    {
        if (move)
            Walk(currentSelectedTarget!);
        UpdateHandPriorities();
        ShowHeldDishes();
    }

    private void Enqueue(ChefQueueObject target)
    {
        chefQueueObjectsList.Enqueue(target);
        if (!move)
            SelectTarget();
    }

    /// <summary>Sets off for the oldest queued target that is still there; false when there is none.</summary>
    private bool SelectTarget()
    {
        while (chefQueueObjectsList.TryDequeue(out var target))
        {
            if (!target.Exists)
                continue;
            var samePlace = target.IsSamePlaceAs(currentSelectedTarget);
            currentSelectedTarget = target;
            MoveToTarget(target, samePlace);
            return true;
        }
        return false;
    }

    private void MoveToTarget(ChefQueueObject target, bool samePlace)
    {
        if (!samePlace)
        {
            State = WALK;
            var facing = target.TargetPosition.X >= Position.X ? -CheflocalScale : CheflocalScale;
            // Turning mirrors him, so the dishes change hands to stay on their side of the screen.
            if (Scale.X != facing)
                FlipHand();
            Face(facing);
        }
        SetHeroAnim();
        move = true;
    }

    private void Walk(ChefQueueObject target)
    {
        if (!target.Exists)
        {
            RestOrGoOn();
            return;
        }

        var arrived = Vector2.Distance(Position, target.TargetPosition) < ArrivalDistance;
        Position = Position.MovedToward(target.TargetPosition, walkSpeed * Stage.Time.Delta);
        if (arrived)
            PerformChefWorkAtTargetLocation(target);
    }

    private void PerformChefWorkAtTargetLocation(ChefQueueObject target)
    {
        var worked = target.WorkWith(this);
        if (RestOrGoOn())
            return;

        if (!worked)
            PlayGesture(NOWORK);
        else if (target.IsDustBin())
            PlayGesture(THROW_DISH);
        else if (target.IsCustomer() && leftHandObject.IsEmpty() && rightHandObject.IsEmpty())
            PlayGesture(SERVE);
    }

    /// <summary>Becomes idle, and answers true when another target was waiting.</summary>
    private bool RestOrGoOn()
    {
        State = IDOL;
        SetHeroAnim();
        move = false;
        return SelectTarget();
    }
}
