namespace Simmerix.Game.Daily;

// Who comes when, where they stand and what they order.
public sealed partial class BonusCustomerManager
{
    /// <summary>The tutorial's customer stands here, and orders the dishes of these two buttons.</summary>
    public const int TaughtPlace = 2, FirstTaughtButton = 1, SecondTaughtButton = 10;

    public const float SpawnX = -780;
    public const float ExitX = 780;

    private const int Nobody = -1;
    private const int NoPlace = -1;
    private const int Kinds = 6;
    private const float CounterY = -22;
    private const float fixRewardTime = 1;

    /// <summary>Orders are of one dish down to this share of the time, and then of two down to the next.</summary>
    private const float SinglesUntil = 0.8f, PairsUntil = 0.5f;

    // By the number of places, each from the right: that keeps the tutorial's order clear of the guide's words.
    private static readonly float[][] Places = [[-50], [130, -230], [330, 70, -190], [375, 90, -195, -480]];

    private readonly bool[] IsVacant = new bool[Places.Length];
    private int PrevuosCustomerId = Nobody;

    /// <summary>How many of the current wave are still to come.</summary>
    private int customersSpwanTaskCount;

    /// <summary>The seconds until the next wave, and until its next customer.</summary>
    private float delay1, delay2;

    private int maxSlotOpen => design.CustomerMaxSlotOpen;

    public Vector2 GetCustomerStandPosition(int posId) => new(Places[maxSlotOpen - 1][posId], CounterY);

    public void RemoveCutomerFromStandPosition(int posId) => IsVacant[posId] = true;

    public bool AllowSpawn() => delay2 <= 0 && customersSpwanTaskCount > 0 && !IsTeaching;

    public int getVacantRandomStandPositionId()
    {
        Span<int> vacant = stackalloc int[Places.Length];
        var count = 0;
        for (var place = 0; place < maxSlotOpen; place++)
        {
            if (IsVacant[place])
                vacant[count++] = place;
        }
        return count == 0 ? NoPlace : vacant[Stage.Random.Range(0, count)];
    }

    public void SpawnCustomerAtPosition(int positionId)
    {
        PrevuosCustomerId = PrevuosCustomerId == Nobody
            ? Stage.Random.Range(0, Kinds)
            : (PrevuosCustomerId + Stage.Random.Range(1, Kinds)) % Kinds;

        var menu = BonusLevelDeseigner.Instance.SelectedRecipes;
        var teaches = GameData.Instance.FTUE && !BonusGameLoader.IsGamePlayIntroductionOver && !IsTeaching;
        var place = teaches ? TaughtPlace : positionId;
        RECEIPE_ID[] order = teaches
            ? [menu[FirstTaughtButton], menu[SecondTaughtButton]]
            : [.. Enumerable.Range(0, DrawOrderSize()).Select(_ => Stage.Random.Pick(menu))];

        IsVacant[place] = false;
        Add(new BonusCustomer((CUSTOMER_IDS)PrevuosCustomerId)).Init(place, fixRewardTime, order);
        customersSpwanTaskCount--;
        delay2 = design.CustomerShorterDelay;
        if (teaches)
            BonusHelpGenerator.Instance.CreateHelp(BONUS_HELP_ID.HELP_INTRO);
    }

    private int DrawOrderSize() => (currentTime / design.MaxLevelTime) switch
    {
        >= SinglesUntil => 1,
        >= PairsUntil => 2,
        _ => Stage.Random.Between(1, TrayHandler.Capacity),
    };

    private void SendCustomers()
    {
        if (AllowSpawn() && getVacantRandomStandPositionId() is var place and not NoPlace)
            SpawnCustomerAtPosition(place);
        else if (delay2 > 0)
            delay2 -= Stage.Time.Delta;

        if (delay1 > 0)
            delay1 -= Stage.Time.Delta;
        else
            DrawWave();
    }

    private void DrawWave() => BeginWave(Stage.Random.Between(1, maxSlotOpen));

    private void BeginWave(int customers)
    {
        customersSpwanTaskCount = customers;
        delay1 = float.Lerp(design.CustomerMinLongerDelay, design.CustomerMaxLongerDelay, Stage.Random.Value);
    }
}
