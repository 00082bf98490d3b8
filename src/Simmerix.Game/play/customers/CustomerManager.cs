namespace Simmerix.Game.Play;

/// <summary>Runs the customers of one level: who comes when, the level's clock, and the decision that ends it.</summary>
public sealed partial class CustomerManager : Node
{
    public const int IDOL = 0;
    public const int WALK = 1;

    public const int NORMAL = 0;
    public const int HAPPY = 1;
    public const int ANGRY = 2;
    public const int SAD = 3;
    public const int EXPRESS_HAPPYNESS = 4;

    private const int WarningSeconds = 10;

    private float backUpTime = -1;

    public static CustomerManager _instance { get; private set; } = null!;

    public static CustomerManager Instance => _instance;

    public List<Customer> ActiveCustomerList { get; } = [];

    public int ActiveCustomerCount => ActiveCustomerList.Count;

    /// <summary>Customers come and the clock runs; set at the end of the chef's intro.</summary>
    public bool StartSpwaning { get; set; }

    public bool isTimeBaseLevel { get; private set; }

    public float maxTime { get; private set; }

    public float currentTime { get; private set; }

    public int CoinTarget { get; private set; }

    private static LevelDesigner Level => LevelDesigner.Instance;

    public bool IsTimeBaseLevel() => isTimeBaseLevel;

    public float getCurrentTime() => currentTime;

    public bool IsTimeOver() => currentTime <= 0;

    public bool AlowCustomerGeneration() => isTimeBaseLevel ? currentTime > 0 : SpawnCount < MaxCustomer;

    public void addCustomer(Customer customer) => ActiveCustomerList.Add(customer);

    public void removeCustomer(Customer customer) => ActiveCustomerList.Remove(customer);

    public bool IsRefillCustomerAvailable() => ActiveCustomerList.Exists(static customer => customer.IsRefillCustomerAvailable());

    /// <summary>Spends one lollipop on everyone who waits for an order; it costs nothing when nobody does.</summary>
    public void RefillCustomerBar()
    {
        var accepted = false;
        foreach (var customer in ActiveCustomerList)
            accepted |= customer.RefillCustomer();
        if (accepted)
            GameData.Instance.LOLLIPOP--;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnFrame()
    {
        if (Constant.CurrentState != Constant.GAMEPLAY)
            return;
        if (StartSpwaning)
        {
            if (AlowCustomerGeneration())
                UpdateSpawning();
            UpdateClock();
            DecideEnd();
        }
        UpdateCombo();
    }

    private void UpdateClock()
    {
        if (currentTime >= 0 && !HelpGenerator.Instance.IsShowingHelp)
            currentTime -= Stage.Time.Delta;

        var second = MathF.Round(currentTime);
        if (!isTimeBaseLevel || currentTime < 0 || second > WarningSeconds || second == backUpTime)
            return;
        backUpTime = second;
        SoundManager.Instance.PlaySound(SoundId.TIMER_RED_SOUND);
        HudMenu.Instance.ChangeColor();
    }

    private void DecideEnd()
    {
        var closed = !AlowCustomerGeneration();
        if (closed)
            HudMenu.Instance.ShowClosedBaner(isTimeBaseLevel);

        // A broken rule comes first, so that it loses even in the frame in which the last customer goes.
        if (LevelOutcome.BrokeRule)
            UIManager.Instance.OnGameOver(false);
        else if (closed && ActiveCustomerList.TrueForAll(static customer => customer.IsLeavingCounter()))
            EndByTarget();
    }

    private static void EndByTarget()
    {
        if (LevelOutcome.ReachedTarget)
            UIManager.Instance.OnGameOver(true);
        else
            UIManager.Instance.OnSoCloseOpen();
    }
}
