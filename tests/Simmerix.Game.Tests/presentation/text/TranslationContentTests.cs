/*
 * Reads the texts in two ways: Column() takes the raw table for one language, and EveryText()
 * collects by reflection what the code's text holders return. The tests compare rows, tokens,
 * glyphs, break marks and banned names across both. Column() switches the current language and
 * does not switch it back, so the order in which the two are called decides the language that
 * EveryText() sees.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Simmerix.Game.Tests.Presentation;

/// <summary>Holds the shipped tables and fonts against the texts that the code asks for.</summary>
public sealed class TranslationContentTests
{
    /// <summary>
    /// A zero-width space: it allows a line break but draws nothing, so it needs no glyph in the
    /// fonts.
    /// </summary>
    private const char BreakMark = '\u200b';

    /// <summary>
    /// Matches the places that code fills in. A run of zeros counts only if no digit stands before
    /// it: "XX 00" yields two tokens, while "100" yields none.
    /// </summary>
    private static readonly Regex Token = new(@"XX|(?<!\d)0+|\((RecipeName|BoosterName|image)\)");

    // A mark may not stand where a line must not begin or end, nor beside a token or inside a number and its counter.
    private static readonly Regex MisplacedMark = new(
        @"^\u200b|\u200b$|\u200b[\u200b \n。、．，！？!?：:・…ー）」』】)\]ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々]"
        + @"|[「『【（(\[ \n\d]\u200b|(XX|0|\(RecipeName\)|\(BoosterName\)|\(image\))\u200b|\u200b(XX|0|\()");

    // Names of real networks, stores and game services, in the scripts our languages write them in.
    private static readonly Regex RealService = new(
        @"Face ?book|\bFB\b|Google|Play ?Store|App ?Store|Apple ID|iTunes|Game ?Center|Twitter|Instagram|WhatsApp"
        + "|YouTube|TikTok|Snapchat|Фейсбук|Гугл|Твиттер|Ютуб|Инстаграм|フェイスブック|グーグル|ツイッター|ユーチューブ"
        + "|インスタグラム|プレイストア|페이스북|구글|트위터|유튜브|인스타그램|플레이 ?스토어|फ़ेसबुक|फेसबुक|गूगल|ट्विटर|यूट्यूब"
        + "|इंस्टाग्राम|प्ले ?स्टोर",
        RegexOptions.IgnoreCase);

    public static TheoryData<string> AllLanguages => [.. Languages.All];
    public static TheoryData<string> Translations => [.. Languages.All.Except([Languages.English])];

    [Fact]
    public void Every_text_in_the_code_has_a_row()
    {
        using var game = TestGame.Fresh();

        // Reading the texts is what would log a missing row, so this has to come before the look
        // at the log.
        Assert.All(EveryText(), text => Assert.NotEmpty(text));
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.StartsWith("Translation not found"));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_row_is_translated_and_keeps_its_tokens(string language)
    {
        using var game = TestGame.Fresh();
        var english = Column(Languages.English);
        var translated = Column(language);

        // A row missing from one language and a row present only there both fail, since the sorted
        // key lists must be equal.
        Assert.Equal(english.Keys.Order(), translated.Keys.Order());
        Assert.All(english, row =>
        {
            var text = translated[row.Key];
            Assert.NotEmpty(text);
            // Tokens are compared in sorted order because translation may move them within the
            // sentence. Their number must still agree, so two XX must remain two.
            Assert.Equal(Tokens(row.Value), Tokens(text));

            // Languages share short names such as "Sushi" or "Vada Pav", but never a phrase.
            if (row.Value.Split(' ').Length > 2)
                Assert.NotEqual(row.Value, text);
        });
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_fonts_hold_every_character(string language)
    {
        using var game = TestGame.Fresh();
        Localise.Instance.selectLanguage(language);
        // Runes keep a character outside the basic plane in one piece, where chars would give two
        // halves that no font contains.
        var missing = EveryText().SelectMany(text => text.EnumerateRunes())
            .Where(rune => rune.Value is not '\n' and not BreakMark).ToHashSet();

        foreach (var file in Stage.Content.List("fonts", "*.ttf"))
        {
            using var typeface = SKTypeface.FromFile(Stage.Content.PathOf(file));
            using var font = new SKFont(typeface);
            // Each font strikes out what it can draw, so a character may come from any of them and
            // only those that none holds are left.
            missing.RemoveWhere(rune => font.ContainsGlyph(rune.Value));
        }

        Assert.Empty(missing);
        Assert.True(Stage.Content.Exists($"fonts/{StringConstant.getFont()}.ttf"));
    }

    [Fact]
    public void Japanese_texts_mark_where_their_lines_may_break()
    {
        using var game = TestGame.Fresh();

        Assert.All(Column(Languages.Japanese), row =>
        {
            Assert.DoesNotMatch(MisplacedMark, row.Value);
            // A name or a short word may stand whole; anything longer gives its lines somewhere to break.
            if (row.Value.Count(letter => letter is >= '\u3040' and <= '\u9fff') > 7)
                Assert.True(row.Value.IndexOfAny([BreakMark, ' ']) > 0, $"{row.Key} has no place to break: {row.Value}");
        });
        // Marks belong to the Japanese column alone, since the other languages break their lines
        // at spaces or have no marks in their tables.
        Assert.All(Languages.All.Except([Languages.Japanese]),
            language => Assert.DoesNotContain(Column(language).Values, text => text.Contains(BreakMark)));
    }

    [Fact]
    public void Japanese_sentences_follow_one_another_without_a_space_in_the_tables_and_in_the_save_notices()
    {
        using var game = TestGame.Fresh();
        Localise.Instance.selectLanguage(Languages.Japanese);
        string[] reasons =
            [StringConstant.Disk_Full, StringConstant.Disk_Read_Only, StringConstant.Save_Not_Allowed,
            StringConstant.Save_In_The_Way, StringConstant.Save_Refused];
        string[] templates = [StringConstant.Save_Failed, StringConstant.Save_Kept, StringConstant.Save_Still_Kept];
        // Three templates with five reasons each give 15 notices. They are joined here because a
        // space could arise where a reason meets its template, which the single rows would not
        // show.
        var notices = templates.SelectMany(notice => reasons.Select(reason => notice.Replace("XX", reason)));

        Assert.All([.. Column(Languages.Japanese).Values, .. notices], text => Assert.DoesNotMatch("[。！？] ", text));
    }

    [Fact]
    public void No_text_names_a_network_a_store_or_a_games_service_that_the_game_does_not_use()
    {
        using var game = TestGame.Fresh();
        var update = new ForceUpdateMenu().Descendants().OfType<Label>().Select(label => label.Text);

        // The elements are evaluated from left to right, so the code's texts and the update menu
        // are read in the starting language before Column() begins to switch it.
        List<string> shown = [.. EveryText(), .. update, .. Languages.All.SelectMany(language => Column(language).Values)];

        // Shows that the collected texts do carry such names; otherwise the search below might
        // pass on an empty list.
        Assert.Contains(shown, text => text.Contains("Palvora"));
        Assert.DoesNotContain(shown, RealService.IsMatch);
    }

    private static string[] Tokens(string text) => [.. Token.Matches(text).Select(match => match.Value).Order()];

    private static Dictionary<string, string> Column(string language)
    {
        LocalizationManager.Language = language;
        // The dictionary is filled before returning, so its texts stay valid when a later call
        // selects another language. Without conversion, Hindi is returned as Unicode and not as
        // legacy font codes.
        return LocalizationManager.Keys.ToDictionary(key => key, key => LocalizationManager.Localize(key, convert: false));
    }

    private static List<string> EveryText()
    {
        const BindingFlags shared = BindingFlags.Public | BindingFlags.Static;
        Type[] holders = [typeof(StringConstant), typeof(DecorConstants)];
        // Settable properties hold state, such as LangChanged, and are left out; read-only ones
        // are taken to be texts.
        var translated = holders.SelectMany(type => type.GetProperties(shared)).Where(text => !text.CanWrite);
        var constant = typeof(StringConstant).GetFields(shared);
        // A property may hold a single text or a list. A string is a sequence of chars, not of
        // strings, so it takes the second branch, where null becomes an empty text that the first
        // test would catch. The fields are cast, so a public static field that is not a string
        // throws.
        return
        [
            .. translated.Select(text => text.GetValue(null)).SelectMany(text => text as IEnumerable<string> ?? [$"{text}"]),
            .. constant.Select(text => (string)text.GetValue(null)!),
            .. Enum.GetValues<ROOM_DECOR_ID>().Where(id => id != ROOM_DECOR_ID.None).Select(DecorConstants.getDecorName),
        ];
    }
}
