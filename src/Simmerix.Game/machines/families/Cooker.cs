namespace Simmerix.Game.Machines;

/// <summary>A machine with one timer: it cooks, is ready and, if it is of a kind that can, burns.</summary>
public abstract class Cooker(Lesson lesson) : Machine
{
    private const int FlameQuality = 55;

    /// <summary>Decided once, when the level starts.</summary>
    public bool IsSuperStove { get; set; }

    protected Lesson Lesson => lesson;

    protected virtual SoundId CookingSound => SoundId.STOVE_AND_SAUCE_COOKING_SOUND;

    /// <summary>Whether the whole machine is punched when it is tapped and when its dish is done.</summary>
    protected virtual bool Punches => true;

    protected virtual bool CanBurn => false;

    /// <summary>The machine whose purchase keeps this one from burning.</summary>
    protected virtual MACHINE_IDS SuperKind => MACHINE_IDS.NONE;

    /// <summary>Whether a sub-level that turns the super stove on covers this machine.</summary>
    protected virtual bool ObeysSuperStoveRule => true;

    /// <summary>The seconds that a ready dish loses in this frame: none while the player is being taught.</summary>
    protected virtual float BurningStep => lesson.IsShowing ? 0 : Stage.Time.Delta;

    protected bool Burns => CanBurn && !IsSuperStove;

    /// <summary>What the ring shows.</summary>
    protected float SecondsLeft => MachineState switch
    {
        MACHINE_STATE.START_COOKING => CurrentCookingTime,
        MACHINE_STATE.READY when Burns => CurrentBurningTime,
        _ => float.PositiveInfinity,
    };

    public override void Init(bool isLocked, int upgradeLevel)
    {
        IsSuperStove = CanBurn && (GameData.Instance.IsMachinePurChased(SuperKind)
            || (ObeysSuperStoveRule && LevelDesigner.Instance.IsSuperStoveOn)
            || DecorativeAndPowerUpManager.Instance.IsPowerUpEnabled(POWERUP_ID.NO_BURN));
        base.Init(isLocked, upgradeLevel);
    }

    public override void setAnimator()
    {
        base.setAnimator();
        Body.Animator.Set("Super", IsSuperStove);
        Body.Animator.Set("Burning", MachineState == MACHINE_STATE.READY && CurrentRecipeQuality <= FlameQuality);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        if (MachineState == MACHINE_STATE.START_COOKING)
            Cook();
        else if (MachineState == MACHINE_STATE.READY && Burns)
            Burn();
    }

    protected override void ShowTap(CLICKED_IDS part)
    {
        if (Punches)
            base.ShowTap(part);
    }

    /// <summary>Starts the timer for a recipe, from its full time.</summary>
    protected void BeginCooking(RECEIPE_ID recipe)
    {
        InitReciepeData(recipe);

        // Or a dish taken in the very frame it is done would be as burned as the one before it.
        CurrentRecipeQuality = HandObject.Fresh;
        Ring()?.Begin(CircularProgressBar.GREEN);
        SetState(MACHINE_STATE.START_COOKING);
    }

    /// <summary>Stops whatever the machine was doing.</summary>
    protected void ResetMachine(MACHINE_STATE state = MACHINE_STATE.IDLE)
    {
        CookingSound.StopPlaying();
        Ring()?.Hide();
        SetState(state);
    }

    /// <summary>What is left of the cooking time after this frame.</summary>
    protected virtual float CountDown(float seconds) => lesson.CountDown(seconds);

    protected virtual void AdvanceLesson() => lesson.Advance();

    protected virtual void OnCooked()
    {
        if (Punches)
            this.PunchIfAtRest();
        DishReadySound();
        Body.Animator.Trigger("DishReady");
        SetState(MACHINE_STATE.READY);
        if (Burns)
            Ring()?.Begin(CircularProgressBar.RED);
        else
            Ring()?.Hide();
    }

    protected virtual void OnBurned()
    {
        CurrentRecipeQuality = HandObject.Burned;
        SetState(MACHINE_STATE.BURNED);
        Ring()?.Hide();
        if (LevelDesigner.Instance.IsDontBurn)
            Constant.DishBurned = true;
    }

    private void Cook()
    {
        if (CurrentCookingTime <= 0)
        {
            AdvanceLesson();
            OnCooked();
            return;
        }

        CookingSound.KeepPlaying();
        CurrentCookingTime = CountDown(CurrentCookingTime);
        Ring()?.setCurrentWidth(CurrentCookingTime, CurrentMaxCookingTime);
    }

    private void Burn()
    {
        if (CurrentBurningTime <= 0)
        {
            OnBurned();
            return;
        }

        CookingSound.KeepPlaying();
        CurrentBurningTime -= BurningStep;
        Ring()?.setCurrentWidth(CurrentBurningTime, CurrentMaxBurningTime);
        CurrentRecipeQuality = Math.Max((int)(CurrentBurningTime * HandObject.Fresh / CurrentMaxBurningTime), HandObject.Burned);
        Body.Animator.Set("Burning", CurrentRecipeQuality <= FlameQuality);
    }
}
