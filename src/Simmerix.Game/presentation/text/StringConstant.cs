using System.Runtime.CompilerServices;

namespace Simmerix.Game.Presentation;

/// <summary>
/// Every text of the interface, in the current language and cheap enough to read each frame. To add one, write a member in
/// <c>strings/</c> and a row with its name in <c>content/Localization</c>.
/// </summary>
public static partial class StringConstant
{
    private static readonly Dictionary<string, string> Composed = [];

    /// <summary>The player's language while English is forced, else empty.</summary>
    public static string FontBackUp { get; private set; } = "";

    /// <summary>Set by every reload; the map clears it once its labels are refreshed.</summary>
    public static bool LangChanged { get; set; }

    public static void reloadText() => LangChanged = true;

    public static string getFont() => Localise.Instance.getFont();

    public static string getDecorFont(DecorativeId decorId) => getFont();

    public static string getEnglishFont() => Localise.Instance.getEnglishFont();

    public static string GetPerCentageText() => Percent;

    public static void BackUpFont() => FontBackUp = LocalizationManager.Language;

    public static void ResetFont() => FontBackUp = "";

    /// <summary>Makes the full stops and colons of a number or time fit for a translated text.</summary>
    public static string Punctuate(string text) => text;

    internal static string Text([CallerMemberName] string key = "") => key.Replace('_', ' ');

    private static string Filled(string key, string amount) =>
        Composed.TryGetValue(key, out var text) ? text : Composed[key] = Text(key).Replace("XX", amount);

    private static string TwoLines(string key, string secondKey) =>
        Composed.TryGetValue(key, out var text) ? text : Composed[key] = $"{Text(key)}\n{Text(secondKey)}";
}
