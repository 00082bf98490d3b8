namespace Simmerix.Game.State;

/// <summary>The tutorials whose flags hold for the whole game but are saved in the first location's record.</summary>
public enum TutorialFlag
{
    // Each is saved under its name followed by "HelpCompleted", in this order.
    GameStart, GameUpgrade, Storage, Dustbin, Timer, Heart, LolliPop, Avatar, CardSelection,
}

/// <summary>What one of a location's own values is about. The first two are levels, the others flags.</summary>
public enum LocationValue
{
    FoodLevel, MachineLevel, MachineBought, TutorialCompleted, DecorativeBought, DecorativeAnnounced,
}

/// <summary>The saved keys of a location's own values, in the order they are written.</summary>
public sealed class LocationKeys
{
    private readonly List<Key> keys = [];
    private readonly Dictionary<(LocationValue, int), int> places = [];

    public IReadOnlyList<Key> All => keys;

    /// <summary>The value's place among the keys, or -1 when the location has no such value.</summary>
    public int IndexOf(LocationValue kind, int id) => places.TryGetValue((kind, id), out var index) ? index : -1;

    public LocationKeys Food(INGREDIENTS_IDS food, string name) => Add(LocationValue.FoodLevel, (int)food, name);

    public LocationKeys Machine(MACHINE_IDS machine, string name) => Add(LocationValue.MachineLevel, (int)machine, name);

    public LocationKeys Bought(MACHINE_IDS machine, string name) => Add(LocationValue.MachineBought, (int)machine, name);

    public LocationKeys Tutorials()
    {
        foreach (var tutorial in Enum.GetValues<TutorialFlag>())
            Add(LocationValue.TutorialCompleted, (int)tutorial, $"{tutorial}HelpCompleted");
        return this;
    }

    public LocationKeys Decoratives(params (DecorativeId Id, string Stem)[] decoratives)
    {
        foreach (var (id, stem) in decoratives)
            Add(LocationValue.DecorativeBought, (int)id, $"{stem}Purchased");
        foreach (var (id, stem) in decoratives)
            Add(LocationValue.DecorativeAnnounced, (int)id, $"{stem}UnlockPopUpShown");
        return this;
    }

    public LocationKeys SevenDecoratives(DecorativeId first, string stem) =>
        Decoratives([.. Enumerable.Range(0, 7).Select(index => (first + index, $"{stem}{index + 1}"))]);

    private LocationKeys Add(LocationValue kind, int id, string name)
    {
        places.Add((kind, id), keys.Count);
        keys.Add(new Key(kind, id, name));
        return this;
    }

    public sealed record Key(LocationValue Kind, int Id, string Name)
    {
        public bool IsLevel => Kind is LocationValue.FoodLevel or LocationValue.MachineLevel;
    }
}
