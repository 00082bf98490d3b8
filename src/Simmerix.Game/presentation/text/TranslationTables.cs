/*
 * Pools translation tables into one dictionary per language. Add hides the separators inside
 * quoted cells, splits the table into lines, registers the languages of the header and hands each
 * row to AddRow, while Cells splits a line and restores what was hidden. The languages must be
 * registered before a row is stored, because AddRow indexes them directly.
 */
using System.Text.RegularExpressions;

namespace Simmerix.Game.Presentation;

/// <summary>Texts by language and key, pooled from comma-separated tables that have a column for each language.</summary>
public sealed partial class TranslationTables
{
    private const string Comma = "[comma]";
    private const string LineBreak = "[newline]";

    private readonly Dictionary<string, Dictionary<string, string>> languages = [];

    public bool IsEmpty => languages.Count == 0;

    public IReadOnlyDictionary<string, string>? Of(string language) => languages.GetValueOrDefault(language);

    /// <exception cref="ContentException">A row is short or repeats a key. The rows before it are kept.</exception>
    public void Add(string table)
    {
        // Commas and line breaks inside quotes belong to the text, so they become placeholders
        // before the split: "Hi, you" turns into Hi[comma] you and stays one cell.
        var unquoted = QuotedCell().Replace(
            LocalizationManager.ReplaceMarkers(table),
            cell => cell.Value.Replace("\"", "").Replace(",", Comma).Replace("\n", LineBreak));
        var lines = unquoted.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines.Length == 0)
            return;

        var header = Cells(lines[0]);
        foreach (var language in header.Skip(1))
            languages.TryAdd(language, []);
        foreach (var line in lines.Skip(1))
            AddRow(header, Cells(line));
    }

    private void AddRow(string[] header, string[] row)
    {
        var key = row[0];
        // A short row stores nothing; cells beyond the header are ignored.
        if (row.Length < header.Length)
            throw new ContentException($"The text {key} has {row.Length} of {header.Length} cells");
        for (var column = 1; column < header.Length; column++)
        {
            // When this throws, the columns to the left have already been stored.
            if (!languages[header[column]].TryAdd(key, row[column]))
                throw new ContentException($"The text {key} is given twice in {header[column]}");
        }
    }

    private static string[] Cells(string line) =>
        [.. line.Split(',').Select(cell => cell.Trim().Replace(Comma, ",").Replace(LineBreak, "\n"))];

    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex QuotedCell();
}
