namespace Simmerix.Game.Machines;

/// <summary>Makes one dish at a time, which never burns: at a visit, or by itself over and over.</summary>
public abstract class SingleTimerMachine(RECEIPE_ID dish, Lesson lesson) : Cooker(lesson)
{
    public override IEnumerable<Offer> Offers => IsLocked ? [] : MachineState switch
    {
        MACHINE_STATE.IDLE => [Offer(OfferKind.Start, dish)],
        MACHINE_STATE.READY => [Offer(Base == RECEIPE_ID.NONE ? OfferKind.Take : OfferKind.Change, dish) with { From = Base }],
        _ => [Offer(OfferKind.Wait, dish) with { From = Base, SecondsLeft = SecondsLeft }],
    };

    protected virtual bool StartsByItself => false;

    /// <summary>The recipe whose cooking time counts.</summary>
    protected virtual RECEIPE_ID TimedAs => dish;

    /// <summary>The held dish that is turned into this machine's; none if that goes into a free hand.</summary>
    protected virtual RECEIPE_ID Base => RECEIPE_ID.NONE;

    /// <summary>Takes over from the cooking sound when the dish is done.</summary>
    protected virtual SoundId? StopSound => null;

    public override void Init(bool isLocked, int upgradeLevel)
    {
        base.Init(isLocked, upgradeLevel);
        if (StartsByItself && !isLocked)
            BeginCooking(TimedAs);
    }

    protected override void OnCooked()
    {
        base.OnCooked();
        if (StopSound is { } sound && CookingSound.StopPlaying())
            SoundManager.Instance.PlaySound(sound);
    }

    protected override bool Work(Chef chef)
    {
        if (MachineState == MACHINE_STATE.IDLE)
        {
            BeginCooking(TimedAs);
            return true;
        }

        if (MachineState != MACHINE_STATE.READY || !HandOver(chef))
            return false;

        if (StartsByItself)
            BeginCooking(TimedAs);
        else
            ResetMachine();
        return true;
    }

    private bool HandOver(Chef chef)
    {
        if (Base == RECEIPE_ID.NONE)
            return chef.Receive(dish);
        if (chef.ChooseHand(held => held == Base) is not { } hand)
            return false;

        chef.ChangeDish(hand, dish);
        return true;
    }
}
