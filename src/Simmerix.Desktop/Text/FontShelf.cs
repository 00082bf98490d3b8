using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Simmerix.Desktop;

/// <summary>A font file, ready to shape text.</summary>
public sealed class Face(string path, float relativeSize)
{
    private readonly SKTypeface typeface = SKTypeface.FromFile(path) ?? throw new ContentException($"{path} is not a font");

    public SKShaper Shaper => field ??= new SKShaper(typeface);

    /// <summary>At <see cref="FontShelf.ShapingSize"/>, without hinting, so that it scales to any size.</summary>
    public SKFont Font => field ??= new SKFont(typeface, FontShelf.ShapingSize * relativeSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    public bool Has(Rune letter) => Font.ContainsGlyph(letter.Value);
}

/// <summary>The shipped fonts, each opened when a text first needs it.</summary>
public sealed class FontShelf(ContentLibrary content)
{
    public const float ShapingSize = 64;

    // In the order of falling back, each with the factor that makes its letters look as large as the first font's.
    private static readonly OrderedDictionary<string, float> Shipped = new()
    {
        ["Baloo2"] = 1,
        ["Nunito"] = 0.9f,
        ["MPlusRounded1c"] = 0.86f,
        ["Jua"] = 0.96f,
    };

    private readonly Dictionary<string, Face> faces = [];

    public Face this[string name] =>
        faces.GetValueOrDefault(name)
            ?? (faces[name] = new Face(content.PathOf($"fonts/{name}.ttf"), Shipped.GetValueOrDefault(name, 1)));

    public Face FaceFor(Rune letter, string preferred) =>
        Shipped.Keys.Prepend(preferred).Select(name => this[name]).FirstOrDefault(face => face.Has(letter)) ?? this[preferred];
}
