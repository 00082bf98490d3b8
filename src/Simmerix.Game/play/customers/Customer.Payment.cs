namespace Simmerix.Game.Play;

// What a customer pays, by the level's kind of target: coins or a heart at the end, or each dish as it comes.
public sealed partial class Customer
{
    private LEVEL_TARGET_TYPE targetIndex = LEVEL_TARGET_TYPE.NONE;
    private float MaxMoneyCollectionTime = 0.2f;
    private int moneyEarned;
    private bool moneyCollected;
    private bool allowExit;

    protected override bool MayExit => allowExit || Array.TrueForAll(TargetIcons, static icon => icon.AnimOver);

    private bool IsFullyServed => recipeList.Count == 0;

    /// <summary>A coin for each mixed dish received and for every two basic ones.</summary>
    public int getReceipeBonus() => ReportTip(Received(RECEIPE_TYPE.MIXED) + Received(RECEIPE_TYPE.BASIC) / 2);

    /// <summary>The decoratives' tip, for a complete order only.</summary>
    public int getExtraTip() => ReportTip(IsFullyServed ? DecorativeEffects.TipCoins : 0);

    private static int ReportTip(int coins)
    {
        if (coins > 0)
            Report(TASK_ID.N_EXTRA_TIPS, coins);
        return coins;
    }

    private int Received(RECEIPE_TYPE kind) => ServedRecipeType.Count(type => type == kind);

    private int Extras() => getReceipeBonus() + getExtraTip();

    private void Charge(RECEIPE_ID recipe)
    {
        var price = ReceipeDeseigner.Instance.GetReceipePrice(recipe);
        moneyEarned += DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled(POWERUP_ID.TIP) ? 2 * price : price;
        if (targetIndex != LEVEL_TARGET_TYPE.DISH)
            return;
        var unsent = TargetIcons.Where((icon, index) => IconRecipeList[index] == recipe && !icon.CoinMoved);
        unsent.First().AddMoney(1, EFFECT_TYPE.DISH);
        Constant.AddLevelCoins(price);
    }

    private void WaitForBilling()
    {
        if (moneyCollected)
            MoveUp();
        else if (MaxMoneyCollectionTime <= 0)
            CollectMoney();
        else if (!CustomerHelp.HoldsPayment)
            MaxMoneyCollectionTime -= Stage.Time.Delta;
    }

    private bool CollectMoney()
    {
        if (moneyCollected)
            return false;
        if (targetIndex == LEVEL_TARGET_TYPE.COIN)
            PayCoins();
        else if (targetIndex == LEVEL_TARGET_TYPE.HEART)
            PayHeart();
        moneyCollected = true;
        GooglePlayGamesServices.Instance.IncrementCustomerCount();
        return targetIndex != LEVEL_TARGET_TYPE.DISH;
    }

    private void PayCoins()
    {
        var total = moneyEarned + Extras();
        Report(TASK_ID.N_COINS, total);
        TargetIcons[0].AddMoney(total, EFFECT_TYPE.COINS);
    }

    private void PayHeart()
    {
        if (IsGreenModeActive && IsFullyServed)
        {
            TargetIcons[0].AddMoney(1, EFFECT_TYPE.HEART);
            Report(TASK_ID.N_HEARTS);
        }
        else
        {
            allowExit = true;
        }
        Constant.AddLevelCoins(moneyEarned + Extras());
    }

    /// <summary>Its patience or the level's clock has run out. It still pays for what it got.</summary>
    private void GiveUp()
    {
        orderIcon.SetToIdol();
        if (targetIndex == LEVEL_TARGET_TYPE.DISH)
        {
            Constant.AddLevelCoins(Extras());
        }
        else if (ServedRecipeType.Count > 0)
        {
            SetBillingState();
            return;
        }
        allowExit = true;
        MoveUp();
    }
}
