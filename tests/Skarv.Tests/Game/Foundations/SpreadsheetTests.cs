/*
 * Pins down how the sheet readers split text into rows, how rows are copied into objects and how a
 * sheet is downloaded. Show turns rows into one line of text, so a whole result is compared with a
 * single string. The download runs against a small local server that answers one request from its
 * own thread. Failures are logged, not thrown, so the tests look for errors in the host's log.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Morrow;
using Skarv.Tests.Support;

namespace Skarv.Tests.Game.Foundations;

public sealed class SpreadsheetTests : IDisposable
{
    private readonly Rig rig = new();

    /// <summary>
    /// Logging has to be on before a test runs, because several of them look for error entries.
    /// </summary>
    public SpreadsheetTests() => Log.Enabled = true;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last two cases cover uneven rows: a row that is too short leaves the missing key out,
    /// and with a repeated header the first cell wins while surplus cells are dropped.
    /// </summary>
    [Theory]
    [InlineData("a,b\n1,\"x,y\"", "a=1 b=x,y")]
    [InlineData("\"a\",b\r\n\"two\nlines\",2\r\n3", "a=two\nlines b=2 / a=3")]
    [InlineData("a,b\n\"say \"\"hi\"\", \"\"bye\"\"\",\"\"", "a=say \"hi\", \"bye\" b=")]
    [InlineData("a,a\n1,2,3", "a=1")]
    public void Quoted_cells_keep_their_commas_breaks_and_quotes(string text, string rows) =>
        Assert.Equal(rows, Show(CSVOnlineReader.ReadNew(text)));

    [Fact]
    public void The_plain_readers_skip_empty_lines_and_differ_in_separators_and_spaces()
    {
        // Here the last of two equal headers wins, so a is 3. The blank line and the row with an
        // empty first cell are skipped, the surplus 5 is dropped and the space before 4 stays.
        Assert.Equal("a=3 b= 4", Show(CSVOnlineReader.Read("a,a,b\r\n\n,1\n2,3, 4,5")));
        Assert.Equal("a=x|y", Show(CSVReader.Read(new TextAsset("a;b\n\"x|y\""))));
        // In this format a space ends a row and a bar stands for a space inside a cell. The next
        // reader ends rows at line breaks and keeps spaces, so there "x|y z" is one cell.
        Assert.Equal("a=x y / a=z", Show(CSVReader.ReadStringData("a x|y z")));
        Assert.Equal("a=x y z", Show(CSVReader.ReadStringDataType("a\nx|y z")));
        // The first row is a heading and yields no pair, and the line break at the end adds no
        // empty one.
        Assert.Equal("alpha=one big ship=two", Show([CSVReader.ReadKeyValue("head;er\nalpha;one\nbig|ship;two\n")]));
        Assert.Equal("k=v", Show([CSVReader.ReadKeyValueType("head;er k;v")]));
    }

    [Fact]
    public void A_cell_that_does_not_fit_its_field_is_logged_and_the_others_are_still_copied()
    {
        var enemy = CSVOnlineReader.Create<Enemy>(CSVOnlineReader.ReadNew("speed,scale,name\nabc,1.5,Boss")[0]);

        // Speed keeps its initial 7 because "abc" is no integer, and the two cells after it are
        // still copied.
        Assert.Equal((7, 1.5f, "Boss"), (enemy.speed, enemy.scale, enemy.name));
        Assert.StartsWith("speed", Assert.Single(rig.Host.LogEntries, entry => entry.Level == LogLevel.Error).Message);
    }

    [Theory]
    [InlineData(nameof(CSVReader.Read), "scale;name\n1.5;Boss")]
    [InlineData(nameof(CSVReader.ReadStringData), "scale;name 1.5;Boss")]
    [InlineData(nameof(CSVReader.ReadStringDataType), "scale;name\n1.5;Boss")]
    public void A_semicolon_sheet_fills_fractions_with_a_point_where_a_comma_marks_decimals(string reader, string text)
    {
        // Both cultures are saved so that the finally block can restore them, or later tests on
        // this thread would parse numbers differently. With a point as group separator, 1.5 could
        // be read as 15.
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            var rows = reader switch
            {
                nameof(CSVReader.Read) => CSVReader.Read(new TextAsset(text)),
                nameof(CSVReader.ReadStringData) => CSVReader.ReadStringData(text),
                _ => CSVReader.ReadStringDataType(text),
            };

            Assert.Equal(1.5f, CSVOnlineReader.Create<Enemy>(Assert.Single(rows)).scale);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    [Theory]
    [InlineData("200 OK", "a=1")]
    [InlineData("404 Not Found", "")]
    [InlineData(null, "")]
    public void A_download_gives_rows_or_an_error_and_cannot_be_steered_by_the_sheet_id(string? status, string rows)
    {
        // Port 0 lets the system pick a free port, which is then read back from the endpoint.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        CSVOnlineReader.SheetHost = new Uri($"http://{server.LocalEndpoint}");
        // With no status nobody answers the request, so the short timeout ends the wait. The other
        // cases get 30 seconds, so a slow machine does not fail them.
        CSVOnlineReader.DownloadTimeout = TimeSpan.FromSeconds(status is null ? 0.2 : 30);
        string? request = null;
        if (status is not null)
            new Thread(Serve).Start();

        // The slashes and the ampersand of this id must arrive escaped, or they would change the
        // path or add a query parameter.
        Assert.Equal(rows, Show(CSVOnlineReader.ReadGSheet("x/../y&z", 4)));

        Assert.Equal(rows == "", rig.Host.LogEntries.Any(entry => entry.Level == LogLevel.Error));
        if (status is not null)
            Assert.Equal("GET /spreadsheets/d/x%2F..%2Fy%26z/export?format=csv&id=x%2F..%2Fy%26z&gid=4 HTTP/1.1", request);

        void Serve()
        {
            using var client = server.AcceptTcpClient();
            using var reader = new StreamReader(client.GetStream());
            // Stored before the reply is sent, so it is set by the time the download returns to
            // the test.
            request = reader.ReadLine();
            // The body is the three bytes "a\n1" for each status, so the empty result for 404
            // comes from the status and not from missing data.
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 3\r\n\r\na\n1"));
        }
    }

    /// <summary>
    /// A quarter turn maps (x, y) to (-y, x), so (1, 2) becomes (-2, 1).
    /// </summary>
    [Fact]
    public void Rotation_is_counter_clockwise() =>
        Assert.Equal(0, Vector2.Distance(new Vector2(-2, 1), MathHelper.Rotate(new Vector2(1, 2), 90)), 0.0001);

    /// <summary>
    /// An empty list gives an empty string, which is how the failed downloads are expected to look.
    /// </summary>
    private static string Show(List<Dictionary<string, string>> rows) =>
        string.Join(" / ", rows.Select(row => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}"))));

    public sealed class Enemy
    {
        public int speed = 7;
        public float scale;
        public string name = "";
    }
}
