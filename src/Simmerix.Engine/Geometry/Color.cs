using System.Globalization;

namespace Simmerix.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        var digits = text.Length == 4 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text.TrimStart('#');
        if (!text.StartsWith('#') || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            throw new FormatException($"'{text}' is not a colour like #e8503f");
        return digits.Length == 6 ? Rgb((int)bits) : Rgb((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public string ToHex() => $"#{(int)MathF.Round(R * 255):x2}{(int)MathF.Round(G * 255):x2}{(int)MathF.Round(B * 255):x2}";
}
