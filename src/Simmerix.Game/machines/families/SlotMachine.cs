/*
 * Gives each slot a routine that cooks it frame by frame until it is READY. Refill launches the
 * routine, UpdateMachine picks the step, and OnEmpty, RingOf and OnCooked let subclasses decide
 * when a slot starts and how it shows. Work hands a ready dish to the chef and refills its slot.
 * HasRoutine keeps a slot from being driven twice.
 */
namespace Simmerix.Game.Machines;

/// <summary>Fills each of its slots with the same dish, which never burns, and refills those that the chef empties.</summary>
public abstract class SlotMachine(RECEIPE_ID dish, Lesson lesson) : Machine
{
    /// <summary>
    /// An idle slot reads as Wait with infinite SecondsLeft, or as Start while the whole machine
    /// awaits its first visit.
    /// </summary>
    public override IEnumerable<Offer> Offers => Slots.Select(slot => slot.State switch
    {
        MACHINE_STATE.READY => Offer(OfferKind.Take, dish),
        MACHINE_STATE.START_COOKING => Offer(OfferKind.Wait, dish) with { SecondsLeft = slot.Time },
        _ => Offer(IsWaitingForChef ? OfferKind.Start : OfferKind.Wait, dish),
    });

    protected Lesson Lesson => lesson;

    protected abstract SoundId CookingSound { get; }

    protected virtual int SlotCount => MachineDeseigner.Quantity(MachineType, UpgradeLevel);

    /// <summary>False for a machine that stands idle until the chef's first visit.</summary>
    protected virtual bool StartsByItself => true;

    /// <summary>
    /// All is also true for an empty array, which is why Work checks the length before using the
    /// first slot.
    /// </summary>
    private bool IsWaitingForChef => !StartsByItself && Slots.All(slot => slot.State == MACHINE_STATE.IDLE);

    public override void Init(bool isLocked, int upgradeLevel)
    {
        base.Init(isLocked, upgradeLevel);
        if (isLocked)
            return;

        OpenSlots(SlotCount);
        if (StartsByItself)
            Array.ForEach(Slots, Refill);
    }

    public override bool StartCooking(int machineIndex)
    {
        // An index out of range is refused, including the -1 that Array.IndexOf gives for an
        // unknown slot.
        if (machineIndex < 0 || machineIndex >= Slots.Length)
            return false;

        var slot = Slots[machineIndex];
        InitReciepeData(dish);
        // Each slot counts down its own copy of the time, since several may cook at once.
        slot.Time = slot.MaxTime = CurrentMaxCookingTime;
        RingOf(slot)?.Begin(CircularProgressBar.GREEN);
        SetSlotState(slot, MACHINE_STATE.START_COOKING);
        SetState(MACHINE_STATE.START_COOKING);
        // Does nothing when called from the slot's own routine, which is already running; a call
        // from elsewhere needs it to get one.
        Refill(slot);
        return true;
    }

    protected override bool Work(Chef chef)
    {
        // Switching the machine on hands nothing over, so the chef still counts it as a walk for nothing.
        if (IsWaitingForChef && Slots.Length > 0)
            Refill(Slots[0]);

        if (FirstSlot(MACHINE_STATE.READY) is not { } slot || !chef.Receive(dish))
            return false;

        // The routine takes IDLE as its cue to start; a slot left READY would go to Finish again.
        SetSlotState(slot, MACHINE_STATE.IDLE);
        Refill(slot);
        return true;
    }

    protected override void ShowTap(CLICKED_IDS part)
    {
        foreach (var slot in Slots)
            slot.Figure.PunchIfStill();
    }

    /// <summary>Has a slot cook from the end of this frame, if it may by then.</summary>
    protected void Refill(MachineSlot slot)
    {
        if (!slot.HasRoutine)
            Run(setState(slot));
    }

    protected abstract CircularProgressBar? RingOf(MachineSlot slot);

    protected abstract void OnCooked(MachineSlot slot);

    /// <summary>An empty slot's turn has come.</summary>
    protected virtual void OnEmpty(MachineSlot slot) => StartCooking(Array.IndexOf(Slots, slot));

    protected virtual void AdvanceLesson() => lesson.Advance();

    /// <summary>
    /// Lives from one Refill to the end of cooking. A slot that OnEmpty leaves idle ends it after
    /// one pass and needs another Refill.
    /// </summary>
    private IEnumerable<Wait> setState(MachineSlot slot)
    {
        slot.HasRoutine = true;
        try
        {
            do
            {
                yield return Wait.EndOfFrame;
                UpdateMachine(slot);
            }
            while (slot.State == MACHINE_STATE.START_COOKING);
        }
        finally
        {
            // Lowered even if a step throws, or Refill would ignore the slot from then on.
            slot.HasRoutine = false;
        }
    }

    private void UpdateMachine(MachineSlot slot)
    {
        // While the game is not playing, a cooking slot matches no branch and keeps its time. A
        // slot whose time drops to 0 in Cook is finished one frame later.
        if (slot.State == MACHINE_STATE.IDLE)
            OnEmpty(slot);
        else if (IsPlaying && slot.Time > 0)
            Cook(slot);
        else if (IsPlaying)
            Finish(slot);
    }

    private void Cook(MachineSlot slot)
    {
        CookingSound.KeepPlaying();
        slot.Time = lesson.CountDown(slot.Time);
        RingOf(slot)?.setCurrentWidth(slot.Time, slot.MaxTime);
    }

    private void Finish(MachineSlot slot)
    {
        AdvanceLesson();
        CookingSound.StopPlaying();
        RingOf(slot)?.Hide();
        // Must come before the search below, which would otherwise find this very slot and leave
        // the machine in START_COOKING.
        SetSlotState(slot, MACHINE_STATE.READY);
        // With two slots cooking, the first to finish leaves the machine's state alone and the
        // second sets it to IDLE.
        if (FirstSlot(MACHINE_STATE.START_COOKING) is null)
            SetState(MACHINE_STATE.IDLE);
        OnCooked(slot);
    }
}
