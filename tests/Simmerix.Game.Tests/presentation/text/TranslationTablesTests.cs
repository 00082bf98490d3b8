/*
 * Checks how tables in comma-separated form are read and pooled: what becomes of quotes, blanks
 * and break marks within a row, and what remains when a later table is faulty.
 */
namespace Simmerix.Game.Tests.Presentation;

public sealed class TranslationTablesTests
{
    /// <summary>
    /// Written [Newline], the mark breaks a cell inside quotes but ends the row outside them, so
    /// "b[Newline]k" starts a row with key k. Written [newline], it stays within its cell. The
    /// closing x shows that the French cell has not shifted.
    /// </summary>
    [Theory]
    [InlineData("k, plain ,x\r\n\r\n", "k", "plain")]
    [InlineData("\"a,b\",\"one, two\",x", "a,b", "one, two")]
    [InlineData("k,\"one\ntwo[Newline]three\",x", "k", "one\ntwo\nthree")]
    [InlineData("k,one[comma][newline]two,x,ignored", "k", "one,\ntwo")]
    [InlineData("first,a,b[Newline]k,own row,x", "k", "own row")]
    [InlineData("k,,x", "k", "")]
    public void Cells_are_unquoted_and_trimmed(string rows, string key, string expected)
    {
        var tables = new TranslationTables();
        tables.Add("key,English,French\r\n" + rows);

        Assert.Equal(expected, tables.Of("English")![key]);
        Assert.Equal("x", tables.Of("French")![key]);
    }

    /// <summary>
    /// One faulty row repeats a key from the first table and the other has two cells for three
    /// columns. The good row "No" before them is kept, and is found under English although the
    /// header puts French first.
    /// </summary>
    [Theory]
    [InlineData("Yes,Oui,Yes")]
    [InlineData("Maybe,Peut-être")]
    public void A_repeated_key_or_a_short_row_fails_and_keeps_what_was_pooled_before(string faulty)
    {
        var tables = new TranslationTables();
        tables.Add("key,English\nYes,Yes");

        Assert.Throws<ContentException>(() => tables.Add("key,French,English\nNo,Non,No\n" + faulty));
        Assert.Equal(["Yes", "No"], tables.Of("English")!.Values);
    }
}
