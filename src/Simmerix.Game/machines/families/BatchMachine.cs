/*
 * Runs one Cooker timer for a whole batch, while each slot keeps its own state. Work starts all
 * idle slots together, and TakeOut later moves them to READY or BURNED and frees the timer. PickUp
 * then empties one slot per visit. The machine's state and the slots' states must therefore be
 * changed together.
 */
using static Simmerix.Game.Machines.CLICKED_IDS;
using static Simmerix.Game.Machines.MACHINE_STATE;

namespace Simmerix.Game.Machines;

/// <summary>
/// A visit to its body cooks a dish in every empty slot at once; a visit to its dishes takes one. In a machine that can burn,
/// the batch stays inside until a second visit to the body.
/// </summary>
public abstract class BatchMachine(RECEIPE_ID dish, Lesson lesson) : Cooker(lesson)
{
    /// <summary>
    /// With the machine IDLE, one READY and one IDLE slot give a Take and a Start. An IDLE slot
    /// beside a running batch matches no case and is dropped by OfType.
    /// </summary>
    public override IEnumerable<Offer> Offers => Slots.Select(slot => (slot.State, MachineState) switch
    {
        (READY, _) => Offer(OfferKind.Take, dish, DISH_CLICKED),
        (BURNED, _) => Offer(OfferKind.Clear, dish, DISH_CLICKED),
        (IDLE, IDLE) => Offer(OfferKind.Start, dish, MACHINE_CLICKED),
        (START_COOKING, START_COOKING) => Offer(OfferKind.Wait, dish, MACHINE_CLICKED) with { SecondsLeft = SecondsLeft },
        (START_COOKING, READY) => Offer(OfferKind.Advance, dish, MACHINE_CLICKED) with { SecondsLeft = SecondsLeft },
        (START_COOKING, BURNED) => Offer(OfferKind.Clear, dish, MACHINE_CLICKED) with { NeedsFreeHand = false },
        _ => (Offer?)null,
    }).OfType<Offer>();

    protected override bool Punches => false;

    public override void Init(bool isLocked, int upgradeLevel)
    {
        base.Init(isLocked, upgradeLevel);
        if (!isLocked)
            OpenSlots(MachineDeseigner.Quantity(MachineType, upgradeLevel));
    }

    protected override void ShowTap(CLICKED_IDS part)
    {
        if (part == MACHINE_CLICKED)
            Body.Punch(MachineEffects.PunchAmount);
    }

    /// <summary>
    /// Without burning, the batch comes out by itself, so the body can start the empty slots while
    /// finished dishes still wait.
    /// </summary>
    protected override void OnCooked()
    {
        if (CanBurn)
            base.OnCooked();
        else
            TakeOut(READY);
    }

    protected override bool Work(Chef chef, CLICKED_IDS part) => (part, MachineState) switch
    {
        (DISH_CLICKED, _) => PickUp(chef),
        (MACHINE_CLICKED, IDLE) => startCookingDish(),
        (MACHINE_CLICKED, READY or BURNED) => TakeOut(MachineState),
        _ => false,
    };

    /// <summary>
    /// Refuses when no slot is idle, or the timer would run for no dish.
    /// </summary>
    private bool startCookingDish()
    {
        if (FirstSlot(IDLE) is null)
            return false;

        BeginCooking(dish);
        MoveSlots(IDLE, START_COOKING);
        return true;
    }

    /// <summary>
    /// The caller's MachineState is copied into result before ResetMachine sets it to IDLE.
    /// </summary>
    private bool TakeOut(MACHINE_STATE result)
    {
        ResetMachine();
        MoveSlots(START_COOKING, result);
        return true;
    }

    private bool PickUp(Chef chef)
    {
        // Takes the first match in slot order, so a burned dish may come before a ready one.
        var slot = Array.Find(Slots, slot => slot.State is READY or BURNED);
        if (slot is null || !chef.Receive(dish, QualityOf(slot.State)))
            return false;

        // Reached only once the chef has accepted the dish; a refusal leaves it in its slot.
        SetSlotState(slot, IDLE);
        return true;
    }

    private void MoveSlots(MACHINE_STATE from, MACHINE_STATE to)
    {
        foreach (var slot in Slots.Where(slot => slot.State == from))
        {
            SetSlotState(slot, to);
            slot.Figure.Animator.Set("Quality", QualityOf(to));
        }
    }

    /// <summary>
    /// Knows no value in between: a batch taken out late but not yet burned counts as fresh.
    /// </summary>
    private static int QualityOf(MACHINE_STATE state) => state == BURNED ? HandObject.Burned : HandObject.Fresh;
}
