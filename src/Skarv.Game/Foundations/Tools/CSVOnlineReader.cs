using System.Globalization;
using System.Reflection;
using System.Text;

namespace Morrow;

/// <summary>The designers' import: comma-separated text, from a published spreadsheet or not, into rows and objects.</summary>
public static class CSVOnlineReader
{
    private const string SPLIT_RE = ",";
    private const string LINE_SPLIT_RE = @"\n|\r";
    private const string ExportPath = "/spreadsheets/d/{0}/export?format=csv&id={1}&gid={2}";
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    private static readonly char[] TRIM_CHARS = ['"', '\r'];

    /// <summary>The spreadsheet service's scheme and host, which the designers' tooling sets before it imports.</summary>
    public static Uri? SheetHost { get; set; }

    public static TimeSpan DownloadTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Downloads and parses one tab, blocking until it is done. A failure is logged and gives no rows.</summary>
    public static List<Dictionary<string, string>> ReadGSheet(string sheet, int gid)
    {
        if (SheetHost is null)
        {
            Log.Error($"Could not download sheet {sheet}: {nameof(SheetHost)} is not set");
            return [];
        }

        var id = Uri.EscapeDataString(sheet);
        var address = new Uri(SheetHost, string.Format(CultureInfo.InvariantCulture, ExportPath, id, id, gid));
        Log.Info("Load:\n" + address.AbsoluteUri);
        try
        {
            using var client = new HttpClient { Timeout = DownloadTimeout };
            return ReadNew(client.GetStringAsync(address).GetAwaiter().GetResult());
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            Log.Error($"Could not download {address.AbsoluteUri}: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// Parses text whose quoted cells may hold commas, line breaks and doubled quotes. Of two columns with one name the
    /// first wins; cells beyond the last column are ignored.
    /// </summary>
    public static List<Dictionary<string, string>> ReadNew(string data)
    {
        UsePointForDecimals();
        var lines = QuotedLines(data + "\n");
        var rows = new List<Dictionary<string, string>>();
        foreach (var cells in lines.Skip(1))
        {
            var row = new Dictionary<string, string>();
            foreach (var (name, cell) in lines[0].Zip(cells))
                row.TryAdd(name.Trim(TRIM_CHARS), cell.TrimEnd('\r'));
            rows.Add(row);
        }

        return rows;
    }

    public static List<Dictionary<string, string>> Read(TextAsset? textAsset) => Read(textAsset?.Text);

    /// <summary>Parses text without regard for quotes, skipping lines whose first cell is empty.</summary>
    public static List<Dictionary<string, string>> Read(string? data)
    {
        if (data is null)
        {
            Log.Error("[ReadData] Read data null");
            return [];
        }

        UsePointForDecimals();
        return DelimitedText.Rows(DelimitedText.Lines(data, LINE_SPLIT_RE), SPLIT_RE, TRIM_CHARS, cell => cell);
    }

    /// <summary>Copies cells into the public fields of the same name. A cell that does not fit is logged and skipped.</summary>
    public static T Populate<T>(T obj, IReadOnlyDictionary<string, string> row) where T : notnull
    {
        object target = obj;
        Log.Info(target.GetType().Name);
        foreach (var field in target.GetType().GetFields(PublicMembers))
        {
            if (!row.TryGetValue(field.Name, out var cell))
                continue;

            try
            {
                var parse = field.FieldType.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
                field.SetValue(target, parse is null ? cell : parse.Invoke(null, [cell]));
            }
            catch (Exception failure) when (failure is TargetInvocationException or ArgumentException)
            {
                Log.Error($"{field.Name}: {failure.GetBaseException().Message}");
            }
        }

        if (row.GetValueOrDefault("extend_data") is { Length: > 0 } extra)
            Log.Info(extra);
        return (T)target;
    }

    public static T Create<T>(IReadOnlyDictionary<string, string> row) where T : notnull, new() => Populate(new T(), row);

    public static void SetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static void SetFieldValue(object obj, string fieldName, object? value) =>
        obj.GetType().GetField(fieldName)?.SetValue(obj, value);

    public static object? GetFieldValue(object obj, string fieldName) => obj.GetType().GetField(fieldName)?.GetValue(obj);

    public static void SetPropertyValue(object obj, string propName, object? value) =>
        obj.GetType().GetProperty(propName)?.SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string propName) => obj.GetType().GetProperty(propName)?.GetValue(obj);

    /// <summary>Does nothing; <see cref="Populate"/> is what copies a row.</summary>
    public static void ApplyRowToObject(object obj, IReadOnlyDictionary<string, string> row)
    {
    }

    /// <summary>The fields' own <c>Parse</c> methods read numbers in the thread's culture, which every row reader sets.</summary>
    internal static void UsePointForDecimals() =>
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-us");

    private static List<List<string>> QuotedLines(string text)
    {
        var lines = new List<List<string>>();
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"' when quoted && text[i + 1] == '"':
                    cell.Append(text[++i]);
                    break;
                case '"':
                    quoted = !quoted;
                    break;
                case ',' or '\n' when !quoted:
                    cells.Add(cell.ToString());
                    cell.Clear();
                    if (text[i] == '\n')
                    {
                        lines.Add(cells);
                        cells = [];
                    }

                    break;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }

        return lines;
    }
}
