/*
 * Feeds Hindi in Unicode to the converter and compares the result with the codes of a legacy font,
 * whose signs stand in drawing order and not in order of speech.
 */
namespace Simmerix.Game.Tests.Presentation;

public sealed class UnicodeToKrutidevTests
{
    /// <summary>
    /// In "कर्म" the r is spoken before the m but drawn above it, so its code Z comes last: "deZ".
    /// Single quotes alternate between opening and closing codes.
    /// </summary>
    [Theory]
    [InlineData("हिंदी", "fganh")]
    [InlineData("प्रिय", "fç;")]
    [InlineData("स्थिति", "fLFkfr")]
    [InlineData("कर्म", "deZ")]
    [InlineData("धर्मों", "/keksaZ")]
    [InlineData("र्क", "j~d")]
    [InlineData("सर्फ़", "lQZ")]
    [InlineData("सामर्थ्य", "lkeF;Z")]
    [InlineData("वर्त्मान", "oRekZu")]
    [InlineData("\u093Fक", "\u093Fd")]
    [InlineData("फ\u093Cिर", "fQj")]
    [InlineData("\u095Eिर", "fQj")]
    [InlineData("ab'cd'ef' \"g\"", "ab^cd*ef^ ßgÞ")]
    [InlineData("XX 00, x3.", "XX 00] Û3-")]
    [InlineData("", "")]
    public void Signs_move_and_letters_become_the_fonts_codes(string unicode, string layout) =>
        Assert.Equal(layout, UnicodeToKrutidev.changeHindiGlyph(unicode));
}
