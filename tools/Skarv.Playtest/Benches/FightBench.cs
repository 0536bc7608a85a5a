using System.Diagnostics;
using Skarv.Desktop;
using Skarv.Playtest.Staging;

namespace Skarv.Playtest.Benches;

/// <summary>Sums over the frames of one fight.</summary>
/// <param name="Bytes">Allocated by the game and the window. The pilot's thinking is left out, here and in the times.</param>
/// <param name="DrawingAlone">Showing each frame's draw list a second time.</param>
public readonly record struct FrameTotals(int Count, long Bytes, TimeSpan Whole, TimeSpan DrawingAlone, int MostDrawCalls);

/// <summary>Finds the busiest fight and plays it in the window, from its first spawn warning to its last kill.</summary>
public sealed class FightBench(Testbed game, GameWindow window, ProgressLine progress)
{
    private const int Passes = 3;
    private const float FrameTime = 1 / 120f;

    private readonly Stagehand _stagehand = new(game);

    /// <summary>Times are the quickest pass's, since other programs only ever slow one down; the rest are the worst's.</summary>
    public (BusiestFight Fight, FrameTotals Frames) Run()
    {
        progress.Show(() => "Looking for the busiest fight");
        _stagehand.BootAtHome();
        while (!window.IsLoaded)
            window.Show(game.Host.App.Draw());
        var fight = Enumerable.Range(1, Situation.Record.chapterList.Count)
            .Select(chapter => BusiestFight.Find(game, _stagehand, chapter))
            .MaxBy(candidate => candidate.Sprites)!;

        var passes = Enumerable.Range(1, Passes).Select(pass => Play(fight, pass)).ToList();
        var quickest = passes.MinBy(pass => pass.Whole / pass.Count);
        return (fight, quickest with
        {
            Bytes = passes.Max(pass => pass.Bytes * quickest.Count / pass.Count),
            MostDrawCalls = passes.Max(pass => pass.MostDrawCalls),
        });
    }

    private FrameTotals Play(BusiestFight fight, int pass)
    {
        fight.Reach(game, _stagehand);
        var (usualFrameTime, totals) = (game.Host.FrameTime, new FrameTotals());
        game.Host.FrameTime = FrameTime;
        while (fight.IsOn)
        {
            progress.Show(() => $"Stage {fight.Chapter}-{fight.Stage}, pass {pass} of {Passes}, frame {totals.Count}");
            _stagehand.Fly();
            totals = AddFrame(totals);
        }
        game.Host.FrameTime = usualFrameTime;
        return totals;
    }

    private FrameTotals AddFrame(FrameTotals totals)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Step();
        var list = game.Host.App.Draw();
        window.Show(list);
        var (bytes, middle) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Stopwatch.GetTimestamp());
        window.Show(list);
        var alone = Stopwatch.GetElapsedTime(middle);

        return new FrameTotals(totals.Count + 1, totals.Bytes + bytes, totals.Whole + Stopwatch.GetElapsedTime(start, middle),
            totals.DrawingAlone + alone, Math.Max(totals.MostDrawCalls, window.DrawCalls));
    }
}
