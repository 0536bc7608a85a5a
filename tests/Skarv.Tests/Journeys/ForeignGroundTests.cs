/*
 * Runs the game against damaged files, an impossible data folder, full balances and a foreign
 * number format. Most of the work goes through Play, which boots a Testbed, lets a Pilot act until
 * the wanted stage is being fought, and quits. The files to damage come from one such played game,
 * whose texts are kept and shared by the damage cases. FilesOf reads a data folder back as text,
 * both for those samples and to compare two games.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Skarv.Game.Data;
using Skarv.Playtest.Driving;
using Skarv.Playtest.Piloting;

namespace Skarv.Tests.Journeys;

/// <summary>The pilot plays on computers that are not as the game would like them.</summary>
public sealed partial class ForeignGroundTests
{
    /// <summary>Each makes a file's content from what the game wrote there.</summary>
    private static readonly Dictionary<string, Func<string, byte[]>> Damages = new()
    {
        ["noise"] = _ => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 4096),
        ["empty"] = _ => [],
        ["cut off"] = text => Utf8(text[..(text.Length / 2)]),
        ["null"] = _ => Utf8("null"),
        ["no fields"] = _ => Utf8("{}"),
        ["endless nesting"] = _ => Utf8(new string('[', 100_000)),
        ["largest numbers"] = text => Utf8(Number().Replace(text, $"{int.MaxValue}")),
        ["smallest numbers"] = text => Utf8(Number().Replace(text, $"{int.MinValue}")),
        ["null values"] = text => Utf8(Text().Replace(text, "null")),
        ["null rows"] = text => Utf8(text.Replace("[", "[null,")),
        ["broken texts"] = text => Utf8(Text().Replace(text, "\"\\ud800\"")),
        ["false flags"] = text => Utf8(text.Replace("true", "false")),
    };

    /// <summary>
    /// Made on first use and then only read, so the slow game is played once for all damage cases.
    /// Play has already quit when the files are read, so they include what is written at the end.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> PlayedFiles = new(() =>
    {
        using var game = new Testbed(seed: 1);
        Play(game, untilStage: 3);
        var files = FilesOf(game);
        // Set by hand so that the damages have a plain number, a number in quotes and a flag to
        // work on. With "largest numbers", both 60 and the quoted 2 become 2147483647.
        files["services/remote-config.json"] =
            """{ "InterstitialInterval": 60, "LevelStartShowInter": "2", "show_open_ads": true }""";
        return files;
    });

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void The_game_starts_and_plays_with_every_file_damaged(string damage)
    {
        var files = PlayedFiles.Value;
        // Guards the test itself: if the played game had not left these files, there would be
        // nothing damaged to start from and the test would prove little.
        Assert.Superset(new HashSet<string> { SaveFile.FileName, "preferences.json", "store.json" }, files.Keys.ToHashSet());
        using var game = new Testbed(seed: 1);
        // WriteAllBytes creates no folders, so this one has to exist first. All files are in place
        // before Play boots the game.
        Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "services"));
        foreach (var (name, text) in files)
            File.WriteAllBytes(Path.Combine(game.Host.DataFolder, name), Damages[damage](text));

        Play(game);
    }

    [Fact]
    public void A_saved_balance_at_the_top_of_its_range_does_not_wrap_round()
    {
        // A plain int sum of 2147483647 and 100 would wrap to -2147483549; both balances must stay
        // at the top instead.
        using var app = TestApp.AtHome(record => (record.currentGold, record.currentExp) = (int.MaxValue, int.MaxValue));

        ManagerCurrency.Instance.TryAddGold(100);
        ManagerData.Instance.TryAddExp(100);

        Assert.Equal((int.MaxValue, int.MaxValue), (app.Record.currentGold, app.Record.currentExp));
    }

    [Fact]
    public void The_game_starts_and_plays_in_a_folder_that_cannot_be_made_and_says_that_it_cannot_save()
    {
        using var parent = new Testbed(seed: 1);
        // No folder can be created beneath a plain file, so saving fails here without any change
        // to permissions.
        var plainFile = Path.Combine(parent.Host.DataFolder, "file");
        File.WriteAllText(plainFile, "");
        using var game = new Testbed(seed: 1, Path.Combine(plainFile, "data"));

        Play(game);

        Assert.Contains(game.Host.LogEntries,
            entry => entry.Level == LogLevel.Failure && entry.Message.Contains(SaveFile.FileName));
    }

    [Fact]
    public void A_decimal_comma_changes_nothing_that_is_shown_or_stored()
    {
        // Under this culture 1.5 is written 1,5 and the minus sign is not the ASCII hyphen, so a
        // number formatted or parsed with the current culture shows up as a difference.
        var foreign = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "\u2212" },
            DateTimeFormat = { DateSeparator = ".", TimeSeparator = ".", ShortDatePattern = "dd.MM.yyyy" },
        };

        Assert.Equal(Transcript(CultureInfo.InvariantCulture), Transcript(foreign));

        // Both calls use seed 3, so the two games can be compared text by text. The culture is set
        // before the Testbed exists, so that creation and boot run under it too.
        static List<string> Transcript(CultureInfo culture)
        {
            CultureInfo.CurrentCulture = culture;
            using var game = new Testbed(seed: 3);
            List<string> shown = [];
            game.Stepped += () =>
            {
                // Play sets 30 frames a second, so the drawn texts are sampled every two thirds of
                // a second. The handler is attached before Play and therefore sees the boot as
                // well.
                if (game.Frame % 20 == 0)
                    shown.AddRange(game.Host.App.Draw().Texts.ToArray().Select(run => run.Text));
            };
            Play(game, untilStage: 3);

            // The database's keys are random by design.
            var stored = FilesOf(game).Where(file => !file.Key.Contains("database")).OrderBy(file => file.Key);
            return [.. shown, .. stored.Select(file => file.Value)];
        }
    }

    /// <summary>From the boot into a fight on that stage, and a quit. It throws if the game throws or gets nowhere.</summary>
    private static void Play(Testbed game, int untilStage = 2)
    {
        game.Host.FrameTime = 1 / 30f;
        game.Host.Boot();
        var pilot = new Pilot(game);
        // Counters is read only once IsFighting holds; the order of the two conditions matters.
        game.RunUntil(() => Situation.IsFighting && Situation.Counters!.currentStage == untilStage, limit: 400, pilot.Act);
        game.Quit();
    }

    /// <summary>
    /// Keys are relative to the data folder, so a text can be written to the same place under
    /// another testbed.
    /// </summary>
    private static Dictionary<string, string> FilesOf(Testbed game) =>
        Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(game.Host.DataFolder, file), File.ReadAllText);

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Matches whole numbers that are values, bare or in quotes. In {"a": 60, "b": "2", "c": 1.5}
    /// it finds 60 and 2 but neither half of 1.5, because a point is not an accepted neighbour.
    /// </summary>
    [GeneratedRegex(@"(?<=[:\[,]\s*""?)\d+(?=""?\s*[,\]}])")]
    private static partial Regex Number();

    /// <summary>
    /// Matches a quoted text or a list that follows a colon, so property names are left alone. With
    /// "null values", {"a": "x", "b": [1, 2]} becomes {"a": null, "b": null}. A list ends at the
    /// first closing bracket.
    /// </summary>
    [GeneratedRegex(@"(?<=:\s*)(""[^""]*""|\[[^\]]*\])")]
    private static partial Regex Text();
}
