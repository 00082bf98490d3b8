namespace Simmerix.Game.Presentation;

/// <summary>The font for Hindi, as the configuration names it.</summary>
public sealed record HindiFontSettings
{
    /// <summary>Its file name in content/fonts, without the ending.</summary>
    public required string Name { get; init; }

    /// <summary>Whether it has its glyphs at Latin positions, so that texts must be converted for it.</summary>
    public required bool IsLegacy { get; init; }
}
