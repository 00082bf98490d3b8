namespace Simmerix.Game.Play;

// The list of customers still to come, and the recipes that they bring into the level.
public sealed partial class CustomerManager
{
    private const float ExtraSeconds = 15;
    private const float BurstDelayAfterExtraTime = 1;

    private readonly List<CUSTOMER_DATA> customerData = [];
    private readonly List<CUSTOMER_DATA> extraCustomerData = [];
    private readonly List<CUSTOMER_DATA> VipCustomerData = [];
    private readonly List<RECEIPE_ID> NewRecipeIds = [];
    private readonly List<RECEIPE_ID> HelpRecipeIds = [];
    private IReadOnlyList<CUSTOMER_DATA> RefillCustomerData = [];

    /// <summary>All customers of the level, VIPs included.</summary>
    public int MaxCustomer { get; private set; }

    public int SpawnCount { get; private set; }

    public void loadCustomers()
    {
        Reset();
        RefillCustomerData = Level.GetCustomerData;
        extraCustomerData.AddRange(RefillCustomerData);
        RefillCustomers();
        ListRecipes();

        if (!Constant.CurrentLevelPlayed)
            VipCustomerData.AddRange(Level.GetVipCustomerData);
        MaxCustomer = customerData.Count + VipCustomerData.Count;
        DrawVipTurn(earliest: 1);

        maxSlotOpen = Level.CustomerMaxSlotOpen;
        customersSpwanTaskCount = Level.MaxCustomerToSPawnAtFirstTime;
        delay1 = LongDelay();
        maxTime = currentTime = Level.MaxLevelTime;
        backUpTime = -1;
        isTimeBaseLevel = maxTime > 0;
        CoinTarget = Level.MaxLevelTarget;
    }

    /// <summary>The near-miss offer of a timed level.</summary>
    public void AddExtraTime()
    {
        currentTime = ExtraSeconds;
        while (customerData.Count < extraCustomerData.Count)
            customerData.Add(Stage.Random.Pick(extraCustomerData));
        StartBurst();
        delay1 = BurstDelayAfterExtraTime;
        delay2 = 0;
    }

    /// <summary>The near-miss offer of a level that counts customers.</summary>
    public void AddOneCustomers()
    {
        if (extraCustomerData.Count == 0)
            extraCustomerData.AddRange(RefillCustomerData);
        customerData.Add(TakeAny(extraCustomerData));
        MaxCustomer++;
        StartBurst();
        delay2 = Level.CustomerSpawnDelayForExtraCustomer;
    }

    /// <summary>Whether this level is the first of its location to use the recipe.</summary>
    public bool IsNewReceipe(RECEIPE_ID recId) => NewRecipeIds.Contains(recId);

    /// <summary>The new recipes whose tutorials are still to be shown.</summary>
    public List<RECEIPE_ID> GetHelpReceipes() => HelpRecipeIds;

    public bool IsHelpReceipe(RECEIPE_ID recId) => HelpRecipeIds.Contains(recId);

    public void RemoveHelpReceipe(RECEIPE_ID recId) => HelpRecipeIds.Remove(recId);

    private static CUSTOMER_DATA TakeAny(List<CUSTOMER_DATA> list) => Take(list, Stage.Random.Range(0, list.Count));

    private static CUSTOMER_DATA Take(List<CUSTOMER_DATA> list, int index)
    {
        var entry = list[index];
        list.RemoveAt(index);
        return entry;
    }

    private void Reset()
    {
        ActiveCustomerList.Clear();
        customerData.Clear();
        extraCustomerData.Clear();
        VipCustomerData.Clear();
        NewRecipeIds.Clear();
        HelpRecipeIds.Clear();
        PrevuosCustomerId = null;
        StartSpwaning = false;
        EndCombo();
    }

    private void RefillCustomers()
    {
        customerData.AddRange(RefillCustomerData);
        if (Level.ISShuffleCustomerListPermission)
            Stage.Random.Shuffle(customerData);
    }

    private void ListRecipes()
    {
        var book = RecBookManager.Instance;
        book.Reset();
        foreach (var recipe in customerData.SelectMany(customer => customer.recipeList))
        {
            book.AddReceipeToList(recipe);
            if (!GameData.Instance.AddReceipeToList(recipe))
                continue;
            NewRecipeIds.Add(recipe);
            HelpRecipeIds.Add(recipe);
        }
        book.setList();
    }
}
