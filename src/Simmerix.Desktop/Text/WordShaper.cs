using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Simmerix.Desktop;

/// <summary>Glyphs of one font, or an icon, at an offset in its word.</summary>
public sealed record Piece(float X, Face? Face, ushort[] Glyphs, SKPoint[] Points, Picture? Icon);

/// <summary>What a line is never broken inside, measured at the shaping size.</summary>
public sealed record Word(List<Piece> Pieces, float Width, float SpaceAfter);

/// <summary>Cuts a paragraph into words and shapes each, falling back from font to font.</summary>
public sealed partial class WordShaper(FontShelf fonts, ContentLibrary content)
{
    public const float IconSize = FontShelf.ShapingSize * 1.05f;

    /// <summary>
    /// A zero-width space: a text that holds one may break only at these and at spaces. They take no room and are not drawn.
    /// </summary>
    public const char BreakMark = '\u200b';

    private const float SpaceWidth = FontShelf.ShapingSize * 0.24f;
    private const string Ideographs = @"\u3000-\u30ff\u3400-\u9fff\uff00-\uffef";

    // Japanese breaks between any two signs, except that these never begin a line.
    private const string Clinging = "、。！？）」』ーぁぃぅぇぉっゃゅょァィゥェォッャュョ…!?";

    /// <summary>
    /// A marked paragraph (one of a text that holds a <see cref="BreakMark"/>) is cut only at its marks and spaces; any other
    /// is cut by the rules below.
    /// </summary>
    public List<Word> Shape(string paragraph, string font, bool marked = false) =>
    [
        .. (marked ? MarkedWords() : Words()).Matches(paragraph).Select(match => ShapeWord(
            match.Groups[1].Value, match.Groups[2].ValueSpan.Count(' '), font)),
    ];

    private Word ShapeWord(string word, int spaces, string font)
    {
        var pieces = new List<Piece>();
        var x = 0f;
        foreach (var part in Icons().Split(word).Where(part => part.Length > 0))
        {
            if (Icons().IsMatch(part))
            {
                pieces.Add(new Piece(x, null, [], [], content.Picture(part[2..^2])));
                x += IconSize;
                continue;
            }

            foreach (var (face, run) in Runs(part, font))
            {
                var shaped = face.Shaper.Shape(run.ToString(), face.Font);
                pieces.Add(new Piece(x, face, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points, null));
                x += shaped.Width;
            }
        }

        return new Word(pieces, x, spaces * SpaceWidth);
    }

    private List<(Face Face, StringBuilder Text)> Runs(string text, string font)
    {
        var runs = new List<(Face Face, StringBuilder Text)>();
        foreach (var letter in text.EnumerateRunes())
        {
            var joinsLast = runs.Count > 0
                && Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = joinsLast ? runs[^1].Face : fonts.FaceFor(letter, font);
            if (runs.Count == 0 || runs[^1].Face != face)
                runs.Add((face, new StringBuilder()));
            runs[^1].Text.Append(letter.ToString());
        }

        return runs;
    }

    // In Japanese a word is a run of katakana with the particle after it, or one other character of the script with the few
    // kana of its ending, and the marks that cling to it; so a line seldom breaks inside a short word. A number stays with
    // the counter after it.
    private const string JapaneseWord =
        $@"[「『（]?(?:[\u30a1-\u30fc]+[\u3041-\u3096]?|[0-9]*[{Ideographs}][\u3041-\u3096]{{0,3}})[{Clinging}]*";

    // A compound joined by a hyphen may break after it, but not a name such as 6-B, nor a picture's name.
    private const string Compound = $@"[^ \[\]{Ideographs}]*?\p{{L}}{{2}}-(?=\p{{L}}{{2}})";

    // French sets a space before some marks, and they stay with their word.
    private const string SpacedWord = $@"[^ {Ideographs}]+(?: [!?:;%»]+)?[{Clinging}]*";

    [GeneratedRegex($"({JapaneseWord}|{Compound}|{SpacedWord})( *)")]
    private static partial Regex Words();

    [GeneratedRegex("([^ \u200b]+)([ \u200b]*)")]
    private static partial Regex MarkedWords();

    [GeneratedRegex(@"(\[\[[\w/-]+\]\])")]
    private static partial Regex Icons();
}
