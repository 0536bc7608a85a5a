namespace Skarv.Playtest.Reporting;

/// <summary>Lines of text in columns. The first column is aligned left and the others right.</summary>
public sealed class Table(params string[] headings)
{
    private readonly List<string[]> _rows = [headings];

    public Table Row(params object[] cells)
    {
        _rows.Add([.. cells.Select(cell => FormattableString.Invariant($"{cell}"))]);
        return this;
    }

    public override string ToString()
    {
        var widths = _rows[0].Select((_, column) => _rows.Max(row => row[column].Length)).ToArray();
        return string.Join(Environment.NewLine, _rows.Select(row => string.Join("  ", row.Select(Pad)).TrimEnd()));

        string Pad(string cell, int column) => column == 0 ? cell.PadRight(widths[0]) : cell.PadLeft(widths[column]);
    }
}
