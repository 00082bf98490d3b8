namespace Simmerix.Game.Design;

/// <summary>One location's kitchen, as its <c>kitchen.json</c> describes it. Figure names are relative to its folder.</summary>
public sealed record KitchenData
{
    /// <summary>The name of the class that fits the camera to the screen.</summary>
    public required string Camera { get; init; }

    public required IReadOnlyList<KitchenProp> Scenery { get; init; }

    /// <summary>Where customers come in. They walk level with it, on the counter's far edge.</summary>
    public required Vector2 Spawn { get; init; }

    public required Vector2 Exit { get; init; }

    /// <summary>The seats when one, two, three and four are open.</summary>
    public required IReadOnlyList<IReadOnlyList<KitchenSeat>> Seats { get; init; }

    public required Vector2 ChefStart { get; init; }

    public required IReadOnlyList<MACHINE_DATA> Machines { get; init; }

    /// <summary>For the recipe book: the machine kinds and ingredients that make each dish, by name and in order.</summary>
    public IReadOnlyDictionary<RECEIPE_ID, IReadOnlyList<string>> Recipes { get; init; } =
        new Dictionary<RECEIPE_ID, IReadOnlyList<string>>();

    /// <summary>Where the decoratives stand once they are bought.</summary>
    public IReadOnlyDictionary<DecorativeId, KitchenSpot> Decoratives { get; init; } =
        new Dictionary<DecorativeId, KitchenSpot>();

    public static string FolderOf(int areaIndex) => $"kitchens/{Locations.Folder(areaIndex)}";

    /// <summary>False for a kitchen that has yet to be downloaded.</summary>
    public static bool Exists(int areaIndex) => Stage.Content.Exists($"{FolderOf(areaIndex)}/kitchen.json");

    public static KitchenData Load(int areaIndex) => Stage.Content.Table<KitchenData>($"{FolderOf(areaIndex)}/kitchen.json");

    /// <summary>The seats of a level that opens so many; any other count than 2 to 4 has the single seat.</summary>
    public IReadOnlyList<KitchenSeat> SeatsFor(int open) => Seats[open is >= 2 and <= 4 ? open - 1 : 0];
}

/// <summary>Where a customer waits, on the counter's far edge, and where the chef's feet are when he serves there.</summary>
public sealed record KitchenSeat(Vector2 Customer, Vector2 Chef);

/// <summary>A place in the kitchen.</summary>
public sealed record KitchenSpot(Vector2 At, KitchenDepth Depth, float Scale = 1);

/// <summary>A figure that cannot be tapped.</summary>
public sealed record KitchenProp(
    string Figure, Vector2 At = default, KitchenDepth Depth = KitchenDepth.Worktops, float Scale = 1);
