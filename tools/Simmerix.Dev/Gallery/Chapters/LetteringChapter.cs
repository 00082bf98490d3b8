/*
 * Builds one page with a row per language and takes a single picture of it. Page switches the
 * game's language row by row, and Sample turns each text into a label with the font in force at
 * that moment.
 */
namespace Simmerix.Dev;

/// <summary>A short and a long text in each language, to judge the fonts and the wrapping.</summary>
public sealed class LetteringChapter : IGalleryChapter
{
    private const float RowHeight = 70;

    private static readonly TextStyle Ink = new(26, Color.Rgb(0x4a2a1c));

    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Showing(Page);
        gallery.Shot("lettering");
    }

    private static Node Page()
    {
        var page = new Panel(Color.Rgb(0xfffaf0));
        foreach (var (row, language) in Languages.All.Index())
        {
            // This must come before the row's samples, because the texts and the font are read as
            // the labels are built.
            Localise.Instance.selectLanguage(language);
            // Centres the rows on zero: five languages would give -140, -70, 0, 70 and 140.
            var y = (row - (Languages.All.Count - 1) / 2f) * RowHeight;
            page.Add(Sample(StringConstant.Instant_Cook, new(-480, y), width: 260));
            page.Add(Sample(DecorConstants.Finish_renovating_before_event_ends, new(150, y), width: 900));
        }

        return page;
    }

    private static Label Sample(string text, Vector2 position, float width) =>
        new(text, Ink) { Font = StringConstant.getFont(), Position = position, Box = new(width, RowHeight) };
}
