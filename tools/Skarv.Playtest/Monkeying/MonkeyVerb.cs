/*
 * Runs pranks and piloting in rounds until enough game time has passed, then quits once more and
 * reports the counts. One game is shared by the monkey, the pilot, the restarts, the log and the
 * auditor, which checks the wallet on each step. A round plays random pranks, gives the pilot a
 * limited time to get back to a playable state, and then lets it play a stretch under a stall
 * guard.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Skarv.Game.Shell;
using Skarv.Playtest.Campaigns;
using Skarv.Playtest.Piloting;

namespace Skarv.Playtest.Monkeying;

/// <summary>A monkey and the pilot take turns. Whatever the monkey has done, the pilot must be able to play on.</summary>
public sealed class MonkeyVerb : Verb
{
    private const double RecoverySeconds = 60;
    private const float UsualPilotTurn = 120;
    /// <summary>
    /// A budget, not a count: a prank costs 1 in a run but 0.2 outside one, so a draw of 12 allows
    /// 12 pranks in a run or about 60 at home.
    /// </summary>
    private const float PranksInATurn = 24;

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
        // Must follow the boot, because opening the books reads the wallet from the running game's
        // data, and must precede the first audited step.
        auditor.OpenBooks();
        game.Stepped += auditor.Check;

        while (game.Seconds < minutes * 60.0)
        {
            // Home has the most buttons, so pranks played there use up less of the turn.
            for (var left = random.Range(0, PranksInATurn); left > 0; left -= Situation.Run is null ? 0.2f : 1)
                monkey.Play();
            game.RunUntil(() => IsBack(pilot), RecoverySeconds, pilot.Act, "the pilot gets back to play or to the menu");
            TakePilotTurn(game, pilot, random);
            progress.Show(() => $"Minute {(int)(game.Seconds / 60)} of {minutes}");
        }
        // Quitting closes the books, so gold paid for in the last seconds and still owed fails
        // here instead of going unnoticed; the save is compared as well.
        restarts.Quit(TimeSpan.Zero);

        return ReportOf(new(monkey.Counts)
        {
            ["runs"] = log.Runs.Count,
            ["deepest stage"] = log.Runs.Select(run => run.Stage).DefaultIfEmpty().Max(),
            ["payments"] = auditor.Payments,
            ["minutes"] = (int)(game.Seconds / 60),
        });
    }

    /// <summary>
    /// An uncovered Start button or joystick proves that no popup is left in the way.
    /// </summary>
    private static bool IsBack(Pilot pilot) => Situation.Run is null
        ? SceneDirector.ActiveScene == "Home" && Finger.Reach("Menu/Start") is not null
        : Situation.IsFighting && Clock.TimeScale > 0 && pilot.FreeJoystick() is not null;

    /// <summary>A turn mostly ends on a popup or at home, since that is where the monkey can do most harm.</summary>
    private static void TakePilotTurn(Testbed game, Pilot pilot, Random random)
    {
        var (guard, end) = (new StallGuard(game), game.Seconds + random.Range(0, UsualPilotTurn));
        // Three turns in four outlast their end for as long as the joystick is free; the rest stop
        // on time.
        var waitsForScreen = random.Next(4) > 0;
        while (!IsOver())
        {
            game.Run(Pilot.GlanceInterval, pilot.Act);
            guard.Check();
        }

        // A run's end comes too seldom to be left to chance.
        bool IsOver() => Situation.IsOpen(PopupType.Revive) || Situation.IsOpen(PopupType.Win)
            || (game.Seconds >= end && !(waitsForScreen && pilot.FreeJoystick() is not null));
    }

    private static Report ReportOf(Dictionary<string, int> counts)
    {
        var (table, json) = (new Table("what", "count"), new JsonObject());
        foreach (var (name, count) in counts)
        {
            table.Row(name, count);
            json[CamelCase(name)] = count;
        }
        return new Report($"{table}{Environment.NewLine}Nothing threw, got stuck or was lost.", json);
    }

    /// <summary>
    /// Turns "deepest stage" into "deepestStage". Words must be parted by single spaces, since an
    /// empty later word has no first letter to raise.
    /// </summary>
    private static string CamelCase(string words) =>
        string.Concat(words.Split(' ').Select((word, i) => i == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..]));
}
