namespace Simmerix.Game.Presentation;

/// <summary>Applies and stores the player's language, and knows its font.</summary>
public sealed class Localise
{
    public static Localise Instance { get; } = new();

    public void CustomAwake() => StringConstant.reloadText();

    public void selectLanguage(string name) => LocalizationManager.Language = name;

    public string getFont() => getEnglishFont();

    public string getEnglishFont() => "Baloo2";
}
