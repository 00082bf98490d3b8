namespace Simmerix.Game.Machines;

/// <summary>The machine classes that a kitchen's data may name. Data, which can be downloaded, reaches no other code.</summary>
public static class MachineCatalog
{
    private static readonly Dictionary<string, Func<Machine>> Classes = new(
    [
        Class<StorageHandler>(),
        Class<Dustbin>(),
        .. BeachMachines.Classes,
        .. BistroMachines.Classes,
        .. BazaarMachines.Classes,
        .. TeahouseMachines.Classes,
        .. DinerMachines.Classes,
        .. CantinaMachines.Classes,
        .. PizzeriaMachines.Classes,
        .. HarbourMachines.Classes,
    ]);

    public static KeyValuePair<string, Func<Machine>> Class<T>()
        where T : Machine, new() => new(typeof(T).Name, () => new T());

    public static Machine Create(string name) =>
        Classes.GetValueOrDefault(name)?.Invoke() ?? throw new ContentException($"There is no machine class '{name}'");
}
