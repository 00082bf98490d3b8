namespace Simmerix.Game.Design;

/// <summary>One slot of a kitchen's layout. Its positions and props are in kitchen space, the rest around it.</summary>
public sealed record MACHINE_DATA
{
    public required ALL_MACHINE_IDS machineId { get; init; }

    /// <summary>The machine's class, by its name in the <see cref="MachineCatalog"/>.</summary>
    public required string machinePrefeb { get; init; }

    public required Vector2 machinePosition { get; init; }

    public required Vector2 chefPosition { get; init; }

    /// <summary>Left out where the kind has the slot's name.</summary>
    public MACHINE_IDS? Kind { get; init; }

    /// <summary>Makes this a station: placed when the sub-level lists the ingredient, at that one's upgrade level.</summary>
    public INGREDIENTS_IDS? Ingredient { get; init; }

    /// <summary>Places this with another kind; unless it is a station, it has that kind's upgrade level too.</summary>
    public MACHINE_IDS? With { get; init; }

    /// <summary>Places this machine when the sub-level lists an ingredient.</summary>
    public INGREDIENTS_IDS? WithIngredient { get; init; }

    /// <summary>A later unit of its kind that no upgrade has to open.</summary>
    public bool AlwaysOpen { get; init; }

    public required string Figure { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public KitchenDepth Depth { get; init; } = KitchenDepth.BehindChef;

    /// <summary>Lifts it over its neighbours of the same depth.</summary>
    public int Order { get; init; }

    /// <summary>Left out for a machine that is tapped by its parts, or not at all.</summary>
    public Rect? Tap { get; init; }

    /// <summary>The tick marker; by default at the top left of the tap area.</summary>
    public Vector2? Tick { get; init; }

    /// <summary>The timer rings: one for the machine, or one for each slot.</summary>
    public IReadOnlyList<Vector2> Rings { get; init; } = [];

    /// <summary>The cups, plates or bowls, of which the upgrade level decides how many are in use.</summary>
    public IReadOnlyList<MachineSlotData> Slots { get; init; } = [];

    public IReadOnlyList<MachinePartData> Parts { get; init; } = [];

    /// <summary>Stands in the kitchen while this slot is locked or not part of the level.</summary>
    public KitchenProp? Cover { get; init; }

    /// <summary>Comes into the kitchen with this slot.</summary>
    public KitchenProp? Companion { get; init; }

    public MACHINE_IDS MachineType => Kind ?? Enum.Parse<MACHINE_IDS>(machineId.ToString());
}

/// <summary>A place of a machine that holds one dish.</summary>
public sealed record MachineSlotData(string Figure, Vector2 At = default, float Scale = 1);

/// <summary>A separately tapped part of a machine, which may have a figure of its own; its tap area is around the part.</summary>
public sealed record MachinePartData(CLICKED_IDS Click, Rect Tap, Vector2 At = default, string? Figure = null);
