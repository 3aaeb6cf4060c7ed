/*
 * Collects a table, problems and a JSON summary, and writes them in that order, so that the JSON
 * is the last line.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace FinToFur.Playtest.Commands;

/// <summary>What a command found: a table and the problems for people, then one line of JSON for scripts.</summary>
internal sealed class Report(params string[] headings)
{
    /// <summary>
    /// The headings are the first row, so they count towards the column widths.
    /// </summary>
    private readonly List<string[]> rows = [headings];

    public List<string> Problems { get; } = [];

    public JsonObject Summary { get; } = [];

    /// <summary>
    /// Cells are formatted the same under any system language. A row needs at least one cell per
    /// heading, because WriteTo indexes each row by column.
    /// </summary>
    public void AddRow(params object[] cells) => rows.Add([.. cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture)!)]);

    public void WriteTo(TextWriter output)
    {
        int[] widths = [.. headings.Select((_, column) => rows.Max(row => row[column].Length))];
        foreach (string[] row in rows)
        {
            output.WriteLine(string.Join("  ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
        }

        foreach (string problem in Problems)
        {
            output.WriteLine($"Problem: {problem}");
        }

        output.WriteLine(Summary.ToJsonString());
    }
}
