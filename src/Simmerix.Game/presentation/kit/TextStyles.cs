namespace Simmerix.Game.Presentation;

/// <summary>The game's lettering: brown on cream, white with an outline on colour.</summary>
public static class TextStyles
{
    public static TextStyle Heading { get; } = Ink(34);
    public static TextStyle Body { get; } = Ink(28);
    public static TextStyle Note { get; } = new(22, Palette.Cocoa);
    public static TextStyle Warning { get; } = new(28, Palette.Tomato);
    public static TextStyle Number { get; } = Outlined(28);

    /// <summary>Large golden letters for a reward or a celebration.</summary>
    public static TextStyle Banner { get; } = Outlined(56) with { Color = Palette.Gold };

    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>White letters that read on anything; given a tone, their outline matches a button or ribbon of it.</summary>
    public static TextStyle Outlined(float size, Tone? on = null) =>
        new(size, Color.White) { Outline = on?.Edge() ?? Palette.Ink, OutlineWidth = size / 11, Shadow = size / 16 };
}
