namespace Simmerix.Desktop;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 5;
    private const int BalanceSteps = 12;

    public TextLayout(TextBlock block, WordShaper shaper)
    {
        var marked = block.Text.Contains(WordShaper.BreakMark);
        var paragraphs = block.Text.ReplaceLineEndings("\n").Split('\n')
            .Select(line => shaper.Shape(line, block.Font, marked)).ToList();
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

    /// <summary>
    /// Breaks a paragraph into as few lines as the width allows, then narrows the measure as far as it keeps that count,
    /// so that the lines come out even and none is left with a word or a sign on its own.
    /// </summary>
    private static List<List<Word>> Wrap(List<Word> words, float width)
    {
        var lines = Fill(words, width);
        if (lines.Count < 2)
            return lines;
        var (narrow, wide) = (words.Max(word => word.Width), width);
        for (var step = 0; step < BalanceSteps && narrow < wide; step++)
        {
            var middle = (narrow + wide) / 2;
            if (Fill(words, middle).Count > lines.Count)
                narrow = middle;
            else
                wide = middle;
        }

        return Fill(words, wide);
    }

    private static List<List<Word>> Fill(List<Word> words, float width) => [.. FillLines(words, width)];

    private static IEnumerable<List<Word>> FillLines(List<Word> words, float width)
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
