/*
 * Runs the verb named by the arguments against a new testbed and turns the outcome into an exit
 * code: 0 for a report, 1 for a failed verb, 2 for arguments that do not parse. The nested Play
 * handles one verb from shared options to report. Its catch lies within the lifetime of the game,
 * so a failure can still quote the seed and frame.
 */
using System.CommandLine;
using Skarv.Desktop;
using Skarv.Playtest.Benches;
using Skarv.Playtest.Campaigns;
using Skarv.Playtest.Monkeying;
using Skarv.Playtest.Tours;

namespace Skarv.Playtest;

/// <summary>The command line: the verbs, the options they share, and how a failure is reported.</summary>
public static class PlaytestCommand
{
    private const int Failed = 1;
    private const int BadOption = 2;

    /// <summary>Only the report goes to <paramref name="output"/>. Returns the exit code.</summary>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "The random seed",
            DefaultValueFactory = _ => 1,
            Recursive = true,
        };
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves live (default: a new temporary folder)",
            Recursive = true,
        };
        var json = new Option<bool>("--json") { Description = "Print only JSON", Recursive = true };
        var root = new RootCommand("Plays Skarv through pointer events alone.") { seed, dataFolder, json };

        Verb[] verbs = [new CampaignVerb(), new MonkeyVerb(), new TourVerb(), new BenchVerb()];
        foreach (var verb in verbs)
        {
            verb.SetAction(parsed => Play(verb, parsed));
            root.Add(verb);
        }

        var result = root.Parse(arguments);
        var exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = errors });
        // On a parse error Invoke prints the errors and runs no verb. Its own code is replaced so
        // that a caller can tell a mistyped option from a failed playtest.
        return result.Errors.Count > 0 ? BadOption : exitCode;

        int Play(Verb verb, ParseResult parsed)
        {
            var asJson = parsed.GetValue(json);
            using var game = new Testbed(parsed.GetValue(seed), parsed.GetValue(dataFolder)?.FullName);
            // A frame that never returns leaves this thread no chance to throw, so the callback
            // reports the failure and ends the process itself.
            using var watchdog = new Watchdog(game, () => Environment.Exit(Fail("The frame never ended.")));
            try
            {
                Report report;
                // Disposed before the report or a failure is written, so that a rewritten progress
                // line is blanked first.
                using (var progress = new ProgressLine(asJson ? TextWriter.Null : errors))
                    report = verb.Run(game, parsed, progress);
                output.WriteLine(asJson ? report.Json.ToJsonString() : report.Text);
                return 0;
            }
            catch (Exception exception)
            {
                // Any other exception is unexpected and is printed whole, with its stack trace.
                var speaksForItself = exception is PlaytestFailure or HostException or ContentException;
                return Fail(speaksForItself ? exception.Message : $"{exception}");
            }

            int Fail(string reason)
            {
                errors.WriteLine($"{verb.Name} failed with seed {game.Seed} at frame {game.Frame}: {reason}");
                return Failed;
            }
        }
    }
}
