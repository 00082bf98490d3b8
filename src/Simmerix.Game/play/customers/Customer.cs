namespace Simmerix.Game.Play;

/// <summary>One guest of a cafe level: it orders, takes its dishes from the chef, pays and leaves.</summary>
public sealed partial class Customer : Guest, IEffectListner
{
    public const int None = -1;
    public const int WAIT_FOR_ORDER = 0;
    public const int WAIT_FOR_BILLING = 1;

    /// <summary>Patience that has once been this low earns no heart any more.</summary>
    private const float HeartFailPercent = 38;

    private const float HelpDelay = 0.4f;
    private const float LollipopHelpPatienceCut = 0.25f;

    private readonly List<RECEIPE_ID> recipeList = [];
    private RECEIPE_ID[] IconRecipeList = [];
    private float fixRewardTime;
    private bool HeartFail;
    private bool ShowHelp = true;

    public int customerSubState { get; private set; } = None;

    public bool IsVip { get; private set; }

    public Vector2 ChefStandPosition { get; set; }

    /// <summary>The dishes it still wants.</summary>
    public IReadOnlyList<RECEIPE_ID> Wanted => recipeList;

    public bool IsWaitingForOrder => IsAtSeat && customerSubState == WAIT_FOR_ORDER;

    private static CustomerManager Manager => CustomerManager.Instance;

    private static LevelDesigner Level => LevelDesigner.Instance;

    private bool IsGreenModeActive => !HeartFail && CustomerMood == CustomerManager.HAPPY;

    public void Init(int posid, float fixRewardTime, IReadOnlyList<RECEIPE_ID> order)
    {
        targetIndex = Level.LevelTargetType;
        this.fixRewardTime = fixRewardTime;
        recipeList.AddRange(order);
        IconRecipeList = [.. order];
        AddTargetIcons();
        ChefStandPosition = Manager.GetChefStandPosition(posid);
        var seat = Manager.GetCustomerStandPosition(posid);
        WalkIn(posid, seat, Manager.SpawnPosition.X, Manager.ExitPosition.X, PatienceFor(order));
        Manager.addCustomer(this);
    }

    public void SetIsVip(bool isVip)
    {
        if (!isVip)
            return;
        IsVip = true;
        Figure.WearVipSign();
    }

    public void SetBillingState() => customerSubState = WAIT_FOR_BILLING;

    public bool IsRefillCustomerAvailable() => IsWaitingForOrder;

    /// <summary>Has a lollipop flown over from the HUD, if it is waiting for its order.</summary>
    public bool RefillCustomer()
    {
        if (!IsRefillCustomerAvailable())
            return false;
        HudEffect.Insatnce.AddEffect(HudMenu.Instance.LolliPopTarget, TickGameObject, this, EFFECT_TYPE.LOLLIPOP, "");
        return true;
    }

    /// <summary>The lollipop has arrived.</summary>
    public void EffectOver()
    {
        CurrentWaitTime = MaxWaitTime;
        heartEffect.Play();
    }

    protected override void OrderFoodToChef()
    {
        customerSubState = WAIT_FOR_ORDER;
        orderIcon.SetRecipeList(recipeList);
        CustomerHelp.OnOrdered();
    }

    protected override void OnTapped()
    {
        if (Constant.CurrentState != Constant.GAMEPLAY || !IsAtSeat || HelpGenerator.Instance.IsInValidCustomerPress())
            return;
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        if (customerSubState != WAIT_FOR_BILLING)
            Chef.Instance.AddTarget(this);
        Figure.Blink();
    }

    protected override void OnWaitingFrame()
    {
        if (customerSubState == WAIT_FOR_BILLING)
            WaitForBilling();
        else if (CurrentWaitTime <= 0 || (Manager.isTimeBaseLevel && Manager.IsTimeOver()))
            GiveUp();
        else
            WaitForOrder();
    }

    protected override void UpdateProgressBar()
    {
        base.UpdateProgressBar();
        HeartFail |= PatiencePercent <= HeartFailPercent;
        if (targetIndex == LEVEL_TARGET_TYPE.HEART)
            TargetIcons[0].Active = IsGreenModeActive;
    }

    protected override void FreeSeat()
    {
        TickGameObject.Active = false;
        Manager.RemoveCutomerFromStandPosition(PositionId);
    }

    protected override void OnExit() => Manager.removeCustomer(this);

    private static float PatienceFor(IReadOnlyList<RECEIPE_ID> order)
    {
        var patience = order.Max(ReceipeDeseigner.Instance.GetReceipeWaitTime) + DecorativeEffects.PatienceSeconds;
        var decrease = AnalyticsData.IsEasyLevel ? 0 : MathF.Max(0, Level.PatienceTimeDecreasePer);
        return patience - patience * decrease / 100;
    }

    private void WaitForOrder()
    {
        if (ShowHelp)
            OfferHelp();
        if (!CustomerHelp.HoldsPatience)
            CurrentWaitTime -= VerticalProgressBar.GetProgressBarReducer();
        UpdateProgressBar();
    }

    private void OfferHelp()
    {
        ShowHelp = false;
        if (Level.AreaIndex != 0)
            return;
        var playing = new SubLevelId(Level.LevelIndex, Level.SubLevelIndex);
        if (playing == HelpGenerator.HeartHelpLevel && !GameData.Instance.IsHeartHelpCompleted())
            After(HelpDelay, ShowHeartHelp);
        else if (playing == HelpGenerator.LollipopHelpLevel && !GameData.Instance.IsLolliPopHelpCompleted())
            After(HelpDelay, ShowLolliPopHelp);
    }

    private static void ShowHeartHelp()
    {
        HelpGenerator.Instance.CreateHelp(HELP_ID.HELP_HEART_ID);
        GameData.Instance.setHeartHelpCompleted(true);
    }

    private void ShowLolliPopHelp()
    {
        CurrentWaitTime -= MaxWaitTime * LollipopHelpPatienceCut;
        HelpGenerator.Instance.CreateHelp(HELP_ID.HELP_LOLIPOP_ID);
        GameData.Instance.setLolliPopHelpCompleted(true);
    }
}
