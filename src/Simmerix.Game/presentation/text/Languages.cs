namespace Simmerix.Game.Presentation;

/// <summary>The ten language names, as the translation tables' headers and the stored setting spell them.</summary>
public static class Languages
{
    public const string English = "English";
    public const string German = "Germany";
    public const string Russian = "Russian";
    public const string French = "French";
    public const string Spanish = "Spanish";
    public const string Indonesian = "Bhasha";
    public const string Portuguese = "Portuguese";
    public const string Hindi = "Hindi";
    public const string Japanese = "Japanese";
    public const string Korean = "Korean";

    public static IReadOnlyList<string> All { get; } =
        [English, German, Russian, French, Spanish, Indonesian, Portuguese, Hindi, Japanese, Korean];
}
