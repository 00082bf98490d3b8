namespace Simmerix.Game.Presentation;

/// <summary>The translation tables and the selected language.</summary>
public static class LocalizationManager
{
    public const string Folder = "Localization";

    private static readonly TranslationTables Tables = new();

    /// <summary>Setting it neither stores it nor reloads any text.</summary>
    public static string Language { get; set; } = Languages.English;

    /// <summary>Every key of the selected language.</summary>
    /// <exception cref="KeyNotFoundException">The tables lack the language.</exception>
    public static IEnumerable<string> Keys => Selected.Keys;

    /// <summary>Whether texts have to be in the legacy layout. A Unicode font would show its codes as nonsense.</summary>
    internal static bool IsLegacyHindi => Language == Languages.Hindi && GameConfig.Current.HindiFont.IsLegacy;

    private static IReadOnlyDictionary<string, string> Selected =>
        TextsOf(Language) ?? throw new KeyNotFoundException($"Language not found: {Language}");

    /// <summary>Loads every table in a content folder, once in a run.</summary>
    public static void Read(string path)
    {
        if (!Tables.IsEmpty)
            return;
        foreach (var file in Stage.Content.List(path))
            Tables.Add(Stage.Content.ReadText(file));
    }

    /// <exception cref="KeyNotFoundException">The tables lack the language or the key.</exception>
    public static string Localize(string key, bool convert)
    {
        var text = Selected.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"Translation not found: {key}");
        return convert && IsLegacyHindi ? UnicodeToKrutidev.changeHindiGlyph(text) : text;
    }

    public static string ReplaceMarkers(string text) => text.Replace("[Newline]", "\n");

    /// <summary>What a key shows while it has no translation loaded: its English text, or at worst itself.</summary>
    internal static string DefaultText(string key)
    {
        if (TextsOf(Languages.English)?.GetValueOrDefault(key) is { } english)
            return english;
        Log.Warning($"Translation not found: {key}");
        return key.Replace('_', ' ');
    }

    private static IReadOnlyDictionary<string, string>? TextsOf(string language)
    {
        Read(Folder);
        return Tables.Of(language);
    }
}
