namespace Simmerix.Game.Presentation;

/// <summary>Turns Unicode Devanagari into the codes of a legacy font: Latin positions, in visual order.</summary>
public static partial class UnicodeToKrutidev
{
    private const char ShortI = '\u093F';
    private const char Virama = '\u094D';
    private const char Nukta = '\u093C';
    private const string Reph = "\u0930\u094D";
    private const string SyllableSigns = "\u093E\u093F\u0940\u0941\u0942\u0943\u0947\u0948\u094B\u094C\u0902:\u0901\u0945";

    // The letters that take a nukta and their single-character forms. The table knows the last two only in that form.
    private const string NuktaBases = "कखगजडढफयनर";
    private const string NuktaLetters = "\u0958\u0959\u095A\u095B\u095C\u095D\u095E\u095F\u0929\u0931";
    private const int NuktaPairsInTable = 8;

    public static string changeHindiGlyph(string text) => UnicodeToKrutiDev(text);

    public static string UnicodeToKrutiDev(string text)
    {
        text = PairQuotes(text, "'", "^", "*");
        text = PairQuotes(text, "\"", "ß", "Þ");

        // While signs move, a letter and its nukta are one character, so that no sign lands between them.
        for (var i = 0; i < NuktaLetters.Length; i++)
            text = text.Replace($"{NuktaBases[i]}{Nukta}", $"{NuktaLetters[i]}");
        text = MoveRephBehind(MoveShortIAhead(text));
        for (var i = 0; i < NuktaPairsInTable; i++)
            text = text.Replace($"{NuktaLetters[i]}", $"{NuktaBases[i]}{Nukta}");

        return Table.Aggregate(text, (converted, entry) => converted.Replace(entry.Unicode, entry.Layout));
    }

    public static string ReplaceFirstOccurrence(string source, string find, string replace)
    {
        var at = source.IndexOf(find, StringComparison.Ordinal);
        return at < 0 ? source : source[..at] + replace + source[(at + find.Length)..];
    }

    private static string PairQuotes(string text, string quote, string opening, string closing)
    {
        while (text.Contains(quote))
            text = ReplaceFirstOccurrence(ReplaceFirstOccurrence(text, quote, opening), quote, closing);
        return text;
    }

    // The short i is drawn, as "f", before the whole cluster of half letters that it follows.
    private static string MoveShortIAhead(string text)
    {
        for (var at = text.IndexOf(ShortI); at >= 0; at = text.IndexOf(ShortI, at + 1))
        {
            if (at == 0)
                continue;
            at--;
            text = text.Replace($"{text[at]}{ShortI}", $"f{text[at]}");
            for (; at >= 2 && text[at - 1] == Virama; at -= 2)
                text = text.Replace($"{text[at - 2]}{Virama}f", $"f{text[at - 2]}{Virama}");
        }

        return text;
    }

    // The reph is drawn, as "Z", after the next letter and that letter's signs.
    private static string MoveRephBehind(string text)
    {
        const string padding = "  ";
        text += padding;
        while (text.IndexOf(Reph, StringComparison.Ordinal) is > 0 and var at)
        {
            var start = at + Reph.Length;
            var end = ClusterEnd(text, start);
            var syllable = text.Substring(start, end - start + text.AsSpan(end).IndexOfAnyExcept(SyllableSigns));
            text = text.Replace(Reph + syllable, syllable + "Z");
        }

        return text[..^padding.Length];
    }

    // A letter and the half letters joined to it: the reph follows them all, or a half letter would lose its virama.
    private static int ClusterEnd(string text, int start)
    {
        var end = start + 1;
        while (end + 1 < text.Length && text[end] == Virama && IsConsonant(text[end + 1]))
            end += 2;
        return end;
    }

    private static bool IsConsonant(char letter) => letter is >= '\u0915' and <= '\u0939' || NuktaLetters.Contains(letter);
}
