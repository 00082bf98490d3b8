/*
 * Covers the choice of language from the tables to the texts the game reads: switching, storing,
 * falling back to English, forcing English for a while and converting Hindi for legacy fonts. Most
 * tests select a language through Localise and read the result from StringConstant, the settings
 * or the log. Where a choice must outlast the run, StartAgain ends the game without a quit and
 * loads the stored language. One test builds its own content folder to leave a translation out.
 */
using Simmerix.Desktop;

namespace Simmerix.Game.Tests.Presentation;

public sealed class LanguageTests
{
    [Fact]
    public void A_chosen_language_changes_every_kind_of_text_and_survives_a_crash()
    {
        using var game = TestGame.Fresh();
        Assert.Equal(("Settings", "2.5 Hours"), (StringConstant.Settings, StringConstant.Hours));
        // Cleared by hand so that the value read after the choice can only come from
        // selectLanguage.
        StringConstant.LangChanged = false;

        Localise.Instance.selectLanguage(Languages.Russian);

        Assert.True(StringConstant.LangChanged);
        // The checks take one text of each kind: one with a number, one from an array, one with a
        // line break and the name of a decoration.
        Assert.Equal("2.5 часа", StringConstant.Hours);
        Assert.StartsWith("С бустерами", StringConstant.TipsMsg[3]);
        Assert.Equal(2, StringConstant.DailyTaskMsg.Split('\n').Length);
        Assert.Equal("Вытяжка", DecorConstants.getDecorName(ROOM_DECOR_ID.R3_Chimany));

        StartAgain(game);
        Assert.Equal(("Настройки", "Nunito"), (StringConstant.Settings, Label.DefaultFont));
    }

    [Fact]
    public void An_unknown_language_leaves_the_game_in_English()
    {
        using var game = TestGame.Fresh();
        // This name is not among the known languages, so the call must leave the stored choice as
        // it was.
        Localise.Instance.selectLanguage("German");
        Assert.Equal("English", Stage.Settings.GetString("lang"));

        // Writing the setting directly gets past the check in selectLanguage, so the unknown name
        // is first met when the next run loads it. That run must log it and carry on in English,
        // without reporting a changed language.
        Stage.Settings.Set("lang", "Dutch");
        Stage.Settings.Save();
        StartAgain(game);

        Assert.Equal("Settings", StringConstant.Settings);
        Assert.False(StringConstant.LangChanged);
        Assert.Contains("Language not found: Dutch", game.Host.Log.Lines);
    }

    [Fact]
    public void A_text_that_one_language_lacks_shows_in_English_and_every_later_text_still_changes()
    {
        var content = Directory.CreateTempSubdirectory("simmerix-content-").FullName;
        try
        {
            // The content as shipped, but for "Yes", whose row moves to a table without a German column.
            foreach (var entry in Directory.EnumerateFileSystemEntries(Installation.ContentFolder))
            {
                // Links stand in for copies of the content. The table folder is left out because
                // its files are rewritten below, and through a link that would alter the installed
                // ones.
                if (Path.GetFileName(entry) != LocalizationManager.Folder)
                    Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(entry)), entry);
            }
            var tables = Directory.CreateDirectory(Path.Combine(content, LocalizationManager.Folder)).FullName;
            foreach (var table in Directory.EnumerateFiles(Path.Combine(Installation.ContentFolder, LocalizationManager.Folder)))
            {
                var lines = File.ReadAllLines(table);
                File.WriteAllLines(Path.Combine(tables, Path.GetFileName(table)), lines.Where(line => !line.StartsWith("Yes,")));
                // The row moves together with its header, so the new table is complete in itself
                // but offers no German. The other tables keep their German column.
                if (lines.FirstOrDefault(line => line.StartsWith("Yes,")) is { } yes)
                    File.WriteAllLines(Path.Combine(tables, "late.csv"), [WithoutGerman(lines[0]), WithoutGerman(yes)]);
            }
            using var host = new HeadlessHost(new ContentLibrary(content), typeof(GameStart).Assembly, () => GameStart.Run(
                TestGame.Shipped with { DownloadPacks = false }));
            host.Start();
            host.Step();

            // French comes first so that a stale text would show: if the missing German row
            // stopped the update, "Yes" would still read as French, and so might the texts after
            // it.
            Localise.Instance.selectLanguage(Languages.French);
            Localise.Instance.selectLanguage(Languages.German);

            Assert.Equal(("Yes", "Nein", "Einstellungen"), (StringConstant.Yes, StringConstant.No, StringConstant.Settings));
            Assert.Empty(host.Log.Exceptions);
        }
        finally
        {
            // The host is disposed at the end of the try block, before this runs. Deleting
            // recursively removes the links themselves and leaves their targets alone.
            Directory.Delete(content, recursive: true);
        }

        // Drops the third cell, so "key,English,German,French" becomes "key,English,French".
        // Splitting at plain commas works only while neither the header nor this row has a comma
        // inside quotes.
        static string WithoutGerman(string line) => string.Join(',', line.Split(',').Where((_, column) => column != 2));
    }

    [Fact]
    public void Forced_English_is_stored_like_any_choice_and_gives_back_the_language_chosen_last()
    {
        using var game = TestGame.Fresh();
        Localise.Instance.selectLanguage(Languages.German);

        StringConstant.BackUpFont();
        // The second call finds English already in force and must not remember that as the
        // language to return to. The second reset below must likewise change nothing.
        StringConstant.BackUpFont();
        Assert.Equal(("Yes", Languages.English), (StringConstant.Yes, Stage.Settings.GetString("lang")));
        StringConstant.ResetFont();
        StringConstant.ResetFont();
        Assert.Equal(("Ja", Languages.German), (StringConstant.Yes, Stage.Settings.GetString("lang")));

        StringConstant.BackUpFont();
        // A choice made while English is forced replaces the remembered one, so the reset gives
        // French and not German.
        Localise.Instance.selectLanguage(Languages.French);
        StringConstant.ResetFont();
        Assert.Equal(("Oui", Languages.French), (StringConstant.Yes, Stage.Settings.GetString("lang")));

        // Ended while English is forced, the next run starts in English.
        StringConstant.BackUpFont();
        StartAgain(game.Quit());
        Assert.Equal(("Yes", ""), (StringConstant.Yes, StringConstant.FontBackUp));
    }

    /// <summary>
    /// With a legacy font the full stop becomes "-" and the colon "%", so "2.5 10:30" turns into
    /// "2-5 10%30". With a Unicode font both the letters and the signs stay as they are.
    /// </summary>
    [Theory]
    [InlineData(false, "सिक्के", "2.5 10:30")]
    [InlineData(true, "flDds", "2-5 10%30")]
    public void Hindi_is_converted_only_for_a_legacy_font(bool legacy, string coins, string numbers)
    {
        using var game = TestGame.Fresh(TestGame.Shipped with { HindiFont = new() { Name = "Baloo2", IsLegacy = legacy } });
        // Before Hindi is chosen, Punctuate must leave the signs alone even though a legacy font
        // is configured.
        Assert.Equal("2.5 10:30", StringConstant.Punctuate("2.5 10:30"));

        Localise.Instance.selectLanguage(Languages.Hindi);

        Assert.Equal(coins, StringConstant.Coins);
        Assert.Equal(numbers, StringConstant.Punctuate("2.5 10:30"));
        // Asking for no conversion gives the Unicode text of the table under either font.
        Assert.Equal("सिक्के", LocalizationManager.Localize("Coins", convert: false));
    }

    [Fact]
    public void Identifiers_have_their_own_titles_and_none_out_of_range()
    {
        using var game = TestGame.Fresh();

        foreach (var id in Enum.GetValues<DecorativeId>().Where(id => id != DecorativeId.None))
        {
            // The title is matched with the public property or field named like the identifier. An
            // identifier with neither ends in a null reference, so a forgotten text fails the
            // test.
            var namesake = typeof(StringConstant).GetProperty($"{id}")?.GetValue(null)
                ?? typeof(StringConstant).GetField($"{id}")!.GetValue(null);
            Assert.Equal(namesake, StringConstant.getDecorativeTittle(id));
        }

        Assert.Equal("France", StringConstant.getAreaTittle(7));
        Assert.Equal("R3_TeaPot", DecorConstants.getDecorEnglishName(ROOM_DECOR_ID.R3_TeaPot));
        // Just past the last area, the two None values and a number cast to the enum: each must
        // give an empty title and not throw.
        string[] none =
        [
            StringConstant.getAreaTittle(8), StringConstant.getDecorativeTittle(DecorativeId.None),
            DecorConstants.getDecorName(ROOM_DECOR_ID.None), DecorConstants.getDecorEnglishName((ROOM_DECOR_ID)73),
        ];
        Assert.All(none, title => Assert.Equal("", title));
    }

    [Fact]
    public void Reading_texts_every_frame_allocates_nothing()
    {
        using var game = TestGame.Fresh();
        static int Read() => StringConstant.Play.Length + StringConstant.Hours.Length + StringConstant.getAreaTittle(0).Length;
        // The first read lets compilation and any first-use work happen outside the measured
        // stretch.
        Read();

        // The counter belongs to this thread, so allocations by tests on other threads do not
        // disturb the comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // The step in which the language was chosen ends, and the game is killed.
    private static void StartAgain(TestGame game)
    {
        game.Step().Start();
        // Called directly so that the stored language is in force when the helper returns.
        Localise.Instance.CustomAwake();
    }
}
