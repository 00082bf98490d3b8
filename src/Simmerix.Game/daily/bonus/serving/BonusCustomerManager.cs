/*
 * Counts the level's time down, lets in waves of customers, and calls OnGameOver when the time is
 * up and nobody is left to serve. loadCustomers prepares a play but leaves startSpwaning false,
 * and OnFrame does nothing until that is true and the state is GAMEPLAY. Customers add themselves
 * to ActiveCustomerList in Init and take themselves off on exit. While help is shown, the clock
 * and new arrivals stand still.
 */
namespace Simmerix.Game.Daily;

/// <summary>Runs the bonus level's clock, sends in its customers, and ends the play when both have run out.</summary>
public sealed partial class BonusCustomerManager : Node
{
    private const int WarningSeconds = 10;
    private const int NoWarningYet = -1;
    private const float ExtraSeconds = 15;

    private readonly List<BonusCustomer> ActiveCustomerList = [];
    private BonusLevelData design = BonusLevelData.Shipped;
    private int backUpTime;

    public static BonusCustomerManager instance { get; private set; } = null!;

    public bool isTimeBaseLevel => design.MaxLevelTime > 0;

    /// <summary>The seconds that are left.</summary>
    public float currentTime { get; set; }

    public bool startSpwaning { get; set; }

    private static bool IsTeaching => BonusHelpGenerator.Instance.IsShowingHelp;

    /// <summary>In the order of their arrival.</summary>
    public List<BonusCustomer> getActiveCustomers() => ActiveCustomerList;

    public void addCustomer(BonusCustomer customer) => ActiveCustomerList.Add(customer);

    public void removeCustomer(BonusCustomer customer) => ActiveCustomerList.Remove(customer);

    public bool IsTimeOver() => currentTime <= 0;

    /// <summary>
    /// TrueForAll is true for an empty list, so the count test keeps this false when nobody is
    /// there; OnFrame tests for the empty list itself.
    /// </summary>
    public bool IsAllCustomerLeaving() =>
        ActiveCustomerList.Count > 0 && ActiveCustomerList.TrueForAll(static customer => customer.IsLeavingCounter());

    public void loadCustomers()
    {
        Reset();
        design = BonusLevelDeseigner.Instance.bonusLevelData;
        (currentTime, backUpTime) = (design.MaxLevelTime, NoWarningYet);
        // Must follow the change of design, since BeginWave draws the delay to the next wave from
        // it.
        BeginWave(design.MaxCustomerToSpawnAtFirstTime);
    }

    public void Reset()
    {
        ActiveCustomerList.ForEach(customer => customer.Destroy());
        ActiveCustomerList.Clear();
        Array.Fill(IsVacant, true);
        (PrevuosCustomerId, startSpwaning) = (Nobody, false);
    }

    public void AddExtraTime()
    {
        // DrawWave comes first because it sets delay1 too, and the 1 second below has to replace
        // that.
        DrawWave();
        (currentTime, delay1, delay2) = (ExtraSeconds, 1, 0);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (Constant.CurrentState != Constant.GAMEPLAY || !startSpwaning)
            return;
        if (!IsTimeOver())
            SendCustomers();
        // The clock comes to rest just below zero: 0.01 s left less a frame of 0.02 s gives -0.01,
        // and this test then fails.
        if (currentTime >= 0 && !IsTeaching)
            currentTime -= Stage.Time.Delta;
        if (isTimeBaseLevel)
            WarnOfTheEnd();
        if (!IsTimeOver())
            return;

        HudMenu.Instance.ShowClosedBaner(isTimeBaseLevel);
        if (ActiveCustomerList.Count == 0 || IsAllCustomerLeaving())
            BonusUIManager.Instance.OnGameOver();
    }

    private void WarnOfTheEnd()
    {
        var seconds = HudMenu.GetTime(currentTime);
        // backUpTime holds the second last warned of, so a second such as 9 sounds once, however
        // many frames it lasts.
        if (seconds > WarningSeconds || seconds == backUpTime)
            return;
        backUpTime = seconds;
        SoundManager.Instance.PlaySound(SoundId.TIMER_RED_SOUND);
        HudMenu.Instance.ChangeColor();
    }
}
