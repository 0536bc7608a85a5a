/*
 * Lets a pilot play the game headless until the last chapter is won or enough runs are over, then
 * reports each run as a table row and a JSON object. The pilot acts before each frame; after it,
 * the logbook records what happened and the stall guard checks for progress. Both listen to the
 * testbed's Stepped event, so the loop only has to read the log.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Skarv.Playtest.Piloting;

namespace Skarv.Playtest.Campaigns;

/// <summary>A pilot plays, shops and plays again until every chapter is won.</summary>
public sealed class CampaignVerb : Verb
{
    private readonly Option<int> _runs;

    public CampaignVerb()
        : base("campaign", "Headless: a pilot plays, shops and plays again until both chapters are won") =>
        _runs = AddCount("--runs", "Stop after this many runs", byDefault: 40);

    public override Report Run(Testbed game, ParseResult arguments, ProgressLine progress)
    {
        var clock = Stopwatch.StartNew();
        // Has to come before the chapter count and the guard's checks: both read the game's
        // record, which Situation expects to exist and does not create.
        game.Host.Boot();
        var (log, pilot, guard) = (new Logbook(game), new Pilot(game), new StallGuard(game));
        var (runs, chapters) = (arguments.GetValue(_runs), Situation.Record.chapterList.Count);
        // The guard throws out of the stepping itself, so a stalled game ends the campaign without
        // a report.
        game.Stepped += guard.Check;

        // Only finished runs count towards the limit, and a win in the last chapter ends the
        // campaign whatever was won before. Both are looked at once per second of play, not per
        // frame.
        while (log.RunsOver < runs && !log.Runs.Exists(run => run.Won && run.Chapter == chapters))
        {
            game.Run(1, pilot.Act);
            progress.Show(() =>
                log.Runs is [.., var run] ? $"Run {log.Runs.Count}: chapter {run.Chapter}, stage {run.Stage}" : "Starting");
        }

        // The last result is claimed too, so that a campaign in a kept data folder can be taken up again.
        game.RunUntil(() => Situation.Run is null, act: pilot.Act, what: "the pilot leaves the last run");
        game.Quit();

        // Played seconds over real ones: 3,600 s of play in 60 s of work is 60 times real speed.
        var speed = game.Seconds / clock.Elapsed.TotalSeconds;
        var summary = $"{log.ChaptersWon} of {chapters} chapters won in {log.Runs.Count} runs: "
            + $"{game.Seconds / 60:F0} minutes of play, at {speed:F0} times real speed.";
        return new Report($"{TableOf(log.Runs)}{Environment.NewLine}{summary}", new JsonObject
        {
            ["runs"] = new JsonArray([.. log.Runs.Select(JsonOf)]),
            ["chaptersWon"] = log.ChaptersWon,
        });
    }

    private static Table TableOf(List<RunLog> runs)
    {
        var table = new Table(
            "run", "chapter", "ship", "upgrade", "stage", "result", "seconds", "ordinary fights", "boss fights");
        foreach (var (index, run) in runs.Index())
        {
            // Spans cover won fights only, so the fight that ended a lost run is left out. Wins of
            // 12.4, 18 and 30.2 s show as "12-30 s".
            table.Row(
                index + 1, run.Chapter, run.Ship, run.Upgrade, run.Stage, run.Won ? "won" : "lost", (int)run.Seconds,
                SpanOf(run.Fights.Where(fight => fight is { Won: true, IsBoss: false })),
                SpanOf(run.Fights.Where(fight => fight is { Won: true, IsBoss: true })));
        }
        return table;
    }

    /// <summary>From the shortest fight to the longest.</summary>
    private static string SpanOf(IEnumerable<Fight> fights) => fights.Select(fight => fight.Seconds).Order().ToList() switch
    {
        [] => "-",
        [var only] => $"{only:F0} s",
        [var shortest, .., var longest] => $"{shortest:F0}-{longest:F0} s",
    };

    private static JsonObject JsonOf(RunLog run) => new()
    {
        ["chapter"] = run.Chapter,
        ["stage"] = run.Stage,
        ["won"] = run.Won,
        ["seconds"] = (int)run.Seconds,
        ["ship"] = run.Ship,
        ["upgrade"] = run.Upgrade,
        ["fights"] = new JsonArray([.. run.Fights.Select(JsonOf)]),
    };

    /// <summary>
    /// Unlike the table, this lists lost fights too. A healthLost of 0.25 is a quarter of the
    /// ship's maximum.
    /// </summary>
    private static JsonObject JsonOf(Fight fight) => new()
    {
        ["stage"] = fight.Stage,
        ["won"] = fight.Won,
        ["seconds"] = Math.Round(fight.Seconds, 1),
        ["healthLost"] = Math.Round(fight.HealthLost, 2),
    };
}
