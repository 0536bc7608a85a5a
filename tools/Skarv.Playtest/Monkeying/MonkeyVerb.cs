using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skarv.Playtest.Campaigns;
using Skarv.Playtest.Piloting;

namespace Skarv.Playtest.Monkeying;

/// <summary>A monkey and the pilot take turns. Whatever the monkey has done, the pilot must be able to play on.</summary>
public sealed class MonkeyVerb : Verb
{
    private const double RecoverySeconds = 60;
    private const float LongestPilotTurn = 100;
    private const int MostPranksInATurn = 40;

    private readonly Option<int> _minutes;

    public MonkeyVerb()
        : base("monkey", "Headless: random taps, drags, focus changes and restarts, mixed with stretches of the pilot") =>
        _minutes = AddCount("--minutes", "Of game time", byDefault: 30);

    public override Report Run(Testbed game, ParseResult arguments, ProgressLine progress)
    {
        var (minutes, random) = (arguments.GetValue(_minutes), new Random(game.Seed));
        var (auditor, pilot, log) = (new Auditor(), new Pilot(game), new Logbook(game));
        var restarts = new Restarts(game, auditor);
        var monkey = new Monkey(game, restarts, random);
        game.Host.Boot();
        auditor.OpenBooks();
        game.Stepped += auditor.Check;

        while (game.Seconds < minutes * 60.0)
        {
            for (var pranks = random.Next(1, MostPranksInATurn); pranks > 0; pranks--)
                monkey.Play();
            game.RunUntil(() => IsBack(pilot), RecoverySeconds, pilot.Act, "the pilot gets back to play or to the menu");
            TakePilotTurn(game, pilot, random);
            progress.Show(() => $"Minute {(int)(game.Seconds / 60)} of {minutes}");
        }
        restarts.Quit(TimeSpan.Zero);

        return ReportOf(new(monkey.Counts)
        {
            ["runs"] = log.Runs.Count,
            ["deepest stage"] = log.Runs.Select(run => run.Stage).DefaultIfEmpty().Max(),
            ["payments"] = auditor.Payments,
            ["minutes"] = (int)(game.Seconds / 60),
        });
    }

    private static bool IsBack(Pilot pilot) => Situation.Run is null
        ? SceneDirector.ActiveScene == "Home" && Finger.Reach("Menu/Start") is not null
        : Situation.IsFighting && Clock.TimeScale > 0 && pilot.FreeJoystick() is not null;

    /// <summary>A turn often ends early on a popup or at home, since that is where the monkey can do most harm.</summary>
    private static void TakePilotTurn(Testbed game, Pilot pilot, Random random)
    {
        var (guard, end) = (new StallGuard(game), game.Seconds + random.Range(0, LongestPilotTurn));
        var stopsAtScreens = random.Next(3) > 0;
        while (game.Seconds < end && !(stopsAtScreens && pilot.FreeJoystick() is null))
        {
            game.Run(Pilot.GlanceInterval, pilot.Act);
            guard.Check();
        }
    }

    private static Report ReportOf(Dictionary<string, int> counts)
    {
        var (table, json) = (new Table("what", "count"), new JsonObject());
        foreach (var (name, count) in counts)
        {
            table.Row(name, count);
            json[JsonNamingPolicy.SnakeCaseLower.ConvertName(name)] = count;
        }
        return new Report($"{table}{Environment.NewLine}Nothing threw, got stuck or was lost.", json);
    }
}
