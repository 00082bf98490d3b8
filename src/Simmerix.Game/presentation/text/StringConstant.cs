using System.Runtime.CompilerServices;

namespace Simmerix.Game.Presentation;

/// <summary>
/// Every text of the interface, in the current language and cheap enough to read each frame. To add one, write a member in
/// <c>strings/</c> and a row with its name in <c>content/Localization</c>.
/// </summary>
public static partial class StringConstant
{
    private static readonly Dictionary<string, string> Loaded = [];
    private static readonly Dictionary<string, string> Composed = [];

    /// <summary>The player's language while English is forced, else empty.</summary>
    public static string FontBackUp { get; internal set; } = "";

    /// <summary>Set by every reload; the map clears it once its labels are refreshed.</summary>
    public static bool LangChanged { get; set; }

    /// <summary>Switches every text to the selected language. An unknown language changes nothing.</summary>
    public static void reloadText()
    {
        try
        {
            var keys = LocalizationManager.Keys;
            Loaded.Clear();
            Composed.Clear();
            foreach (var key in keys)
                Loaded[key] = LocalizationManager.Localize(key, convert: true);
            LangChanged = true;
        }
        catch (KeyNotFoundException missing)
        {
            Log.Warning(missing.Message);
        }
    }

    public static string getFont() => Localise.Instance.getFont();

    public static string getDecorFont(DecorativeId decorId) => getFont();

    public static string getEnglishFont() => Localise.Instance.getEnglishFont();

    public static string GetPerCentageText() => Percent;

    /// <summary>
    /// Forces English for a location that has no translations. It is stored as any choice is, so a run that ends while it
    /// holds starts the next in English.
    /// </summary>
    public static void BackUpFont()
    {
        if (FontBackUp.Length > 0)
            return;
        var own = LocalizationManager.Language;
        Localise.Instance.selectLanguage(Languages.English);
        FontBackUp = own;
    }

    /// <summary>Gives the player's language back after <see cref="BackUpFont"/>.</summary>
    public static void ResetFont()
    {
        if (FontBackUp.Length == 0)
            return;
        Localise.Instance.selectLanguage(FontBackUp);
        FontBackUp = "";
    }

    /// <summary>Fits a number or a time into a translated text: a legacy Hindi font has "." at "-" and ":" at "%".</summary>
    public static string Punctuate(string text) =>
        LocalizationManager.IsLegacyHindi ? text.Replace('.', '-').Replace(':', '%') : text;

    /// <summary>The text of a key, which is the member's own name unless one is given.</summary>
    internal static string Text([CallerMemberName] string key = "") =>
        Loaded.TryGetValue(key, out var text) ? text : Loaded[key] = LocalizationManager.DefaultText(key);

    private static string Filled(string key, string amount) =>
        Composed.TryGetValue(key, out var text) ? text : Composed[key] = Text(key).Replace("XX", amount);

    private static string TwoLines(string key, string secondKey) =>
        Composed.TryGetValue(key, out var text) ? text : Composed[key] = $"{Text(key)}\n{Text(secondKey)}";
}
