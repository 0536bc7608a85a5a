/*
 * Tests the playtest tool itself: that a Pilot makes progress and a seed repeats exactly, that the
 * Auditor notices missing money, and that the command reports a failure through its exit code and
 * error stream.
 */
using Skarv.Game.Data;
using Skarv.Playtest;
using Skarv.Playtest.Campaigns;
using Skarv.Playtest.Driving;
using Skarv.Playtest.Monkeying;
using Skarv.Playtest.Piloting;

namespace Skarv.Tests.Playtest;

public sealed class PlaytestToolTests
{
    [Fact]
    public void The_pilot_gets_from_a_first_start_through_two_stages_and_the_same_seed_plays_the_same()
    {
        Assert.Equal(PlayTwoStages(), PlayTwoStages());

        static (long Frame, Vector2 Ship) PlayTwoStages()
        {
            using var game = new Testbed(seed: 7);
            var log = new Logbook(game);
            game.Host.Boot();
            // The pattern wants one run with exactly two fights, the second of them won. Comparing
            // the frame and the ship's position at that point exposes any difference between the
            // two plays.
            game.RunUntil(() => log.Runs is [{ Fights: [_, { Won: true }] }], limit: 180, new Pilot(game).Act);
            return (game.Frame, Situation.Ship!.Transform.Position);
        }
    }

    [Theory]
    [InlineData(-101, 0, "negative")]
    [InlineData(-50, 0, "50 gems have gone")]
    [InlineData(0, -100, "100 gold has gone")]
    public void The_auditor_fails_on_money_that_vanishes(int gems, int gold, string complaint)
    {
        using var app = TestApp.AtHome(record => (record.currentGem, record.currentGold) = (100, 100));
        var auditor = new Auditor();
        auditor.OpenBooks();

        // Changed directly on the record, with no purchase to account for it, after the books were
        // opened.
        app.Record.currentGem += gems;
        app.Record.currentGold += gold;

        Assert.Contains(complaint, Assert.Throws<PlaytestFailure>(auditor.Check).Message);
    }

    [Fact]
    public void A_failure_exits_with_one_and_names_the_seed_and_the_frame()
    {
        using var scratch = new Testbed(seed: 0);
        Directory.CreateDirectory(Path.Combine(scratch.Host.DataFolder, SaveFile.FileName));
        var (output, errors) = (new StringWriter(), new StringWriter());

        // With a folder in its place the record is never saved.
        var exitCode = PlaytestCommand.Run(
            ["monkey", "--minutes", "1", "--seed", "5", "--json", "--data-dir", scratch.Host.DataFolder], output, errors);

        // The failure goes to the error stream only, so a reader of the JSON output gets nothing
        // rather than half a report.
        Assert.Equal((1, ""), (exitCode, output.ToString()));
        Assert.Matches(@"^monkey failed with seed 5 at frame \d+: The save (is missing|reads back different)", errors.ToString());
    }
}
