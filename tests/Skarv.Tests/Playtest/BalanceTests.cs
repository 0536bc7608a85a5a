/*
 * Guards the difficulty from below: with a Navigator acting but no Pilot, the run must be lost
 * between stages 2 and 6 on both seeds.
 */
using Skarv.Playtest.Campaigns;
using Skarv.Playtest.Driving;
using Skarv.Playtest.Piloting;

namespace Skarv.Tests.Playtest;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_ship_that_never_moves_dies_by_stage_six(int seed)
    {
        using var game = new Testbed(seed);
        var log = new Logbook(game);
        game.Host.Boot();

        game.RunUntil(() => log.RunsOver == 1, limit: 600, new Navigator(game).Act);

        Assert.False(log.Runs[0].Won);
        Assert.InRange(log.Runs[0].Stage, 2, 6);
    }
}
