/*
 * Builds the list of runs by looking at the game after every frame, from construction on. A new
 * game manager opens a run, and a win or lose popup closes it. In between, frames add time and
 * lost health to the latest fight until it is won.
 */
using Skarv.Game.Run;
using Skarv.Game.Shell;

namespace Skarv.Playtest.Campaigns;

/// <summary>Watches a game and writes down its runs and their fights.</summary>
public sealed class Logbook
{
    private readonly Testbed _game;
    private SkarvGameManager? _watched;
    private float _health;

    public Logbook(Testbed game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    public List<RunLog> Runs { get; } = [];

    public int RunsOver => Runs.Count(run => run.IsOver);

    public int ChaptersWon => Runs.Where(run => run.Won).DistinctBy(run => run.Chapter).Count();

    private void Watch()
    {
        if (Situation.Run is not { } manager || Situation.Counters is not { } counters || Situation.Ship is not { } ship)
            return;
        if (manager != _watched)
            Runs.Add(new RunLog(counters.currentChapter, counters.ship_ID, Situation.Record.currentBuffLevel));
        _watched = manager;

        if (Runs[^1] is not { IsOver: false } run)
            return;
        run.Seconds += _game.Host.FrameTime;
        run.Won = Situation.IsOpen(PopupType.Win);
        run.IsOver = run.Won || Situation.IsOpen(PopupType.Lose);

        // Relies on a run starting at stage 1: with two fights noted, stage 3 adds the third, and
        // later frames add none.
        if (Situation.IsFighting && run.Fights.Count < counters.currentStage)
            run.Fights.Add(new Fight(counters.currentStage));
        if (run.Fights is [.., { Won: false } fight])
        {
            fight.Seconds += Situation.IsFighting ? Clock.DeltaTime : 0;
            // Only drops count, healing takes nothing back: from 80 to 60 of 100 adds 0.2, back to
            // 90 adds 0.
            fight.HealthLost += MathF.Max(0, _health - ship.Health.CurrentHealth) / ship.Health.MaximumHealth;
            fight.Won = run.Won || counters.currentStage > fight.Stage;
        }
        _health = ship.Health.CurrentHealth;
    }
}
