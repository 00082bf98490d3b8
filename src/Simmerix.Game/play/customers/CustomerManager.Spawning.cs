namespace Simmerix.Game.Play;

// Customers arrive in bursts: a long delay between bursts, a short one between the customers of a burst.
public sealed partial class CustomerManager
{
    private static readonly CUSTOMER_IDS[] Kinds = Enum.GetValues<CUSTOMER_IDS>();

    private int customersSpwanTaskCount;
    private float delay1;
    private float delay2;
    private CUSTOMER_IDS? PrevuosCustomerId;

    /// <summary>How many customers come before the next VIP.</summary>
    private int SpwanPositionRank;

    // A VIP also comes when nobody else is left, or a turn drawn beyond the last regular would never arrive.
    private bool IsVipDue => VipCustomerData.Count > 0 && (SpwanPositionRank == SpawnCount || customerData.Count == 0);

    private static float LongDelay() => Stage.Random.Range(Level.CustomerMinLongerDelay, Level.CustomerMaxLongerDelay);

    private float getDelay2() =>
        Level.CustomerShorterDelay + (AnalyticsData.IsEasyLevel && !isTimeBaseLevel ? Level.CustomerShorterDelayAddOn : 0);

    private void UpdateSpawning()
    {
        if (AllowSpawn())
            SeatNextCustomer();
        else if (delay2 > 0)
            delay2 -= Stage.Time.Delta;

        if (delay1 > 0)
            delay1 -= Stage.Time.Delta;
        else
            StartBurst();
    }

    private void StartBurst()
    {
        customersSpwanTaskCount = Stage.Random.Between(1, maxSlotOpen);
        delay1 = LongDelay();
    }

    private bool AllowSpawn() =>
        delay2 <= 0 && customersSpwanTaskCount > 0
        && (!HelpGenerator.Instance.IsShowingHelp || (SpawnCount == 0 && CustomerHelp.CallsFirstCustomer));

    private void SeatNextCustomer()
    {
        if (Level.IsRandomStandLoction || customerData.Count == 0)
        {
            var seat = getVacantRandomStandPositionId();
            if (seat != NoSeat)
                SpawnCustomerAtPosition(seat, 0);
            return;
        }

        for (var index = 0; index < customerData.Count; index++)
        {
            var seat = (int)customerData[index].locId;
            if (!IsVacant[seat])
                continue;
            SpawnCustomerAtPosition(seat, index);
            return;
        }
    }

    private void SpawnCustomerAtPosition(int positionId, int index)
    {
        var isVip = IsVipDue;
        var entry = isVip ? TakeAny(VipCustomerData) : Take(customerData, index);
        var kind = Level.IsRandomCutomerId ? DrawKind() : entry.id;

        SetCutomerToStandPosition(positionId);
        var customer = Add(new Customer(kind));
        customer.Init(positionId, entry.fixRewardTime, entry.recipeList);
        customer.SetIsVip(isVip);

        SpawnCount++;
        if (isVip)
            DrawVipTurn(earliest: SpawnCount);
        else if (isTimeBaseLevel && customerData.Count == 0)
            RefillCustomers();
        customersSpwanTaskCount--;
        delay2 = getDelay2();
    }

    private void DrawVipTurn(int earliest) => SpwanPositionRank = Stage.Random.Range(earliest, MaxCustomer);

    private CUSTOMER_IDS DrawKind()
    {
        CUSTOMER_IDS kind;
        do
            kind = Stage.Random.Pick(Kinds);
        while (kind == PrevuosCustomerId);
        PrevuosCustomerId = kind;
        return kind;
    }
}
