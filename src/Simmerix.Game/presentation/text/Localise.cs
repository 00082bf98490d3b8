namespace Simmerix.Game.Presentation;

/// <summary>Applies and stores the player's language, and knows its font.</summary>
public sealed class Localise
{
    public const string EnglishFont = "Baloo2";
    public const string RussianFont = "Nunito";

    private const string LanguageKey = "lang";

    public static Localise Instance { get; } = new();

    public static string hindiFont => GameConfig.Current.HindiFont.Name;

    /// <summary>Loads the stored language at start-up. A damaged table is logged and does not stop the start.</summary>
    public void CustomAwake() => Log.Guard(() =>
    {
        LocalizationManager.Language = Stage.Settings.GetString(LanguageKey, Languages.English);
        LocalizationManager.Read(LocalizationManager.Folder);
        Apply();
        Log.Info($"Loaded  Language ------ {LocalizationManager.Language}");
    });

    /// <summary>Applies and stores the player's choice. A name that is none of the ten selects English.</summary>
    public void selectLanguage(string name)
    {
        var language = Languages.All.Contains(name) ? name : Languages.English;
        LocalizationManager.Language = language;
        Log.Info($"Selected  Language ------ {language}");
        CustomAnalytics.Instance.logGameLanguageSelectedEvent(language);
        Stage.Settings.Set(LanguageKey, language);
        Stage.Settings.Save();
        Apply();

        // A choice made on the language popup while English is forced is the one to give back afterwards.
        if (StringConstant.FontBackUp.Length > 0)
            StringConstant.FontBackUp = language;
    }

    public void SetLocalization(string name) => LocalizationManager.Language = name;

    /// <summary>The font tried first. Japanese and Korean letters, which it lacks, come from the fonts behind it.</summary>
    public string getFont() => LocalizationManager.Language switch
    {
        Languages.Hindi => hindiFont,
        Languages.Russian => RussianFont,
        _ => EnglishFont,
    };

    public string getEnglishFont() => EnglishFont;

    private void Apply()
    {
        StringConstant.reloadText();
        Label.DefaultFont = getFont();
    }
}
