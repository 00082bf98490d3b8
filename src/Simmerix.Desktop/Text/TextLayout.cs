namespace Simmerix.Desktop;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 5;

    public TextLayout(TextBlock block, WordShaper shaper)
    {
        var paragraphs = block.Text.ReplaceLineEndings("\n").Split('\n').Select(line => shaper.Shape(line, block.Font)).ToList();
        // Devanagari stacks signs above and below its letters.
        LineHeight = FontShelf.ShapingSize * (block.Text.AsSpan().ContainsAnyInRange('\u0900', '\u097f') ? 1.25f : 1.1f);
        var room = (block.Box ?? new Vector2(float.PositiveInfinity)) - new Vector2(2 * block.Style.OutlineWidth, 0);
        for (var size = block.Style.Size; ; size *= ShrinkStep)
        {
            Scale = size / FontShelf.ShapingSize;
            Lines = [.. paragraphs.SelectMany(words => Wrap(words, room.X / Scale))];
            var tallest = Lines.Count == 1 ? size * 0.9f : Size.Y;
            if ((Size.X <= room.X && tallest <= room.Y) || size < SmallestSize)
                break;
        }
    }

    /// <summary>From the shaping size, in which lines are measured, to canvas pixels.</summary>
    public float Scale { get; }

    public float LineHeight { get; }
    public List<List<Word>> Lines { get; }
    public Vector2 Size => new Vector2(Lines.Max(WidthOf), Lines.Count * LineHeight) * Scale;

    public static float WidthOf(List<Word> line) =>
        line.Sum(word => word.Width + word.SpaceAfter) - (line.LastOrDefault()?.SpaceAfter ?? 0);

    private static IEnumerable<List<Word>> Wrap(List<Word> words, float width)
    {
        List<Word> line = [];
        var used = 0f;
        foreach (var word in words)
        {
            if (line.Count > 0 && used + word.Width > width)
            {
                yield return line;
                (line, used) = ([], 0);
            }

            line.Add(word);
            used += word.Width + word.SpaceAfter;
        }

        yield return line;
    }
}
