namespace Simmerix.Game.Design;

/// <summary>The kitchen in the scene: its scenery, and the machines that <see cref="MachineDeseigner"/> places in it.</summary>
public sealed class Kitchen : Node
{
    private readonly List<Machine> machines = [];
    private readonly Dictionary<ALL_MACHINE_IDS, Figure> covers = [];

    public Kitchen(int areaIndex)
    {
        AreaIndex = areaIndex;
        Data = KitchenData.Load(areaIndex);
        foreach (var prop in Data.Scenery)
            AddProp(prop);
        foreach (var (id, spot) in Data.Decoratives)
            Add(new IngameBgDecorationManager(areaIndex, id, spot));
        foreach (var entry in Data.Machines.Where(entry => entry.Cover is not null))
            covers[entry.machineId] = AddProp(entry.Cover!);
    }

    /// <summary>The kitchen of the scene that was loaded last.</summary>
    public static Kitchen? Current { get; private set; }

    public int AreaIndex { get; }

    public KitchenData Data { get; }

    /// <summary>Every machine and station of this level, in the order of their placing.</summary>
    public IReadOnlyList<Machine> Machines => machines;

    public Machine? MachineAt(ALL_MACHINE_IDS slot) => machines.Find(machine => machine.MachineId == slot);

    /// <summary>The units of a kind, in the order in which free ones are used.</summary>
    public IEnumerable<Machine> Units(MACHINE_IDS kind) => machines.Where(machine => machine.MachineType == kind);

    /// <summary>Makes the machine of a layout entry and sets it up.</summary>
    public Machine Place(MACHINE_DATA entry, Machine machine, bool locked, int upgradeLevel)
    {
        machine.Compose(this, entry);
        machines.Add(Add(machine));
        machine.Init(locked, upgradeLevel);
        if (entry.Ingredient is { } ingredient && machine is Station { TakesIngredient: true } station)
            station.IngredientId = ingredient;
        if (covers.TryGetValue(entry.machineId, out var cover))
            cover.Active = locked;
        if (entry.Companion is { } companion)
            AddProp(companion);
        return machine;
    }

    /// <summary>A figure of this kitchen's folder or, when the name starts with a slash, of the content at large.</summary>
    public Figure LoadFigure(string name) => new(name.StartsWith('/') ? name[1..] : $"{KitchenData.FolderOf(AreaIndex)}/{name}");

    protected override void OnCreate() => Current = this;

    private Figure AddProp(KitchenProp prop)
    {
        var figure = Add(LoadFigure(prop.Figure));
        figure.Position = prop.At;
        figure.Scale = new(prop.Scale);
        figure.Z = (int)prop.Depth;
        return figure;
    }
}
