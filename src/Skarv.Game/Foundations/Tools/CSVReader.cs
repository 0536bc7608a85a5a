namespace Morrow;

/// <summary>Reads semicolon-separated text whose first line names the columns.</summary>
public static class CSVReader
{
    private const string SPLIT_RE = ";";
    private const string LINE_SPLIT_RE = @"\n|\r";
    private const string WordSplit = @" |\n|\r";

    /// <summary>Stands for a space inside a cell, since some layouts end a line at a real one.</summary>
    private const string space = "|";

    private static readonly char[] TRIM_CHARS = ['"'];

    public static List<Dictionary<string, string>> Read(TextAsset textAsset) =>
        Rows(DelimitedText.Lines(textAsset.Text, LINE_SPLIT_RE), Unquoted);

    /// <summary>Reads the text resource of that name.</summary>
    public static List<Dictionary<string, string>> Read(string file) =>
        Read(Resources.Load<TextAsset>(file) ?? throw new FileNotFoundException("There is no such text resource.", file));

    /// <summary>A space ends a line too.</summary>
    public static List<Dictionary<string, string>> ReadStringData(string data)
    {
        var lines = DelimitedText.Lines(data, WordSplit);
        Log.Info($"Line: {lines.Length}");
        return Rows(lines, Spaced);
    }

    public static List<Dictionary<string, string>> ReadStringDataType(string data) =>
        Rows(DelimitedText.Lines(data, LINE_SPLIT_RE), Spaced);

    /// <summary>Maps each line's first cell to its second, from the second line on.</summary>
    public static Dictionary<string, string> ReadKeyValue(string data) => Pairs(data, LINE_SPLIT_RE);

    /// <summary>As <see cref="ReadKeyValue"/>, but a space ends a line too.</summary>
    public static Dictionary<string, string> ReadKeyValueType(string data) => Pairs(data, WordSplit);

    private static List<Dictionary<string, string>> Rows(string[] lines, Func<string, string> cleanCell)
    {
        CSVOnlineReader.UsePointForDecimals();
        return DelimitedText.Rows(lines, SPLIT_RE, TRIM_CHARS, cleanCell);
    }

    private static Dictionary<string, string> Pairs(string data, string lineSplit)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var cells in DelimitedText.Body(DelimitedText.Lines(data, lineSplit), SPLIT_RE))
        {
            if (cells.Length > 1)
                pairs[Spaced(cells[0])] = Spaced(cells[1]);
        }

        return pairs;
    }

    private static string Unquoted(string cell) => cell.Trim(TRIM_CHARS);

    private static string Spaced(string cell) => Unquoted(cell).Replace(space, " ");
}
