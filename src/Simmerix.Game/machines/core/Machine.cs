namespace Simmerix.Game.Machines;

/// <summary>Anything in a kitchen that the chef can be sent to.</summary>
public abstract partial class Machine : Node
{
    public MACHINE_IDS MachineType { get; set; } = MACHINE_IDS.NONE;

    public ALL_MACHINE_IDS MachineId { get; set; } = ALL_MACHINE_IDS.NONE;

    public MACHINE_STATE MachineState { get; set; } = MACHINE_STATE.IDLE;

    public MACHINE_RECEIPE_TYPE RecipeType { get; set; } = MACHINE_RECEIPE_TYPE.NONE;

    public RECEIPE_ID CurrentRecipeId { get; set; } = RECEIPE_ID.NONE;

    public int CurrentRecipeQuality { get; set; } = HandObject.Fresh;

    public float CurrentCookingTime { get; set; }

    public float CurrentBurningTime { get; set; }

    public float CurrentMaxCookingTime { get; set; }

    public float CurrentMaxBurningTime { get; set; }

    public Vector2 ChefStandPosition { get; set; }

    public bool IsLocked { get; private set; } = true;

    /// <summary>The machine's own level or, for a station, its ingredient's.</summary>
    public int UpgradeLevel { get; set; }

    /// <summary>The part tapped last, which all queued visits act on.</summary>
    public CLICKED_IDS ClickedId { get; set; } = CLICKED_IDS.NONE;

    /// <summary>What a player can tell by looking: the dishes this machine can start, is making, holds or improves.</summary>
    public virtual IEnumerable<Offer> Offers => [];

    /// <summary>Machines take taps and run their timers only during play.</summary>
    protected static bool IsPlaying => Constant.CurrentState == Constant.GAMEPLAY;

    public virtual void Init(bool isLocked, int upgradeLevel)
    {
        IsLocked = isLocked;
        UpgradeLevel = upgradeLevel;
        Active = !(isLocked && HiddenWhileLocked);
        setAnimator();
    }

    public virtual void reset()
    {
        MachineId = ALL_MACHINE_IDS.NONE;
        MachineState = MACHINE_STATE.IDLE;
        RecipeType = MACHINE_RECEIPE_TYPE.NONE;
        CurrentCookingTime = CurrentMaxCookingTime = CurrentBurningTime = CurrentMaxBurningTime = 0;
        setAnimator();
    }

    /// <summary>The chef has arrived. False means that there was nothing for him to do.</summary>
    public bool StartWorking(Chef chef)
    {
        Run(DisableTick());
        return Work(chef);
    }

    /// <summary>The chef has arrived for one part of the machine.</summary>
    public bool StartWorkingWithClickID(Chef chef, CLICKED_IDS clickId)
    {
        Run(DisableTick());
        return Work(chef, clickId);
    }

    /// <summary>Asks a stove to start a dish.</summary>
    public virtual bool StartCooking(MACHINE_STATE machineState, MACHINE_RECEIPE_TYPE recipeType) => false;

    /// <summary>Asks the machine to start one of its slots.</summary>
    public virtual bool StartCooking(int machineIndex) => false;

    /// <summary>Takes up a recipe, with its times as the machine's upgrades make them.</summary>
    public void InitReciepeData(RECEIPE_ID recipe)
    {
        CurrentRecipeId = recipe;
        CurrentMaxCookingTime = ReceipeDeseigner.Instance.GetReceipeCookingTime(recipe);
        CurrentMaxBurningTime = ReceipeDeseigner.Instance.GetReceipeBurningTime(recipe);
        if (UpgradeDeseigner.Instance.GetSpecialUpgradeList(MachineType) is { } stoveRows)
        {
            CurrentMaxCookingTime = CurrentMaxCookingTime * stoveRows[UpgradeLevel].StoveCookingPer / 100;
            CurrentMaxBurningTime = CurrentMaxBurningTime * stoveRows[UpgradeLevel].StoveBurnPer / 100;
        }
        else if (UpgradeDeseigner.Instance.GetUpgradeList(MachineType) is { } rows)
        {
            CurrentMaxCookingTime = CurrentMaxCookingTime * rows[UpgradeLevel].CookingPer / 100;
        }

        CurrentCookingTime = CurrentMaxCookingTime;
        CurrentBurningTime = CurrentMaxBurningTime;
    }

    public bool IsBurned() => CurrentRecipeQuality <= HandObject.Burned;

    public static void DishReadySound() => SoundManager.Instance.PlaySound(SoundId.DISH_READY_SOUND);

    protected virtual bool Work(Chef chef) => false;

    protected virtual bool Work(Chef chef, CLICKED_IDS part) => false;

    protected Offer Offer(OfferKind kind, RECEIPE_ID dish, CLICKED_IDS part = CLICKED_IDS.NONE) => new(this, kind, dish, part);
}
