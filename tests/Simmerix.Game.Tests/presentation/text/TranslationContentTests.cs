using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Simmerix.Game.Tests.Presentation;

/// <summary>Holds the shipped tables and fonts against the texts that the code asks for.</summary>
public sealed class TranslationContentTests
{
    private static readonly Regex Token = new(@"XX|(?<!\d)0+|\((RecipeName|BoosterName|image)\)");

    public static TheoryData<string> AllLanguages => [.. Languages.All];
    public static TheoryData<string> Translations => [.. Languages.All.Except([Languages.English])];

    [Fact]
    public void Every_text_in_the_code_has_a_row()
    {
        using var game = TestGame.Fresh();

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

        Assert.Equal(english.Keys.Order(), translated.Keys.Order());
        Assert.All(english, row =>
        {
            var text = translated[row.Key];
            Assert.NotEmpty(text);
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
        var missing = EveryText().SelectMany(text => text.EnumerateRunes()).Where(rune => rune.Value != '\n').ToHashSet();

        foreach (var file in Stage.Content.List("fonts", "*.ttf"))
        {
            using var typeface = SKTypeface.FromFile(Stage.Content.PathOf(file));
            using var font = new SKFont(typeface);
            missing.RemoveWhere(rune => font.ContainsGlyph(rune.Value));
        }

        Assert.Empty(missing);
        Assert.True(Stage.Content.Exists($"fonts/{StringConstant.getFont()}.ttf"));
    }

    private static string[] Tokens(string text) => [.. Token.Matches(text).Select(match => match.Value).Order()];

    private static Dictionary<string, string> Column(string language)
    {
        LocalizationManager.Language = language;
        return LocalizationManager.Keys.ToDictionary(key => key, key => LocalizationManager.Localize(key, convert: false));
    }

    private static List<string> EveryText()
    {
        const BindingFlags shared = BindingFlags.Public | BindingFlags.Static;
        Type[] holders = [typeof(StringConstant), typeof(DecorConstants)];
        var translated = holders.SelectMany(type => type.GetProperties(shared)).Where(text => !text.CanWrite);
        var constant = typeof(StringConstant).GetFields(shared);
        return
        [
            .. translated.Select(text => text.GetValue(null)).SelectMany(text => text as IEnumerable<string> ?? [$"{text}"]),
            .. constant.Select(text => (string)text.GetValue(null)!),
            .. Enum.GetValues<ROOM_DECOR_ID>().Where(id => id != ROOM_DECOR_ID.None).Select(DecorConstants.getDecorName),
        ];
    }
}
