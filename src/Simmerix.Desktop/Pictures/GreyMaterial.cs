using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>
/// How a picture looks before it has its colour: its brightness on a tone curve that keeps pale paints apart, under one
/// lamp at the top left of the canvas, so that a bare room's wall, ceiling and floor share one fall of light and shade.
/// </summary>
internal static class GreyMaterial
{
    private const float Darkest = 0.09f;
    private const float Lightest = 0.97f;
    private const float Gamma = 1.45f;

    // The lamp stands above the canvas's top left corner and reaches across the whole room.
    private static readonly SKPoint Lamp = new(-560, -520);
    private const float Reach = 1750;

    private static readonly SKColorFilter Filter = SKColorFilter.CreateCompose(
        SKColorFilter.CreateTable(Unchanged(), ToneCurve(), ToneCurve(), ToneCurve()),
        SKColorFilter.CreateColorMatrix(
        [
            0.30f, 0.59f, 0.11f, 0, 0,
            0.30f, 0.59f, 0.11f, 0, 0,
            0.30f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]));

    private static readonly SKShader Light = SKShader.CreateRadialGradient(
        Lamp, Reach,
        [Shade(0xff), Shade(0xfc), Shade(0xd8), Shade(0x94)],
        [0, 0.45f, 0.75f, 1],
        SKShaderTileMode.Clamp);

    /// <summary>Starts a layer whose drawing turns grey when the canvas is restored past it.</summary>
    public static void Begin(SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorFilter = Filter };
        canvas.SaveLayer(paint);
    }

    /// <summary>Lays the lamp's light over what was drawn since <see cref="Begin"/>, in the picture's own units.</summary>
    public static void Finish(SKCanvas canvas, Rect bounds)
    {
        using var paint = new SKPaint { Shader = Light, BlendMode = SKBlendMode.Modulate };
        canvas.DrawRect(new SKRect(bounds.X, bounds.Y, bounds.Right, bounds.Bottom), paint);
    }

    private static SKColor Shade(byte level) => new(level, level, level);

    private static byte[] Unchanged() => [.. Enumerable.Range(0, 256).Select(i => (byte)i)];

    private static byte[] ToneCurve()
    {
        var table = new byte[256];
        for (var i = 0; i < table.Length; i++)
        {
            var tone = Darkest + (Lightest - Darkest) * MathF.Pow(i / 255f, Gamma);
            table[i] = (byte)MathF.Round(tone * 255);
        }

        return table;
    }
}
