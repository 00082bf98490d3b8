namespace Simmerix.Game.Presentation;

/// <summary>A coloured button with words and maybe an icon. Like all buttons it is silent: its handler plays the sound.</summary>
public class TextButton : Button
{
    public const float StandardHeight = 76;

    private const float Margin = 16;
    private const float IconSize = 48;

    private readonly Sprite face;

    public TextButton(
        Func<string> words, Tone tone, Action? clicked, float width = 220, float height = StandardHeight, string? icon = null)
        : base(width, height, clicked)
    {
        // Everything is laid out at the standard height and scaled, so that small buttons keep their proportions.
        var scale = height / StandardHeight;
        var (span, iconRoom) = (width / scale, icon is null ? 0 : IconSize + 4);
        face = Add(new Sprite(tone.Picture("button"), span, StandardHeight).Scaled(scale));
        Label = face.Add(new Label(words, TextStyles.Number).FitInto(span - 2 * Margin - iconRoom, 58).At(iconRoom / 2, -5));
        if (icon is not null)
            Icon = face.Add(Kit.Icon(icon, IconSize).At(Margin + (IconSize - span) / 2, -5));
        Tone = tone;
    }

    public Label Label { get; }
    public Sprite? Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            face.Show(value.Picture("button"));
            Label.Style = TextStyles.Outlined(LetterSize, value);
        }
    }

    protected virtual float LetterSize => 34;
}
