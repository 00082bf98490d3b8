namespace Simmerix.Engine;

/// <summary>How letters look. Derive one style from another with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a shadow in the outline's colour drops below the letters.</summary>
    public float Shadow { get; init; }
}

/// <summary>Which part of a text lies on its label's origin. Upright, a text is always centred on it.</summary>
public enum TextAlign { Center, Left, Right }

/// <summary>All that decides how a text is drawn, and so the key under which a host keeps its picture.</summary>
public readonly record struct TextBlock(string Text, TextStyle Style, string Font, Vector2? Box, TextAlign Align);
