using System.Text.RegularExpressions;

namespace Morrow;

/// <summary>What the readers that know nothing of quoting have in common.</summary>
internal static class DelimitedText
{
    public static string[] Lines(string text, string pattern) => Regex.Split(text, pattern);

    /// <summary>The lines after the first, as cells, leaving out those whose first cell is empty.</summary>
    public static IEnumerable<string[]> Body(string[] lines, string separator) =>
        lines.Skip(1).Select(line => line.Split(separator)).Where(cells => cells[0].Length > 0);

    /// <summary>Rows keyed by the first line's names, as far as both lines go. Of two equal names the later wins.</summary>
    public static List<Dictionary<string, string>> Rows(
        string[] lines, string separator, char[] trimFromNames, Func<string, string> cleanCell)
    {
        var names = lines[0].Split(separator);
        var rows = new List<Dictionary<string, string>>();
        foreach (var cells in Body(lines, separator))
        {
            var row = new Dictionary<string, string>();
            foreach (var (name, cell) in names.Zip(cells))
                row[name.Trim(trimFromNames)] = cleanCell(cell);
            rows.Add(row);
        }

        return rows;
    }
}
