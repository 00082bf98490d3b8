namespace Simmerix.Engine;

/// <summary>A figure as its file describes it; docs/pictures.md explains the format.</summary>
public sealed record Rig
{
    /// <summary>The sheet that holds the pictures named without a slash.</summary>
    public string? Sheet { get; init; }

    public Dictionary<string, int> Parameters { get; init; } = [];
    public RigPart[] Parts { get; init; } = [];
    public Dictionary<string, Clip> Clips { get; init; } = [];
    public string[] Ambient { get; init; } = [];
    public RigState[] States { get; init; } = [];
}

public sealed record RigPart
{
    public string? Name { get; init; }
    public string? Picture { get; init; }
    public string? Figure { get; init; }

    /// <summary>Parameters for a nested figure: each a number, or the name of a parameter of this one.</summary>
    public Dictionary<string, string> Set { get; init; } = [];

    public ParticleStyle? Particles { get; init; }
    public Vector2 At { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Rotation { get; init; }
    public float Alpha { get; init; } = 1;
    public Color Tint { get; init; } = Color.White;
    public int Z { get; init; }
    public Condition? When { get; init; }
    public RigPart[] Parts { get; init; } = [];
}

public sealed record RigState
{
    public required string Clip { get; init; }
    public string Name { get => field ?? Clip; init; }
    public string? Tag { get; init; }
    public Condition? When { get; init; }

    /// <summary>The trigger that starts this state.</summary>
    public string? On { get; init; }

    public bool Once { get; init; }
    public string? Next { get; init; }

    /// <summary>Reached only as another state's <see cref="Next"/>.</summary>
    public bool Chained { get; init; }
}

public sealed record Clip
{
    public required float Length { get; init; }
    public bool Loop { get; init; }

    /// <summary>By "part.property": times and values in turn.</summary>
    public Dictionary<string, float[]> Tracks { get; init; } = [];

    public Dictionary<string, float> Events { get; init; } = [];
}
