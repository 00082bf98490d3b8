namespace Simmerix.Game.Presentation;

/// <summary>The colours of buttons, ribbons and bars. Green confirms, orange is neutral, red closes or refuses.</summary>
public enum Tone { Green, Orange, Red, Blue, Teal, Plum, Grey }

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Rgb(0x4a2a1c);
    public static Color Cocoa => Color.Rgb(0x8a5a36);
    public static Color Cream => Color.Rgb(0xfffaf0);
    public static Color Wood => Color.Rgb(0xc47a3d);
    public static Color Teal => Color.Rgb(0x1fb5b0);
    public static Color Tomato => Color.Rgb(0xe8503f);
    public static Color Gold => Color.Rgb(0xffc93c);
    public static Color Orange => Color.Rgb(0xff9f1c);
    public static Color Leaf => Color.Rgb(0x58cf3f);
    public static Color Sky => Color.Rgb(0x5cc4f2);
    public static Color Plum => Color.Rgb(0x8a6fe0);

    /// <summary>The dark shade that outlines a tone's pictures and the lettering on them.</summary>
    public static Color Edge(this Tone tone) => Color.Rgb(tone switch
    {
        Tone.Green => 0x1d5a17,
        Tone.Orange => 0x7d3d08,
        Tone.Red => 0x74201a,
        Tone.Blue => 0x14456f,
        Tone.Teal => 0x0c4f54,
        Tone.Plum => 0x37276f,
        _ => 0x4d4646,
    });

    /// <summary>The name of a kit picture in this tone, such as "ui/kit/button-green".</summary>
    internal static string Picture(this Tone tone, string shape) => $"ui/kit/{shape}-{tone.ToString().ToLowerInvariant()}";
}
