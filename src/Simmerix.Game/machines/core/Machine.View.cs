namespace Simmerix.Game.Machines;

public abstract partial class Machine
{
    private static readonly Vector2 TickInset = new(12, 8);

    /// <summary>The kitchen this machine stands in.</summary>
    protected Kitchen Kitchen { get; private set; } = null!;

    protected Figure Body { get; private set; } = null!;

    protected IReadOnlyList<CircularProgressBar> Rings { get; private set; } = [];

    /// <summary>Every slot of the layout, in use or not.</summary>
    protected IReadOnlyList<MachineSlot> AllSlots { get; private set; } = [];

    /// <summary>The slots that the upgrade level has opened.</summary>
    protected MachineSlot[] Slots { get; private set; } = [];

    /// <summary>False for a unit that stays in sight, under its cover, while it is locked.</summary>
    protected virtual bool HiddenWhileLocked => true;

    /// <summary>The parameter under which the figures are told the machine's upgrade level.</summary>
    protected virtual string LevelParameter => "MachineUpgradeLevel";

    /// <summary>The parameter under which the figures are told the upgrade level of the food made here, and that food.</summary>
    protected virtual (string Parameter, INGREDIENTS_IDS Food)? FoodParameter => null;

    /// <summary>Builds the machine's looks from its layout entry.</summary>
    public void Compose(Kitchen kitchen, MACHINE_DATA entry)
    {
        Kitchen = kitchen;
        MachineId = entry.machineId;
        MachineType = entry.MachineType;
        ChefStandPosition = entry.chefPosition;
        Position = entry.machinePosition;
        Scale = entry.Scale;
        Z = (int)entry.Depth + entry.Order;
        TapArea = entry.Tap;

        Body = Add(kitchen.LoadFigure(entry.Figure));
        AllSlots = [.. entry.Slots.Select(slot => new MachineSlot(AddFigure(slot)))];
        Parts = [.. entry.Parts.Select(part => Add(new ClickDetector(this, part, kitchen)))];
        Rings = [.. entry.Rings.Select(at => AddMarker(new CircularProgressBar(), at))];

        var tapCorner = entry.Tap?.TopLeft ?? default;
        TickGameObject = AddMarker(new Figure("kitchens/shared/props/tick"), entry.Tick ?? tapCorner + TickInset);
    }

    /// <summary>Tells the body's figure how things stand.</summary>
    public virtual void setAnimator()
    {
        Describe(Body.Animator, MachineState);
        Body.Animator.Set("RecipeType", (int)RecipeType);
    }

    /// <summary>Puts as many slots to use as the upgrade level grants, and hides the rest.</summary>
    protected void OpenSlots(int count)
    {
        Slots = [.. AllSlots.Take(count)];
        foreach (var slot in AllSlots)
            slot.Figure.Active = Slots.Contains(slot);
        foreach (var slot in Slots)
            SetSlotState(slot, MACHINE_STATE.IDLE);
        setAnimator();
    }

    protected void SetState(MACHINE_STATE state)
    {
        MachineState = state;
        setAnimator();
    }

    protected void SetSlotState(MachineSlot slot, MACHINE_STATE state)
    {
        slot.State = state;
        Describe(slot.Figure.Animator, state);
    }

    protected MachineSlot? FirstSlot(MACHINE_STATE state) => Array.Find(Slots, slot => slot.State == state);

    /// <summary>The ring with this index, if the layout gives the machine one.</summary>
    protected CircularProgressBar? Ring(int index = 0) => index < Rings.Count ? Rings[index] : null;

    private void Describe(Animator animator, MACHINE_STATE state)
    {
        animator.Set("MachineState", (int)state);
        animator.Set("Locked", IsLocked);
        animator.Set("Count", Slots.Length);
        animator.Set(LevelParameter, UpgradeLevel);
        if (FoodParameter is var (parameter, food))
            animator.Set(parameter, GameData.Instance.GetIngredientUpgradeLevel(food));
    }

    private Figure AddFigure(MachineSlotData slot)
    {
        var figure = Add(Kitchen.LoadFigure(slot.Figure));
        figure.Position = slot.At;
        figure.Scale = new(slot.Scale);
        return figure;
    }

    // Markers are the same size on every machine, and nothing in the kitchen hides them.
    private T AddMarker<T>(T marker, Vector2 at)
        where T : Node
    {
        marker.Position = at;
        marker.Scale /= Scale;
        marker.Z = (int)KitchenDepth.Markers - Z;
        marker.Active = false;
        return Add(marker);
    }
}
