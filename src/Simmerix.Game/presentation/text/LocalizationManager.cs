namespace Simmerix.Game.Presentation;

/// <summary>The translation tables and the selected language.</summary>
public static class LocalizationManager
{
    public static string Language { get; set; } = Languages.English;
}
