/*
 * Plays the busiest fight in a window, times bullets on a second host, and holds six figures
 * against their goals. The fight bench drives the running game; the bullet bench takes only its
 * data folder and seed and the window's graphics, so it can follow the quit. Name and rounded
 * value go into both table and JSON, goal and verdict only into the table.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Skarv.Content;
using Skarv.Desktop;

namespace Skarv.Playtest.Benches;

/// <summary>How fast the bullets and the busiest fight are. A missed goal is reported, not a failure: machines differ.</summary>
public sealed class BenchVerb() : Verb("bench", "In a window: times the bullet system and the busiest fight")
{
    public override Report Run(Testbed game, ParseResult arguments, ProgressLine progress)
    {
        using var window = new GameWindow(Art.Library);
        // Set before the fight bench boots the game, so that the boot already finds the window's
        // graphics.
        game.Host.Graphics = window.Graphics;
        var (fight, frames) = new FightBench(game, window, progress).Run();
        // Throws if the game has logged an exception, and then no bullet is timed and no report
        // made.
        game.Quit();
        var bullets = new BulletBench(window.Graphics, game.Host.DataFolder, game.Host.Seed).Run(progress);

        Figure[] figures =
        [
            new("bulletRatio", bullets.At5000 / bullets.PlainLoop, 1),
            new("growthRatio", bullets.At10000 / bullets.At1000, 1.2),
            new("bytesPerFrame", frames.Bytes / (double)frames.Count, 128),
            new("frameRatio", frames.Whole / frames.DrawingAlone, 1.15),
            new("drawCalls", frames.MostDrawCalls, 16),
            new("fps", frames.Count / frames.Whole.TotalSeconds, 120, IsMinimum: true),
        ];
        var (table, json) = (new Table("figure", "measured", "goal", "reached"), new JsonObject());
        foreach (var (name, value, goal, isMinimum) in figures)
        {
            var rounded = Math.Round(value, value < 10 ? 2 : 0);
            // Judged before rounding: a bulletRatio of 1.004 prints as 1 against "<= 1" and still
            // says NO.
            var (sign, isReached) = isMinimum ? (">=", value >= goal) : ("<=", value <= goal);
            table.Row(name, rounded, $"{sign} {goal}", isReached ? "yes" : "NO");
            json[name] = rounded;
        }

        return new Report($"""
            {table}
            A bullet costs {bullets.At1000:F0}, {bullets.At5000:F0} and {bullets.At10000:F0} ns among 1,000, 5,000 and 10,000.
            In the plain loop it costs {bullets.PlainLoop:F0} ns.
            The busiest fight is stage {fight.Chapter}-{fight.Stage}: {frames.Count} frames of about {fight.Sprites:F0} sprites.
            """, json);
    }

    private sealed record Figure(string Name, double Value, double Goal, bool IsMinimum = false);
}
